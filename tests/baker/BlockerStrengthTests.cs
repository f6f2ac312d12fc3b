using SkiaSharp;
using static Wobblix.Art.Board;

namespace Wobblix.Tests;

/// <summary>
/// Looks at the baked blockers as a player does at 1280 x 720, in grey: a cell with its piece, with and without the
/// blocker. How far the blocker moves that cell's greys from the bare cell is how much of it there is to see.
/// </summary>
public sealed class BlockerStrengthTests
{
    /// <summary>In screen pixels of 1280 x 720, the side of a panel's picture.</summary>
    private const float Panel = 88f * 720 / 1080;

    /// <summary>
    /// In grey levels of 255, what a stronger blocker must show beyond the one below it: as much as a quarter of the cell
    /// turning an eighth of the way from black to white, which reads at a glance where the shades of a thin band do not.
    /// </summary>
    private const double Step = 16;

    /// <summary>The board fits a piece into 88 % of a cell, and a hexagon's panels over 115.6 % of one.</summary>
    private static readonly float[] PieceSpan = [Panel * 0.88f, Panel * 0.88f / 1.156f];

    private static readonly Picture[][] Tiles = [[Art.Frame.TileLight, Art.Frame.TileDark], [Art.Frame.TileHexagon]];

    private static readonly Dictionary<string, Picture[][]> Kinds = new()
    {
        ["glass"] = [Glass1, Glass2, Glass3],
        ["frost"] = [Frost1, Frost2, Frost3],
        ["frozen cub"] = [FrozenCub1, FrozenCub2, FrozenCub3],
        ["cage"] = [Cage1, Cage2],
    };

    private static readonly Dictionary<string, SKBitmap> Sheets = [];

    public static TheoryData<string, BoardType> Cases()
    {
        var cases = new TheoryData<string, BoardType>();
        foreach (string kind in Kinds.Keys)
        {
            cases.Add(kind, BoardType.Square);
            cases.Add(kind, BoardType.Hexagon);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachStrengthShowsClearlyMoreThanTheOneBelow(string kind, BoardType type)
    {
        double[] shown = [.. Kinds[kind].Select(strength => Shown(kind, strength[(int)type], type))];

        string figures = string.Join(", ", shown.Select(figure => figure.ToString("F1")));
        Assert.True(
            shown.Zip(shown.Skip(1)).All(pair => pair.Second - pair.First >= Step),
            $"{kind} on {type} boards shows {figures}: each strength must show at least {Step} more than the one below");
    }

    /// <summary>The blocker's difference from the bare cell: a root mean square over the panel, averaged over pieces.</summary>
    private static double Shown(string kind, Picture blocker, BoardType type)
    {
        // Glass and cages lie under the piece, frost over it, and a frozen cub is a piece of its own.
        List<(Picture, float)[]> pieces =
            kind == "frozen cub" ? [[]] : [.. Jelly.Select(jelly => new[] { (jelly, PieceSpan[(int)type]) })];
        List<double> figures = [];
        foreach (Picture tile in Tiles[(int)type])
        {
            foreach ((Picture, float)[] piece in pieces)
            {
                (Picture, float)[] bare = [(tile, Panel), .. piece];
                (Picture, float)[] blocked =
                    kind == "frost" ? [.. bare, (blocker, Panel)] : [(tile, Panel), (blocker, Panel), .. piece];
                figures.Add(Rms(Greys(bare), Greys(blocked)));
            }
        }

        return figures.Average();
    }

    private static double Rms(byte[] bare, byte[] blocked) =>
        Math.Sqrt(bare.Zip(blocked).Average(pair => Math.Pow(pair.First - pair.Second, 2)));

    /// <summary>The greys of pictures drawn one over another, centred, each with its longer side this many pixels long.</summary>
    private static byte[] Greys((Picture Picture, float Span)[] layers)
    {
        int side = (int)MathF.Round(Panel);
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Black);
        using var paint = new SKPaint();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        foreach ((Picture picture, float span) in layers)
        {
            Vector2 size = picture.Size * span / Math.Max(picture.Size.X, picture.Size.Y);
            var to = SKRect.Create((side - size.X) / 2, (side - size.Y) / 2, size.X, size.Y);
            var from = SKRect.Create(picture.Region.X, picture.Region.Y, picture.Region.Width, picture.Region.Height);
            using SKImage sheet = SKImage.FromBitmap(SheetOf(picture.Sheet));
            surface.Canvas.DrawImage(sheet, from, to, sampling, paint);
        }

        using var pixels = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return [.. pixels.Pixels.Select(pixel =>
            (byte)Math.Round((0.299 * pixel.Red) + (0.587 * pixel.Green) + (0.114 * pixel.Blue)))];
    }

    private static SKBitmap SheetOf(Sheet sheet)
    {
        lock (Sheets)
        {
            if (!Sheets.TryGetValue(sheet.Name, out SKBitmap? bitmap))
            {
                bitmap = SKBitmap.Decode(Path.Combine(AppContext.BaseDirectory, "assets", "sheets", sheet.Name + ".png"));
                Sheets[sheet.Name] = bitmap;
            }

            return bitmap;
        }
    }
}
