/*
 * Opens boards that offer no move, or that keep clearing themselves, and waits for the game to
 * find its own way out. Depending on the layout, that is a recolouring, blockers that give way, a
 * lost game or simply rest.
 */
namespace Wobblix.Tests;

public class ShuffleTests
{
    [Fact]
    public void A_board_without_a_move_is_recoloured_into_one_with_a_move()
    {
        Rig rig = new TestLevel("r o y g", "g b p r*", "r o y g").Open();
        Assert.True(Board.IsShuffling);

        rig.WaitUntil(() => !Board.IsShuffling, within: 2);

        Assert.NotEmpty(rig.PossibleMoves());
        // The "r*" of the middle row stands at (3, 1), and recolouring must leave it both a bomb
        // and red.
        Assert.True(rig.Cell(3, 1) is { pd: BombPiece, piece.slotNum: BoardRuns.Red });
    }

    [Theory]
    [InlineData("F3 F3 F3/F3 F3 F3/F3 F3 F3")]
    [InlineData("# # #/# . #/# # #")]
    [InlineData("L L L L/. _ _ .")]
    public void Blockers_that_leave_no_room_for_a_move_give_way(string rows)
    {
        Rig rig = new TestLevel(rows.Split('/')).Open();

        rig.WaitUntil(() => !Board.IsShuffling && rig.PossibleMoves().Count > 0, within: 60);
    }

    [Fact]
    public void A_board_that_can_never_have_a_move_is_lost()
    {
        // Two by two cells cannot hold a line of three, whatever the colours.
        Rig rig = new TestLevel(". .", ". .").Open();

        rig.WaitUntil(() => rig.Driver.gameState == GameState.GameOver);
    }

    [Fact]
    public void A_board_of_one_colour_settles_in_the_end()
    {
        Rig rig = new TestLevel(TestLevel.Plain(4, 4)).With("activeObj", 1).Open();

        rig.WaitForStableBoard(within: 600);
    }

    [Fact]
    public void Characters_that_keep_arriving_on_a_board_of_one_colour_leave_the_player_a_turn()
    {
        Rig rig = new TestLevel([.. TestLevel.Plain(6, 4), ". . C . . ."]).With("activeObj", 1).With("charCheck", 99999).Open();

        // The goal of 99999 is out of reach, so the bot has to get its turns and play on until the
        // level is lost.
        Assert.Equal(Outcome.Lost, new Bot(rig).PlayToResult());
    }
}
