namespace Wobblix;

/// <summary>Adapts its own object to the screen's shape when it starts.</summary>
public sealed class adjustToScreen : Script
{
    /// <summary>Scale the width too.</summary>
    public bool ShouldScale { get; init; }

    /// <summary>Scale width and height; <see cref="ShouldScale"/> comes first.</summary>
    public bool scalexy { get; init; }

    protected override void OnStart()
    {
        Owner.Place(x: UIResolutionSet.newPosX(Owner.Position.X));
        Vector3 scale = Owner.Scale;
        if (ShouldScale)
        {
            Owner.Scale = scale with { X = UIResolutionSet.newScaleValue(scale.X) };
        }
        else if (scalexy)
        {
            Owner.Scale = UIResolutionSet.checkScale(scale.X, scale.Y, scale.Z);
        }
    }
}
