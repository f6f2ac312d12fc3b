using System.Reflection;

namespace Wobblix.Platform;

/// <param name="Scenes">By index; the first one opens at launch.</param>
/// <param name="Resources">Holds the texts that <see cref="BuiltIn"/> reads.</param>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes, Assembly Resources);
