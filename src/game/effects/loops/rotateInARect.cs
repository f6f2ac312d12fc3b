namespace Wobblix;

/// <summary>Travels round a list of points, at an even speed after the first leg.</summary>
public sealed class rotateInARect : Script
{
    /// <summary>In the parent's space.</summary>
    public required Vector3[] poses { get; init; }

    /// <summary>The point it is on its way to.</summary>
    public int Targ { get; set; } = 1;

    /// <summary>Set as a factor of speed for the first leg; from then on, the seconds of the current leg.</summary>
    public float timeToTake { get; set; } = 1;

    /// <summary>Seconds a unit.</summary>
    public float speedMultiplyer { get; init; } = 0.5f;

    public float distance => Vector3.Distance(Owner.LocalPosition, poses[Targ]);

    public void Moveit() => Tween.MoveLocal(Owner, poses[Targ]).Over(timeToTake).Linear();

    protected override void OnStart()
    {
        Enabled = poses.Length > 1;
        if (Enabled)
        {
            timeToTake = distance / (timeToTake > 0 ? timeToTake : 1) * speedMultiplyer;
            Moveit();
        }
    }

    protected override void OnStep()
    {
        if (distance == 0)
        {
            Targ = (Targ + 1) % poses.Length;
            timeToTake = distance * speedMultiplyer;
            Moveit();
        }
    }
}
