/*
 * Turns the ratio between the camera's and the design's aspect into one static Multiplier, which
 * other scripts use through the static helpers. OnWake measures first and only then sends the
 * listed objects through checkResolution, which picks the property, ForEachAxis, which splits the
 * direction, and Adapt, which does the sum. Adapting rewrites the object's current value, so a
 * second pass would multiply it again.
 */
namespace Wobblix;

/// <summary>Measures the camera's shape against the one that the scene was laid out for, and adapts listed objects.</summary>
public sealed class UIResolutionSet : Script
{
    /// <summary>The camera's aspect ratio over the design's; 0 until the first adapter has woken.</summary>
    public static float Multiplier { get; private set; }

    public static bool isDefaultResolution { get; private set; }

    public Camera? UICamera { get; set; }
    public Vector2 DefaultRes { get; init; } = new(Screen.Width, Screen.Height);
    public IReadOnlyList<ObjectCustom> UIObjects { get; init; } = [];
    public float screenHeight { get; private set; }
    public float screenWidth { get; private set; }
    public float currentAspectRatio { get; private set; }
    public float defaultAspectRatio { get; private set; }

    /// <summary>
    /// Gives 0 until an adapter has measured the camera, so callers must run after that.
    /// </summary>
    public static float newPosX(float posX) => Multiplier * posX;

    public static float newScaleValue(float scaleValue) => Multiplier * scaleValue;

    public static void checkResolution(ObjectCustom entry)
    {
        switch (entry.transformPropery)
        {
            case TransformProperty.POSITION: checkPosition(entry); break;
            case TransformProperty.ROTATION: checkRotation(entry); break;
            case TransformProperty.SCALE: checkScale(entry); break;
        }
    }

    public static void checkPosition(ObjectCustom entry) => ForEachAxis(entry, checkPosition);

    public static void checkRotation(ObjectCustom entry) => ForEachAxis(entry, checkRotation);

    public static void checkScale(ObjectCustom entry) => ForEachAxis(entry, checkScale);

    public static void checkPosition(ObjectCustom entry, Direction axis) =>
        entry.MainObject.Position = Adapt(entry.MainObject.Position, axis, entry.Multiply);

    public static void checkRotation(ObjectCustom entry, Direction axis)
    {
        // Brings the angles into the range from 0 up to 360 before scaling: -90 / 360 floors to -1
        // turn, and taking off -360 leaves 270. With a Multiplier of 1.25 and no Multiply, that
        // ends as 337.5.
        Vector3 turns = entry.MainObject.Rotation / 360;
        var wholeTurns = new Vector3(MathF.Floor(turns.X), MathF.Floor(turns.Y), MathF.Floor(turns.Z));
        entry.MainObject.Rotation = Adapt(entry.MainObject.Rotation - (360 * wholeTurns), axis, entry.Multiply);
    }

    public static void checkScale(ObjectCustom entry, Direction axis) =>
        entry.MainObject.Scale = Adapt(entry.MainObject.Scale, axis, entry.Multiply);

    public static Vector3 checkPosition(float x, float y, float z) => new(x, y, z);

    public static Vector3 checkScale(float x, float y, float z) => new(x * Multiplier, y * Multiplier, z);

    protected override void OnWake()
    {
        defaultAspectRatio = Rounded(DefaultRes.X / DefaultRes.Y);

        // The camera may not have woken yet, so it is looked for in the scene.
        UICamera ??= Scenes.World.FindTagged(Camera.MainTag).FirstOrDefault()?.TryGet<Camera>();
        if (UICamera is null)
        {
            Log.Info("No Camera found with the tag MainCamera");
            // The statics keep the values of an earlier adapter, if there was one, and no object
            // is touched.
            return;
        }

        currentAspectRatio = Rounded(UICamera.Aspect);
        screenHeight = 2 * UICamera.HalfHeight;
        screenWidth = screenHeight * currentAspectRatio;
        // Comparing floats with == works here because both ratios were rounded to three decimals
        // in the same way.
        isDefaultResolution = currentAspectRatio == defaultAspectRatio;
        Multiplier = currentAspectRatio / defaultAspectRatio;
        // At the design's shape nothing is adapted, so an entry's Multiply has no effect then
        // either.
        if (!isDefaultResolution)
        {
            UIObjects.Where(entry => entry.MainObject.Exists()).ToList().ForEach(checkResolution);
        }
    }

    private static float Rounded(float ratio) => (float)(Math.Round(ratio * 1000.0, MidpointRounding.ToEven) / 1000);

    private static void ForEachAxis(ObjectCustom entry, Action<ObjectCustom, Direction> adapt)
    {
        Direction[] axes = entry.direction switch
        {
            Direction.XY => [Direction.X, Direction.Y],
            Direction.YZ => [Direction.Y, Direction.Z],
            Direction.XZ => [Direction.X, Direction.Z],
            Direction.XYZ => [Direction.X, Direction.Y, Direction.Z],
            _ => [entry.direction],
        };
        Array.ForEach(axes, axis => adapt(entry, axis));
    }

    private static Vector3 Adapt(Vector3 values, Direction axis, float factor)
    {
        if (axis is Direction.X or Direction.Y or Direction.Z)
        {
            // Direction's X, Y and Z are 0, 1 and 2, which are also the vector's indices. For a
            // value of 8, Multiplier 1.25 and factor 0.25, scaled is 10, the part taken off is 0.8
            // × 2.5 = 2, and 8 remains. Multiplier must not be 0, or the result is NaN.
            float scaled = values[(int)axis] * Multiplier;
            values[(int)axis] = scaled + (-1 / Multiplier * (factor * scaled));
        }

        return values;
    }
}
