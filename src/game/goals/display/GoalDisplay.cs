namespace Wobblix;

/// <summary>The things on the screen that the goal controllers of all boards share.</summary>
public sealed class GoalDisplay : Script
{
    public static GoalDisplay obj { get; private set; } = null!;

    public required LimitCounter Limit { get; init; }
    public required GoalPanel Panel { get; init; }
    public required TargetOverlay Overlay { get; init; }
    public required ShuffleBox ShuffleBox { get; init; }

    /// <summary>Makes a goal's icon from a blocker's skin.</summary>
    public required Func<Template, Template> BlockerIcon { get; init; }

    /// <summary>The marker of a treasure exit, pointing down.</summary>
    public required Template TreassurePickUp { get; init; }

    /// <summary>Holds the markers. It stays with the boards when the camera moves.</summary>
    public required SceneObject TreasureArrowHolder { get; init; }

    /// <summary>What flies to the panel when a treasure has left the board.</summary>
    public required Template TreasureFlight { get; init; }

    /// <summary>The spark that turns a leftover move into a special.</summary>
    public required Template splPieceConvertObj { get; init; }

    public required SceneObject splPieceConvertPosition { get; init; }

    protected override void OnWake() => obj = this;
}
