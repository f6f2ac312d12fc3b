namespace Wobblix.Desktop;

/// <summary>Where the build puts the baked assets: beside the executable.</summary>
internal static class BakedFiles
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string Icon => Path.Combine(Folder, "icon.png");

    public static string PathOf(Sheet sheet) => Path.Combine(Folder, "sheets", sheet.Name + ".png");

    public static string PathOf(Clip clip) => Path.Combine(Folder, "sounds", clip.Name + ".wav");
}
