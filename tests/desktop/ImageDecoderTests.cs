/*
 * Checks that ImageDecoder gives four bytes per pixel for a real picture and null for bad input.
 */
using Wobblix.Desktop;

namespace Wobblix.Tests;

public sealed class ImageDecoderTests
{
    [Fact]
    public void Decodes_a_picture_and_refuses_junk_a_stump_and_a_giant()
    {
        byte[] png = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "icon.png"));
        Sheet sheet = Assert.IsType<Sheet>(ImageDecoder.Decode(png));
        Assert.Equal(sheet.Width * sheet.Height * 4, sheet.Pixels!.Length);

        // A PNG keeps its width in bytes 16 to 19, highest first, so 0x70 here adds 112 * 256 =
        // 28672 pixels.
        const int HighByteOfWidth = 18;
        byte[] giant = [.. png];
        giant[HighByteOfWidth] = 0x70;
        Assert.All([[], "<html>"u8.ToArray(), png[..100], giant], bytes => Assert.Null(ImageDecoder.Decode(bytes)));
    }
}
