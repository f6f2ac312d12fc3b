using System.Runtime.InteropServices;
using System.Text;

namespace Wobblix.Desktop;

/// <summary>
/// A baked sound: 16-bit samples at 44.1 kHz, mono or stereo. Short ones are held in memory, music is streamed.
/// </summary>
public sealed class WaveFile : IDisposable
{
    private const int LongestHeldBytes = 256 * 1024;
    private const int RiffHeaderBytes = 12;

    private readonly Stream stream;
    private readonly long firstByte;

    /// <exception cref="IOException">The stream holds no whole wave file.</exception>
    public WaveFile(Stream stream)
    {
        this.stream = stream;
        using var reader = new BinaryReader(stream, Encoding.ASCII, leaveOpen: true);
        stream.Position = RiffHeaderBytes;
        long formatEnd = SeekChunk(reader, "fmt ") + stream.Position;
        reader.ReadInt16();
        Channels = reader.ReadInt16();
        stream.Position = formatEnd;
        long bytes = SeekChunk(reader, "data");
        firstByte = stream.Position;
        Frames = Channels is 1 or 2 && bytes <= stream.Length - firstByte
            ? (int)(bytes / (Channels * sizeof(short)))
            : throw new IOException("The sound is cut short, or neither mono nor stereo.");
    }

    public int Channels { get; }

    public int Frames { get; }

    public static WaveFile Open(string path) =>
        new(new FileInfo(path).Length <= LongestHeldBytes ? new MemoryStream(File.ReadAllBytes(path)) : File.OpenRead(path));

    public void Read(int firstFrame, Span<short> samples)
    {
        stream.Position = firstByte + ((long)firstFrame * Channels * sizeof(short));
        stream.ReadExactly(MemoryMarshal.AsBytes(samples));
    }

    public void Dispose() => stream.Dispose();

    /// <returns>The length of the chunk, at whose first byte the reader now stands.</returns>
    private static long SeekChunk(BinaryReader reader, string name)
    {
        while (true)
        {
            string found = new string(reader.ReadChars(name.Length));
            long length = reader.ReadUInt32();
            if (found == name)
            {
                return length;
            }

            reader.BaseStream.Position += length + (length % 2);
        }
    }
}
