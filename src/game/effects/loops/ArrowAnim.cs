namespace Wobblix;

/// <summary>An arrow that fades and drifts, to and fro.</summary>
public sealed class ArrowAnim : Script
{
    private const float Seconds = 1.5f;
    private const float Height = 0.08f;

    protected override void OnStart()
    {
        Tween.Fade(Owner, 0).Over(Seconds).PingPong();
        Tween.MoveLocal(Owner, y: Height).Over(Seconds).Linear().PingPong();
    }
}
