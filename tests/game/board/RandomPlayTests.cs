/*
 * Plays up to fifteen random moves on each of sixteen generated levels and checks the board's
 * bookkeeping whenever it has come to rest. One seeded Random draws the level, then the moves and
 * the hasty swaps between them, so an added or removed draw changes what follows for that seed.
 * IsStill and IsOver decide when to go on or stop, and AssertInOrder compares the cells with the
 * scene and the goal counters.
 */
namespace Wobblix.Tests;

/// <summary>
/// Careless play on layouts that no designer would draw. Whatever happens, the board must come to rest in order.
/// </summary>
public class RandomPlayTests
{
    /// <summary>
    /// Signs are drawn evenly, so a repeated one is a weight: "_" comes up 3 times in 11.
    /// </summary>
    private static readonly string[] PanelSigns = ["_", "_", "_", "F", "L", "#", "G", "A", "B", "I", "K"];
    private static readonly string[] PieceSigns = ["-", "|", "*", "-", "|", "*", "@", "$", "T"];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 16)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_board_always_settles_and_offers_a_move(int seed)
    {
        var dice = new Random(seed);
        Rig rig = new Rig(seed).WithLevels(TestLevel.Document(RandomLevel(dice, seed))).LaunchIntoLevel();
        for (int turn = 0; turn < 15; turn++)
        {
            // The longest chains, with two colours, run for minutes.
            rig.WaitUntil(() => IsOver(rig) || (IsStill(rig) && rig.PossibleMoves().Count > 0), within: 900, "a move");
            if (IsOver(rig))
            {
                return;
            }

            AssertInOrder(rig);
            int before = GameManager.moves;
            List<(Board From, Board To)> moves = rig.PossibleMoves();
            (Board from, Board to) = moves[dice.Next(moves.Count)];
            rig.Swap(from, to);
            // A move that PossibleMoves offers must be accepted by the board, which shows as a
            // higher move count.
            rig.WaitUntil(() => GameManager.moves > before || IsOver(rig), within: 1, "the move to count");
            // Up to five more swaps follow, each after 0 to 19 steps, while the board may still be
            // moving. They need not be valid moves. The draw of a neighbour needs a cell with at
            // least one, which holds because boards are at least two cells wide and high.
            for (int hasty = dice.Next(6); hasty > 0; hasty--)
            {
                Board cell = rig.Driver.Cells[dice.Next(rig.Driver.Cells.Length)];
                rig.Step(dice.Next(20));
                rig.Swap(cell, cell.allNeighbourBoards[dice.Next(cell.allNeighbourBoards.Count)]);
            }
        }
    }

    private static bool IsOver(Rig rig) => rig.Driver.Goals.isGameOver;

    /// <summary>
    /// A running tween on any piece body means the board is not still, even if the driver reports
    /// rest. Empty cells are passed over.
    /// </summary>
    private static bool IsStill(Rig rig) =>
        rig.Driver is { checkedPossibleMove: true, IsAtRest: true } && !Board.IsShuffling
        && !rig.Driver.Cells.Any(cell => cell.piece?.thisPiece is { } body && Tween.AnyOn(body));

    private static TestLevel RandomLevel(Random dice, int seed)
    {
        (int width, int height, double clutter) = (dice.Next(2, 10), dice.Next(2, 10), dice.NextDouble() * 0.7);
        string Maybe(string[] signs, double chance) => dice.NextDouble() < chance ? signs[dice.Next(signs.Length)] : "";
        // A cell reads like ".F-2": a dot, perhaps a panel sign, perhaps a piece sign (12 in 100),
        // and a digit from 0 to 3.
        string Cell() => $".{Maybe(PanelSigns, clutter)}{Maybe(PieceSigns, 0.12)}{dice.Next(4)}";
        // The arrays fix each draw once; a lazy query would roll the dice again every time it was
        // read.
        string[][] cells = [.. Enumerable.Range(0, height).Select(_ => Enumerable.Range(0, width).Select(_ => Cell()).ToArray())];
        bool hasCharacter = dice.Next(4) == 0;
        cells[^1][0] = hasCharacter ? "C" : ".";
        string[] rows = [.. cells.Select(row => string.Join(' ', row))];
        // Seeds 1 to 16 cover each pairing of the four gravity values with square or hexagonal
        // cells twice: seed 5 gives gravity 1 with hexagons.
        return new TestLevel(rows) { Gravity = (Gravity)(seed % 4), Hex = seed % 8 >= 4 }
            .With("activeObj", dice.Next(10) == 0 ? dice.Next(2, 4) : dice.Next(4, 7))
            .With("moves", 999)
            .With("charCheck", hasCharacter ? 99 : 0)
            .With("meregethings", dice.Next(5) == 0 ? 99 : 0)
            .With("treasures", dice.Next(3) == 0 ? "99_2" : "");
    }

    private static void AssertInOrder(Rig rig)
    {
        Board[] cells = rig.Driver.Cells;
        foreach (Board cell in cells)
        {
            if (cell.isFilled)
            {
                SceneObject body = cell.piece.thisPiece!;
                Assert.True(cell.panel.pnd.hasStartingPiece, "A piece rests in a hole, a portal or a rock.");
                Assert.False(cell.piece.markedForDestroy || cell.piece.justCreated, "A piece is out of play for good.");
                Assert.Equal(0, Vector2.Distance(body.Position.AsVector2(), cell.position.AsVector2()), 0.01f);
                Assert.Equal(cell.piece.RestScale.X, body.Scale.X, 0.01f);
            }
        }

        // A surplus tracker is a piece left in the scene without a cell; a missing one is a cell
        // whose piece has lost its object.
        Assert.Equal(cells.Count(cell => cell.isFilled), rig.Driver.Owner.FindAll<PieceTracker>().Count());
        LevelVO level = DennLevelParserXML.currentLevelVo;
        foreach (int code in (int[])[PanelCode.Frost, PanelCode.Lock, PanelCode.Rock, PanelCode.Glass])
        {
            // Entry 1 of a blocker's counts must equal the number of such panels still on the
            // board, so a panel that changes without being counted shows up here.
            Assert.Equal(cells.Count(cell => cell.panel.pnd == rig.Driver.panelTypes[code]), level.BlockerCounts(code)![1]);
        }

        Assert.Equal(cells.Count(cell => cell.panel.pnd is dummyFrostPanel), level.BearCount);
    }
}
