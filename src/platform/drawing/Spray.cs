namespace Wobblix.Platform;

/// <summary>How an emitter's particles look and fly. Lengths are pixels, times seconds and angles degrees.</summary>
/// <param name="Pictures">Each particle shows one of them.</param>
public sealed record Spray(params Picture[] Pictures)
{
    public int Count { get; init; } = 12;

    public float Lifetime { get; init; } = 0.6f;

    /// <summary>The time over which the particles are born; 0 for one burst.</summary>
    public float Duration { get; init; }

    /// <summary>Each particle is born again when it ends.</summary>
    public bool Loops { get; init; }

    /// <summary>The size of the box they are born in.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Speed { get; init; } = (100, 300);

    /// <summary>Anticlockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    public float Spread { get; init; } = 360;

    /// <summary>Downwards, in pixels a second a second.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the first speed dies away; 0 for never.</summary>
    public float Drag { get; init; }

    /// <summary>At birth, as a share of the picture's size.</summary>
    public (float Min, float Max) Size { get; init; } = (0.6f, 1);

    /// <summary>The size at the end, as a share of that at birth.</summary>
    public float Growth { get; init; } = 0.4f;

    /// <summary>The fastest turn in a second, either way. Particles that spin are born at any angle.</summary>
    public float Spin { get; init; }

    public Colour[] Tints { get; init; } = [Colour.White];

    public bool Glows { get; init; }
}
