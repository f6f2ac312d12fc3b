namespace Wobblix;

/// <summary>Makes its object breathe, squash or beat by changing its scale.</summary>
public sealed class Tweens : Script
{
    /// <summary>The scale at rest.</summary>
    public Vector3 ScaleValue { get; private set; }

    public EffectType ScaleEffectType { get; init; }

    /// <summary>Seconds for growing, and as many for shrinking.</summary>
    public required float TotalTime { get; init; }

    public required float ChangeAmount { get; set; }
    public bool LoopOn { get; init; }

    /// <summary>Starts by itself.</summary>
    public bool IsDefault { get; init; }

    public float WaitAtLoop { get; init; }
    public float DefaultWaitTime { get; init; } = 0.3f;

    public IEnumerator<Wait> StartAnim(float t)
    {
        yield return Wait.Seconds(t);
        Begin();
    }

    public void StopAnim()
    {
        Cancel(ScaleIncreaseButton);
        Tween.StopAll(Owner);
    }

    public void ScaleIncreaseButton()
    {
        // The repeated call also comes while the object is hidden, when its tweens would only pile up.
        if (!Owner.IsActiveInScene)
        {
            return;
        }

        float change = ChangeAmount;
        switch (ScaleEffectType)
        {
            case EffectType.XYINVERSE: Stretch(change, -change); break;
            case EffectType.XYPROPORTION: Stretch(change, change); break;
            case EffectType.JELLYEFFECT: Stretch(-change, change); break;
            case EffectType.HEARTBEAT: Tween.Punch(Owner, change, change).Over(2 * TotalTime); break;
        }
    }

    public void ScaleDecreaseButton() => Tween.Scale(Owner, ScaleValue).Over(TotalTime).Linear();

    protected override void OnStart()
    {
        ScaleValue = Owner.Scale;
        if (IsDefault)
        {
            // A delayed call, since a popup that hides as it starts would end a routine.
            After(DefaultWaitTime, Begin);
        }
    }

    private void Begin()
    {
        ScaleValue = Owner.Scale;
        ChangeAmount = Math.Clamp(ChangeAmount, 0, 1);
        if (LoopOn)
        {
            Every((2 * TotalTime) + WaitAtLoop, ScaleIncreaseButton);
        }
        else
        {
            After(0, ScaleIncreaseButton);
        }
    }

    private void Stretch(float x, float y) =>
        Tween.Scale(Owner, ScaleValue.X * (1 + x), ScaleValue.Y * (1 + y)).Over(TotalTime).Linear().Then(ScaleDecreaseButton);
}
