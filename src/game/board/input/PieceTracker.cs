namespace Wobblix;

/// <summary>Turns presses and drags on one piece into swaps.</summary>
public sealed partial class PieceTracker(GamePiece piece) : Script
{
    public static bool isBeingDragged { get; set; }

    /// <summary>The cell in which the running drag began.</summary>
    public static int[] dragOrigin { get; set; } = [0, 0];

    public static bool inpowerupmode { get; set; }

    /// <summary>The cell that holds the piece.</summary>
    public int[] arrayRef => piece.master.arrayRef;

    /// <summary>A timer bomb's count.</summary>
    public int Counter { get; set; } = -100;

    /// <summary>A timer bomb has seen the board settle, and counts from now on.</summary>
    public bool isStabilized { get; set; }

    private GameManager gm => piece.master.gm;

    private bool TakesInput => !GameManager.gamePaused && gm.IsInPlay && piece is { pd: not null, markedForDestroy: false };

    public static bool IsBlockerPanel(PanelDefinition? kind) => kind is RockPanel or LockedPanel or ShadedPanel or FrostPanel;

    /// <summary>A character's climb: a swap that stays whether or not it makes a line.</summary>
    public void TiborSwap(int[] from, int[] to)
    {
        if (AreNeighbours(from, to))
        {
            gm.draggedFromHere(from, to, isForced: true);
        }
    }

    protected override void OnPress()
    {
        if (!TakesInput)
        {
            return;
        }

        gm.audioScript.switchSoundFx.play();
        if (Extrapack_btns.selectedPowerIs != Extrapack_btns.None)
        {
            ApplyArmedBooster();
        }
        else
        {
            (dragOrigin, isBeingDragged) = (arrayRef, true);
        }
    }

    protected override void OnPointerEnter()
    {
        // The release may never have been heard: the pressed piece can be cleared, or the game paused, before it comes.
        isBeingDragged &= Pointer.IsDown && Pointer.Pressed?.TryGet<PieceTracker>() is not null;
        if (!isBeingDragged || dragOrigin == arrayRef || Board.IsShuffling || !TakesInput || !gm.Goals.CanMakeMove())
        {
            return;
        }

        isBeingDragged = false;
        if (AreNeighbours(dragOrigin, arrayRef))
        {
            gm.draggedFromHere(dragOrigin, arrayRef);
        }
    }

    protected override void OnRelease() => isBeingDragged = false;

    protected override void OnClick()
    {
        if (TakesInput)
        {
            MtkRelay.onPieceClick(arrayRef[0], arrayRef[1]);
        }
    }

    private bool AreNeighbours(int[] from, int[] to) =>
        gm.CellAt(from[0], from[1])?.allNeighbourBoards.Contains(gm.iBoard(to)) ?? false;
}
