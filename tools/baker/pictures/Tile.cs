using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Wobblix.Baker;

/// <summary>Something to paint onto a sheet, measured in texels.</summary>
/// <param name="recipe">All that decides its pixels: while this stays the same, it is not painted again.</param>
internal sealed class Tile(string name, int width, int height, string recipe, Action<SKCanvas> paint)
{
    /// <summary>Raise this when the same recipe is to give other pixels.</summary>
    private const int Revision = 1;

    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public string Fingerprint { get; } = FingerprintOf($"{Revision} {width} {height} {recipe}");

    public static string FingerprintOf(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..24];

    public void Draw(SKCanvas canvas) => paint(canvas);

    public Raster Paint() => Raster.Paint(Width, Height, paint).Bled();
}
