namespace Wobblix.Tests;

internal static class MapFixture
{
    /// <summary>The level whose icon is nearest to the player's marker.</summary>
    public static int MarkerLevel => LController.obj.levels
        .MinBy(icon => Vector3.Distance(icon.Position, LController.obj.MovingIcon1.Position))!.Get<LoadThisLevel>().clevel;

    /// <summary>A player who has come this far. Odd levels ask for a score, even ones for jellies; 7 is damaged.</summary>
    public static Rig Reached(int unlocked, int levels = 30, bool showsHelp = false)
    {
        IEnumerable<string> elements = Enumerable.Range(1, levels).Select(level => $"""
            <lv{level} activeObj="5" bid="{(level == 7 ? "missing" : "plain")}" moves="9" timebase="" treasures=""
                showhelp="{(showsHelp ? 1 : 0)}"
                score="{(level % 2 == 1 ? "500" : "500X")}" collecttarget="{(level % 2 == 1 ? "" : "10")}"/>
            """);
        string[] colours = ["12341", "34023", "10401", "23124", "41332"];
        string rows = string.Concat(
            colours.Select(row => $"""<row panels="00000" pStrength="11111" piecpowerary="00000" pieceColor="{row}"/>"""));
        return new Rig()
            .Prefer(StoreManager.levelsUnlockedStr, unlocked)
            .WithLevels($"""<choco><totallevels count="{levels}"/>{string.Concat(elements)}<plain>{rows}</plain></choco>""");
    }

    /// <summary>Loads the map as the result of a newly won level does.</summary>
    public static Rig ReturnFromWin(this Rig rig, bool byNextButton = true)
    {
        (WinningConditions.Maxlevelplayed, LController.isnextClicked) = (true, byNextButton);
        Scenes.Load(SceneNames.Map);
        rig.WaitUntil(() => !Scenes.IsLoading);
        return rig;
    }
}
