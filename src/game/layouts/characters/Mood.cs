namespace Wobblix;

/// <summary>What the mascot keeps doing: the values of its parameter <see cref="PlayAreaController.StateParameter"/>.</summary>
public enum Mood
{
    Idle,
    Conjuring,
    Cheering,
    Celebrating,
    Watching,
    Dancing,
    Stirring,
    Moonwalking,
    Sad,
    Waving,
}
