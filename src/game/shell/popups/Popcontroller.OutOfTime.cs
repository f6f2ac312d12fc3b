/*
 * Plays the out-of-time popup in and out from one list of parts, which the layout has to fill
 * beforehand. Shownotimeanim shows LFBg1, a property shared with the level-failed popup, and then
 * starts the entrances. Hidenotimeanim fades the listed parts only.
 */
namespace Wobblix;

// The out-of-time popup.
public sealed partial class Popcontroller
{
    public SceneObject NotimeBg { get; set; } = null!;
    public SceneObject Titlebg { get; set; } = null!;
    public SceneObject Titlename { get; set; } = null!;
    public SceneObject Jointleft { get; set; } = null!;
    public SceneObject Jointright { get; set; } = null!;
    public SceneObject Timeicon { get; set; } = null!;
    public SceneObject Add { get; set; } = null!;
    public SceneObject Totalcoinsbg { get; set; } = null!;
    public SceneObject Totalcoinstext { get; set; } = null!;
    public SceneObject Continue { get; set; } = null!;
    public SceneObject Endgamebtn { get; set; } = null!;
    public SceneObject Closejoint { get; set; } = null!;
    public SceneObject Closebtn { get; set; } = null!;

    /// <summary>
    /// The entries are not in order of time: Titlebg has 0.1 and NotimeBg, listed before it, 0.3.
    /// Go by the numbers when retiming a part.
    /// </summary>
    private Entrance[] OutOfTimeParts =>
    [
        new(NotimeBg, 0.3f, Punch: (0.5f, -0.5f, 0.5f)),
        new(Titlebg, 0.1f, Punch: (0.75f, -0.75f, 0.5f)),
        new(Titlename, 0.7f),
        new(Jointleft, 0.6f, Punch: (0, -0.5f, 0.7f)),
        new(Jointright, 0.6f, Punch: (0.5f, -0.9f, 0.5f)),
        new(Timeicon, 0.8f, Punch: (0.15f, -0.5f, 0.5f)),
        new(Add, 1.1f),
        new(Totalcoinsbg, 1, Punch: (0.15f, -0.5f, 0.5f)),
        new(Totalcoinstext, 1),
        new(Continue, 1, Punch: (0.5f, -0.9f, 0.5f)),
        new(Endgamebtn, 1.1f, Punch: (0.5f, -0.9f, 0.5f)),
        new(Closejoint, 1.2f, Punch: (0.15f, -0.5f, 0.5f)),
        new(Closebtn, 1.3f, Punch: (0.5f, -0.9f, 0.5f)),
    ];

    public void Shownotimeanim()
    {
        LFBg1.Show();
        Show(OutOfTimeParts);
    }

    /// <summary>
    /// The function is asked once for each part and gives a fade time, then a delay. NotimeBg gets
    /// 0.75 after 0.15, so it is still fading when the others end at 0.4.
    /// </summary>
    public void Hidenotimeanim() => Hide(OutOfTimeParts, part => (part == NotimeBg ? 0.75f : 0.25f, 0.15f));
}
