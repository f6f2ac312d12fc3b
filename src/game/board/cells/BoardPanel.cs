namespace Wobblix;

/// <summary>The record of one cell's panel: its kind, what it can still take, and the objects that show it.</summary>
public sealed class BoardPanel(PanelDefinition kind, int strength, Board cell)
{
    private const float FrontDepth = -1;

    /// <summary>Two tutorial levels show their blockers further to the front.</summary>
    private const float TaughtFrontDepth = -3;

    /// <summary>The kind.</summary>
    public PanelDefinition pnd { get; private set; } = kind;

    /// <summary>The hits that it takes, less one. Below zero it is broken.</summary>
    public int durability { get; set; } = strength;

    public Board master { get; } = cell;

    public SceneObject? backPanel { get; private set; }

    public SceneObject? frontPanel { get; private set; }

    /// <summary>The plain tile under the panel.</summary>
    public SceneObject? defaultPanel { get; private set; }

    private GameManager gm => master.gm;

    public bool allowsGravity() => pnd.allowsGravity(this);

    public bool isMatchable() => pnd.isMatchable(this);

    public bool isSwitchable() => pnd.isSwitchable(this);

    public bool isDestructible() => pnd.isDestructible(this);

    public bool isStealable() => pnd.isStealable(this);

    public bool isFillable() => pnd.isFillable(this);

    public bool isSolid() => pnd.isSolid(this);

    public void onPanelCreate() => pnd.onPanelCreate(this);

    public void onPanelDestroy() => pnd.onPanelDestroy(this);

    /// <summary>The cell itself was cleared.</summary>
    /// <returns>True when the panel took the hit.</returns>
    public bool gotHit() => pnd.gotHit(this) && ShowDamage();

    /// <summary>A neighbouring cell was cleared.</summary>
    /// <returns>True when the panel took the splash.</returns>
    public bool splashDamage() => pnd.splashDamage(this) && ShowDamage();

    public void setType(PanelDefinition kind, int strength)
    {
        onPanelDestroy();
        (pnd, durability) = (kind, strength);
        initPanels();
    }

    public void setStrength(int strength)
    {
        durability = strength;
        createPanels();
    }

    public void initPanels()
    {
        if (!pnd.hasStartingPiece)
        {
            master.piece?.removePiece();
        }

        createPanels();
        onPanelCreate();
        gm.notifyBoardHasChanged();
    }

    public void createPanels()
    {
        destroyPanels();
        durability = Math.Max(0, durability);
        createFrontPanel();
        createBackPanel();
        attachPanelScript();
    }

    public void destroyPanels()
    {
        backPanel?.Destroy();
        frontPanel?.Destroy();
        defaultPanel?.Destroy();
        (backPanel, frontPanel, defaultPanel) = (null, null, null);
    }

    private bool ShowDamage()
    {
        PanelDefinition basic = gm.panelTypes[PanelCode.Basic];
        if (durability >= 0 || pnd == basic)
        {
            createPanels();
        }
        else
        {
            setType(basic, 0);
        }

        return true;
    }

    private void createFrontPanel()
    {
        bool isTaught = DennLevelParserXML.currentLevelVo is { showhelp: 1, levelName: "lv8" or "lv9" };
        frontPanel = pnd.isInFront ? Build(Skin(), isTaught ? TaughtFrontDepth : FrontDepth) : null;
    }

    private void createBackPanel()
    {
        createDefaultPanel();
        backPanel = pnd.isInFront ? null : Build(Skin(), 2 * gm.size);
    }

    private void createDefaultPanel()
    {
        VisualManager tiles = gm.Owner.Get<VisualManager>();
        Template tile = gm.boardType == BoardType.Hexagon ? tiles.defaultHexBackPanel
            : (master.X + master.Y) % 2 == 0 ? tiles.defaultSquareBackPanel
            : tiles.defaultSquareBackPanel2;
        defaultPanel = pnd.hasDefaultPanel ? Build(tile, 4 * gm.size) : null;
    }

    /// <summary>Presses go to a panel only where no piece takes them, so it listens from the back of the cell.</summary>
    private void attachPanelScript()
    {
        if ((defaultPanel ?? backPanel ?? frontPanel) is { } rearmost)
        {
            MtkUtils.CoverTile(gm, rearmost);
            rearmost.Add(new PanelTracker(master));
        }
    }

    private Template? Skin()
    {
        if (!pnd.hasNoSkin && pnd.skin.Length == 0)
        {
            Log.Error("No panel skin available. Have you forgotten to skin the panel script?");
        }

        return pnd.hasNoSkin ? null : pnd.skin.ElementAtOrDefault(Math.Min(durability, pnd.skin.Length - 1));
    }

    private SceneObject? Build(Template? template, float depth)
    {
        if (template is null)
        {
            return null;
        }

        SceneObject layer = MtkUtils.Make(gm, template, MtkUtils.panelPoolName, master.position + new Vector3(0, 0, depth));
        Action<SceneObject> fit = gm.boardType == BoardType.Hexagon ? MtkUtils.autoScaleHexagon : MtkUtils.autoScale;
        fit(layer);
        return layer;
    }
}
