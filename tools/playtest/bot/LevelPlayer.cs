namespace Wobblix.Playtest;

/// <summary>Takes one attempt from the launch, over the map, to its result.</summary>
public static class LevelPlayer
{
    /// <summary>Longer than a booster's announcement.</summary>
    private const float SecondsOnMap = 30;

    /// <summary>As the game counts them, which for a document that it refuses are the built-in ones.</summary>
    public static int CountLevels(string? documentPath)
    {
        Prepare(new Attempt(1, 1, documentPath)).LaunchToMap();
        return LController.totallevels;
    }

    public static AttemptResult Play(Attempt attempt)
    {
        try
        {
            Rig rig = Prepare(attempt).LaunchToMap();
            return TryEnter(rig, attempt.Level) ? PlayToResult(rig, attempt) : new(attempt, Outcome.Unreadable);
        }
        catch (RigException failure)
        {
            return failure.InnerException is { } fault
                ? new(attempt, Outcome.Error, $"{failure.Message}\n{fault}")
                : new(attempt, Outcome.Stuck, failure.Message);
        }
    }

    private static Rig Prepare(Attempt attempt)
    {
        Rig rig = new Rig(attempt.Seed).Prefer(StoreManager.levelsUnlockedStr, attempt.Level);
        if (attempt.DocumentPath is { } path)
        {
            rig.Storage.Write(StoreManager.APP_PERSISTENT_PATH, File.ReadAllBytes(path));
        }

        return rig;
    }

    private static bool TryEnter(Rig rig, int level)
    {
        if (level > LController.totallevels)
        {
            return false;
        }

        string icon = $"Level{level}";
        WaitForMap(rig, icon);
        if (!rig.CanClick("TR_Play"))
        {
            rig.Click(icon);
            rig.Wait(2);
            WaitForMap(rig, icon);
        }

        if (rig.CanClick(icon))
        {
            return false;
        }

        rig.Click("TR_Play");
        rig.WaitForScene(SceneNames.Level);
        rig.Step();
        return true;
    }

    private static void WaitForMap(Rig rig, string icon)
    {
        for (float waited = 0; rig.FirstInReach("TR_Play", icon) is null && waited < SecondsOnMap; waited += 0.5f)
        {
            rig.Wait(0.5f);
        }
    }

    private static AttemptResult PlayToResult(Rig rig, Attempt attempt)
    {
        var bot = new Bot(rig);
        Outcome outcome = bot.PlayToResult();
        return new(attempt, outcome, outcome == Outcome.Stuck ? $"Nothing happened after move {bot.Moves}." : "")
        {
            Stars = Progress.StarCount(Progress.StarsOf(attempt.Level)) ?? 0,
            Moves = bot.Moves,
            Seconds = bot.Seconds,
            Score = GameManager.scoreToShow,
        };
    }
}
