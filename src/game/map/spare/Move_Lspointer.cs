namespace Wobblix;

/// <summary>Moves a camera and a pointer to a place on a map.</summary>
public sealed class Move_Lspointer : Script
{
    public static Move_Lspointer obj { get; private set; } = null!;

    public required SceneObject pointer { get; init; }

    public void MoveCam(Vector2 position)
    {
        Tween.Move(Owner, y: position.Y);
        Tween.Move(pointer, position.X, position.Y);
    }

    protected override void OnWake() => obj = this;
}
