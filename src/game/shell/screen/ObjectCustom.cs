namespace Wobblix;

/// <summary>One thing for <see cref="UIResolutionSet"/> to adapt: a value v becomes v × (multiplier − Multiply).</summary>
public sealed record ObjectCustom(
    SceneObject MainObject, TransformProperty transformPropery, Direction direction, float Multiply = 0);
