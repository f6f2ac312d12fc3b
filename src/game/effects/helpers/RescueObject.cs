namespace Wobblix;

/// <summary>Rests its object's motion for a while, when that raises <see cref="RescueEnd"/>.</summary>
public sealed class RescueObject : Script
{
    private const float RestSeconds = 2;

    public void RescueEnd()
    {
        Owner.TryGet<MotionPlayer>()?.Enabled = false;
        After(RestSeconds, PlayAfter);
    }

    public void PlayAfter() => Owner.TryGet<MotionPlayer>()?.Enabled = true;
}
