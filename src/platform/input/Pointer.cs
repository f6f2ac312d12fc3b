namespace Wobblix.Platform;

/// <summary>The mouse with its left button, in <see cref="Screen"/> pixels: from the middle, y up.</summary>
public static class Pointer
{
    /// <summary>A drag is tested this often along its path, so that a fast one skips nothing.</summary>
    private const float PixelsPerProbe = 16;

    private static SceneObject? hovered;
    private static SceneObject? pressed;

    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>The button went down in this step. It may have come up again already.</summary>
    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>How far it moved in this step with the button down.</summary>
    public static Vector2 Dragged { get; private set; }

    /// <summary>Notches that the wheel turned in this step; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>What the latest press landed on.</summary>
    public static SceneObject? Pressed => pressed.Exists() ? pressed : null;

    internal static void BeginStep() => (WentDown, WentUp, Dragged, Wheel) = (false, false, Vector2.Zero, 0);

    internal static void Take(InputEvent input)
    {
        if (input.Kind == InputKind.WheelTurned)
        {
            Wheel += input.Notches;
            return;
        }

        Travel(Vector2.Transform(input.Position, Screen.FromHost));
        if (input.Kind == InputKind.PointerDown && !IsDown)
        {
            (IsDown, WentDown, pressed) = (true, true, hovered);
            Tell(pressed, static script => script.OnPress());
        }
        else if (input.Kind == InputKind.PointerUp && IsDown)
        {
            (IsDown, WentUp) = (false, true);
            Tell(pressed == hovered ? pressed : null, static script => script.OnClick());
            Tell(pressed, static script => script.OnRelease());
        }
    }

    internal static void EndInput()
    {
        for (int i = 0; hovered is not null && i < hovered.Scripts.Count; i++)
        {
            if (hovered.Scripts[i].IsListening)
            {
                Log.Guard(hovered.Scripts[i], static script => script.OnPointerOver());
            }
        }
    }

    private static void Travel(Vector2 destination)
    {
        Vector2 origin = Position;
        int probes = IsDown ? (int)(Vector2.Distance(origin, destination) / PixelsPerProbe) + 1 : 1;
        Dragged += IsDown ? destination - origin : Vector2.Zero;
        for (int probe = 1; probe <= probes; probe++)
        {
            Position = Vector2.Lerp(origin, destination, (float)probe / probes);
            SceneObject? found = Picker.At(Position);
            if (found != hovered)
            {
                Tell(hovered, static script => script.OnPointerExit());
                hovered = found;
                Tell(hovered, static script => script.OnPointerEnter());
            }
        }
    }

    private static void Tell(SceneObject? target, Action<Script> message) => Lifecycle.Tell(target?.Scripts ?? [], message);
}
