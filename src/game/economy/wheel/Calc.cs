namespace Wobblix;

/// <summary>Finds the wheel's segment under the pointer.</summary>
public sealed class Calc : Script
{
    private const float FullTurn = 360;

    public static Calc obj { get; private set; } = null!;

    /// <summary>One for each segment, on its anticlockwise edge. They turn with the wheel.</summary>
    public required SceneObject[] refpoints { get; init; }

    /// <summary>The multipliers, in the order of the points.</summary>
    public required float[] refValues { get; init; }

    public required SceneObject centerpoint { get; init; }

    /// <summary>The pointer.</summary>
    public required SceneObject Targetpoint { get; init; }

    public float adoffset { get; private set; }

    public int SegmentAtPointer
    {
        get
        {
            int nearest = 0;
            for (int i = 1; i < refpoints.Length; i++)
            {
                nearest = getDiff(i) <= getDiff(nearest) ? i : nearest;
            }

            return nearest;
        }
    }

    /// <summary>The multiplier under the pointer.</summary>
    public float getvalues() => refValues[SegmentAtPointer];

    /// <summary>How many degrees a point lies anticlockwise of the pointer.</summary>
    public float getDiff(int indx) => (adoffset + AngleOf(refpoints[indx])) % FullTurn;

    protected override void OnWake()
    {
        obj = this;
        adoffset = FullTurn - AngleOf(Targetpoint);
    }

    private float AngleOf(SceneObject point)
    {
        Vector3 toCentre = centerpoint.Position - point.Position;
        return float.RadiansToDegrees(MathF.Atan2(toCentre.Y, toCentre.X)) + (toCentre.Y < 0 ? FullTurn : 0);
    }
}
