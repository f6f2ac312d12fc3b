/*
 * Plays the boosters that are used during a level, on a board of seven by seven whose centre cell
 * is the target. The usual path is Play to launch, a click on a booster's icon to arm it,
 * PressCentre to use it, and a wait for the effect. Results are read from the stored stock, from
 * selectedPowerIs, which is "None" when nothing is armed, and from the pieces that ClearedBy finds
 * missing.
 */
namespace Wobblix.Tests;

public sealed class InGameBoosterTests
{
    /// <summary>
    /// These ids serve both as names of the icons to click and as keys for Booster.WithId.
    /// </summary>
    private const string Popper = "loly_pwr";
    private const string Rainbow = "magic_pwr";
    private const string Cutters = "chocoplus_pwr";
    private const string Mittens = "freeSwitch_pwr";
    private const string Bomb = "chocogrid_pwr";
    private const int Middle = 3;

    /// <summary>
    /// Looked up afresh on each use, so it is valid once Play has launched a level. It stands for
    /// the cell, whose piece may fall or be replaced.
    /// </summary>
    private static Board Centre => MtkUtils.gm.board[Middle, Middle];

    [Theory]
    [InlineData(9, "")]
    [InlineData(10, Popper)]
    [InlineData(13, $"{Popper} {Cutters}")]
    [InlineData(15, $"{Popper} {Rainbow} {Cutters} {Bomb}")]
    [InlineData(21, $"{Popper} {Rainbow} {Cutters} {Mittens} {Bomb}")]
    public void Boosters_unlock_by_level(int highestLevel, string unlocked)
    {
        Play(highestLevel: highestLevel);

        // The ids are joined in the order of Booster.All, so the expected strings must list them
        // in that order too.
        Assert.Equal(unlocked, string.Join(' ', Booster.All.Where(BoosterStrip.IsEnabled).Select(booster => booster.Id)));
    }

    [Fact]
    public void A_locked_booster_says_when_it_unlocks_and_does_nothing_to_the_board()
    {
        Rig rig = Play(highestLevel: 1);
        rig.Click(Popper);
        Assert.Contains("Unlocks After Level 9", rig.Texts);
        // Escape, pressed twice, must leave the game paused behind the message; its own close
        // button is what lets play go on.
        rig.Press(Key.Escape);
        rig.Wait(1);
        rig.Press(Key.Escape);
        rig.Wait(1);
        Assert.True(GameManager.gamePaused);

        rig.Click("DiscriptPopupClose");
        rig.Wait(1);
        Assert.Equal(0, ClearedBy(rig, () => PressCentre(rig), seconds: 2));
        Assert.Equal((2, "None", false), (Held(Popper), Extrapack_btns.selectedPowerIs, GameManager.gamePaused));
    }

    [Theory]
    [InlineData(60, 10, 3)]
    [InlineData(40, 40, 0)]
    public void Three_more_are_bought_or_refused_and_play_goes_on(int coins, int coinsAfter, int held)
    {
        // Starts with an empty stock, so the click on the icon offers a purchase instead of arming
        // the booster. Three cost 50 coins: 60 leave 10, while 40 are refused and stay 40.
        Rig rig = Play(rig: new Rig().WithCoins(coins).Prefer("BOOSTERSCRUMBLETON", new int[8]));
        rig.Click(Popper);
        Assert.Contains("Cost :50", rig.Texts);
        Assert.Contains($"Available :{coins}", rig.Texts);
        rig.Click("Boo_Conf_Yes");
        // An expected stock of zero marks the refused case, which has one more message to close.
        if (held == 0)
        {
            rig.Click("NotEnoughCoinsOk");
        }

        rig.Wait(2);
        Assert.Equal((coinsAfter, held), (StoreManager.SHOWCOINS(), Held(Popper)));
        Assert.Equal(("None", false), (Extrapack_btns.selectedPowerIs, GameManager.gamePaused));
        Assert.Contains($"{coinsAfter}", rig.Texts);
    }

    /// <summary>
    /// The lower bound is what the booster must clear at least; the upper one leaves room for lines
    /// that form afterwards. The rainbow on "r" needs 3 because Around places three reds, the
    /// cutters' 13 matches a row and a column of seven sharing the centre, and 49 is the whole
    /// board.
    /// </summary>
    [Theory]
    [InlineData(Popper, "r", 1, 1)]
    [InlineData(Rainbow, "r", 3, 49)]
    [InlineData(Rainbow, "r-", 14, 49)]
    [InlineData(Rainbow, "r*", 10, 49)]
    [InlineData(Rainbow, "@", 49, 49)]
    [InlineData(Cutters, "r", 13, 49)]
    [InlineData(Bomb, "r", 9, 24)]
    [InlineData(Bomb, "r*", 25, 49)]
    [InlineData(Bomb, "r|", 33, 49)]
    [InlineData(Bomb, "@", 1, 49)]
    public void A_double_click_spends_one_booster_and_clears_what_it_should(string id, string centre, int least, int most)
    {
        Rig rig = Play(centre, rig: new Rig().Prefer("BOOSTERSCRUMBLETON", new[] { 3, 3, 0, 0, 3, 3, 3, 0 }));
        rig.Click(id);
        int cleared = ClearedBy(rig, () =>
        {
            PressCentre(rig);
            // The second press comes while the first is still being carried out, and must not
            // spend another booster.
            rig.Wait(0.2f);
            PressCentre(rig);
        });

        Assert.InRange(cleared, least, most);
        Assert.Equal((2, "None", 0), (Held(id), Extrapack_btns.selectedPowerIs, GameManager.moves));
        Assert.Equal(1, Preferences.Ints("objCollectedCount")![(int)Booster.WithId(id)!.UsageCounter]);
    }

    /// <summary>
    /// The treasure "T" disarms the booster, while the locked red leaves the rainbow armed for
    /// another try. In both cases the stock stays the same and no piece goes.
    /// </summary>
    [Theory]
    [InlineData(Rainbow, "T", "None")]
    [InlineData(Cutters, "T", "None")]
    [InlineData(Bomb, "T", "None")]
    [InlineData(Rainbow, "rL", Rainbow)]
    public void A_cell_that_refuses_a_booster_costs_nothing(string id, string centre, string armedAfter)
    {
        Rig rig = Play(centre);
        int held = Held(id);
        rig.Click(id);

        Assert.Equal(0, ClearedBy(rig, () => PressCentre(rig), seconds: 2));
        Assert.Equal((held, armedAfter), (Held(id), Extrapack_btns.selectedPowerIs));
    }

    [Fact]
    public void Nothing_is_spent_on_a_cell_that_is_empty_by_then()
    {
        // Walled in, the cell is never filled again.
        string[] rows = [". . . . . . .", ". . . . . . .", ". . #4 #4 #4 . .", ". . #4 r #4 . .", .. TestLevel.Plain(7, 3)];
        Rig rig = Play(level: new TestLevel(rows));
        rig.Click(Cutters);
        PressCentre(rig);
        // The piece vanishes between the press and the effect, so the booster finds an empty cell
        // and must not be taken from the stock.
        Centre.forceDestroyBox();
        rig.Wait(2);

        Assert.Equal((2, "None"), (Held(Cutters), Extrapack_btns.selectedPowerIs));
    }

    [Fact]
    public void A_booster_stays_on_the_pressed_cell_when_its_piece_falls()
    {
        Rig rig = Play();
        rig.Click(Popper);
        PressCentre(rig);
        // Removing the piece below makes the pressed one fall. The popper must appear at the
        // height of the cell that was pressed, not follow the piece down.
        rig.Cell(Middle, Middle - 1).forceDestroyBox();

        rig.WaitUntil(() => BoosterStrip.obj.lolipopanim.Active, within: 1);

        Assert.Equal(Centre.position.Y, BoosterStrip.obj.lolipopanim.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void The_popper_hits_a_rock_and_can_be_armed_again_at_once()
    {
        Rig rig = Play("#2");
        // "#2" takes two hits, and the starting stock of 2 covers exactly those. Half a second
        // after the first, the popper must already accept being armed again.
        for (int hit = 0; hit < 2; hit++)
        {
            rig.Click(Popper);
            PressCentre(rig);
            rig.Wait(0.5f);
        }

        Assert.Equal(0, Held(Popper));
        Assert.IsNotType<RockPanel>(Centre.panel.pnd);
    }

    [Theory]
    [InlineData("rG")]
    [InlineData("rL")]
    public void The_popper_breaks_the_glass_or_lock_under_a_piece_and_leaves_the_piece(string centre)
    {
        Rig rig = Play(centre);
        int held = Held(Popper);
        rig.Click(Popper);

        Assert.Equal(0, ClearedBy(rig, () => PressCentre(rig), seconds: 2));
        Assert.IsType<BasicPanel>(Centre.panel.pnd);
        Assert.Equal((held - 1, "None"), (Held(Popper), Extrapack_btns.selectedPowerIs));
    }

    [Fact]
    public void A_second_click_disarms_and_another_booster_takes_over()
    {
        Rig rig = Play();
        rig.Click(Popper);
        rig.Click(Bomb);
        Assert.Equal(Bomb, Extrapack_btns.selectedPowerIs);
        // Arming the bomb must also put out the popper's highlight, so a single icon may be lit.
        Assert.Same(BoosterStrip.obj.Icons[6], Assert.Single(BoosterStrip.obj.Icons, icon => icon.Highlight.Active));

        rig.Click(Bomb);
        Assert.Equal("None", Extrapack_btns.selectedPowerIs);
    }

    [Fact]
    public void The_mittens_keep_a_swap_that_makes_no_line_and_cost_no_move()
    {
        Rig rig = Play();
        rig.Click(Mittens);
        rig.Swap(Centre, rig.Cell(Middle + 1, Middle));
        rig.Wait(3);

        // Slot number 0 is the red from the centre: it must still be in its new cell after three
        // seconds, although it made no line there.
        Assert.Equal(0, rig.Cell(Middle + 1, Middle).piece!.slotNum);
        Assert.Equal((1, 0, false), (Held(Mittens), GameManager.moves, ExtraPack.Switchfreely));
    }

    [Fact]
    public void A_popped_treasure_counts_once_and_wins_the_level()
    {
        Rig rig = Play(level: Around("T").With("score", "").With("treasures", "1_1"));
        rig.Click(Popper);
        PressCentre(rig);
        rig.WaitUntil(() => WinningConditions.islevelfinish);

        // Hitting the one treasure must raise the count to 1, not 2, and take it off the list of
        // those still to be found.
        Assert.Equal(1, WinningConditions.obj.treasuresCollected);
        Assert.Empty(WinningConditions.obj.treasureList);
    }

    /// <summary>
    /// The stored array is indexed by the booster's Slot. It must already exist, since a missing
    /// one would throw here.
    /// </summary>
    private static int Held(string id) => Preferences.Ints("BOOSTERSCRUMBLETON")![Booster.WithId(id)!.Slot];

    /// <summary>
    /// Builds seven rows with the given sign in the middle and two more reds at (1, 6) and (5, 0).
    /// Those lie outside the centre's row, column and surrounding block, so boosters that act by
    /// colour can be told from those that act by area.
    /// </summary>
    private static TestLevel Around(string centre) =>
        new([". r . . . . .", .. TestLevel.Plain(7, 2), $". . . {centre} . . .", .. TestLevel.Plain(7, 2), ". . . . . r ."]);

    /// <summary>
    /// A level passed in replaces the one built round centre. A rig passed in keeps its own coins
    /// and stock, which have to be set before launch. The default of 22 lies past level 21, by
    /// which these boosters are unlocked.
    /// </summary>
    private static Rig Play(string centre = "r", int highestLevel = 22, Rig? rig = null, TestLevel? level = null)
    {
        string levels = TestLevel.Document(level ?? Around(centre));
        return (rig ?? new Rig()).Prefer(StoreManager.levelsUnlockedStr, highestLevel).WithLevels(levels).LaunchIntoLevel();
    }

    private static void PressCentre(Rig rig) => rig.ClickAt(rig.PointOf(Centre));

    /// <summary>How many of the pieces that stood on the board before are gone afterwards.</summary>
    private static int ClearedBy(Rig rig, Action action, float seconds = 8)
    {
        static IEnumerable<GamePiece> Pieces() => MtkUtils.gm.Cells.Where(cell => cell.isFilled).Select(cell => cell.piece!);
        GamePiece[] before = [.. Pieces()];
        action();
        rig.Wait(seconds);
        // Compares the pieces themselves, not the cells, so a piece that only fell is not counted
        // and refills do not hide a loss.
        return before.Except(Pieces()).Count();
    }
}
