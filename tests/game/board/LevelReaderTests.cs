/*
 * Tests the way from a level document to a playable level: reading, refusing faulty documents,
 * replacing the stored levels by a download, and the start of the board. Documents are written
 * here as XML or built by TestLevel, stored through the Rig, and read at launch. Read parses one
 * level into static state such as Level, so the asserts look there after the call. A null from
 * Read means that the level was refused.
 */
namespace Wobblix.Tests;

public class LevelReaderTests
{
    private const string Address = "https://levels.example/chocodata.xml";
    /// <summary>
    /// A constant, since InlineData takes nothing else and the documents below are put together
    /// from it at compile time. Its three digits per attribute describe three cells.
    /// </summary>
    private const string Row = """<row panels="000" pStrength="111" piecpowerary="000" pieceColor="012"/>""";

    private const string Good = $"""
        <choco><totallevels count="1"/>
          <lv1 activeObj="4" bid="b" score="1500" moves="9" timebase="" treasures="" collecttarget="" showhelp="1"/>
          <b>{Row}</b>
        </choco>
        """;

    /// <summary>
    /// Without a root or a count, so that a case can wrap it in a true or a false number of levels.
    /// </summary>
    private const string TwoLevels = $"""
        <lv1 activeObj="4" bid="b" score="" moves="9" timebase="" treasures="" collecttarget=""/>
        <lv2 activeObj="4" bid="b" score="" moves="8" timebase="" treasures="" collecttarget=""/>
        <b>{Row}</b>
        """;

    /// <summary>
    /// Well-formed, but level 1 names a board that is not in the document.
    /// </summary>
    private const string MissingBoard = """
        <choco><totallevels count="1"/>
          <lv1 activeObj="4" bid="gone" score="" moves="9" timebase="" treasures="" collecttarget=""/>
        </choco>
        """;

    /// <summary>Level 2 is the one to spoil. Level 1 opens, so the document is kept.</summary>
    private const string SecondToSpoil = $"""
        <choco><totallevels count="2"/>
          <lv1 activeObj="3" bid="plain" score="" moves="" timebase="" treasures="3_1" collecttarget=""/>
          <plain><row panels="0000" pStrength="1111" piecpowerary="0000"/></plain>
          <lv2 activeObj="4" bid="b" score="1500" moves="9" timebase="" treasures="" collecttarget="" showhelp="1"/>
          <b>{Row}</b>
        </choco>
        """;

    private static LevelVO Level => DennLevelParserXML.currentLevelVo;

    [Fact]
    public void A_level_is_read_into_the_record_and_the_cell_lists()
    {
        TestLevel level = new TestLevel("K F2 !7", "# G I") { Gravity = Gravity.LEFT }.Then("L L G", "I . .")
            .With("activeObj", 3).With("score", "3000X").With("treasures", "3_1").With("collecttarget", "5__7")
            .With("charCheck", "4_2").With("ingamebg", 12).With("isvertical", "TRUE").With("timebase", 60);
        new Rig().WithLevels(TestLevel.Document(new TestLevel(". . ."), level)).LaunchToMap();
        // Level 1 goes first, so that anything it leaves behind in the static record would show up
        // in the checks of level 2.
        Read(1);

        List<int>[] cells = Read(2)!;

        // Panels, strengths, powers and colours of the first board, row by row from the top. F2 is
        // second, so the second place holds panel 2 and strength 2; !7 is third and gives strength
        // 7 and power 8.
        Assert.Equal([[0, 2, 0, 4, 5, 8], [1, 2, 7, 1, 1, 1], [0, 0, 8, 0, 0, 0], [9, 9, 9, 9, 9, 9]], cells);
        Assert.Equal((3, 3, 2, "3"), (Level.activeCandyNums, Level.bwidth, Level.bheight, Level.myBoardGravity));
        // The X of "3000X" is cut off and the number becomes the star score, while the score to
        // reach stays 0. The 4 of "4_2" is the CharCount.
        Assert.Equal((0, 3000, 60, 4), (Level.score, Level.starsScoreNumber, Level.timebase, Level.CharCount));
        // "3_1" splits into 3 treasures with 1 on stage, the 2 of "4_2" is the BearCount, and a
        // background of 12 comes out as 0.
        Assert.Equal((3, 1, 2, 0), (Level.treasuresCount, Level.treasuresonStage, Level.BearCount, PetAnimation.Bgindex));
        // The empty part between the two underscores is skipped.
        Assert.Equal([5, 7], Level.collectTargets);
        // These counts are indexed by board, from 1: the two locks and the one shaded panel belong
        // to the second board.
        Assert.Equal((1, 0, 2, 1), (Level.FrozenCount[1], Level.lockCount[1], Level.lockCount[2], Level.ShaddedpanelCount[2]));
        Assert.True(DennLevelParserXML.isanimalRescueGame && DennLevelParserXML.isVetical && WinningConditions.isMultiBoard);
    }

    /// <summary>
    /// Each case replaces a text that occurs in level 2 alone, so level 1 stays sound. The faults
    /// are a missing level or attribute, numbers out of range, boards that are not there, and rows
    /// that are missing, uneven or hold unknown digits. Two cases put a comment or a shorter second
    /// row beside the sound row.
    /// </summary>
    [Theory]
    [InlineData("lv2 ", "lv3 ")]
    [InlineData("moves=\"9\"", "")]
    [InlineData("score=\"1500\"", "score=\"X\"")]
    [InlineData("treasures=\"\"", "treasures=\"312\"")]
    [InlineData("activeObj=\"4\"", "activeObj=\"7\"")]
    [InlineData("bid=\"b\"", "bid=\"b|lv1\"")]
    [InlineData("bid=\"b\"", "totalboards=\"10\"")]
    [InlineData("bid=\"b\"", "totalboards=\"2\" bid1=\"b\" bid2=\"gone\"")]
    [InlineData(Row, "")]
    [InlineData(Row, $"<!-- note -->{Row}")]
    [InlineData(Row, $"""{Row}<row panels="00" pStrength="11" piecpowerary="00" pieceColor="01"/>""")]
    [InlineData("panels=\"000\"", "panels=\"111\"")]
    [InlineData("panels=\"000\"", "panels=\"0a0\"")]
    [InlineData("pStrength=\"111\"", "pStrength=\"11\"")]
    [InlineData("piecpowerary=\"000\"", "piecpowerary=\"090\"")]
    [InlineData("pieceColor=\"012\"", "pieceColor=\"016\"")]
    public void A_level_that_cannot_be_played_is_not_opened(string sound, string faulty)
    {
        Rig rig = new Rig().WithLevels(SecondToSpoil.Replace(sound, faulty)).LaunchToMap();

        Assert.Null(Read(2));

        rig.Wait(1);
        // The player gets a message, and the log names the level with the reason.
        Assert.Contains(rig.Texts, text => text.Contains("cannot be opened"));
        Assert.Contains(rig.Storage.Log, line => line.Contains("Level 2 cannot be played: "));
    }

    /// <summary>
    /// The document holds one level. A count of 3 is taken as it stands, one of a thousand million
    /// is cut to 1000.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(1_000_000_000, 1000)]
    public void The_map_offers_more_levels_than_there_are_only_within_reason(int count, int offered)
    {
        new Rig().WithLevels(Good.Replace("count=\"1\"", $"count=\"{count}\"")).LaunchToMap();

        Assert.Equal(offered, LController.totallevels);
    }

    [Fact]
    public void Absurd_numbers_bring_neither_free_stars_nor_a_debt_of_moves()
    {
        var level = new TestLevel(". . .").With("score", int.MaxValue).With("moves", -9);
        new Rig().WithLevels(TestLevel.Document(level)).LaunchToMap();

        Read(1);

        // The largest int passes through without overflowing into a score that is already reached,
        // and -9 moves become 0.
        Assert.Equal((int.MaxValue, 0), (Level.starsScoreNumber, Level.moves));
    }

    [Fact]
    public void A_message_of_the_reader_shows_on_a_line_of_its_own_and_the_coins_stay_shown()
    {
        const string Message = "Digits Error in board1-2";
        const string Strengths = "pStrength=\"";
        string document = TestLevel.Document(new TestLevel(". . .", ". . .").Then(". . .", ". . ."));

        // The last row of the second board gets one digit too many.
        document = document.Insert(document.LastIndexOf(Strengths, StringComparison.Ordinal) + Strengths.Length, "1");
        Rig rig = new Rig().WithCoins(1234).WithLevels(document).LaunchToMap().OpenLevel(1);

        // The 1-2 in the message stands for level 1, board 2.
        rig.WaitUntil(() => rig.Texts.Contains(Message), within: 1);
        Assert.Contains("1234", rig.Texts);

        rig.Wait(5);
        // The message goes away by itself within five seconds, and the coins are checked before
        // and after.
        Assert.DoesNotContain(Message, rig.Texts);
        Assert.Contains("1234", rig.Texts);
    }

    [Fact]
    public void Every_built_in_level_can_be_read()
    {
        new Rig().LaunchToMap();

        // The count in the document and the number of levels found have to agree before the levels
        // are read one by one.
        Assert.Equal(LController.totallevels, Level.totalAvailbleLevels);
        Assert.All(Enumerable.Range(1, LController.totallevels), number => Assert.NotNull(Read(number)));
    }

    /// <summary>
    /// In order: XML that breaks off, no count, a count hidden in an entity, a count without
    /// levels, and a level 1 without its board.
    /// </summary>
    [Theory]
    [InlineData("<choco><totallevels count=\"999\"/>")]
    [InlineData("<choco/>")]
    [InlineData("<!DOCTYPE choco [<!ENTITY n \"999\">]><choco><totallevels count=\"&n;\"/></choco>")]
    [InlineData("<choco><totallevels count=\"150\"/></choco>")]
    [InlineData(MissingBoard)]
    public void A_cache_that_cannot_open_level_1_is_set_aside_for_the_built_in_levels(string cache)
    {
        Rig rig = new Rig().WithLevels(cache).LaunchToMap();

        Assert.Equal(LevelDocument.LevelCount(LevelDocument.Parse(BuiltIn.Text("chocodata"))), LController.totallevels);
        Assert.NotNull(Read(1));
        // The bad cache is moved, not copied: its old name is free and its text is kept under the
        // new one.
        Assert.False(DataFolder.Has(StoreManager.APP_PERSISTENT_PATH));
        Assert.Equal(cache, DataFolder.ReadText("chocodata.damaged-1.xml"));

        // The same damage once more: the next copy gets number 2 instead of landing on the first.
        rig.Storage.Write(StoreManager.APP_PERSISTENT_PATH, cache);
        rig.Restart().WaitForScene(SceneNames.Map);
        Assert.Equal(cache, DataFolder.ReadText("chocodata.damaged-2.xml"));
    }

    /// <summary>
    /// The one answer that is taken holds both of the levels it counts. The others count levels
    /// that are missing or cannot open, break off, are a web page, or, for null, never come. One
    /// level afterwards means the old document is still in use.
    /// </summary>
    [Theory]
    [InlineData("<choco><totallevels count=\"7\"/></choco>", 1)]
    [InlineData($"""<choco><totallevels count="3"/>{TwoLevels}</choco>""", 1)]
    [InlineData(MissingBoard, 1)]
    [InlineData($"""<choco><totallevels count="2"/>{TwoLevels}</choco>""", 2)]
    [InlineData("<choco><totallevels count=\"7\"/>", 1)]
    [InlineData("<html>Please sign in</html>", 1)]
    [InlineData(null, 1)]
    public void Only_a_whole_download_whose_every_level_opens_replaces_the_levels(string? answer, int levelsAfter)
    {
        Rig rig = new Rig().WithLevels(Good);
        rig.Storage.Write(Settings.FileName, $$"""{ "levelsUrl": "{{Address}}" }""");
        if (answer is not null)
        {
            rig.Web.Serve(Address, answer);
        }

        rig.LaunchToMap();
        // Asks for the update that the wait below gives time to run.
        GameConfigs2015.ShouldUpdateXML = true;
        rig.Wait(1);

        // Without this check, a download that was never asked for would pass as one that was
        // refused.
        Assert.Contains(new Uri(Address), rig.Web.Requests);
        Assert.Equal(levelsAfter, LController.totallevels);
        // The stored file must match what is in use: the old text whole, or the new one whole.
        Assert.Equal(levelsAfter == 1 ? Good : answer, DataFolder.ReadText(StoreManager.APP_PERSISTENT_PATH));
    }

    [Theory]
    [InlineData(". . . . ./. . . . ./. . . . ./. . . . .", 1)]
    [InlineData(". . ./. . .", 1)]
    [InlineData("G G G/G G G", 0)]
    public void A_pre_level_booster_is_spent_only_if_it_finds_a_plain_cell(string rows, int placed)
    {
        Rig rig = new Rig().WithLevels(TestLevel.Document(new TestLevel(rows.Split('/')))).LaunchToMap();
        // The board takes its cells from here when the scene loads, so they are set before the
        // load.
        TargetBoard.PregameValues = Read(1)!;
        StoreManager.SET_BOOSTER1(2);
        StoreManager.isBooster1_selected = 1;

        Scenes.Load(SceneNames.Level);
        rig.WaitForScene(SceneNames.Level);

        Assert.Equal(placed, rig.Driver.Cells.Count(cell => cell.pd is SpecialFive));
        // Two boosters are owned: one is left if a cell was found, and both if the board of G
        // cells had no room.
        Assert.Equal(2 - placed, StoreManager.GET_BOOSTER1_SAVED());
    }

    [Fact]
    public void Starting_lines_are_broken_up_without_losing_placed_pieces()
    {
        // Three reds stand in a line in the middle row and five of a kind in the bottom row.
        Rig rig = new TestLevel(". . . . .", "rC r!9 r* . .", "o o o o o").Open();

        // Still no points: the lines were broken up by the launch, not cleared.
        Assert.Equal(0, rig.Driver.score);
        Assert.Single(rig.Driver.Cells, cell => cell.pd is Tib_charpiece);
    }

    /// <summary>
    /// Readies the static state for this level before parsing it. Keep the order: the number and
    /// the reset come first, so that the reset cannot wipe what the parser stores.
    /// </summary>
    private static List<int>[]? Read(int number)
    {
        LoadThisLevel.lvlnum = number;
        TargetBoard.Resettarget();
        return DennLevelParserXML.getMyBoardColumnsData(number);
    }
}
