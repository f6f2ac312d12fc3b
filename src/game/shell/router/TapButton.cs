namespace Wobblix;

/// <summary>A button that is given its action, for those that the click router has no name for.</summary>
public sealed class TapButton(Action action) : PressButton
{
    protected override float PunchAmount => 0.25f;

    public override void AfterClick() => action();
}
