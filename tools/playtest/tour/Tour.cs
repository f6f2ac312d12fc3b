namespace Wobblix.Playtest;

/// <summary>Walks through the whole game and saves a named picture of every screen.</summary>
internal sealed partial class Tour(Photographer photographer)
{
    /// <summary>Long enough for any page to finish building up.</summary>
    private const float Settled = 2.5f;

    private Rig rig = null!;

    public static int Run(string folder)
    {
        using var photographer = new Photographer(folder);
        var tour = new Tour(photographer);
        Action[] legs =
        [
            tour.Launch, tour.Lands, tour.MapPages, tour.TutorialPages, tour.SocialPages,
            tour.FirstLevel, tour.Backgrounds, tour.Kinds, tour.Rescue,
            tour.Powers, tour.Notices, tour.Boosters, tour.LevelPopups,
        ];
        Array.ForEach(legs, leg => leg());
        return 0;
    }

    private static Rig PlayerAt(int level) => new Rig()
        .WithCoins(640)
        .Prefer(StoreManager.levelsUnlockedStr, level)
        .Prefer(StoreManager.levelstarsStr, string.Concat(Enumerable.Range(0, level - 1).Select(index => "32313"[index % 5])));

    private void Take(string name, float after = Settled)
    {
        rig.Wait(after);
        photographer.Take(name);
        Console.WriteLine(name);
    }

    /// <summary>Opens something, takes its picture, and closes it.</summary>
    private void Visit(string name, string opener, string closer)
    {
        rig.Click(opener);
        Take(name);
        rig.Click(closer);
        rig.Wait(Settled);
    }
}
