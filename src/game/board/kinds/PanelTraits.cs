namespace Wobblix;

/// <summary>What a kind of panel lets happen in its cell.</summary>
[Flags]
public enum PanelTraits
{
    None = 0,

    /// <summary>The cell pulls a piece when it is empty.</summary>
    TakesFallingPieces = 1,

    /// <summary>Its piece can be part of a line.</summary>
    Matchable = 2,

    Switchable = 4,

    /// <summary>A clear reaches the piece. Otherwise it hits the panel instead.</summary>
    Destructible = 8,

    /// <summary>Gravity may take the piece out.</summary>
    Stealable = 16,

    /// <summary>A reshuffle reaches the piece.</summary>
    Fillable = 32,

    /// <summary>Falling pieces slide round the cell.</summary>
    Solid = 64,

    /// <summary>A cell that plays like a plain tile.</summary>
    Open = TakesFallingPieces | Matchable | Switchable | Destructible | Stealable | Fillable,
}
