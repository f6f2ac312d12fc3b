/*
 * Sets off special pieces alone, in pairs and many at once, and compares the emptied cells with a
 * picture of the board. A piece is triggered by destroyBox, by a swap or by calling its power
 * directly, and HoldBoard keeps the gaps open until they are read.
 * SpecialFive.BoardShouldNotStable is static and is raised while a colour sequence runs, so
 * several tests check that it is down again at the end.
 */
using static Wobblix.Tests.BoardRuns;

namespace Wobblix.Tests;

public class PowerTests
{
    private const string Everything = "xxxxx xxxxx xxxxx xxxxx xxxxx";

    /// <summary>The piece in the middle is cleared.</summary>
    [Theory]
    [InlineData("2,2:r-", false, "..... ..... xxxxx ..... .....")]
    [InlineData("2,2:r|", false, "..x.. ..x.. ..x.. ..x.. ..x..")]
    [InlineData("2,2:r*", false, "..... .xxx. .xxx. .xxx. .....")]
    [InlineData("2,2:r- 1,2:@ 3,2:T 4,2:oL", false, "..... ..... x.x.. ..... .....")]
    [InlineData("2,2:r* 1,1:@", false, "..... .xxx. .xxx. ..xx. .....")]
    [InlineData("2,2:r- 0,2:o| 0,0:y-", false, "x.... x.... xxxxx x.... xxxxx")]
    [InlineData("2,2:r| 2,4:o- 4,4:y*", false, "xxxxx ..xxx ..x.. ..x.. ..x..")]
    [InlineData("2,2:r-", true, "..... xx.xx .xxx. x...x .....")]
    [InlineData("2,2:r*", true, "..... .xxx. .xxx. ..x.. .....")]
    [InlineData("2,2:$ 0,0:r", false, Everything)]
    [InlineData("2,2:$ 0,0:r", true, Everything)]
    public void A_power_clears_its_cells(string cells, bool hex, string gaps)
    {
        Rig rig = new TestLevel(Rows(5, cells)) { Hex = hex }.Open();
        HoldBoard();

        // Specials that are hit go off in turn: a row piece at (2,2) hits the column piece at
        // (0,2), which hits the row piece at (0,0), so row 2, column 0 and row 0 are emptied. Yet
        // the @, T and L cells in the path of the fourth case stay filled.
        rig.Cell(2, 2).destroyBox();
        rig.Wait(1.5f);

        Assert.Equal(gaps, rig.Gaps());
    }

    /// <summary>The piece above the middle is dragged onto the middle.</summary>
    [Theory]
    [InlineData("2,3:r- 2,2:o-", false, "..x.. ..x.. xxxxx ..x.. ..x..")]
    [InlineData("2,3:r- 2,2:o|", false, "..x.. ..x.. xxxxx ..x.. ..x..")]
    [InlineData("2,3:r| 2,2:o|", true, "..x.. xxxxx .xxx. x.x.x ..x..")]
    [InlineData("2,3:r* 2,2:o|", false, ".xxx. xxxxx xxxxx xxxxx .xxx.")]
    [InlineData("2,3:r| 2,2:o*", true, ".xxx. .xxx. .xxx. .xxx. .xxx.")]
    [InlineData("2,3:r* 2,2:o*", false, Everything)]
    [InlineData("2,3:@ 2,2:r 0,0:r 4,4:r 4,0:rF2", false, "....x ..x.. ..x.. ..... x....")]
    [InlineData("2,3:r 2,2:@ 0,0:r", false, "..... ..x.. ..x.. ..... x....")]
    [InlineData("2,3:@ 2,2:r- 0,0:r", false, "..... xxxxx ..x.. ..... xxxxx")]
    [InlineData("2,3:r| 2,2:@ 0,0:r 4,0:rF3", false, "x.x.. x.x.. x.x.. x.x.. x.x..")]
    [InlineData("2,3:r* 2,2:@ 0,0:r", false, "..... .xxx. .xxx. xxxx. xx...")]
    [InlineData("2,3:@ 2,2:@ 0,0:r", false, Everything)]
    [InlineData("2,3:r 2,2:$", false, Everything)]
    public void Two_specials_swapped_together_combine_for_one_move(string cells, bool hex, string gaps)
    {
        Rig rig = new TestLevel(Rows(5, cells)) { Hex = hex }.Open();

        // The pair acts around the middle: a blast with a column empties three rows and three
        // columns there. With @ and a row piece, the red at (0,0) acts as a row piece too and
        // empties the bottom row. Reds marked F2 or F3 keep their place.
        rig.Swap((2, 3), (2, 2));
        // The hold comes after the swap, which is thus made on a running board, but before the
        // wait, in which falling pieces would fill the gaps.
        HoldBoard();
        rig.Wait(4);

        Assert.Equal(gaps, rig.Gaps());
        Assert.Equal(1, GameManager.moves);
        Assert.False(SpecialFive.BoardShouldNotStable);
    }

    [Theory]
    [InlineData(false, "..x.. .xxx. xxxxx .xxx. ..x..")]
    [InlineData(true, "..x.. xxxxx .xxx. x.x.x ..x..")]
    public void A_blast_with_a_cross_clears_both(bool hex, string gaps)
    {
        Rig rig = new TestLevel(Rows(5, "2,3:r* 2,2:o-")) { Hex = hex }.Open();
        HoldBoard();

        // On the square board, radius 1 gives the three by three block around (2,2), the second
        // cell passed, and the cross adds all of row 2 and column 2.
        BombPiece.mee.Run(BombPiece.mee.doPowerMergeX([2, 3], [2, 2], radius: 1));
        rig.Wait(1.5f);

        Assert.Equal(gaps, rig.Gaps());
    }

    [Theory]
    [InlineData(animType.ARROWTX, 2, "Sweep", 6)]
    [InlineData(animType.ARROWTX, 0, "Sweep", 4)]
    [InlineData(animType.STAR, 2, "Stars", 1)]
    public void An_effect_plays_inside_the_board_and_removes_itself(animType effect, int place, string name, int copies)
    {
        Rig rig = new TestLevel(Rows(5, "0,0:r")).Open();
        // Counts the running copies by their owner's name. A sweep has six in the middle but four
        // in the corner, and after three seconds none may be left.
        int Playing() => Scenes.World.FindAll<Lifespan>().Count(script => script.Owner.Name == name);

        rig.Driver.animScript.doAnim(effect, [place, place]);
        rig.Wait(0.1f);
        Assert.Equal(copies, Playing());

        rig.Wait(3);
        Assert.Equal(0, Playing());
    }

    [Fact]
    public void A_colour_bomb_that_falls_while_it_gathers_still_leaves_and_spares_what_took_its_place()
    {
        Rig rig = new TestLevel(Rows(5, "2,4:T 2,3:@ 0,0:r")).Open();
        (GamePiece bomb, GamePiece treasure) = (rig.Cell(2, 3).piece!, rig.Cell(2, 4).piece!);

        // The bomb is set off first, and then the cell below it is cleared, so it drops to (2,2)
        // while the treasure follows into (2,3). The pieces were fetched beforehand because the
        // cells change their contents.
        rig.Cell(2, 3).destroyBox();
        rig.Cell(2, 2).destroyBox();
        rig.WaitForStableBoard();

        Assert.Null(bomb.pd);
        Assert.NotNull(treasure.pd);
    }

    [Theory]
    [InlineData("2,3:@ 2,2:r- 0,0:rC")]
    [InlineData("2,3:@ 2,2:r* 0,0:rC")]
    [InlineData("2,3:rC 2,2:$")]
    public void A_character_caught_in_a_combination_is_collected(string cells)
    {
        Rig rig = new TestLevel(Rows(5, cells)).With("charCheck", 1).Open();

        rig.Play((2, 3), (2, 2));

        // Exactly one, so a character that is hit by more than one part of the combination must
        // not be counted again.
        Assert.Equal(1, rig.Driver.Goals.charsCollected);
    }

    [Fact]
    public void The_next_level_is_not_held_by_a_colour_sequence_that_was_left_running()
    {
        Rig rig = new TestLevel(Rows(5, "2,3:@ 2,2:r")).Open();
        rig.Swap((2, 3), (2, 2));
        rig.Wait(1);
        // Proves that the sequence is still running when the level is loaded again; otherwise the
        // last assertion would hold without testing anything.
        Assert.True(SpecialFive.BoardShouldNotStable);

        Scenes.Load(SceneNames.Level);
        rig.Wait(1);

        Assert.False(SpecialFive.BoardShouldNotStable);
    }

    [Theory]
    [InlineData(false, Gravity.DOWN)]
    [InlineData(false, Gravity.LEFT)]
    [InlineData(true, Gravity.DOWN)]
    [InlineData(true, Gravity.RIGHT)]
    public void Powers_set_off_on_top_of_one_another_leave_a_whole_board(bool hex, Gravity gravity)
    {
        string[] rows =
        [
            ". - . * . | .", "@ . G * . . $", ". @ . F2 - . .", "| . * . . @ L",
            ". # - _ . * .", "$ . . | @ . .", ". * . . - . |",
        ];
        Rig rig = new TestLevel(rows) { Hex = hex, Gravity = gravity }.With("activeObj", 5).Open();

        for (int move = 0; move < 12; move++)
        {
            // Without waiting, as an impatient player does.
            var moves = rig.PossibleMoves().OrderBy(pair => pair.From.pd is NormalPiece).Take(3).ToList();
            // False sorts before true, so moves that start from a special come first. The list is
            // fixed before the first swap, and a later pair may already have been changed by an
            // earlier one.
            moves.ForEach(pair => rig.Swap(pair.From, pair.To));
            rig.Wait(0.7f);
        }

        rig.WaitForStableBoard();
        rig.Wait(1);
        Assert.Empty(Scenes.Root.FindAll<Lightning>());
        // A filled cell must hold a piece that is not waiting to be destroyed and whose visible
        // object lies within 0.01 of the cell, so neither half-cleared nor stranded pieces remain.
        Assert.All(rig.Driver.Cells.Where(cell => cell.isFilled), cell =>
        {
            Assert.False(cell.piece!.markedForDestroy);
            Assert.InRange((cell.piece.thisPiece!.Position - cell.position).AsVector2().Length(), 0, 0.01f);
        });
    }
}
