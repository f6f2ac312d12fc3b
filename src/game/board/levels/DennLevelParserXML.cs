using System.Xml;

namespace Wobblix;

/// <summary>The level reader. It lasts for the whole run, holds the level document and reads levels from it on request.</summary>
public sealed partial class DennLevelParserXML : Script
{
    /// <summary>The name of the line on which the reader's messages show, in scenes that have one.</summary>
    public const string MessageLine = "messageTxt";

    private const string BuiltInName = "chocodata";
    private const float MessageSeconds = 4;

    /// <summary>The map builds an icon for every level. It offers more than this only where the document holds them.</summary>
    private const int MostPromisedLevels = 1000;

    /// <summary>
    /// The level that is open. Its later boards come from here, even if a download replaces the document meanwhile.
    /// </summary>
    private static LevelPlan? openLevel;

    public static DennLevelParserXML mee { get; private set; } = null!;

    public static int currentLevel { get; set; }

    public static LevelVO currentLevelVo { get; } = new();

    /// <summary>The board to be read next, from 1.</summary>
    public static int currentBoard { get; set; } = 1;

    public static int totalBrds { get; private set; } = 1;

    /// <summary>The level's boards are stacked, and not in a row.</summary>
    public static bool isVetical { get; private set; }

    /// <summary>The board being played has an animal in a cage that has not been rescued yet.</summary>
    public static bool isanimalRescueGame { get; set; }

    public static bool GameIsReadyToplay { get; private set; }

    /// <summary>The tutorial overlay may show. Its skip button clears this.</summary>
    public static bool Dummies_ShowHelp { get; set; } = true;

    public static XmlDocument? xmlDoc { get; private set; }

    /// <summary>Reads a level's settings into the level record.</summary>
    /// <exception cref="LevelFormatException">The level cannot be played. Nothing has changed.</exception>
    public static void getMyLevelDataByIndex(int levelNumber)
    {
        // A download may lower the count below levels that its document still holds, or that the map still shows.
        LevelDocument.Require(levelNumber <= LController.totallevels, $"the levels end at {LController.totallevels}");
        openLevel = new LevelPlan(xmlDoc ?? throw new LevelFormatException("no document is loaded"), levelNumber);
        openLevel.WriteTo(currentLevelVo);
        (totalBrds, isVetical, PetAnimation.Bgindex) = (openLevel.Boards.Count, openLevel.IsVertical, openLevel.Background);
        WinningConditions.isMultiBoard = totalBrds > 1;
        isanimalRescueGame = IsRescueBoard(1);

        // A fox freed in an earlier level must not free this level's, whichever board cages it.
        FoxAnimss.StopAnimating = false;
        if (openLevel.HasFaultyTreasures)
        {
            Log.Info("Error in Treasure values should be like 3_1 or 4_2");
        }
    }

    /// <summary>Board <paramref name="boardNumber"/> of the open level, from 1, is a rescue by its own rows.</summary>
    public static bool IsRescueBoard(int boardNumber) => openLevel?.Boards.ElementAtOrDefault(boardNumber - 1)?.IsRescue ?? false;

    /// <summary>
    /// Reads board <see cref="currentBoard"/> of the level that was chosen on the map, whatever number is given.
    /// </summary>
    /// <returns>
    /// The cells' panel codes, strengths, piece codes and colours; null, with word to the player, if it cannot be played.
    /// </returns>
    public static List<int>[]? getMyBoardColumnsData(int levelNumber)
    {
        if (currentBoard == 1 && !TryOpen(LoadThisLevel.lvlnum))
        {
            return null;
        }

        BoardPlan board = openLevel!.Boards[currentBoard - 1];
        currentLevelVo.myBoardGravity = board.Gravity;
        (currentLevelVo.bwidth, currentLevelVo.bheight) = (board.Width, board.Height);
        if (board.HasSurplusDigits)
        {
            showMessage($"Digits Error in {board.Id}");
        }

        return board.CellLists();
    }

    /// <summary>Clears all that is counted per level.</summary>
    public static void ResetAllVals()
    {
        currentBoard = 1;
        WinningConditions.ResetLevelValues();
        (GameManager.moves, GameManager.scoreToShow) = (0, 0);
        LevelVO level = currentLevelVo;
        foreach (List<int> counts in (List<int>[])[level.FrozenCount, level.lockCount, level.rockCount, level.ShaddedpanelCount])
        {
            counts.Clear();
            counts.AddRange(new int[LevelPlan.MostBoards + 1]);
        }
    }

    /// <summary>Shows a text for a few seconds, in scenes that have a line for it.</summary>
    public static void showMessage(string text)
    {
        if (Scenes.Root.Find(MessageLine)?.TryGet<Label>() is { } line)
        {
            line.Text = text;
            mee.Cancel(hidemsg);
            mee.After(MessageSeconds, hidemsg);
        }
    }

    public static void hidemsg() => Scenes.Root.Find(MessageLine)?.TryGet<Label>()?.Text = "";

    public static void checkSkipLevelButton()
    {
        string? setting = gameConfigs.mee.xmlDoc?.First("skip")?.GetAttribute("On");
        Log.Info($"Skip value :: {setting}");
        QorvelLogoAnim.isSkipLeelbtn = int.TryParse(setting, out int on) && on == 1;
    }

    /// <summary>Loads the cached document, or the built-in one where there is no readable cache.</summary>
    public static void loadXmlData()
    {
        if (ReadCache() is { } document)
        {
            Log.Info("Reading xml from persistent path Successfully");
            xmlReady(document);
        }
        else
        {
            readLocalData();
        }
    }

    public static void readLocalData()
    {
        Log.Info("Reading xml from resources..");
        showMessage("XML from Resources");
        xmlReady(LevelDocument.Parse(BuiltIn.Text(BuiltInName)));
    }

    /// <summary>Tells the map how many levels there are.</summary>
    public static void getTotalLevels()
    {
        int most = Math.Max(MostPromisedLevels, currentLevelVo.totalAvailbleLevels);
        LController.totallevels = Math.Min(LevelDocument.LevelCount(xmlDoc!), most);
        LController.StarsStringSet();

        // A map that is up when a download arrives brings its icons and marker up to date as soon as they show.
        if (LController.obj.Exists())
        {
            LController.obj.unlockLvlsWithFB = true;
        }
    }

    protected override void OnWake()
    {
        // The loading scene can be visited again, and brings another reader each time.
        if (mee.Exists())
        {
            Owner.Destroy();
            return;
        }

        mee = this;
        Owner.KeepAcrossScenes();
        ResetAllVals();
        GameConfigs2015.UpdateXMLEvent += ReadXML;
        loadXmlData();
        StoreManager.SetPrefs();
        if (InitializeParseUser.mee.Exists())
        {
            const string key = StoreManager.levelsUnlockedStr;
            InitializeParseUser.mee.saveUserDataToParse(key, Preferences.Int(key) ?? 1);
        }
    }

    protected override void OnQuit() => Screen.SetFullScreen(false);

    private static bool TryOpen(int levelNumber)
    {
        try
        {
            getMyLevelDataByIndex(levelNumber);
            foreach ((int index, BoardPlan board) in openLevel!.Boards.Index())
            {
                board.CountInto(currentLevelVo, index + 1);
            }

            return true;
        }
        catch (LevelFormatException fault)
        {
            Log.Info($"Level {levelNumber} cannot be played: {fault.Message}.");
            Toast.Show("Sorry, this level cannot be opened.");
            return false;
        }
    }

    /// <summary>The cached document. One that cannot even open level 1 is set aside, for whoever wants to mend it.</summary>
    private static XmlDocument? ReadCache()
    {
        const string cache = StoreManager.APP_PERSISTENT_PATH;
        if (DataFolder.ReadText(cache) is not { } cached)
        {
            return null;
        }

        Log.Info($"Reading xml from persistent path..{cache}");
        if (TryParse(cached, levelsToOpen: _ => 1) is { } document)
        {
            return document;
        }

        string keptAs = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"chocodata.damaged-{number}.xml")
            .First(name => !DataFolder.Has(name));
        DataFolder.Write(keptAs, DataFolder.Read(cache)!);
        DataFolder.Delete(cache);
        Log.Error($"{cache} cannot open level 1 and was set aside as {keptAs}; the built-in levels are used.");
        return null;
    }

    /// <summary>A level document whose first levels open as they would from the map.</summary>
    /// <param name="levelsToOpen">How many of them must open.</param>
    private static XmlDocument? TryParse(string text, Func<XmlDocument, int> levelsToOpen)
    {
        try
        {
            XmlDocument document = LevelDocument.Parse(text);
            LevelPlan.CheckOpen(document, levelsToOpen(document));
            return document;
        }
        catch (LevelFormatException fault)
        {
            Log.Info($"A level document was ignored: {fault.Message}");
            return null;
        }
    }

    private static void xmlReady(XmlDocument document)
    {
        (xmlDoc, GameIsReadyToplay) = (document, true);
        currentLevelVo.totalAvailbleLevels = countLevels(document);
        getTotalLevels();
    }

    /// <summary>How many levels there are before the first gap in their numbers.</summary>
    private static int countLevels(XmlDocument document) =>
        Enumerable.InfiniteSequence(1, 1)
            .TakeWhile(number => LevelDocument.Find(document, LevelDocument.LevelName(number)) is not null)
            .Count();
}
