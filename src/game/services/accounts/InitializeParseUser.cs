namespace Wobblix;

/// <summary>The game's side of an online backend. There is none: it makes a user id, and sends and stores nothing else.</summary>
public sealed class InitializeParseUser : Script
{
    private const string UserIdKey = "userID";
    private const int UserIdLength = 15;

    public static InitializeParseUser mee { get; private set; } = null!;

    public string userId { get; private set; } = "";

    /// <summary>Asks for <see cref="SetUnlockedLevels"/> in the next step.</summary>
    public bool FacebookLinkParse { get; set; }

    /// <summary>Receives the highest unlocked level under its stored key, and best scores under "level12" and the like.</summary>
    public void saveUserDataToParse(string key, object? value) { }

    public void saveReferrer(string referrer) => saveUserDataToParse("myreferrer", null);

    public void SetUnlockedLevels() { }

    public void SetStarsFromParse() { }

    public IEnumerator<Wait> LinkFacebookUser(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    public void saveFBIDnName() => Log.Info("There is no backend to save the player's name to.");

    public void getOldUser() { }

    protected override void OnStart()
    {
        mee = this;
        userId = Preferences.Text(UserIdKey) is { Length: > 0 } stored ? stored : $"T{Device.Identifier}".CutTo(UserIdLength);
        Preferences.Set(UserIdKey, userId);
        Log.Info($"User id: {userId}");
    }

    protected override void OnStep()
    {
        if (FacebookLinkParse)
        {
            FacebookLinkParse = false;
            SetUnlockedLevels();
        }
    }
}
