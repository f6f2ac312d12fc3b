/*
 * Animates the quit board's parts, while QuitBoard switches the board itself and pauses the level.
 * The click router activates the board first and then calls Showquitboardanim on the current
 * controller, if there is one.
 */
namespace Wobblix;

// The quit board.
public sealed partial class Popcontroller
{
    /// <summary>
    /// Goes to Suretext's Grow in QuitParts, where the level-failed popup gives Oops 1. It is
    /// public, so code outside this class can use the same number.
    /// </summary>
    public const float SuretextScale = 0.22f;

    public SceneObject Qtbg { get; set; } = null!;
    public SceneObject QtTitlebg { get; set; } = null!;
    public SceneObject Quittext { get; set; } = null!;
    public SceneObject Qtbgleft { get; set; } = null!;
    public SceneObject Qtbgright { get; set; } = null!;
    public SceneObject Suretext { get; set; } = null!;
    public SceneObject Quityes { get; set; } = null!;
    public SceneObject Quitno { get; set; } = null!;

    private Entrance[] QuitParts =>
    [
        new(Qtbg, 0.5f, Punch: (0.5f, -0.5f, 0.5f)),
        new(QtTitlebg, 0.4f, Punch: (0.5f, -0.5f, 0.5f)),
        new(Quittext, 0.45f),
        new(Qtbgleft, 0.5f, Punch: (0.5f, -0.5f, 0.9f)),
        new(Qtbgright, 0.5f, Punch: (0.5f, -0.5f, 0.9f)),
        new(Suretext, 0.7f, Grow: (SuretextScale, 0.9f)),
        new(Quityes, 0.8f, Punch: (0.5f, -0.5f, 0.9f)),
        new(Quitno, 0.9f, Punch: (0.5f, -0.9f, 0.75f)),
    ];

    public void Showquitboardanim() => Show(QuitParts);

    /// <summary>
    /// No part is singled out here, so the whole board is faded by 0.15 + 0.15 = 0.3.
    /// </summary>
    public void Hidequitboardanim() => Hide(QuitParts, _ => (0.15f, 0.15f));
}
