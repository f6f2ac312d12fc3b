namespace Wobblix.Platform;

/// <summary>A script that draws. It works in pixels around its object, y up.</summary>
public abstract class Visual : Script
{
    /// <summary>A higher order draws over a lower one, whatever their depths.</summary>
    public int Order { get; set; }

    /// <summary>The box that it covers in the world.</summary>
    public Box Bounds => Extent.Mapped(Matrix3x2.CreateScale(1 / Owner.PixelsPerUnit) * Owner.WorldMatrix);

    /// <summary>Holds all that it draws, in its own pixels. Out of view, it is not asked to draw.</summary>
    public abstract Box Extent { get; }

    /// <summary>Nothing shows through any part of its extent.</summary>
    internal virtual bool IsOpaque => false;

    protected internal abstract void Draw(Painter painter);
}
