namespace Wobblix;

/// <summary>
/// Drives the friends' score strip. A score provider would answer <see cref="getAllScoresFromParse"/> by putting tiles under
/// the strip and setting <see cref="noOfItems"/>, <see cref="callSlider"/> and <see cref="visibleList"/>; the game has none.
/// </summary>
public sealed class parseScoreLoaderScript : Script
{
    public static parseScoreLoaderScript obj { get; private set; } = null!;

    public static List<string>? AppFriendsIDAry { get; private set; }

    /// <summary>The friends who play the game; null until a provider has told.</summary>
    public static List<AppFriends>? currentPlayingFriends { get; set; }

    public static List<AppFriends>? CurrentPlayingFriends
    {
        get
        {
            if (currentPlayingFriends is null)
            {
                Log.Info("No Friends are playing this game");
            }

            return currentPlayingFriends;
        }
    }

    public int noOfItems { get; set; }

    /// <summary>An answer waits to be shown.</summary>
    public bool callSlider { get; set; }

    /// <summary>The strip may be shown.</summary>
    public bool visibleList { get; set; }

    public SceneObject? LoadProgress { get; init; }

    public int LevelNo { get; private set; }

    public void getAllScoresFromParse(int levelNo)
    {
        SliderControlHorizontal.Current?.destroyObjects();
        SliderControlHorizontal.IsForcedHide = false;
        LevelNo = levelNo;
    }

    public void createSlider()
    {
        Cancel(showLoadFrnds);
        SliderControlHorizontal.hideFrndsLoadingTxt();
        if (SliderControlHorizontal.Current is { } strip)
        {
            (strip.totalButtons, strip.levelNumber) = (noOfItems, LevelNo);
            strip.createStoredLevels();
        }
    }

    public void SetAppFriendsArray() => AppFriendsIDAry = [];

    public void GetPlayersIDWithLevel() { }

    public void showLoadFrnds() { }

    protected override void OnStart() => obj = this;

    protected override void OnStep()
    {
        if (callSlider && visibleList)
        {
            callSlider = false;
            After(0, createSlider);
            LoadProgress?.Hide();
        }
    }
}
