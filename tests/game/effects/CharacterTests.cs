/*
 * Follows the mascot, the fox, the backgrounds and the pets by the name of the motion that plays
 * or by what the Rig sees on screen. Most tests build one piece of scenery in the sandbox and let
 * time pass, while the level test launches a full game of its own. Several scripts are reached
 * through static fields such as obj, mee and StopAnimating, so the order in which these are set
 * and the scenery is built matters.
 */
namespace Wobblix.Tests;

public class CharacterTests
{
    private readonly Rig rig = Sandbox.Launch(root => SoundLayout.Build(root, music: null));

    [Fact]
    public void Every_gesture_of_the_mascot_plays_and_returns_to_idle()
    {
        MotionPlayer mascot = Mascot.BesideBoard.Spawn().Get<MotionPlayer>();
        rig.WaitUntil(() => mascot.Current.Name == "Wave", within: 1);
        foreach (MascotClip clip in Enum.GetValues<MascotClip>().Skip(1))
        {
            // This wait also checks that the clip before has come back to Idle by itself.
            rig.WaitUntil(() => mascot.Current.Name == "Idle", within: 3.1f);
            mascot.Set(PimbocharAnim.Parameter, (int)clip);
            rig.Step();
            Assert.NotEqual("Idle", mascot.Current.Name);
        }
    }

    [Fact]
    public void A_reaction_comes_before_a_hint_and_a_hint_before_a_pastime()
    {
        MotionPlayer mascot = Mascot.BesideBoard.Spawn().Get<MotionPlayer>();
        // Lets the opening wave pass, since a Wave counts as a hint below.
        rig.Wait(3);
        PimbocharAnim.obj.HintClip();
        // The hint and the mood are both set before the next step, so the player has to choose,
        // and the hint must win.
        mascot.Set(PlayAreaController.StateParameter, (int)Mood.Dancing);
        rig.Step();
        Assert.Contains(mascot.Current.Name, new[] { "Point", "Wave" });

        mascot.Set(PlayAreaController.StateParameter, PlayAreaController.Celebrate);
        rig.Step();
        Assert.Equal("Celebrate", mascot.Current.Name);
    }

    [Fact]
    public void In_a_level_the_mascot_keeps_busy_and_stays_clear_of_the_board()
    {
        Rig game = new Rig().WithLevels(TestLevel.Document(new TestLevel(TestLevel.Plain(9, 9)))).LaunchIntoLevel();
        SceneObject mascot = PimbocharAnim.obj.Owner;
        // The centre of the last column plus half a cell is the right edge of the board; the
        // mascot's sprites have to stay beyond it.
        float boardEdge = game.Cell(8, 0).position.X + (game.Driver.size / 2);
        HashSet<string> seen = [];
        for (int look = 0; look < 1200; look++)
        {
            game.Step(6);
            seen.Add(mascot.Get<MotionPlayer>().Current.Name);
            Assert.True(mascot.FindAll<Sprite>().All(part => part.Bounds.X > boardEdge));
        }

        Assert.Superset(new HashSet<string> { "Idle", "Cheer", "Moonwalk" }, seen);
    }

    [Fact]
    public void A_later_fox_idles_again_and_settled_boards_do_not_hurry_it()
    {
        // Set as an earlier fox would leave it, because the flag is static and the new fox must
        // still animate.
        FoxAnimss.StopAnimating = true;
        var fox = new RescueFox(Scenes.Root);
        MotionPlayer player = fox.Fox.Get<MotionPlayer>();
        fox.FoxThings.Show();
        for (int move = 0; move < 5; move++)
        {
            rig.Wait(1);
            FoxAnimss.mee.changeAnim();
        }

        player.Set(FoxAnimss.Parameter, FoxAnimss.Hit);
        // The hit has to last between 9.9 and 10.1 seconds, whatever the five calls of changeAnim
        // did before it.
        rig.Wait(9.9f);
        Assert.Equal("Hit", player.Current.Name);
        rig.Wait(0.2f);
        Assert.NotEqual("Hit", player.Current.Name);

        player.Set(FoxAnimss.Parameter, FoxAnimss.Rescued);
        FoxAnimss.StopAnimating = true;
        // Longer than the ten seconds that ended the hit, so a rescued fox that went on changing
        // would be noticed.
        rig.Wait(15);
        Assert.Equal(("Free", false, false), (player.Current.Name, rig.Sees("Cage"), rig.Sees("fh")));
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(12, 7)]
    public void One_background_shows(int number, int expected)
    {
        PetAnimation.Bgindex = number;
        SceneryLayout.Build(Scenes.Root);
        rig.Step();
        // Number 1 stands for index 0. With 0 no entry of Bgs is seen and FindLastIndex gives -1,
        // yet the next check still demands one visible child.
        Assert.Equal(expected, Array.FindLastIndex(PetAnimation.obj.Bgs, rig.Sees));
        Assert.Single(Scenes.Root.Find("Backgrounds")!.Children, rig.Sees);
    }

    [Fact]
    public void The_pets_take_turns()
    {
        SceneryLayout.Build(Scenes.Root);
        foreach (string pet in new[] { "Bunny", "Chick", "Bunny" })
        {
            // One turn takes 3 + 6 + 2 = 11 seconds: the pet is out at 3, gone at 9, and the next
            // one is out at 11 + 3 = 14.
            rig.Wait(3);
            Assert.Equal([pet], new[] { "Bunny", "Chick" }.Where(rig.Sees));
            rig.Wait(6);
            Assert.False(rig.Sees("Bunny") || rig.Sees("Chick"));
            rig.Wait(2);
        }

        Assert.Contains(Sounds.PetCall, rig.Sound.Played);
    }
}
