namespace Wobblix;

/// <summary>What all characters are put together with.</summary>
public static class Limbs
{
    private const float BlinkSeconds = 0.1f;

    /// <summary>Adds a picture that turns and stretches about a joint, in shares of its size from the bottom left.</summary>
    public static SceneObject Limb(this SceneObject parent, string name, Picture picture, float x, float y, Vector2 joint) =>
        parent.Child(name, x, y).With(new Sprite(picture) { Pivot = joint });

    /// <summary>Keeps a channel at one value for the whole motion.</summary>
    public static Motion Hold(this Motion motion, SceneObject part, Channel channel, float value) =>
        motion.Keys(part, channel, (0, value));

    public static Motion Blink(this Motion motion, SceneObject eyes, params float[] times) =>
        motion.Keys(
            eyes,
            Channel.Height,
            [.. times.SelectMany(time => new[] { (time - BlinkSeconds, 1), (time, 0.1f), (time + BlinkSeconds, 1) })]);

    /// <summary>Widens and flattens a part by a share and lets it back, as a jelly breathes.</summary>
    public static Motion Squash(this Motion motion, SceneObject part, float share, int times) =>
        motion.Swing(part, Channel.Width, 1, 1 + share, times).Swing(part, Channel.Height, 1, 1 - share, times);

    /// <summary>Jumps on the spot: flat on the ground, stretched in the air.</summary>
    public static Motion Hop(this Motion motion, SceneObject part, float pixels, int times) =>
        motion.Swing(part, Channel.Y, 0, pixels, times)
            .Swing(part, Channel.Width, 1.08f, 0.95f, times)
            .Swing(part, Channel.Height, 0.9f, 1.05f, times);
}
