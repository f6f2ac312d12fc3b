namespace Wobblix.Platform;

public sealed partial class SceneObject
{
    /// <summary>In the parent's units, y up. Smaller z is nearer; z adds up along the tree and is never scaled.</summary>
    public Vector3 LocalPosition { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Local, in degrees. A turn about x or y shows as foreshortening.</summary>
    public Vector3 Rotation { get; set; }

    /// <summary>The local turn about z, anticlockwise.</summary>
    public float Angle
    {
        get => Rotation.Z;
        set => Rotation = Rotation with { Z = value };
    }

    /// <summary>Opacity, which multiplies that of everything below. A transparent object can still be pressed.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Decides which cameras see the object; the parent's when null, and 0 when nobody sets one.</summary>
    public int? Layer { get; set; }

    public Vector3 Position
    {
        get
        {
            Vector2 place = WorldMatrix.Translation;
            return new Vector3(place, WorldZ);
        }

        set
        {
            var place = new Vector2(value.X, value.Y);
            Vector2 local = Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out Matrix3x2 toParent)
                ? Vector2.Transform(place, toParent)
                : new Vector2(LocalPosition.X, LocalPosition.Y);
            LocalPosition = new Vector3(local, value.Z - (Parent?.WorldZ ?? 0));
        }
    }

    public Vector3 WorldScale => Scale * (Parent?.WorldScale ?? Vector3.One);

    public float WorldAngle => Angle + (Parent?.WorldAngle ?? 0);

    public float WorldAlpha => Alpha * (Parent?.WorldAlpha ?? 1);

    public int WorldLayer => Layer ?? Parent?.WorldLayer ?? 0;

    /// <summary>What punches and shakes add to the picture. They never touch the place that scripts read and write.</summary>
    public Wobble Wobble { get; internal set; }

    internal List<Tween>? Tweens { get; set; }

    internal Matrix3x2 WorldMatrix =>
        Parent is null ? LocalMatrix(default) : LocalMatrix(default) * Parent.WorldMatrix;

    private float WorldZ => LocalPosition.Z + (Parent?.WorldZ ?? 0);

    /// <summary>Changes the named coordinates of the world position.</summary>
    public void Place(float? x = null, float? y = null, float? z = null) => Position = new Axes(x, y, z).Over(Position);

    public void PlaceLocal(float? x = null, float? y = null, float? z = null) =>
        LocalPosition = new Axes(x, y, z).Over(LocalPosition);

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(new Vector2(local.X, local.Y), WorldMatrix), WorldZ + local.Z);

    internal Matrix3x2 LocalMatrix(in Wobble wobble)
    {
        Vector3 scale = Scale + wobble.Scale;
        Vector3 turn = (Rotation + wobble.Rotation) * (MathF.PI / 180);
        Vector3 place = LocalPosition + wobble.Position;
        if (turn == Vector3.Zero)
        {
            return new Matrix3x2(scale.X, 0, 0, scale.Y, place.X, place.Y);
        }

        (float sin, float cos) = MathF.SinCos(turn.Z);
        float width = scale.X * MathF.Cos(turn.Y);
        float height = scale.Y * MathF.Cos(turn.X);
        return new Matrix3x2(width * cos, width * sin, -height * sin, height * cos, place.X, place.Y);
    }
}
