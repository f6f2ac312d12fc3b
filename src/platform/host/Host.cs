namespace Wobblix.Platform;

/// <summary>Everything outside the game: real on the desktop, in memory in the rig.</summary>
public sealed record Host(
    ISoundOutput Sound, IInputSource Input, IStorage Storage, IWebClient Web, TimeProvider WallClock, ISystemServices System);
