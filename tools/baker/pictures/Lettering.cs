using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Wobblix.Baker;

/// <summary>The game's one typeface, whatever family a drawing asks for, so that every machine bakes the same.</summary>
internal sealed class Lettering : ITypefaceProvider
{
    public static SKTypeface Typeface { get; } =
        SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream("typeface"));

    public SKTypeface FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) => Typeface;
}
