using System.Runtime.InteropServices;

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
            byte[] file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "sounds", clip.Name + ".wav"));
            float[] samples =
                [.. MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray().Select(value => value / 32768f)];

            Assert.Equal(clip.Seconds, samples.Length / channels / 44100f, tolerance: 0.001f);
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.36f);
            Assert.InRange(samples[0] - samples[^channels], -0.01f, 0.01f);
        });

    [Fact]
    public void NoTuneRepeatsWithinHalfAMinute() => Assert.All(
        [Music.Menu, Music.Map, Music.LevelStroll, Music.LevelLagoon, Music.LevelTiptoe],
        tune => Assert.True(tune.Seconds >= 30));
}
