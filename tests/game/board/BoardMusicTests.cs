/*
 * Steps a level through its music and checks that the player does not fall silent or start the
 * tune anew.
 */
namespace Wobblix.Tests;

public class BoardMusicTests
{
    [Fact]
    public void A_levels_tune_repeats_without_a_pause_for_as_long_as_the_level_lasts()
    {
        Rig rig = new TestLevel(TestLevel.Plain(6, 6)).Open();
        AudioPlayer sounds = rig.Driver.audioScript;
        Clip tune = Assert.Single(rig.Sound.Played, sounds.bgm.Contains);

        // Two and a half lengths cross the seam twice.
        for (int step = Clock.StepsIn(2.5f * tune.Seconds); step > 0; step--)
        {
            rig.Step();
            Assert.True(sounds.bgmPlayer.IsPlaying, $"The music fell silent at {Clock.Seconds:0.0} s.");
        }

        // Still one start in the record: the tune loops.
        Assert.Equal([tune], rig.Sound.Played.Where(sounds.bgm.Contains));
    }
}
