namespace Wobblix.Playtest;

/// <summary>The game did not do what a player could expect of it.</summary>
public sealed class RigException(string message, Exception? fault = null) : Exception(message, fault);
