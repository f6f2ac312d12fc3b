namespace Wobblix.Platform;

public static class Keys
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Struck = [];

    /// <summary>1 while the up key is held and -1 for the down key.</summary>
    public static float VerticalAxis => (IsDown(Key.Up) ? 1 : 0) - (IsDown(Key.Down) ? 1 : 0);

    public static bool IsDown(Key key) => Held.Contains(key);

    /// <summary>The key went down in this step. It may have come up again already.</summary>
    public static bool WentDown(Key key) => Struck.Contains(key);

    internal static void BeginStep() => Struck.Clear();

    internal static void Take(InputEvent input)
    {
        if (input.Kind == InputKind.KeyUp)
        {
            Held.Remove(input.Key);
        }
        else if (Held.Add(input.Key))
        {
            Struck.Add(input.Key);
        }
    }
}
