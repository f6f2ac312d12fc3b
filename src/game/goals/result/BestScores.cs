namespace Wobblix;

/// <summary>The stored best score of every level.</summary>
public static class BestScores
{
    /// <summary>Keeps a score if it beats the level's best.</summary>
    /// <returns>The best scores, from level 1 on, with an entry for every level.</returns>
    public static int[] Record(int level, long score)
    {
        int[] best = Preferences.Ints(StoreManager.BEST_SCORES) ?? [];
        Array.Resize(ref best, Math.Max(best.Length, Math.Max(level, LController.totallevels)));
        best[level - 1] = Math.Max(best[level - 1], int.CreateSaturating(score));
        Preferences.Set(StoreManager.BEST_SCORES, best);
        return best;
    }

    /// <summary>The scores from level 1 up to the first level that has none.</summary>
    public static long LeaderboardSum(int[] best) => best.TakeWhile(score => score >= 1).Sum(score => (long)score);
}
