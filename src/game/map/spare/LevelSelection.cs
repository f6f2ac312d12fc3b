/*
 * Builds a scrolling column of level buttons and moves it. OnStart spawns enough copies for
 * LevelCount under the owner and names their buttons by level number; OnStep then shifts the owner
 * itself, so the copies travel with it.
 */
namespace Wobblix;

/// <summary>A simpler map than <see cref="LController"/>: a column of copies of one template, which moves itself.</summary>
public sealed class LevelSelection : Script
{
    private const string LavaName = "lava";
    private const float KeyStep = 10;

    public required Template Section { get; init; }

    public required int LevelCount { get; init; }

    public required int ButtonsPerCopy { get; init; }

    public required float Distance { get; init; }

    public required float LengthPerCopy { get; init; }

    public Vector3 StartPosition { get; init; }

    public float Speed { get; init; } = 0.1f;

    /// <summary>
    /// Division rounded up, so a part-filled copy still counts: 25 levels at 10 buttons give 34 /
    /// 10 = 3.
    /// </summary>
    private int Copies => (LevelCount + ButtonsPerCopy - 1) / ButtonsPerCopy;

    protected override void OnStart()
    {
        for (int index = 0; index < Copies; index++)
        {
            SceneObject copy = Section.Spawn(Owner.Position + (Vector3.UnitY * Distance * index), Owner);
            if (Owner.Children[index].Name != LavaName)
            {
                copy.Name = $"{index}";
            }

            foreach ((int place, SceneObject button) in copy.Children.Take(ButtonsPerCopy).Index())
            {
                // Numbering runs on across copies: with 10 buttons each, the first in copy 1 is
                // "11".
                button.Name = $"{place + 1 + (index * ButtonsPerCopy)}";
            }
        }
    }

    protected override void OnStep()
    {
        if (Owner.Position.Y >= StartPosition.Y)
        {
            Owner.Position = StartPosition;
        }

        // Limits apply before this step's input is added.
        float y = Math.Max(Owner.Position.Y, -Copies * LengthPerCopy);
        Owner.Place(y: y + (Keys.VerticalAxis * KeyStep) + (Pointer.Dragged.Y * Speed));
    }
}
