/*
 * Runs the asset baker from the command line. Main picks the command by the shape of its arguments
 * and returns 0 for success, 1 for a bad asset and 2 for wrong usage. Without a given repository,
 * it is searched for from the program's own folder.
 */
namespace Wobblix.Baker;

internal static class Program
{
    private const string Usage = """
        Usage: baker bake [repository]        turn assets/ into baked/
               baker sheet <folder> <out.png> show the pictures of assets/art/<folder> side by side
        """;

    private static int Main(string[] args)
    {
        // GetBaseException finds a BadAssetException even when others are wrapped around it, as
        // parallel work does. Any other fault goes on uncaught.
        try
        {
            switch (args)
            {
                case ["bake"]:
                    Bake(FindRepository());
                    return 0;
                case ["bake", string repository]:
                    Bake(repository);
                    return 0;
                case ["sheet", string folder, string file]:
                    // The output path is used as given, so it is relative to the current
                    // directory, not to the repository.
                    ContactSheet.Write(Path.Combine(FindRepository(), "assets", "art"), folder, file);
                    return 0;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (Exception fault) when (fault.GetBaseException() is BadAssetException bad)
        {
            // In this form the build shows it as an error of that file.
            Console.Error.WriteLine($"{bad.File}: error BAKE: {bad.Message}");
            return 1;
        }
    }

    private static void Bake(string repository)
    {
        string assets = Path.GetFullPath(Path.Combine(repository, "assets"));
        string baked = Path.GetFullPath(Path.Combine(repository, "baked"));
        // A bad picture ends the run before any sound is baked.
        PictureBaker.Bake(assets, baked);
        SoundBaker.Bake(assets, baked);
    }

    private static string FindRepository()
    {
        // Climbs towards the root until a folder contains assets/art, so the program can run from
        // a build folder deep inside the repository.
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "assets", "art")))
            {
                return folder.FullName;
            }
        }

        return Directory.GetCurrentDirectory();
    }
}
