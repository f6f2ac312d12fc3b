/*
 * Plays the parts of the level-failed popup in and fades them out again. The layout fills the
 * properties first; Showlevelfailanim then passes the list of parts to the shared Show, and
 * Hidelevelfailanim passes the same list to the shared Hide. LFBg1 is not in that list, so both
 * methods switch it directly and it comes and goes without a tween.
 */
namespace Wobblix;

// The level-failed popup.
public sealed partial class Popcontroller
{
    public SceneObject LFTitlebg { get; set; } = null!;
    public SceneObject LFLevelnumber { get; set; } = null!;
    public SceneObject LFjoinright { get; set; } = null!;
    public SceneObject LFjointleft { get; set; } = null!;
    public SceneObject LFBgjointleft { get; set; } = null!;
    public SceneObject LFBgjointright { get; set; } = null!;
    public SceneObject LFBgtop { get; set; } = null!;
    public SceneObject LFBgdown { get; set; } = null!;
    public SceneObject Oops { get; set; } = null!;
    public SceneObject Failed { get; set; } = null!;
    public SceneObject Lefchar { get; set; } = null!;
    public SceneObject Youdint { get; set; } = null!;
    public SceneObject LFreplay { get; set; } = null!;
    public SceneObject Connecttext { get; set; } = null!;
    public SceneObject FB { get; set; } = null!;
    public SceneObject LFCLosejointright { get; set; } = null!;
    public SceneObject LF_Close { get; set; } = null!;
    public SceneObject LFBg1 { get; set; } = null!;

    /// <summary>
    /// Built anew on each read, so it takes whatever the layout has put in the properties by then;
    /// read too early, it would carry nulls. A part missing from this list is neither played in nor
    /// faded out.
    /// </summary>
    private Entrance[] LevelFailParts =>
    [
        new(LFTitlebg, 0.5f, Punch: (0.5f, -0.5f, 0.5f)),
        new(LFLevelnumber, 0.6f),
        new(LFjoinright, 0.7f, Punch: (0.5f, -0.5f, 0.9f)),
        new(LFjointleft, 0.7f, Punch: (0.5f, -0.5f, 0.9f)),
        new(LFBgjointleft, 0.8f, Punch: (0.5f, -0.5f, 0.9f)),
        new(LFBgjointright, 0.8f, Punch: (0.5f, -0.5f, 0.9f)),
        new(LFBgtop, 0.65f, Punch: (0.5f, -0.9f, 0.75f)),
        new(LFBgdown, 0.75f, Punch: (0.5f, -0.9f, 0.75f)),
        new(Oops, 0.9f, Grow: (1, 0.75f)),
        new(Failed, 1),
        new(Lefchar, 1.1f),
        new(Youdint, 1.2f),
        new(LFreplay, 1.3f, Punch: (0.5f, -0.9f, 0.75f)),
        new(Connecttext, 1.4f),
        new(FB, 1.5f, Punch: (0.5f, -0.9f, 0.75f)),
        new(LFCLosejointright, 1.6f, Punch: (0.5f, -0.9f, 0.75f)),
        new(LF_Close, 1.5f, Punch: (0.5f, -0.9f, 0.75f), FlourishDelay: 1.7f),
    ];

    public void Showlevelfailanim()
    {
        LFBg1.Show();
        Show(LevelFailParts);
        MtkUtils.gm.audioScript.gameOverSoundFx.play();
    }

    public void Hidelevelfailanim()
    {
        LFBg1.Hide();
        // LFBgtop outlasts the rest: its fade ends at 0.5 + 0.5 = 1, the others end at 0.25 + 0.5
        // = 0.75.
        Hide(LevelFailParts, part => (0.5f, part == LFBgtop ? 0.5f : 0.25f));
    }
}
