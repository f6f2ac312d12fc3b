namespace Wobblix.Playtest;

public enum Outcome
{
    Won,
    Lost,

    /// <summary>The game refused the level and gave the map back.</summary>
    Unreadable,

    /// <summary>No result came, or the board stopped answering.</summary>
    Stuck,

    /// <summary>The game logged an exception.</summary>
    Error,
}
