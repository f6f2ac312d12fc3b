/*
 * Checks the sound players in small sandbox scenes by comparing what was played or is looping with
 * an exact list. The tests cover stored choices, gaps in the clip tables, the growing pool of
 * sources, and what survives a change of scene.
 */
namespace Wobblix.Tests;

public class SoundTests
{
    /// <summary>
    /// The choice is stored before the launch so that the player finds it on starting; null leaves
    /// both keys unwritten.
    /// </summary>
    private static Rig LaunchWithPlayer(int? storedChoice = null)
    {
        Rig rig = Sandbox.Create(root => SoundLayout.Build(root, Music.Map));
        if (storedChoice is { } stored)
        {
            rig.Prefer("skey", stored).Prefer("mkey", stored);
        }

        rig.Launch().Step();
        return rig;
    }

    /// <summary>
    /// A missing choice counts as on and is written back as 1. A 2 counts as off but stays stored
    /// as 2.
    /// </summary>
    [Theory]
    [InlineData(null, true, 1)]
    [InlineData(1, true, 1)]
    [InlineData(0, false, 0)]
    [InlineData(2, false, 2)]
    public void Only_a_stored_one_or_nothing_means_on(int? stored, bool heard, int storedAfterwards)
    {
        Rig rig = LaunchWithPlayer(stored);
        RPlayer.PlayTap();

        Assert.Equal(heard ? [Music.Map, Sounds.Tap] : [], rig.Sound.Played);
        Assert.Equal((storedAfterwards, storedAfterwards), (Preferences.Int("skey"), Preferences.Int("mkey")));
    }

    [Fact]
    public void Gaps_in_a_table_are_silent_and_a_voice_is_never_cut_off()
    {
        Rig rig = LaunchWithPlayer();
        Array.ForEach([-1, 3, 7], index => RPlayer.obj.PlayClip(index));
        RPlayer.obj.PlaySource4Clip(0);
        // Comes while the first clip is still sounding and is dropped; after the wait the voice is
        // free for the next one.
        RPlayer.obj.PlaySource4Clip(1);
        rig.Wait(Sounds.Cheer.Seconds + 0.1f);
        RPlayer.obj.PlaySource4Clip(5);

        Assert.Equal([Music.Map, Sounds.Cheer, Sounds.UhOh], rig.Sound.Played);
    }

    [Fact]
    public void The_pool_grows_only_while_its_sources_are_busy_and_new_sources_follow_its_mute()
    {
        Rig rig = Sandbox.Launch();
        SoundManager pool = SoundManager.Instance;
        pool.PlayAudioClip(Sounds.Win);
        pool.IsMute = true;
        pool.SetVolume(50);
        // The first source is still busy with the win sound, so a second is made. It takes over
        // the mute but not the volume: it has 0.6, not the 0.5 set above.
        pool.PlayAudioClip(Sounds.Tap);
        rig.Step();
        Scenes.Load("Second");
        rig.Wait(Sounds.Win.Seconds + 0.1f);
        // Both sources are free by now, so one is used again and the count stays at two, even
        // after the change of scene.
        SoundManager.Instance.PlayAudioClip(Sounds.Tap);

        Assert.Equal(
            [("AudioSource1", true, 0.5f), ("AudioSource2", true, 0.6f)],
            SoundManager.Instance.AudioSources.Select(sound => (sound.Owner.Name, sound.Source.Muted, sound.Source.Volume)));
        Assert.Equal([Sounds.Win], rig.Sound.Played);
    }

    [Fact]
    public void A_paused_loop_resumes_and_ends_with_its_scene_while_the_background_goes_on()
    {
        Rig rig = Sandbox.Launch();
        LoopSoundManager.Instance.Playclip(Music.Map);
        LoopSoundManager.Instance.Pause();
        // Asking for another clip while the loop is paused resumes the old one, so LevelStroll is
        // missing from the list below.
        LoopSoundManager.Instance.Playclip(Music.LevelStroll);
        BGSoundManager.Instance.PlayAudioClip(Music.Menu);
        Assert.Equal([Music.Map, Music.Menu], rig.Sound.Played);

        Scenes.Load("Second");
        rig.WaitForScene("Second");
        Assert.Equal([Music.Menu], rig.Sound.Looping);
    }
}
