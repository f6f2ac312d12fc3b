/*
 * Checks the pop-up that praises a combo and the label that shows a score, both for their text and
 * for being hidden again afterwards. The tests call the pop-ups directly on an idle board and move
 * time on in fixed waits, so the lengths of those waits are part of what is tested.
 */
using static Wobblix.Tests.BoardRuns;

namespace Wobblix.Tests;

public class PraiseTests
{
    [Theory]
    [InlineData(3, false, null)]
    [InlineData(3, true, "Tasty!")]
    [InlineData(4, true, "Sweet!")]
    [InlineData(5, false, "Yummy!")]
    [InlineData(6, false, null)]
    public void A_combo_is_praised_by_its_size_and_blocks_the_next_praise_for_a_while(int lines, bool colourBomb, string? word)
    {
        Rig rig = new TestLevel(Rows(5, "0,0:r")).Open();
        ComboPopUp.IsColorBombUsed = colourBomb;

        ComboPopUp.obj.Praise(lines);
        // Asked for while the first praise still holds the floor, so it must add no label;
        // SingleOrDefault would throw on two.
        ComboPopUp.obj.Praise(9);
        rig.Wait(1);
        Assert.Equal(word, ComboPopUp.obj.Owner.FindAll<Label>().SingleOrDefault()?.Text);

        rig.Wait(2.1f);
        Assert.False(rig.Sees(ComboPopUp.obj.Owner));
        Assert.False(ComboPopUp.IsComboActive);
    }

    [Fact]
    public void A_score_label_shown_twice_in_a_row_still_ends_hidden_in_its_place()
    {
        Rig rig = new TestLevel(Rows(5, "0,0:r")).Open();
        SceneObject label = PraiseLayout.ScoreLabel.Spawn(Vector3.Zero);

        foreach (int score in (int[])[120, 340])
        {
            // The second score comes 0.8 seconds after the first, on the same label, and must
            // still leave it hidden at height zero 1.3 seconds later.
            label.Get<HUDPopUp>().display(score);
            rig.Wait(0.8f);
            Assert.Contains($"{score}", rig.Texts);
        }

        rig.Wait(0.5f);
        Assert.False(rig.Sees(label));
        Assert.Equal(0, label.Position.Y, tolerance: 0.001);
    }
}
