namespace Wobblix;

/// <summary>Keeps its object unseen while something else has the player's attention, and then fades it in.</summary>
public sealed class Curtain(Func<bool> isDrawn) : Script
{
    private const float FadeTime = 0.3f;

    protected override void OnStart() => Run(Lift());

    private IEnumerator<Wait> Lift()
    {
        Owner.Alpha = 0;
        yield return Wait.Until(() => !isDrawn());
        Tween.Fade(Owner, 1).Over(FadeTime);
    }
}
