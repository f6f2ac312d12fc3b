using System.Diagnostics.CodeAnalysis;

namespace Wobblix.Platform;

/// <summary>A reference to something destroyed counts as absent, though its plain fields stay readable.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? candidate) => candidate is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Script? candidate) => candidate is { IsAlive: true };
}
