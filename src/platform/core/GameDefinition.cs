using System.Reflection;

namespace Wobblix.Platform;

/// <param name="Scenes">By index; the first one opens at launch.</param>
/// <param name="Resources">Holds the texts that <see cref="BuiltIn"/> reads.</param>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes, Assembly Resources)
{
    /// <summary>
    /// The preferences that hold a count, or an array of counts. A save in which one of them holds anything else, or less
    /// than 0, is damaged.
    /// </summary>
    public IReadOnlySet<string> CountKeys { get; init; } = new HashSet<string>();
}
