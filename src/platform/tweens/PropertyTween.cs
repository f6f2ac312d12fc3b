/*
 * Runs one property of an object between two values, on the named axes only. To and By read their
 * start in Begin, once any delay has passed, whereas From fixes both ends and shows its start at
 * creation. Each step then goes through Apply, which blends the two ends and writes the result
 * through Current.
 */
namespace Wobblix.Platform;

internal sealed class PropertyTween : Tween
{
    private readonly Property property;
    private readonly Direction direction;
    private readonly Axes given;
    private Vector3 start;
    private Vector3 end;

    private PropertyTween(SceneObject target, Property property, Direction direction, Axes given)
        : base(target, Ease.OutExpo) => (this.property, this.direction, this.given) = (property, direction, given);

    private enum Direction
    {
        To,
        From,
        By,
    }

    /// <summary>The kind that all moves to a place share, straight or curved.</summary>
    public static object MoveKind => (Property.Position, Direction.To);

    /// <summary>
    /// Local and world moves share a kind, so one replaces the other. Aim still holds the real
    /// property, so equal numbers in different spaces do not count as the same move.
    /// </summary>
    private protected override object Kind => (property == Property.LocalPosition ? Property.Position : property, direction);

    private protected override object Aim => (property, given);

    private Vector3 Current
    {
        get => property switch
        {
            Property.Position => Target.Position,
            Property.LocalPosition => Target.LocalPosition,
            Property.Scale => Target.Scale,
            Property.Rotation => Target.Rotation,
            _ => new Vector3(Target.Alpha),
        };

        set
        {
            switch (property)
            {
                case Property.Position: Target.Position = value; break;
                case Property.LocalPosition: Target.LocalPosition = value; break;
                case Property.Scale: Target.Scale = value; break;
                case Property.Rotation: Target.Rotation = value; break;
                default: Target.Alpha = value.X; break;
            }
        }
    }

    public static Tween To(SceneObject target, Property property, Axes goal) =>
        new PropertyTween(target, property, Direction.To, goal);

    public static Tween By(SceneObject target, Property property, Axes amount) =>
        new PropertyTween(target, property, Direction.By, amount);

    public static Tween From(SceneObject target, Property property, Axes origin)
    {
        // An unfinished tween of this kind has the object's real value in trust: what shows now is only half way there.
        PropertyTween? unfinished = target.Tweens?.OfType<PropertyTween>()
            .FirstOrDefault(other => other.property == property && other.direction == Direction.From);
        // With alpha running from 0 to 1 and now at 0.4, this puts back 1, so the new tween ends
        // at 1 and not at 0.4.
        unfinished?.Apply(1);
        unfinished?.Stop();

        var tween = new PropertyTween(target, property, Direction.From, origin);
        tween.end = tween.Current;
        tween.start = origin.Over(tween.end);
        tween.Apply(0);
        return tween;
    }

    private protected override void Begin()
    {
        if (direction == Direction.From)
        {
            return;
        }

        start = Current;
        // Unnamed axes add 0 for By and keep their start for To.
        end = direction == Direction.By ? start + given.Over(Vector3.Zero) : given.Over(start);
        if (property == Property.Rotation && direction == Direction.To)
        {
            // Shifts the start by whole turns to within 180 degrees of the end: 350 to 10 becomes
            // -10 to 10.
            start += 360 * Vector3.Round((end - start) / 360);
        }
    }

    /// <summary>
    /// Unnamed axes are read afresh at each step, so changes made to them meanwhile survive.
    /// </summary>
    private protected override void Apply(float progress) =>
        Current = given.Taking(progress == 1 ? end : Vector3.Lerp(start, end, progress)).Over(Current);
}
