namespace Wobblix;

/// <summary>Bounces the notice of a board without moves up to twice its size.</summary>
public sealed class NoMoreMoves : Script
{
    protected override void OnStart() => Tween.Scale(Owner, 2 * Owner.Scale.X, 2 * Owner.Scale.Y).Over(0.5f).With(Ease.OutBounce);
}
