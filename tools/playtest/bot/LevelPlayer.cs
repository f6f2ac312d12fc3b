namespace Wobblix.Playtest;

/// <summary>Takes one attempt from the launch, over the map, to its result.</summary>
public static class LevelPlayer
{
    /// <summary>Longer than a booster's announcement.</summary>
    private const float SecondsOnMap = 30;

    /// <summary>As the game counts them.</summary>
    /// <exception cref="LevelFormatException">The game would not play the document.</exception>
    public static int CountLevels(string? documentPath)
    {
        LaunchToMap(new Attempt(1, 1, documentPath));
        return LController.totallevels;
    }

    /// <exception cref="LevelFormatException">The game would not play the attempt's document.</exception>
    public static AttemptResult Play(Attempt attempt)
    {
        try
        {
            Rig rig = LaunchToMap(attempt);
            return TryEnter(rig, attempt.Level) ? PlayToResult(rig, attempt) : new(attempt, Outcome.Unreadable);
        }
        catch (RigException failure)
        {
            return failure.InnerException is { } fault
                ? new(attempt, Outcome.Error, $"{failure.Message}\n{fault}")
                : new(attempt, Outcome.Stuck, failure.Message);
        }
    }

    /// <summary>
    /// The document goes in as the player's cached one, which the game sets aside for its built-in levels unless level 1
    /// opens. Figures from those would pass for the document's, so the document is refused instead.
    /// </summary>
    private static Rig LaunchToMap(Attempt attempt)
    {
        const string cache = StoreManager.APP_PERSISTENT_PATH;
        Rig rig = new Rig(attempt.Seed).Prefer(StoreManager.levelsUnlockedStr, attempt.Level);
        if (attempt.DocumentPath is not { } path)
        {
            return rig.LaunchToMap();
        }

        rig.Storage.Write(cache, File.ReadAllBytes(path));
        rig.LaunchToMap();
        return rig.Storage.Read(cache) is not null
            ? rig
            : throw new LevelFormatException(
                $"'{path}' cannot be played, as the game would set it aside for its built-in levels: {WhyRefused(path)}");
    }

    /// <summary>The reader's own account, as the game asks level 1 to open before it takes a document.</summary>
    private static string WhyRefused(string path)
    {
        try
        {
            LevelPlan.CheckOpen(LevelDocument.Parse(File.ReadAllText(path)), 1);
            return "it cannot open level 1";
        }
        catch (LevelFormatException fault)
        {
            return fault.Message;
        }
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
