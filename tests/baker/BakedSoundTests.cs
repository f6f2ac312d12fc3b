using System.Runtime.InteropServices;
using Wobblix.Desktop;

namespace Wobblix.Tests;

public sealed class BakedSoundTests
{
    private const int HeaderBytes = 44;

    [Theory]
    [InlineData(typeof(Sounds), 1)]
    [InlineData(typeof(Music), 2)]
    public void EveryClipIsAudibleLeavesHeadroomAndHasNoClickWhereItEndsOrLoops(Type clips, int channels) =>
        Assert.All(clips.GetFields().Select(field => (Clip)field.GetValue(null)!), clip =>
        {
            byte[] file = File.ReadAllBytes(PathOf(clip));
            float[] samples =
                [.. MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray().Select(value => value / 32768f)];

            Assert.Equal(clip.Seconds, samples.Length / channels / 44100f, tolerance: 0.001f);
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.32f);
            Assert.InRange(samples[0] - samples[^channels], -0.01f, 0.01f);
        });

    [Fact]
    public void NoTuneRepeatsWithinHalfAMinute() => Assert.All(
        [Music.Menu, Music.Map, Music.LevelStroll, Music.LevelLagoon, Music.LevelTiptoe],
        tune => Assert.True(tune.Seconds >= 30));

    [Fact]
    public void ABoardFullOfPowersGoesOffWithoutReachingTheLimiterAndTheMusicPlaysOn()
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

        Assert.InRange(peaks.Max(), 0.3f, 0.94f);
        Assert.All(peaks.Chunk(3 * 4 * Clock.StepsPerSecond).SkipLast(1), fourSeconds => Assert.True(fourSeconds.Max() > 0.01f));
    }

    private static string PathOf(Clip clip) => Path.Combine(AppContext.BaseDirectory, "assets", "sounds", clip.Name + ".wav");
}
