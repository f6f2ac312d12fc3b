namespace Wobblix;

/// <summary>The list of goals beside the board. It grows with the list, and packs a long one more tightly.</summary>
public sealed class GoalPanel : Script
{
    private const int FullSizeRows = 5;
    private const int MostInOneColumn = 7;
    private const float TwoColumnScale = 0.56f;

    /// <summary>The slots of the goals shown.</summary>
    private readonly List<SceneObject> CollectObjBoards = [];

    /// <summary>Holds the rows, which hang down from it.</summary>
    public required SceneObject placeholderPanel { get; init; }

    /// <summary>Its picture hangs down from it, and is stretched to hold the rows.</summary>
    public required SceneObject placeholderPanelBG { get; init; }

    /// <summary>An empty row, whose one child takes the icon and the counter.</summary>
    public required Template Slot { get; init; }

    public required Template textHolder { get; init; }

    /// <summary>The row of the score goal, which the board's texts keep up to date.</summary>
    public required SceneObject ScoreRow { get; init; }

    /// <summary>Of one row at full size, in pixels.</summary>
    public required Vector2 RowSize { get; init; }

    /// <summary>The background's height without any row, in pixels.</summary>
    public required float Margins { get; init; }

    public void Clear()
    {
        foreach (SceneObject slot in CollectObjBoards)
        {
            slot.Hidden().Destroy();
        }

        CollectObjBoards.Clear();
        Owner.Show();
    }

    public GoalRow Add(GoalSign goal)
    {
        SceneObject slot = Slot.Spawn(parent: placeholderPanel);
        CollectObjBoards.Add(slot);
        SceneObject holder = slot.Children[0];
        if (goal.Amount is null)
        {
            holder.PlaceLocal(x: 0);
        }

        return goal.ShowOn(holder, textHolder);
    }

    public void Arrange(bool withScore)
    {
        List<SceneObject> rows = withScore ? [.. CollectObjBoards, ScoreRow] : CollectObjBoards;
        int columns = rows.Count > MostInOneColumn ? 2 : 1;
        float scale = columns > 1 ? TwoColumnScale : Math.Min(1, (float)FullSizeRows / rows.Count);
        Vector2 pitch = RowSize * scale;
        foreach ((int index, SceneObject row) in rows.Index())
        {
            (int line, int column) = Math.DivRem(index, columns);
            float fromMiddle = column - ((columns - 1) / 2f);
            row.Scaled(scale).LocalPosition = Owner.FromPixels(fromMiddle * pitch.X, -(line + 0.5f) * pitch.Y);
        }

        int lines = (rows.Count + columns - 1) / columns;
        placeholderPanelBG.Sized(placeholderPanelBG.Sprite.Size.X, Margins + (lines * pitch.Y));
        ScoreRow.Active = withScore;
        Owner.Active = rows.Count > 0;
    }
}
