namespace Wobblix;

/// <summary>Shows short messages over the game, one after another.</summary>
public sealed class Toast : Script
{
    private const float FadeSeconds = 0.2f;
    private const float ShortestStay = 1.6f;
    private const float SecondsPerLetter = 0.04f;

    private static readonly Vector2 Margin = new(150, 96);

    /// <summary>Stretches around the message, which is its child.</summary>
    public required SceneObject Plate { get; init; }

    public required Label Message { get; init; }

    /// <summary>Queues a message, unless the same one is already waiting.</summary>
    public static void Show(string text)
    {
        if (!Device.Notices.Contains(text))
        {
            Device.Notices.Enqueue(text);
        }
    }

    protected override void OnWake() => Owner.KeepAcrossScenes();

    protected override void OnStep()
    {
        if (!Plate.Active && Device.Notices.TryDequeue(out string? text))
        {
            Run(Present(text));
        }
    }

    private IEnumerator<Wait> Present(string text)
    {
        Message.Text = text;
        Plate.Sprite.Size = Message.Extent.Size + Margin;
        Plate.Alpha = 0;
        Plate.Show();
        Tween.Fade(Plate, 1).Over(FadeSeconds);
        yield return Wait.Seconds(ShortestStay + (text.Length * SecondsPerLetter));
        Tween.Fade(Plate, 0).Over(FadeSeconds).Then(Plate.Hide);
    }
}
