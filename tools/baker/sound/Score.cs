namespace Wobblix.Baker;

/// <summary>A sound effect or a piece of music, as notes in time.</summary>
internal sealed class Score
{
    public List<Note> Notes { get; } = [];

    /// <summary>Seconds after which the piece starts again; null for one that rings out.</summary>
    public double? LoopSeconds { get; set; }

    /// <summary>Decibels above or below the loudness that all clips of its kind share.</summary>
    public double Level { get; set; }

    /// <summary>The share of reverberation, from 0.</summary>
    public double Room { get; set; }
}
