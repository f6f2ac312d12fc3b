namespace Wobblix;

/// <summary>A scene's sound player. Build it before anything that makes a sound or applies the sound choices.</summary>
public static class SoundLayout
{
    /// <param name="playsAtOnce">False leaves the music for a script to start.</param>
    public static RPlayer Build(SceneObject parent, Clip? music, bool playsAtOnce = true)
    {
        SceneObject player = parent.Child("RPlayer");
        return player.Add(new RPlayer
        {
            MUSICSOURCE = player.Add(new Speaker()),
            SOUNDSOURCE = player.Add(new Speaker()),
            SOURCE3 = player.Add(new Speaker()),
            SOURCE4 = player.Add(new Speaker()),
            SOURCE5 = player.Add(new Speaker()),
            bg_music_clip = music,
            PlayMusicDefault = playsAtOnce,
            soundclips = Table((0, Sounds.Tap), (1, Sounds.BarStar), (2, Sounds.Swish), (4, Sounds.ResultStar), (6, Sounds.Win)),
            source3clips = Table((0, Sounds.PetCall)),
            source4clips = Table((0, Sounds.Cheer), (1, Sounds.Giggle), (5, Sounds.UhOh)),
            source5clips = Table((0, Sounds.Click), (1, Sounds.Hint), (8, Sounds.Reward), (9, Sounds.Boing)),
        });
    }

    private static Clip?[] Table(params (int Index, Clip Clip)[] entries)
    {
        var table = new Clip?[entries.Max(entry => entry.Index) + 1];
        Array.ForEach(entries, entry => table[entry.Index] = entry.Clip);
        return table;
    }
}
