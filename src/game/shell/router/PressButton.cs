namespace Wobblix;

/// <summary>A button that bounces when it is pressed and acts a moment later.</summary>
public abstract class PressButton : Script
{
    private const float ActionDelay = 0.2f;
    private const float PunchTime = 0.5f;

    /// <summary>When false, a press acts at once, without the bounce.</summary>
    public bool EnablePress { get; set; } = true;

    /// <summary>Ignores presses while it is still transparent, as the buttons of a popup that is building up are.</summary>
    public bool WaitsUntilSeen { get; init; }

    protected virtual float PunchAmount => 0.5f;

    /// <summary>Whether quick presses each count. Otherwise a double click is one click.</summary>
    protected virtual bool Repeats => false;

    public abstract void AfterClick();

    protected override void OnPress()
    {
        if (WaitsUntilSeen && Owner.WorldAlpha <= 0)
        {
            return;
        }

        if (!EnablePress)
        {
            ActIfStillOffered();
            return;
        }

        Tween.Punch(Owner, PunchAmount, PunchAmount).Over(PunchTime);
        if (Repeats || !IsPending(ActIfStillOffered))
        {
            After(ActionDelay, ActIfStillOffered);
        }
    }

    /// <summary>An earlier press may have closed this button's popup, or left the scene, in the meantime.</summary>
    private void ActIfStillOffered()
    {
        if (Owner.IsActiveInScene && !Scenes.IsLoading)
        {
            AfterClick();
        }
    }
}
