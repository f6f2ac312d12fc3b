/*
 * Runs two independent loops from OnStart: an endless scale tween on bg, and a routine that
 * squashes eyes to a tenth of their height for 0.2 seconds after every 2.5 seconds open.
 */
namespace Wobblix;

/// <summary>Blinks a pair of eyes, in front of something that swells and shrinks.</summary>
public sealed class Eyeblink : Script
{
    private const float OpenSeconds = 2.5f;
    private const float ShutSeconds = 0.2f;

    public required SceneObject eyes { get; init; }
    public required SceneObject bg { get; init; }
    public bool _loopIt { get; set; } = true;

    public IEnumerator<Wait> eyeBlink()
    {
        // Tested once per blink, so clearing the flag lets the current blink finish with open
        // eyes; setting it again does not revive the ended routine.
        while (_loopIt)
        {
            yield return Wait.Seconds(OpenSeconds);
            eyes.Scale = new Vector3(1, 0.1f, 1);
            yield return Wait.Seconds(ShutSeconds);
            eyes.Scale = Vector3.One;
        }
    }

    protected override void OnStart()
    {
        Tween.Scale(bg, new Vector3(1.1f)).PingPong();
        Run(eyeBlink());
    }
}
