/*
 * Checks what a level tells its player: the opening sentence, the goal icon as pieces come in, and
 * the notice of a reshuffle. GoalPlay.Open launches straight into a small level, and the tests
 * then advance the rig's time and read the scene. The waits matter, because the checks concern
 * moments that pass.
 */
using static Wobblix.Tests.GoalPlay;

namespace Wobblix.Tests;

public class GoalDisplayTests
{
    [Theory]
    [InlineData("500", "", PlainRow, "Score 500 in 20 Moves")]
    [InlineData("500", "60", "# . . . . .", "Score 500 in 60 Seconds\n And Collect All Objects")]
    [InlineData(NoScoreGoal, "", "# . . . . .", "Collect All Objects ")]
    [InlineData(NoScoreGoal, "", "K . . . . .", "Match this objects to kill the bear")]
    public void The_overlay_says_what_the_level_asks_for(string score, string seconds, string row, string sentence)
    {
        Rig rig = Open(new TestLevel(Rows(row, RedLine)).With("moves", 20).With("score", score).With("timebase", seconds));
        Assert.Equal(sentence, GoalDisplay.obj.Overlay.collectTargetTxt.Text);
        // The expected sentence also decides the rescue check: the K row alone mentions the bear.
        Assert.Equal(sentence.Contains("bear"), GoalDisplay.obj.Overlay.RescueStory.Active);
        Assert.False(rig.Sees("TargetOverlay"));
    }

    [Fact]
    public void A_colour_counts_down_at_once_and_is_ticked_off_when_its_pieces_have_arrived()
    {
        Rig rig = Open(new TestLevel(Rows(RedLine)).With("collecttarget", "3_3_3_3_3_3"));
        SceneObject icon = WinningConditions.obj.targRef2[0]!;
        PieceProgress_PA red = icon.Get<PieceProgress_PA>();
        rig.MakeRedLine();
        rig.WaitUntil(() => red.collected == 3, within: 1);
        rig.Step();
        // The count runs ahead of the flight. With three of three collected the label is empty,
        // while the progress is still 0 and the tick hidden.
        Assert.Equal(("", 0f, false), (icon.Parent!.Caption().Text.Trim(), red.progressSkin.Progress, rig.Sees(red.tick)));

        rig.WaitUntil(() => rig.Sees(red.tick), within: 2);
        MotionPlayer mascot = PlayAreaController.mee.currentChar!.Find<MotionPlayer>()!;
        Assert.Equal(1, red.progressSkin.Progress);
        Assert.Equal(PlayAreaController.Celebrate, mascot.Get(PlayAreaController.StateParameter));

        rig.Wait(1);
        Assert.False(rig.Sees(red.progressSkin.Owner));
    }

    [Fact]
    public void The_tin_and_the_notice_show_only_during_a_reshuffle()
    {
        // No swap here lines up three of a colour (the first column reads r g r g, and its
        // neighbour holds neither), so a reshuffle must follow.
        Rig rig = Open(new TestLevel("r o y g", "g b p r", "r o y g", "g b p r"));
        rig.WaitUntil(() => rig.Sees("Tin") && rig.Sees("ShuffleNotice"), within: 5);
        rig.WaitForStableBoard();
        rig.Wait(1);
        Assert.False(rig.Sees("Tin") || rig.Sees("ShuffleNotice"));
    }
}
