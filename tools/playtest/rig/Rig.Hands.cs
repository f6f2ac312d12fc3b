namespace Wobblix.Playtest;

// What a player can do. Points are screen pixels from the middle, y up, and everything goes through real picking.
public sealed partial class Rig
{
    public void Send(InputKind kind, Vector2 point) =>
        input.Enqueue(new InputEvent(kind, Vector2.Transform(point, Screen.ToHost)));

    public void ClickAt(Vector2 point)
    {
        Send(InputKind.PointerDown, point);
        Send(InputKind.PointerUp, point);
        Step();
    }

    /// <summary>Waits until a press can reach an object of that name, and clicks it.</summary>
    public void Click(string name, float within = 10)
    {
        WaitUntil(() => PointOn(name) is not null, within, $"'{name}' to be within reach");
        ClickAt(PointOn(name)!.Value);
    }

    public void Click(SceneObject target) =>
        ClickAt(PointOn(target) ?? throw new RigException($"No press can reach '{target}'."));

    public void Drag(Vector2 from, Vector2 to, int steps = 2)
    {
        Send(InputKind.PointerDown, from);
        Step();
        for (int step = 1; step <= steps; step++)
        {
            Send(InputKind.PointerMoved, Vector2.Lerp(from, to, (float)step / steps));
            Step();
        }

        Send(InputKind.PointerUp, to);
        Step();
    }

    public void TurnWheel(float notches)
    {
        input.Enqueue(new InputEvent(InputKind.WheelTurned, Notches: notches));
        Step();
    }

    public void Press(Key key)
    {
        input.Enqueue(new InputEvent(InputKind.KeyDown, Key: key));
        input.Enqueue(new InputEvent(InputKind.KeyUp, Key: key));
        Step();
    }
}
