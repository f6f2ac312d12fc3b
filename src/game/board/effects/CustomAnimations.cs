/*
 * Shows what happens on the board without changing its cells or pieces. Callers name an effect and
 * a cell to doAnim, which picks a template and mostly ends in Play, where the effect is taken from
 * the particle pool or spawned at the cell. Play either schedules DeSpawn or leaves the removal to
 * the effect itself. Sweeps and bursts then finish the new object through its Comets or Squash
 * script, so their templates must carry one. The shuffle notice and the key flight bypass Play and
 * are never pooled here.
 */
using static Wobblix.BoardDirection;

namespace Wobblix;

/// <summary>Plays one board's effects. An effect without a template shows nothing.</summary>
public sealed class CustomAnimations : Script
{
    private const float KeyFlightSeconds = 1;
    private const float KeyLifeSeconds = 2.5f;
    private const float HandSeconds = 0.5f;

    /// <summary>Behind the other effects, so that a power shows through all that it bursts.</summary>
    private const float BurstDepth = LevelDepth.Effects + 0.5f;

    /// <summary>
    /// Static, so it can outlast the object it points to; Instance therefore tests it with Exists
    /// before using it.
    /// </summary>
    private static CustomAnimations? started;

    private GameManager? driver;

    /// <summary>The spawner that started last, or else the first in the scene.</summary>
    public static CustomAnimations Instance => started.Exists() ? started : Scenes.Root.Find<CustomAnimations>()!;

    /// <summary>The burst of any piece, on a board that does not pool.</summary>
    public Template? PieceDestroyEffect { get; init; }

    /// <summary>The burst of each colour.</summary>
    public IReadOnlyList<Template> PieceDestroyEffects { get; init; } = [];

    public Template? noMoreMoves { get; init; }
    public Template? horizontalAnim { get; init; }
    public Template? verticalAnim { get; init; }
    public Template? TRBLAnim { get; init; }
    public Template? TLBRAnim { get; init; }
    public Template? starAnim { get; init; }
    public Template? rainbowAnim { get; init; }
    public Template? bombAnim { get; init; }
    public Template? rockAnim { get; init; }
    public Template? lockAnim { get; init; }
    public Template? iceAnim { get; init; }
    public Template? shadedAnim { get; init; }
    public Template? convertingAnim { get; init; }
    public Template? treasureCollectedAnim { get; init; }
    public Template? FindKeyAnim { get; init; }

    /// <summary>The hand that shows a free switch. It rests out of sight.</summary>
    public required SceneObject HandPower { get; init; }

    public required SceneObject ShuffleRotator { get; init; }

    /// <summary>
    /// Looked up on first use and then kept, so this script must sit on the same object as its
    /// GameManager.
    /// </summary>
    public GameManager gm => driver ??= Owner.Get<GameManager>();

    /// <summary>
    /// Takes the cell as an x, y pair. The colour of -1 matches no entry of PieceDestroyEffects, so
    /// a GLOBALDESTROY sent this way shows nothing on a pooling board.
    /// </summary>
    public void doAnim(animType kind, int[] arrayRef) => doAnim(kind, arrayRef[0], arrayRef[1], -1);

    /// <param name="colour">-1 for an effect that has none.</param>
    public void doAnim(animType kind, int x, int y, int colour)
    {
        // Read before the kind is looked at, so x and y must lie on the board even for
        // NOMOREMOVES, which makes no use of the cell.
        Board cell = gm.board[x, y];
        switch (kind)
        {
            case animType.GLOBALDESTROY: Burst(cell, colour); break;
            case animType.NOMOREMOVES: AnnounceShuffle(); break;
            case animType.ARROWH: SweepRow(cell); break;
            case animType.ARROWV: SweepColumn(cell); break;
            case animType.ARROWVH: SweepCross(cell, reach: 0); break;
            case animType.ARROWTX: SweepCross(cell, reach: 1); break;
            case animType.ARROWTRBL: Sweep(TRBLAnim, cell, TopRight, BottomLeft); break;
            case animType.ARROWTLBR: Sweep(TLBRAnim, cell, TopLeft, BottomRight); break;
            // No time is given for these three, so their templates need a way to remove
            // themselves, such as Lifespan. The same holds for the sweeps.
            case animType.STAR: Play(starAnim, cell); break;
            case animType.RAINBOW: Play(rainbowAnim, cell); break;
            case animType.BOMB: Play(bombAnim, cell); break;
            case animType.ROCKHIT: Play(rockAnim, cell, seconds: 2); break;
            case animType.LOCKHIT: Play(lockAnim, cell, seconds: 2); break;
            case animType.ICEHIT: Play(iceAnim, cell, seconds: 2); break;
            case animType.SHADEHIT: Play(shadedAnim, cell, seconds: 2); break;
            case animType.CONVERTSPEC: Play(convertingAnim, cell, seconds: 3); break;
            case animType.TREASURECOLLECTED: Play(treasureCollectedAnim, cell, seconds: 3); break;
            case animType.FINDKEY: FlyKey(cell); break;
        }
    }

    public IEnumerator<Wait> HandAnimSwitchFree(Vector3 from, Vector3 to)
    {
        HandPower.Show();
        HandPower.Place(from.X, from.Y);
        Tween.Move(HandPower, to.X, to.Y).Over(HandSeconds);
        // Waits 0.55 seconds for a move of 0.5, so that the hand arrives before it is hidden.
        yield return Wait.Seconds(HandSeconds + 0.05f);
        HandPower.Hide();
    }

    /// <summary>Returns an effect to its pool after a time.</summary>
    public IEnumerator<Wait> DeSpawn(SceneObject effect, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        effect.Destroy();
    }

    protected override void OnStart() => started = this;

    /// <param name="seconds">Null for an effect that removes itself.</param>
    private SceneObject? Play(Template? template, Board cell, float? seconds = null, float depth = LevelDepth.Effects)
    {
        if (template is null)
        {
            return null;
        }

        // Keeps the cell's x and y but replaces its depth, which decides what the effect is drawn
        // in front of.
        Vector3 place = cell.position with { Z = depth };
        SceneObject effect = gm.usingObjectPool
            ? ObjectPool.Named(MtkUtils.particlePoolName).Take(template, place)
            : template.Spawn(place);
        if (seconds is { } life)
        {
            Run(DeSpawn(effect, life));
        }

        return effect;
    }

    private void Burst(Board cell, int colour)
    {
        // A pooling board picks by colour, and an index outside the list gives null and so no
        // burst: with five templates, colours 0 to 4 show one. Without pooling the colour is
        // ignored.
        Template? template = gm.usingObjectPool ? PieceDestroyEffects.ElementAtOrDefault(colour) : PieceDestroyEffect;
        SceneObject? burst = Play(template, cell, seconds: 1, BurstDepth);
        // The burst copies the piece's picture, so it has to be requested while the piece still
        // has one. The squash takes 0.2 seconds, well within the burst's life of 1.
        if (cell.piece?.childPiece is { } picture)
        {
            burst?.Get<Squash>().Imitate(picture);
        }
    }

    private void SweepRow(Board cell) => Sweep(horizontalAnim, cell, Left, Right);

    private void SweepColumn(Board cell) => Sweep(verticalAnim, cell, Top, Bottom);

    private void SweepCross(Board centre, int reach)
    {
        // Reach 0 makes one pass, sweeping the centre's own column and row. Reach 1 runs from -1
        // to 1 for three of each. CellAt gives null off the board, so in the corner at 0, 0 the
        // pass for -1 adds nothing and two columns and two rows remain.
        for (int offset = -reach; offset <= reach; offset++)
        {
            if (gm.CellAt(centre.X + offset, centre.Y) is { } beside)
            {
                SweepColumn(beside);
            }

            if (gm.CellAt(centre.X, centre.Y + offset) is { } above)
            {
                SweepRow(above);
            }
        }
    }

    private void Sweep(Template? template, Board origin, BoardDirection oneWay, BoardDirection otherWay)
    {
        // Takes the last cell listed as the far end, which relies on the list running outward from
        // the origin. If the list is empty, the origin itself is the end, and Comets draws no
        // comet for an end that close.
        Vector3 End(BoardDirection direction) => (origin.getAllBoardInDirection(direction).LastOrDefault() ?? origin).position;
        // Launch measures both ends from the effect's own position, so it must follow Play, which
        // puts the effect in place.
        Play(template, origin)?.Get<Comets>().Launch(End(oneWay), End(otherWay), gm.size);
    }

    private void AnnounceShuffle()
    {
        noMoreMoves?.Spawn(parent: Owner);
        // Runs even when there is no notice template to spawn.
        Run(ShuffleAnimation.Instance.PlayAnim());
    }

    private void FlyKey(Board cell)
    {
        Log.Info("--- custom anim Find key anim 111::");
        WinningConditions goals = WinningConditions.obj;
        // A KeyTargetRef outside the list of targets yields null, and then no key flies.
        if (FindKeyAnim is null || goals.TargetRef.ElementAtOrDefault(goals.KeyTargetRef) is not { } icon)
        {
            return;
        }

        Log.Info("--- custom anim Find key anim 222::");
        Log.Info("--- custom anim Find key anim make parent::");
        // Starts at the cell but hangs under the icon's parent, as the flight is aimed at the
        // icon.
        SceneObject key = FindKeyAnim.Spawn(cell.position, icon.Parent);
        key.Scale *= 1.5f;
        PerabolicPath.FollowTarget(key, MovePath.Perabolic, icon.Position, KeyFlightSeconds, icon.Scale, icon.Parent);
        // The flight is given 1 second of these 2.5, which leaves the key about 1.5 seconds at its
        // goal.
        key.Destroy(KeyLifeSeconds);
    }
}
