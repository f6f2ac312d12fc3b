namespace Wobblix;

/// <summary>Makes a dialog wobble each time it appears.</summary>
public sealed class BounceOnShow : Script
{
    protected override void OnShow() => Tween.Punch(Owner, 0.25f, -0.25f).Over(0.6f);
}
