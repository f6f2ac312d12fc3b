namespace Wobblix.Playtest;

/// <summary>A swap that the game should accept, and how much the bot likes it.</summary>
public sealed record Move(Board From, Board To, float Worth);
