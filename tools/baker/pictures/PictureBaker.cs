/*
 * Runs the whole picture bake: it packs drawings and letters into sheet plans, bakes the sheets in
 * parallel, and writes the icon and the generated code. Two caches save work: a PNG for each
 * painted tile, named by its fingerprint, and a receipt for each sheet. BakeSheet also sets
 * IsOpaque on its plan, so the code is written after the sheets are done.
 */
namespace Wobblix.Baker;

/// <summary>Turns the drawings and the typeface into sheets, and writes the code that names them.</summary>
internal sealed class PictureBaker
{
    private static readonly int[] FaceSizes = [28, 44, 72, 116];

    private readonly OutputFolder sheets;
    private readonly OutputFolder cache;

    private PictureBaker(string bakedFolder)
    {
        sheets = new OutputFolder(Path.Combine(bakedFolder, "sheets"));
        cache = new OutputFolder(Path.Combine(bakedFolder, "cache", "pictures"));
    }

    public static void Bake(string assetsFolder, string bakedFolder)
    {
        string artFolder = Path.Combine(assetsFolder, "art");
        var reader = new DrawingReader(artFolder);
        List<Drawing> drawings = reader.ReadFolder(artFolder);
        // A drawing in no folder falls into the group "art". The group's name picks the area limit
        // in SheetPlan.Pack and begins the names of shared pages, such as "map-0".
        List<SheetPlan> artSheets = [.. drawings
            .GroupBy(drawing => drawing.Folders.FirstOrDefault("art"), drawing => drawing.Tile)
            .SelectMany(folder => SheetPlan.Pack(folder.Key, folder))];
        List<FacePlan> faces = [.. FaceSizes.Select(size => new FacePlan(size))];

        var baker = new PictureBaker(bakedFolder);
        Parallel.ForEach(artSheets.Concat(faces.SelectMany(face => face.Sheets)), baker.BakeSheet);
        Tile icon = reader.Read(Path.Combine(assetsFolder, "icon.svg"))[0].Tile;
        OutputFolder.WriteIfDifferent(Path.Combine(bakedFolder, "icon.png"), baker.CachedPng(icon));
        // Stale files go only after the sheets and the icon have passed their names through Keep.
        baker.sheets.RemoveStaleFiles();
        baker.cache.RemoveStaleFiles();

        var code = new OutputFolder(Path.Combine(bakedFolder, "code"));
        code.Write("Art.cs", PictureCode.ForArt(drawings, artSheets));
        code.Write("Typeface.cs", PictureCode.ForTypeface(faces));
    }

    private static string CacheName(Tile tile) => tile.Fingerprint + ".png";

    private void BakeSheet(SheetPlan plan)
    {
        // A sheet that is skipped below does not reach CachedPng, so its tiles' names must pass
        // through Keep here.
        plan.Places.ForEach(place => cache.Keep(CacheName(place.Tile)));
        string file = sheets.Keep(plan.Name + ".png");
        string receipt = cache.Keep(plan.Name + ".txt");
        // A receipt holds two lines, the plan's fingerprint and its opacity; any other number of
        // lines, or another fingerprint, bakes the sheet anew.
        if (File.Exists(file) && File.Exists(receipt)
            && File.ReadAllLines(receipt) is [string fingerprint, string opaque] && fingerprint == plan.Fingerprint)
        {
            plan.IsOpaque = bool.Parse(opaque);
            return;
        }

        var sheet = new Raster(plan.Width, plan.Height);
        // Tiles can be copied in parallel because the plan gives each its own area, margin
        // included, so no two threads write the same pixel.
        Parallel.ForEach(
            plan.Places, place => Raster.FromPng(CachedPng(place.Tile)).CopyTo(sheet, place.X, place.Y, plan.Margin));
        plan.IsOpaque = sheet.IsOpaque;
        OutputFolder.WriteIfDifferent(file, sheet.ToPng());
        // Written last, so that a run that breaks off earlier leaves no receipt that matches an
        // unfinished sheet.
        File.WriteAllLines(receipt, [plan.Fingerprint, plan.IsOpaque.ToString()]);
    }

    private byte[] CachedPng(Tile tile)
    {
        string file = cache.Keep(CacheName(tile));
        if (!File.Exists(file))
        {
            OutputFolder.WriteIfDifferent(file, tile.Paint().ToPng());
        }

        return File.ReadAllBytes(file);
    }
}
