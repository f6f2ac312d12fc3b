namespace Wobblix.Tests;

/// <summary>The built-in levels must offer the move that their tutorial points at.</summary>
public sealed class TutorialLevelTests
{
    private const float HandWatch = 3;

    /// <summary>Five draws of the refills, which fall at random and so may now and then line up a special by chance.</summary>
    private static readonly int[] Seeds = [.. Enumerable.Range(15, 5)];

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    [InlineData(4, 5)]
    [InlineData(8, 3 + 3)] // and the three rocks under it
    public void The_swap_down_into_the_middle_makes_the_taught_line(int level, int pieces)
    {
        Rig rig = new Rig().Prefer(StoreManager.levelsUnlockedStr, level).LaunchIntoLevel(level);
        (int x, int y) = (rig.Driver.boardWidth / 2, rig.Driver.boardHeight / 2);

        rig.Swap((x, y + 1), (x, y));
        rig.WaitUntil(() => rig.Driver.currentCombo > 0, within: 1);

        Assert.Equal(pieces, rig.Driver.Cells.Count(cell => cell.pd is not NormalPiece && cell.panel.pnd is BasicPanel));
    }

    /// <summary>
    /// A new player follows the hand, or on the cherry's level lines up the lit jellies, and sees just what the tip
    /// promises: the special jellies that it names, none besides, and the blockers or cherries that it speaks of.
    /// </summary>
    [Theory]
    [InlineData(1, "", 0, 0)]
    [InlineData(2, "striped", 0, 0)]
    [InlineData(3, "bomb", 0, 0)]
    [InlineData(4, "rainbow", 0, 0)]
    [InlineData(8, "", 3, 0)]
    [InlineData(14, "", 0, 1)]
    public void The_guided_move_makes_what_the_tip_teaches(int level, string made, int rocks, int cherries)
    {
        List<string> failures = [];
        foreach (int seed in Seeds)
        {
            Rig rig = ReachOverlay(seed, level);
            (Board from, Board to) = GuidedMove(rig);
            int rocksBefore = WinningConditions.TotalRocks;
            int cherriesBefore = GSConfig.objCollectList[(int)UsageSlot.TreasureCollected];
            List<string> specials = PlayWatchingSpecials(rig, from, to);

            (string, int, int) seen = (
                string.Join(' ', specials),
                rocksBefore - WinningConditions.TotalRocks,
                GSConfig.objCollectList[(int)UsageSlot.TreasureCollected] - cherriesBefore);
            if (seen != (made, rocks, cherries))
            {
                failures.Add($"seed {seed}: {seen}");
            }
        }

        Assert.Empty(failures);
    }

    private static Rig ReachOverlay(int seed, int level)
    {
        Rig rig = new Rig(seed).Prefer(StoreManager.levelsUnlockedStr, level).LaunchToMap().OpenLevel(level).ReadHelpPages();
        rig.WaitUntil(() => rig.Sees("Message"));
        return rig;
    }

    /// <summary>Where the hand starts and where it ends its slide; with no hand, the one move that the lit cells allow.</summary>
    private static (Board From, Board To) GuidedMove(Rig rig)
    {
        SceneObject hand = NewUserHelp.mee.arrowdirection;
        if (hand.Sprite.Picture != NewUserHelp.mee.arrowsTexture[0])
        {
            Box lit = NewUserHelp.mee.frame1.Sprite.Bounds;
            bool IsLit(Board cell) => lit.Contains(new Vector2(cell.position.X, cell.position.Y));
            return Assert.Single(rig.PossibleMoves().Where(move => IsLit(move.From) && IsLit(move.To)).DistinctBy(Swapped));
        }

        // The hand waits a moment, and then slides again and again: its farthest point is where the jelly goes.
        (Vector3 start, Vector3 end) = (hand.Position, hand.Position);
        for (int step = Clock.StepsIn(HandWatch); step > 0; step--)
        {
            rig.Step();
            end = Vector3.Distance(hand.Position, start) > Vector3.Distance(end, start) ? hand.Position : end;
        }

        return (NearestCell(rig, start), NearestCell(rig, end));

        // A swap is listed once for each of its pieces that would make a line.
        static (int, int, bool) Swapped((Board From, Board To) move) =>
            (Math.Min(move.From.X, move.To.X), Math.Min(move.From.Y, move.To.Y), move.From.X == move.To.X);
    }

    private static Board NearestCell(Rig rig, Vector3 point)
    {
        Board nearest = rig.Driver.Cells.MinBy(cell => Vector2.Distance(Flat(cell.position), Flat(point)))!;
        Assert.InRange(Vector2.Distance(Flat(nearest.position), Flat(point)), 0, rig.Driver.size / 2);
        return nearest;

        static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
    }

    /// <summary>Makes the move and waits for the board to settle, noting every special jelly that turns up meanwhile.</summary>
    private static List<string> PlayWatchingSpecials(Rig rig, Board from, Board to)
    {
        List<string> made = [];
        HashSet<(GamePiece, PieceDefinition)> present = [.. Specials(rig)];
        rig.Swap(from, to);
        rig.WaitUntil(
            () =>
            {
                HashSet<(GamePiece, PieceDefinition)> now = [.. Specials(rig)];
                made.AddRange(now.Except(present).Select(special => Name(special.Item2)));
                present = now;
                return rig.Driver.checkedPossibleMove && !Board.IsShuffling && rig.Driver.IsAtRest;
            },
            within: 60);
        return made;

        static string Name(PieceDefinition kind) => kind switch
        {
            LinePiece => "striped",
            BombPiece => "bomb",
            SpecialFive => "rainbow",
            _ => kind.GetType().Name,
        };
    }

    private static IEnumerable<(GamePiece, PieceDefinition)> Specials(Rig rig) =>
        rig.Driver.Cells.Where(cell => cell.pd is MatchedPiece and not NormalPiece).Select(cell => (cell.piece!, cell.pd!));
}
