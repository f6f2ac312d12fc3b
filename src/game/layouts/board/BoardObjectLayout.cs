/*
 * Assembles a playable board from its driver, rules, frame, texts, effects and sound. Build
 * creates the piece kinds, praise, fox and two speakers once, and the recipe it returns captures
 * them, so that all copies use the same ones. What depends on the board's shape is made inside the
 * recipe, which reads the current level and board number when it runs; both must be set by then.
 */
namespace Wobblix;

/// <summary>The object that carries one board. A level with several boards has a copy for each.</summary>
public static class BoardObjectLayout
{
    /// <summary>
    /// Compared by exact case: an id "hex2" makes a hexagon board, while "Hex2" or "2" makes a
    /// square one.
    /// </summary>
    private const string HexPrefix = "hex";

    private static readonly Clip[] Tunes = [Music.LevelStroll, Music.LevelLagoon, Music.LevelTiptoe];
    private static readonly Template LightTile = Tile("LightTile", Art.Frame.TileLight);
    private static readonly Template DarkTile = Tile("DarkTile", Art.Frame.TileDark);
    private static readonly Template HexTile = Tile("HexTile", Art.Frame.TileHexagon);

    /// <summary>Builds what all boards share, and returns the recipe for one board.</summary>
    public static Template Build(SceneObject screen, Hud hud)
    {
        SceneObject pieceKinds = PieceManagerLayout.Build(screen);
        ComboPopUp praise = PraiseLayout.Build(screen);
        var fox = new RescueFox(screen);
        Speaker effects = screen.Child("AudioSource").Add(new Speaker());
        Speaker music = screen.Child("BoardMusic").Add(new Speaker { Loops = true });

        return new Template(MtkUtils.gmPanelName, board =>
        {
            // The level must list an id at the index of the current board.
            string id = DennLevelParserXML.currentLevelVo.myBoardID[DennLevelParserXML.currentBoard];
            BoardType type = id.StartsWith(HexPrefix, StringComparison.Ordinal) ? BoardType.Hexagon : BoardType.Square;
            // Kept in a variable because BoardLayout needs it below. The same type goes to the
            // driver, the panel manager and the frame, which have to agree on the shape.
            GameManager driver = board.Add(new GameManager
            {
                boardType = type,
                size = 2.6f,
                paddingPercentage = 12,
                gravityDelayTime = 0.15f,
                gravityDropSpeed = 0.18f,
                usingObjectPool = true,
                eliminatePreStartMatch = true,
                pieceManager = pieceKinds,
                panelManager = PanelManagerLayout.Build(board, type),
                FoxThings = fox.FoxThings,
                Fox = fox.Fox,
                Fox_health = fox.Health,
                Fox_txt_health = fox.HealthText,
            });
            board.Add(new WinningConditions());
            board.Add(new BoardLayout { gm = driver, BorderPanal = FrameLayout.For(type) });
            board.Add(Texts(hud, praise));
            BoardEffectsLayout.Add(board);
            board.Add(new AudioPlayer { player = effects, bgmPlayer = music, bgm = Tunes });
        });
    }

    /// <summary>
    /// Each board gets its own manager, but the labels and praise are shared, so the boards write
    /// to the same score and target. Square and hexagon tiles are both supplied, whatever the
    /// board's type.
    /// </summary>
    private static VisualManager Texts(Hud hud, ComboPopUp praise) => new()
    {
        defaultSquareBackPanel = LightTile,
        defaultSquareBackPanel2 = DarkTile,
        defaultHexBackPanel = HexTile,
        scoreTxtObject = hud.Score,
        TargetTxtObject = hud.Target,
        TargetBoard = hud.TargetBoard,
        comboTxtObject = praise.Owner,
    };

    private static Template Tile(string name, Picture picture) => new(name, tile => tile.Add(new Sprite(picture)));
}
