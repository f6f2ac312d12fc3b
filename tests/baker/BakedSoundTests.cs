using System.Runtime.InteropServices;
using Wobblix.Desktop;

namespace Wobblix.Tests;

public sealed class BakedSoundTests
{
    private const int HeaderBytes = 44;

    /// <summary>The pieces of music that play over and over.</summary>
    private static readonly Clip[] Tunes = [Music.Menu, Music.Map, Music.LevelStroll, Music.LevelLagoon, Music.LevelTiptoe];

    [Theory]
    [InlineData(typeof(Sounds), 1)]
    [InlineData(typeof(Music), 2)]
    public void EveryClipIsAudibleLeavesHeadroomAndHasNoClickWhereItEndsOrLoops(Type clips, int channels) =>
        Assert.All(clips.GetFields().Select(field => (Clip)field.GetValue(null)!), clip =>
        {
            float[] samples = SamplesOf(clip);

            Assert.Equal(clip.Seconds, samples.Length / channels / 44100f, tolerance: 0.001f);
            // From -16 to -3 decibels below full scale: heard at a normal loudness, with room for the mix.
            Assert.InRange(samples.Max(Math.Abs), 0.15f, 0.71f);
            Assert.InRange(samples[0] - samples[^channels], -0.01f, 0.01f);
        });

    [Fact]
    public void NoTuneRepeatsWithinHalfAMinute() => Assert.All(Tunes, tune => Assert.True(tune.Seconds >= 30));

    /// <summary>A piece that rings out and starts again leaves a hole at the seam: its end fades far below the rest.</summary>
    [Fact]
    public void EveryTuneRunsOnAcrossTheSeamWhereItStartsAgain() => Assert.All(Tunes, tune =>
    {
        // In samples of two channels.
        const int QuarterSecond = 2 * 44100 / 4;
        float[] samples = SamplesOf(tune);
        double whole = Rms(samples);

        // Within 12 decibels of the whole piece.
        Assert.InRange(Rms(samples[^QuarterSecond..]) / whole, 0.25, 4);
        Assert.InRange(Rms(samples[..QuarterSecond]) / whole, 0.25, 4);
    });

    [Fact]
    public void ABoardFullOfPowersGoesOffWithoutClippingAndTheMusicPlaysOnAtItsLevel()
    {
        using var mixer = new Mixer(clip => WaveFile.Open(PathOf(clip)), Assert.Fail);
        string[] powers = [.. Enumerable.Repeat("- | * . @ . * | -", 4)];
        TestLevel level = new TestLevel([.. powers, "* - | @ @ @ | - *", .. powers, "F # G L . L G # F"]).With("activeObj", 4);
        Rig rig = new Rig { RealSound = mixer }.WithLevels(TestLevel.Document(level)).LaunchIntoLevel();

        // Three blocks of stereo frames last one step.
        var block = new float[2 * Mixer.SampleRate / Clock.StepsPerSecond / 3];
        List<float> peaks = [];
        rig.Stepper = () =>
        {
            Engine.Step();
            for (int i = 0; i < 3; i++)
            {
                mixer.Fill(block);
                peaks.Add(block.Max(Math.Abs));
            }
        };

        // What piled up unheard during the launch plays out first.
        rig.Wait(3);
        peaks.Clear();
        rig.Play((4, 5), (5, 5));
        rig.Wait(70);

        // The limiter holds the mix at 0.95 of full scale. It may catch the moment the board goes off, for a tenth of a
        // second at most; the music alone peaks above -12 decibels in every four seconds.
        Assert.InRange(peaks.Max(), 0.3f, 0.951f);
        Assert.InRange(peaks.Count(peak => peak > 0.94f), 0, 3 * Clock.StepsPerSecond / 10);
        Assert.All(peaks.Chunk(3 * 4 * Clock.StepsPerSecond).SkipLast(1), fourSeconds => Assert.True(fourSeconds.Max() > 0.25f));
    }

    private static float[] SamplesOf(Clip clip)
    {
        byte[] file = File.ReadAllBytes(PathOf(clip));
        return [.. MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray().Select(value => value / 32768f)];
    }

    private static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    private static string PathOf(Clip clip) => Path.Combine(AppContext.BaseDirectory, "assets", "sounds", clip.Name + ".wav");
}
