/*
 * Feeds tiny wave files built in memory to a Mixer and checks the samples it puts out. MixerOf
 * makes the file and the mixer, Play starts voices, and NextBlock pulls one block of left and
 * right samples, which also moves the mixer on in time.
 */
using Wobblix.Desktop;

namespace Wobblix.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// Half of full scale: 16384 / 32768 = 0.5 in the output.
    /// </summary>
    private const short Half = 16384;
    private static readonly Clip Sound = new("sound", 1);

    /// <summary>
    /// A mono sample is heard on both sides, so two samples fill four places. The stereo case
    /// starts one frame late, which is two zeros.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, new[] { 0.5f, 0.5f, -0.5f, -0.5f, 0, 0 })]
    [InlineData(1, true, 0, new[] { 0.5f, 0.5f, -0.5f, -0.5f, 0.5f, 0.5f })]
    [InlineData(2, false, 1, new[] { 0, 0, 0.5f, -0.5f, 0, 0 })]
    public void Plays_mono_and_stereo_in_a_loop_or_late(short channels, bool loops, int delayFrames, float[] heard)
    {
        using Mixer mixer = MixerOf(channels, Half, -Half);
        // The extra half frame guards against float rounding: 1.5 frames still cuts down to 1.
        mixer.Play(Sound, 1, loops, (delayFrames + 0.5f) / Mixer.SampleRate);

        Assert.Equal(heard, NextBlock(mixer)[..heard.Length]);
    }

    [Fact]
    public void Many_voices_at_once_do_not_clip()
    {
        using Mixer mixer = MixerOf(1, Half, -Half);
        for (int i = 0; i < 20; i++)
        {
            mixer.Play(Sound, 1, loops: true, 0);
        }

        // Unlimited, the voices would add up to 20 * 0.5 = 10.
        Assert.All(NextBlock(mixer), sample => Assert.InRange(Math.Abs(sample), 0.5f, 1));
    }

    [Fact]
    public void A_voice_fades_when_paused_or_stopped_and_only_a_paused_one_returns()
    {
        using Mixer mixer = MixerOf(1, Half);
        int voice = mixer.Play(Sound, 1, loops: true, 0);

        mixer.SetPaused(voice, true);
        float[] fading = NextBlock(mixer);
        // The clip is one constant sample, so any change within the block is the fade, which must
        // end inside it.
        Assert.True(fading[0] > 0.49f && fading[^1] == 0);

        mixer.SetPaused(voice, false);
        Assert.Equal(0.5f, NextBlock(mixer)[^1]);

        mixer.Stop(voice);
        // Setting the volume must not wake a stopped voice.
        mixer.SetVolume(voice, 1);
        Assert.Equal(0, NextBlock(mixer)[^1]);
    }

    [Fact]
    public void A_damaged_file_is_silent_and_reported_once()
    {
        List<string> reports = [];
        // Thirty zero bytes carry no RIFF header.
        using var mixer = new Mixer(_ => new WaveFile(new MemoryStream(new byte[30])), reports.Add);
        mixer.Play(Sound, 1, loops: false, 0);
        mixer.Play(Sound, 1, loops: false, 0);

        Assert.Single(reports);
        Assert.All(NextBlock(mixer), sample => Assert.Equal(0, sample));
    }

    private static float[] NextBlock(Mixer mixer)
    {
        float[] block = new float[Mixer.BlockSamples];
        mixer.Fill(block);
        return block;
    }

    private static Mixer MixerOf(short channels, params short[] samples)
    {
        var file = new BinaryWriter(new MemoryStream());
        file.Write("RIFF....WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write(channels);
        // Sample rate, byte rate, block size and bit depth stay zero; the mixer has to play the
        // file without them.
        file.Write(new byte[12]);
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        Array.ForEach(samples, file.Write);
        return new Mixer(_ => new WaveFile(file.BaseStream), Assert.Fail);
    }
}
