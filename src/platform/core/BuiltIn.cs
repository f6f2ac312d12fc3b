/*
 * Reads texts from the resources of the assembly in Engine.Game, so Engine.Launch must have run;
 * Text throws for an unknown name, which Has can test first.
 */
namespace Wobblix.Platform;

/// <summary>Documents compiled into the game.</summary>
public static class BuiltIn
{
    public static bool Has(string name) => Engine.Game.Resources.GetManifestResourceNames().Contains(name);

    public static string Text(string name)
    {
        using var reader = new StreamReader(Engine.Game.Resources.GetManifestResourceStream(name)
            ?? throw new ArgumentException($"No document named '{name}' is built in.", nameof(name)));
        return reader.ReadToEnd();
    }
}
