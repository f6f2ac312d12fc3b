namespace Wobblix;

/// <summary>The four buttons of the board's sound switches, each named for the state it shows.</summary>
public enum soundButtonType
{
    FX_ON,
    FX_OFF,
    MUSIC_ON,
    MUSIC_OFF,
}
