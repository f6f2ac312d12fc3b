namespace Wobblix.Platform;

/// <summary>One state of a <see cref="MotionPlayer"/>: key frames for some parts, and events. Times are seconds.</summary>
public sealed class Motion(string name, float seconds, bool loops = false)
{
    public string Name { get; } = name;
    public float Seconds { get; } = seconds;
    public bool Loops { get; } = loops;

    internal Dictionary<(SceneObject Part, Channel Channel), (float Time, float Value)[]> Tracks { get; } = [];
    internal Dictionary<Sprite, (float Time, Picture Picture)[]> Swaps { get; } = [];
    internal List<(float Time, string Method)> Events { get; } = [];

    /// <summary>Eases a channel from key to key, and holds it before the first and after the last.</summary>
    public Motion Keys(SceneObject part, Channel channel, params (float Time, float Value)[] keys)
    {
        Tracks[(part, channel)] = keys;
        return this;
    }

    /// <summary>Goes from one value to the other and back, a number of times over the whole motion.</summary>
    public Motion Swing(SceneObject part, Channel channel, float from, float to, int times = 1)
    {
        int legs = 2 * times;
        return Keys(part, channel, [.. Enumerable.Range(0, legs + 1).Select(i => (Seconds * i / legs, i % 2 == 0 ? from : to))]);
    }

    public Motion Pictures(SceneObject part, params (float Time, Picture Picture)[] keys)
    {
        Swaps[part.Sprite] = keys;
        return this;
    }

    /// <summary>Calls a public method of the scripts on the player's object, by name.</summary>
    public Motion Event(float time, string method)
    {
        Events.Add((time, method));
        return this;
    }

    public Motion AtEnd(string method) => Event(Seconds, method);

    internal float? ValueAt(SceneObject part, Channel channel, float time)
    {
        if (!Tracks.TryGetValue((part, channel), out var keys))
        {
            return null;
        }

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        var (from, to) = (keys[Math.Max(0, next - 1)], keys[Math.Min(next, keys.Length - 1)]);
        return from.Time == to.Time
            ? to.Value
            : float.Lerp(from.Value, to.Value, Ease.InOutSine.At((time - from.Time) / (to.Time - from.Time)));
    }

    internal Picture? PictureAt(Sprite sprite, float time)
    {
        Picture? shown = null;
        foreach ((float from, Picture picture) in Swaps.GetValueOrDefault(sprite, []))
        {
            shown = from <= time ? picture : shown;
        }

        return shown;
    }
}
