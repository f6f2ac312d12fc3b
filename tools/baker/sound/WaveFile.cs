/*
 * Writes sample arrays as uncompressed WAV files, and works out a file's duration from its length
 * alone. Both directions rely on the same fixed header size and sample width, so a change to the
 * header written by Write must also reach HeaderBytes, or Seconds goes wrong.
 */
namespace Wobblix.Baker;

/// <summary>The 16-bit sound files that the game loads.</summary>
internal static class WaveFile
{
    public const int Rate = 44100;

    private const int HeaderBytes = 44;
    private const int SampleBytes = sizeof(short);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Seconds(string path, int channels) =>
        (new FileInfo(path).Length - HeaderBytes) / (double)(Rate * channels * SampleBytes);

    /// <summary>Writes beside the file and renames, so that an interrupted build leaves no half file that looks fresh.</summary>
    public static void Write(string path, float[][] channels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = path + ".part";
        // For one second of stereo, a frame is 4 bytes and the data 176,400.
        int frameBytes = channels.Length * SampleBytes;
        int dataBytes = channels[0].Length * frameBytes;
        using (var file = new BinaryWriter(File.Create(draft)))
        {
            const int FormatBytes = 16;
            const short Uncompressed = 1;
            file.Write("RIFF"u8);
            // The RIFF size leaves out its own first 8 bytes.
            file.Write(HeaderBytes - 8 + dataBytes);
            file.Write("WAVEfmt "u8);
            file.Write(FormatBytes);
            file.Write(Uncompressed);
            file.Write((short)channels.Length);
            file.Write(Rate);
            file.Write(Rate * frameBytes);
            file.Write((short)frameBytes);
            file.Write((short)(SampleBytes * 8));
            file.Write("data"u8);
            file.Write(dataBytes);
            // Channels are interleaved frame by frame. The first sets the length, so the others
            // must be at least as long.
            for (int frame = 0; frame < channels[0].Length; frame++)
            {
                foreach (float[] channel in channels)
                {
                    // Maps -1 to 1 onto -32767 to 32767, so the mix must already lie within that
                    // range.
                    file.Write((short)MathF.Round(channel[frame] * short.MaxValue));
                }
            }
        }

        // Comes after the using block, as the draft must be flushed and closed before it takes the
        // final name.
        File.Move(draft, path, overwrite: true);
    }
}
