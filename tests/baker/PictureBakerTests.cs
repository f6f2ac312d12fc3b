/*
 * Bakes small SVG sources in a temporary folder and checks the generated code and the sheets.
 * Source writes below assets, Bake turns that into the baked folder, and Baked and ArtCode read
 * the result back. xUnit makes a new instance for each case, so no case sees another's files.
 */
using SkiaSharp;
using Wobblix.Baker;

namespace Wobblix.Tests;

public sealed class PictureBakerTests : IDisposable
{
    private const string Disc = """<circle cx="10" cy="10" r="6" fill="red"/>""";

    private readonly string folder = Directory.CreateTempSubdirectory("wobblix-baker").FullName;

    public PictureBakerTests() => Source("icon.svg", Svg(Disc));

    /// <summary>
    /// Read from disk at each use, so after a second bake it shows the new code.
    /// </summary>
    private string ArtCode => File.ReadAllText(Baked("code/Art.cs"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void PalettesIncludesAndSlicesReachTheCodeAndEdgesCarryTheirColour()
    {
        // Two colours turn one drawing into two pictures, GumDropLime and GumDropBerry. The
        // drawing takes its disc from _shape.svg, which must leave no picture of its own in the
        // code.
        Source("art/palettes/fruit.json", """{"lime": {"main": "#00ff00"}, "berry": {"main": "#0000ff"}}""");
        Source("art/sweets/_shape.svg", Svg("""<circle id="disc" cx="10" cy="10" r="6" fill="{main}"/>"""));
        Source("art/sweets/gum-drop.svg", Svg("""<use href="#disc"/>""", """data-include="_shape.svg" data-palette="fruit" """));
        Source("art/sweets/wafer.svg", Svg(Disc, """data-slice="1 2 3 4" data-density="0.5" """));
        Source("art/sweets/sky.svg", Svg("""<rect width="20" height="20"/>""", """data-density="40" """));
        Bake();

        Assert.Contains("Picture[] GumDrop = [GumDropLime, GumDropBerry];", ArtCode);
        // At density 0.5 the 20 unit picture takes 10 pixels but keeps its size of 20. At density
        // 40 the sky takes 20 * 40 = 800 pixels and gets a sheet to itself.
        Assert.Contains("10, 10), 20f, 20f, new(1f, 2f, 3f, 4f));", ArtCode);
        Assert.Contains("\"sweets.sky\", 800, 800, isAtlas: false, isOpaque: true", ArtCode);
        Assert.DoesNotContain("Shape", ArtCode);

        // Unpremultiplied, because premultiplying would turn the colour of a fully transparent
        // pixel to black. The width fits two pictures of 20 pixels and one of 10, with 2 pixels
        // round each: 24 + 24 + 14 = 62.
        var straight = new SKImageInfo(62, 24, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKBitmap sheet = SKBitmap.Decode(Baked("sheets/sweets-0.png"), straight);
        Assert.Equal(new SKColor(0, 0, 255), sheet.GetPixel(12, 12));
        // Outside the disc, which starts 4 pixels into its picture: no alpha, yet still blue, so
        // that smoothing at the edge blends in no foreign colour.
        Assert.Equal(new SKColor(0, 0, 255, 0), sheet.GetPixel(4, 12));
    }

    [Fact]
    public void ASecondBakeRewritesOnlyWhatChangedAndRemovesWhatIsGone()
    {
        Array.ForEach(["kept", "changed", "gone"], name => Source($"art/{name}/disc.svg", Svg(Disc)));
        Bake();
        // Backdated, so that a sheet written by the second bake stands out by its newer time.
        Array.ForEach(Directory.GetFiles(Baked("sheets")), file => File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch));
        Source("art/changed/disc.svg", Svg(Disc.Replace("red", "blue")));
        File.Delete(Path.Combine(folder, "assets/art/gone/disc.svg"));
        Bake();

        FileInfo[] sheets = new DirectoryInfo(Baked("sheets")).GetFiles();
        // Single also fails if the untouched "kept" sheet was written again.
        Assert.Equal("changed-0.png", sheets.Single(sheet => sheet.LastWriteTimeUtc > DateTime.UnixEpoch).Name);
        Assert.DoesNotContain(sheets, sheet => sheet.Name.StartsWith("gone"));
        Assert.DoesNotContain("Gone", ArtCode);
    }

    /// <summary>
    /// In order: broken XML, a missing include, a missing palette, two slice numbers where four are
    /// needed, 20 * 500 = 10000 pixels a side, and a name that starts with a digit, as no C# name
    /// may.
    /// </summary>
    [Theory]
    [InlineData("torn.svg", "<circle", "")]
    [InlineData("lonely.svg", Disc, """data-include="_missing.svg" """)]
    [InlineData("grey.svg", Disc, """data-palette="missing" """)]
    [InlineData("sliced.svg", Disc, """data-slice="1 2" """)]
    [InlineData("huge.svg", Disc, """data-density="500" """)]
    [InlineData("2-discs.svg", Disc, "")]
    public void ABadPictureFailsWithItsName(string name, string content, string attributes)
    {
        Source($"art/sweets/{name}", Svg(content, attributes));
        Assert.EndsWith(name, Assert.Throws<BadAssetException>(Bake).File);
    }

    private static string Svg(string content, string attributes = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="20" height="20" {attributes}>{content}</svg>""";

    private string Baked(string name) => Path.Combine(folder, "baked", name);

    private void Source(string name, string text) =>
        OutputFolder.WriteIfDifferent(Path.Combine(folder, "assets", name), System.Text.Encoding.UTF8.GetBytes(text));

    private void Bake() => PictureBaker.Bake(Path.Combine(folder, "assets"), Baked(""));
}
