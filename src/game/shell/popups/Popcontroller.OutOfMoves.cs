/*
 * Holds the parts of the out-of-moves popup and their timings. One list serves both directions:
 * Shownomoveanim plays each entry in, and Hidenomoveanim fades the same parts to zero alpha. The
 * layout must have filled the properties before either is called.
 */
namespace Wobblix;

// The out-of-moves popup.
public sealed partial class Popcontroller
{
    public SceneObject NomoveBg { get; set; } = null!;
    public SceneObject TitlebgNm { get; set; } = null!;
    public SceneObject TitlenameNm { get; set; } = null!;
    public SceneObject JointleftNm { get; set; } = null!;
    public SceneObject JointrightNm { get; set; } = null!;
    public SceneObject AddNm { get; set; } = null!;
    public SceneObject TotalcoinsbgNm { get; set; } = null!;
    public SceneObject TotalcoinstextNm { get; set; } = null!;
    public SceneObject ContinueNm { get; set; } = null!;
    public SceneObject EndgamebtnNm { get; set; } = null!;
    public SceneObject ClosejointNm { get; set; } = null!;
    public SceneObject ClosebtnNm { get; set; } = null!;

    /// <summary>
    /// Show starts the entries in a single pass, so the staggering comes from the numbers in each
    /// entry and not from its place in the list.
    /// </summary>
    private Entrance[] OutOfMovesParts =>
    [
        new(NomoveBg, 0.6f, Punch: (0.25f, -0.25f, 0.75f)),
        new(TitlebgNm, 0.4f, Punch: (0.5f, -0.5f, 0.75f)),
        new(TitlenameNm, 0.45f),
        new(JointleftNm, 0.5f, Punch: (0.15f, -0.5f, 0.9f)),
        new(JointrightNm, 0.5f, Punch: (0.5f, -0.9f, 0.75f)),
        new(AddNm, 0.55f),
        new(TotalcoinsbgNm, 0.65f, Punch: (0.15f, -0.5f, 0.75f)),
        new(TotalcoinstextNm, 0.75f),
        new(ContinueNm, 0.85f, Punch: (0.5f, -0.9f, 0.75f)),
        new(EndgamebtnNm, 0.95f, Punch: (0.5f, -0.9f, 0.75f)),
        new(ClosejointNm, 1.05f, Punch: (0.15f, -0.5f, 0.75f)),
        new(ClosebtnNm, 1.15f, Punch: (0.5f, -0.9f, 0.75f)),
    ];

    public void Shownomoveanim() => Show(OutOfMovesParts);

    /// <summary>
    /// NomoveBg fades more slowly, ending at 0.15 + 0.75 = 0.9, while the parts on it are gone by
    /// 0.15 + 0.25 = 0.4.
    /// </summary>
    public void Hidenomoveanim() => Hide(OutOfMovesParts, part => (part == NomoveBg ? 0.75f : 0.25f, 0.15f));
}
