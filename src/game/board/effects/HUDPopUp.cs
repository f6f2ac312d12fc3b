/*
 * Measures and hides the label once on waking, then lets display restart the same label for each
 * score. A rise of 0.9 seconds fits into the 1 second that showMe keeps it visible.
 */
namespace Wobblix;

/// <summary>A score label that rises from its place and vanishes. Six digits are as wide as a tile.</summary>
public sealed class HUDPopUp : Script
{
    private const float Rise = 1.5f;

    private Label myLabel = null!;
    private Vector3 showSize;
    private Vector3 initPos;
    private Job? showing;

    public void display(int score)
    {
        myLabel.Show(score);
        // The old job and tweens must stop before the position is reset, or an earlier showMe
        // would hide the new score too soon and pull it down.
        showing?.Stop();
        Tween.StopAll(Owner);
        Owner.LocalPosition = initPos;
        Tween.MoveBy(Owner, y: Rise).Over(0.9f).With(Ease.InExpo);
        showing = Run(showMe());
    }

    public IEnumerator<Wait> showMe()
    {
        Owner.Scale = showSize;
        yield return Wait.Seconds(1);
        Owner.Scale = Vector3.Zero;
        Tween.MoveBy(Owner, y: -Rise).Over(0.1f);
    }

    protected override void OnWake()
    {
        myLabel = Owner.Get<Label>();
        myLabel.Text = "123456";
        // Measured with six digits in place and before the scale drops to zero.
        showSize = new Vector3(MtkUtils.gm.size / myLabel.Bounds.Width);
        Owner.Scale = Vector3.Zero;
        initPos = Owner.LocalPosition;
    }
}
