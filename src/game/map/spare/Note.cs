namespace Wobblix;

/// <summary>Explains the settings of <see cref="LevelSelection"/> to whoever lays one out.</summary>
public sealed class Note : Script
{
    public IReadOnlyList<string> Texts { get; } =
    [
        "Section is copied until there is a button for each of LevelCount levels.",
        "ButtonsPerCopy is the number of level buttons in one copy.",
        "Distance lies between two copies; LengthPerCopy is how far the map scrolls for each.",
        "The map never scrolls back past StartPosition; Speed is how far it moves for a dragged pixel.",
    ];
}
