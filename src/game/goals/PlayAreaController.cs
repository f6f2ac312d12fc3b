namespace Wobblix;

/// <summary>Places the mascot beside the board, keeps it busy, and lets the game make it react.</summary>
public sealed class PlayAreaController : Script
{
    public const string StateParameter = "AnimState";
    public const int Idle = 0;
    public const int Conjure = 1;
    public const int Cheer = 2;
    public const int Celebrate = 3;

    public static PlayAreaController mee { get; private set; } = null!;

    public void setAnimation(int clipNo, float duration, bool resetToIdle) { } // TODO

    public IEnumerator<Wait> SetDelayAnimation(int clipNo, float duration, float delay, bool resetToIdle)
    {
        yield break; // TODO
    }

    public void resetAnimToIdle() { } // TODO
}
