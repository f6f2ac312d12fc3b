namespace Wobblix;

/// <summary>The values of the mascot's parameter <see cref="PimbocharAnim.Parameter"/>.</summary>
public enum MascotClip
{
    Idle = 0,
    Clap = 1,
    Watch = 2,
    Dance = 3,
    Hint = 4,
    HappyJump = 5,
    JumpAndClap = 6,
    MoonWalk = 7,
    Hello = 8,
}
