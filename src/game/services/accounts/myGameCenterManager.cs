namespace Wobblix;

/// <summary>Stands where a client of game services would. The game has none, so nothing is reported and no view opens.</summary>
public sealed class myGameCenterManager : Script
{
    public static myGameCenterManager mee { get; private set; } = null!;

    public void loadGameCenter() { }

    public void Enable() { }

    public void Disable() { }

    public void reportHighScore(long score) { }

    public void reportProgress(int reached, int? threshold) { }

    public void showLeaderboardAchievements() { }

    public void showScoreOfMe() { }

    public void userlogedInsucessfully() => Log.Info("Signed in to the game services.");

    public void userlogedOutsucessfully() => Log.Info("Signed out of the game services.");

    protected override void OnStart() => mee = this;
}
