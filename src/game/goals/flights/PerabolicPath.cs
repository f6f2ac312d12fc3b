namespace Wobblix;

/// <summary>Flies objects across the screen. Whoever owns a flown object destroys or reuses it.</summary>
public static class PerabolicPath
{
    private const float SidewaysBend = -5;
    private const float HeightOverTarget = 3;
    private const float TossHeight = 1.5f;
    private const float ParkingDelay = 0.1f;
    private const float ParkingDistance = 30;

    /// <summary>Out of sight from every board: further boards lie to the right or below, never above.</summary>
    public static Vector3 ParkingPlace => new(0, WinningConditions.isMultiBoard ? ParkingDistance : -ParkingDistance, 0);

    /// <param name="target">In the world.</param>
    /// <param name="parent">Has no effect.</param>
    /// <param name="targetObject">Jumps when a <see cref="MovePath.Perabolic2"/> flight arrives.</param>
    public static void FollowTarget(
        SceneObject flyer, MovePath mode, Vector3 target, float time, Vector3 scale,
        SceneObject? parent = null, SceneObject? targetObject = null)
    {
        Vector3 start = flyer.Position;
        switch (mode)
        {
            case MovePath.Linear:
                Tween.Move(flyer, target).Over(time);
                break;
            case MovePath.Perabolic:
                Tween.Scale(flyer, scale).Over(time).After(time / 2);
                FlyAndPark(flyer, Path(start, target, changeZ: true, SidewaysBend), time);
                break;
            case MovePath.Perabolic2:
                Swell(flyer, scale, time);
                FlyAndPark(flyer, Path2(start, target, changeZ: true), time);
                if (targetObject is not null)
                {
                    bar.obj.Run(bar.obj.showScaleEffect(time, targetObject));
                }

                break;
            case MovePath.Perabolic3:
                Swell(flyer, scale, time);
                Tween.MoveAlong(flyer, Path3(start, target)).Over(time).Linear();
                break;
        }
    }

    public static Vector3[] Path(Vector3 start, Vector3 target, bool changeZ, float divisor) =>
        Arc(start, target, changeZ, start.Y - ((target.Y - start.Y) / (changeZ ? divisor : 2)));

    public static Vector3[] Path2(Vector3 start, Vector3 target, bool changeZ) =>
        Arc(start, target, changeZ, target.Y + HeightOverTarget);

    public static Vector3[] Path3(Vector3 start, Vector3 target) =>
        [start, new((start.X + target.X) / 2, start.Y + TossHeight, start.Z), target];

    private static Vector3[] Arc(Vector3 start, Vector3 target, bool changeZ, float middleY)
    {
        if (changeZ)
        {
            start.Z = target.Z = LevelDepth.Flights;
        }

        return [start, new((start.X + target.X) / 2, middleY, Math.Min(start.Z, target.Z)), target];
    }

    private static void Swell(SceneObject flyer, Vector3 scale, float time)
    {
        Tween.Scale(flyer, scale).Over(time / 2).Linear();
        Tween.Scale(flyer, scale / 2).Over(time / 2).After(time / 2).Linear();
    }

    /// <summary>Parking follows the arrival, so an object that is sent off again in mid-flight is not snatched away.</summary>
    private static void FlyAndPark(SceneObject flyer, Vector3[] path, float time) =>
        Tween.MoveAlong(flyer, path).Over(time).Linear().Then(() => Tween.Move(flyer, ParkingPlace).Over(0).After(ParkingDelay));
}
