/*
 * Holds the skip-level board's parts and plays them in and out through the shared Show and Hide.
 * The layout supplies the objects, and the list pairs each with its timing. Neither method decides
 * whether the level is skipped; that is settled in the click router.
 */
namespace Wobblix;

// The skip-level board.
public sealed partial class Popcontroller
{
    public SceneObject Bgqt { get; set; } = null!;
    public SceneObject Titlebgqt { get; set; } = null!;
    public SceneObject Titlenameqt { get; set; } = null!;
    public SceneObject Jointleftqt { get; set; } = null!;
    public SceneObject Jointrightqt { get; set; } = null!;
    public SceneObject Description1 { get; set; } = null!;
    public SceneObject Description2 { get; set; } = null!;
    public SceneObject Coinsimg { get; set; } = null!;
    public SceneObject Patch { get; set; } = null!;
    public SceneObject Skiplevelcost { get; set; } = null!;
    public SceneObject TotalcoinsSk { get; set; } = null!;
    public SceneObject Description3 { get; set; } = null!;
    public SceneObject Skilyes { get; set; } = null!;
    public SceneObject Skipno { get; set; } = null!;

    /// <summary>
    /// Each read makes a new array from the properties as they are at that moment, so a part
    /// replaced by a new layout is picked up the next time the board is shown or hidden.
    /// </summary>
    private Entrance[] SkipParts =>
    [
        new(Bgqt, 0.6f, Punch: (0.25f, -0.25f, 0.75f)),
        new(Titlebgqt, 0.5f, Punch: (0.5f, -0.5f, 0.75f)),
        new(Titlenameqt, 0.6f),
        new(Jointleftqt, 0.7f, Punch: (0.15f, -0.5f, 0.9f)),
        new(Jointrightqt, 0.7f, Punch: (0.5f, -0.9f, 0.75f)),
        new(Description1, 0.8f),
        new(Description2, 0.9f),
        new(Coinsimg, 1, Punch: (0.5f, -0.9f, 0.75f)),
        new(Patch, 1.1f, Punch: (0.5f, -0.9f, 0.75f)),
        new(Skiplevelcost, 1.2f),
        new(TotalcoinsSk, 1.3f),
        new(Description3, 1.4f),
        new(Skilyes, 1.5f, Punch: (0.5f, -0.9f, 0.75f)),
        new(Skipno, 1.6f, Punch: (0.5f, -0.9f, 0.75f)),
    ];

    public void Showskipanim() => Show(SkipParts);

    /// <summary>
    /// Bgqt is the last to vanish, at 0.15 + 0.5 = 0.65, against 0.4 for the others.
    /// </summary>
    public void Hideskipanim() => Hide(SkipParts, part => (part == Bgqt ? 0.5f : 0.25f, 0.15f));
}
