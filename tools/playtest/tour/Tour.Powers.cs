/*
 * Photographs powers going off, notices and boosters on a fixed board. Arena builds that board
 * around four chosen cells and Enter launches it, then a swap, a click or a direct call sets off
 * the effect. The delays are short because the effects soon pass.
 */
namespace Wobblix.Playtest;

internal sealed partial class Tour
{
    /// <summary>
    /// Swapping the first two cells gives y r r r, a plain line of three.
    /// </summary>
    private const string PlainLine = "r y r r";

    /// <summary>Four cells in the middle of a board, whose first two are swapped, and when the power looks best.</summary>
    private static readonly (string Name, string Cells, float After)[] PowerShows =
    [
        ("line", PlainLine, 0.42f),
        ("row", "r- y r r", 0.47f),
        ("column", "r| y r r", 0.47f),
        ("bomb", "r* y r r", 0.45f),
        ("colour-bomb", "@ g r r", 0.6f),
        ("six", "$ g r r", 0.5f),
        ("row-and-column", "r- o| r r", 0.4f),
        ("bomb-and-row", "r* o- r r", 0.42f),
        ("two-bombs", "r* o* r r", 0.48f),
        ("colour-bomb-and-row", "@ g- r r", 1.2f),
        ("colour-bomb-and-bomb", "@ g* r r", 1.36f),
        ("two-colour-bombs", "@ @ r r", 0.45f),
    ];

    /// <summary>
    /// Expects exactly four cells, separated by spaces. They fill columns 3 to 6 of row 4, which is
    /// the middle row counted from either end, so (3, 4) and (4, 4) are the first two.
    /// </summary>
    private static TestLevel Arena(string middleCells, int land) => Staged(
        new TestLevel(
            "g y b r p o g b y",
            "r o g y b g p r o",
            "p b r o g y o g b",
            "y g o b p b y p r",
            $"o b p {middleCells} g y",
            "b r y g b p o b p",
            "g p o y g y b r g",
            "r y b p o r g o y",
            "o g r b y p y p b"),
        land);

    private void Powers()
    {
        foreach ((int index, (string name, string cells, float after)) in PowerShows.Index())
        {
            // Pieces that fly to a goal, and stars that are won, would hide the power.
            Enter(Arena(cells, land: 1 + (index % Place.All.Length)).With("collecttarget", "").With("score", 150_000));
            rig.Swap((3, 4), (4, 4));
            Take($"power-{name}", after);
        }
    }

    private void Notices()
    {
        // Keeps the collecting goal that Powers removes, since the pieces flying to it are the
        // subject here.
        Enter(Arena("r* o- r r", land: 3));
        rig.Swap((3, 4), (4, 4));
        Take("goals-collected", after: 0.8f);

        Enter(Arena(PlainLine, land: 3));
        ComboPopUp.obj.Praise(lines: 7);
        Take("combo-praise", after: 0.8f);
        // Lets the praise disappear before the next notice. Both are called up directly, so the
        // board need not earn them.
        rig.Wait(Settled);
        rig.Driver.animScript.doAnim(animType.NOMOREMOVES, 0, 0, -1);
        Take("shuffle-notice", after: 1.2f);
    }

    private void Boosters()
    {
        foreach ((int index, Booster booster) in Booster.Live.Index())
        {
            Enter(Arena(PlainLine, land: 1 + index));
            rig.Click(booster.Id);
            rig.Wait(0.5f);
            if (booster == Booster.OvenMittens)
            {
                Take("booster-armed", after: 0);
                // These mittens need two cells, not one. Swapping this blue and purple makes no
                // line, so an ordinary move would not do.
                rig.Swap((1, 4), (2, 4));
            }
            else
            {
                rig.ClickAt(rig.PointOf(rig.Cell(4, 4)));
            }

            rig.WaitUntil(() => Scenes.Root.Find<Flare>() is not null, awaited: "the booster's effect");
            Take($"booster-{booster.Id}", after: 0.15f);
        }

        // An array of zeros leaves the player without boosters, so a click opens a pop-up instead
        // of arming one.
        rig = PlayerAt(12).Prefer(StoreManager.inboosterkey, new int[Booster.All.Count]).LaunchIntoLevel(12);
        Visit("popup-booster-offer", Booster.JellyPopper.Id, "Boo_Conf_No");
        Visit("popup-booster-locked", Booster.OvenMittens.Id, "DiscriptPopupClose");
    }
}
