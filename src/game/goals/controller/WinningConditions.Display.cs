/*
 * Builds the goal panel and keeps its numbers current. setUpTypes clears the panel and adds a row
 * for each goal and blocker with something left, keeping the counters and icons that later updates
 * and flying pieces need. From then on OnStep refreshes the limit and the colour counters. Those
 * are compared with desc2, the amounts last shown, so a label is rewritten only when its number
 * changes.
 */
namespace Wobblix;

// What the goal panel and the counters show.
public sealed partial class WinningConditions
{
    /// <summary>Merged pieces fly to the object of this name.</summary>
    public const string MergeIconName = "mergeTibor";

    private const int MergeSkin = 11;

    /// <summary>
    /// An entry is null for a colour that is no goal, and for every colour in a rescue;
    /// checkNumsOfType skips those.
    /// </summary>
    private readonly Label?[] desc = new Label?[ColourSlots];
    private Label? treasureText;
    private Label? MergeText;
    private Label? CharText;
    private SceneObject? treasureIcon;

    /// <summary>The skin that stands for the climbing characters.</summary>
    private int charToCome;

    // Blockers left on all boards together, as the overlay announces them.
    public static int TotalRocks { get; set; }
    public static int TotalLocks { get; set; }
    public static int TotalFrozons { get; set; }
    public static int TotalShadedPanels { get; set; }

    /// <summary>Pieces still to collect, by colour. Cleared pieces fly only while this is above 0.</summary>
    public int[] desc2 { get; } = new int[ColourSlots];

    /// <summary>The icons that things fly to: the colours, then the animal, then the treasure.</summary>
    public List<SceneObject> TargetRef { get; } = [];

    /// <summary>The icon of each colour that is a goal.</summary>
    public SceneObject?[] targRef2 { get; } = new SceneObject?[ColourSlots];

    /// <summary>Where the animal's icon is in <see cref="TargetRef"/>.</summary>
    public int KeyTargetRef { get; private set; }

    /// <summary>
    /// This and the other blocker counters are null when the board had none of that blocker as the
    /// panel was filled.
    /// </summary>
    public Label? RockCountText { get; private set; }
    public Label? LockCountText { get; private set; }
    public Label? FrozenCountText { get; private set; }
    public Label? BearCountText { get; private set; }
    public Label? ShadedPanelText { get; private set; }

    private static GoalDisplay Display => GoalDisplay.obj;

    /// <summary>
    /// Needs the treasure row: without one treasureIcon is null and this throws.
    /// </summary>
    private Vector3 treasurepos => treasureIcon!.Position;

    public void animateShuffleBox() => Display.ShuffleBox.Play(gm.noOfShufflePieces);

    protected override void OnStep()
    {
        // Several boards can have a controller, but they share one display, so only the current
        // one may write to it.
        if (this == obj)
        {
            ShowCounters();
        }
    }

    /// <summary>
    /// Entry 0 belongs to no board, and board 0 has entry 1. With counts of 0, 4 and 2 the total is
    /// 6, while BlockersLeft reads 2 when ActiveBoard is 1.
    /// </summary>
    private static void CountBlockers()
    {
        (TotalRocks, TotalLocks) = (Level.rockCount.Skip(1).Sum(), Level.lockCount.Skip(1).Sum());
        (TotalFrozons, TotalShadedPanels) = (Level.FrozenCount.Skip(1).Sum(), Level.ShaddedpanelCount.Skip(1).Sum());
    }

    /// <summary>The panel shows the goals of the board being played, and only those.</summary>
    private static int BlockersLeft(List<int> blockersByBoard) =>
        blockersByBoard.ElementAtOrDefault(MultiGameManager.ActiveBoard + 1);

    private Template PieceSkin(int code, int skin) => gm.pieceTypes[code].skin[skin];

    private Template PanelSkin(int code, int skin) => Display.BlockerIcon(gm.panelTypes[code].skin[skin]);

    /// <summary>Fills the goal panel.</summary>
    private void setUpTypes()
    {
        CountBlockers();
        GoalPanel panel = Display.Panel;
        panel.Clear();
        foreach (int colour in GoalColours)
        {
            AddColourGoal(colour);
        }

        RockCountText = Row(BlockersLeft(Level.rockCount), PanelSkin(PanelCode.Rock, 0), 1.8f)?.Counter;
        LockCountText = Row(BlockersLeft(Level.lockCount), PanelSkin(PanelCode.Lock, 0), 1.8f)?.Counter;
        FrozenCountText = Row(BlockersLeft(Level.FrozenCount), PanelSkin(PanelCode.Frost, 0), 1.8f)?.Counter;
        if (Row(AnimalsLeft(), PanelSkin(PanelCode.AnimalIce, 0), 2.5f) is { } animals)
        {
            (BearCountText, KeyTargetRef) = (animals.Counter, TargetRef.Count);
            // KeyTargetRef was read from Count just before this, so it is the index the icon gets
            // here: with three icons already listed, that is 3.
            TargetRef.Add(animals.Icon);
        }

        ShadedPanelText = Row(BlockersLeft(Level.ShaddedpanelCount), PanelSkin(PanelCode.Glass, 0), 1.8f)?.Counter;
        if (isTreasureGame && Row(numOfTreasures, PieceSkin(PieceCode.Treasure, 0), 2.3f) is { } treasures)
        {
            (treasureIcon, treasureText) = treasures;
            TargetRef.Add(treasureIcon);
        }

        // This icon is found by its name, so it is not added to TargetRef.
        if (ismergeGame && Row(numOfmerges, PieceSkin(PieceCode.Normal, MergeSkin), 2.3f) is { } merges)
        {
            (merges.Icon.Name, MergeText) = (MergeIconName, merges.Counter);
        }

        CharText = isCharGame ? Row(numOfChar, PieceSkin(PieceCode.Character, charToCome), 2.5f)?.Counter : null;
        panel.Arrange(withScore: isScoreGame);

        // An amount of 0 or less adds nothing and gives null, which is why callers test the result
        // or use ?. on it.
        GoalRow? Row(int amount, Template icon, float size) => amount > 0 ? panel.Add(new GoalSign(icon, size, amount)) : null;
    }

    /// <summary>
    /// In a rescue the sign carries no amount and desc stays null. checkNumsOfType then leaves
    /// desc2 at its starting amount, which is above 0, so cleared pieces go on flying to the icon.
    /// </summary>
    private void AddColourGoal(int colour)
    {
        var sign = new GoalSign(PlayAreaController.mee.PieceTypes[colour], 2.5f, isRescue ? null : numToGet[colour]);
        (SceneObject icon, Label counter) = Display.Panel.Add(sign);
        icon.Name = PieceSkin(PieceCode.Normal, colour).Name;
        icon.Get<PieceProgress_PA>().total = numToGet[colour];
        TargetRef.Add(icon);
        (targRef2[colour], desc[colour], desc2[colour]) = (icon, isRescue ? null : counter, numToGet[colour]);
    }

    private void ShowCounters()
    {
        // The cast drops the fraction, so 9.8 seconds show as 9, and a limit that is overrun shows
        // as 0.
        Display.Limit.Show(Math.Max(0, isTimerGame ? (int)remainingTime : MovesLeft));
        checkNumsOfType();
    }

    private void checkNumsOfType()
    {
        for (int colour = 0; colour < gm.NumOfActiveType; colour++)
        {
            // Matches beyond the goal do not count below 0: 23 matched of 20 leaves 0.
            int rest = Math.Max(0, numToGet[colour] - gm.matchCount[colour]);
            if (desc[colour] is not { } counter || rest == desc2[colour])
            {
                continue;
            }

            desc2[colour] = rest;
            counter.Text = rest > 0 ? $"{rest} " : " ";
            // Reached only when the number has just changed, so the icon is completed once, on the
            // fall to 0, and not again in each later step.
            if (rest == 0)
            {
                targRef2[colour]!.Get<PieceProgress_PA>().FillComplete();
            }
        }
    }
}
