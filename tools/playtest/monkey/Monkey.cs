/*
 * Plays the game at random from a seed and lets a RigException out as soon as something fails.
 * Play prepares saved progress, launches, and then alternates sprees of random acts with a
 * SensiblePlayer who must get back into a level. After each act the ledger audits what the player
 * owns. All choices come from one random source, so adding, removing or reordering a draw changes
 * what a given seed does.
 */
namespace Wobblix.Playtest;

/// <summary>
/// Clicks, drags and presses Escape at random, without waiting for anything, and now and then restarts the game or moves
/// the wall clock. After every spree a sensible player must still be able to play.
/// </summary>
public sealed class Monkey
{
    private const int LongestSpree = 240;

    private readonly Random dice;
    private readonly Rig rig;
    private readonly Ledger ledger = new();
    private readonly Action[] whims;
    /// <summary>
    /// Counts steps of the game, not real time, so the length of a run does not depend on the speed
    /// of the machine.
    /// </summary>
    private long steps;

    public Monkey(int seed)
    {
        dice = new Random(seed);
        rig = new Rig(seed)
        {
            Stepper = () =>
            {
                // The rig steps through this delegate, so steps taken inside waits, drags and the
                // sensible player's actions count too.
                steps++;
                Engine.Step();
            },
        };
        (int Weight, Action Act)[] habits =
        [
            (90, () => ClickSomething(times: 1)),
            (25, () => ClickSomething(times: 2)),
            (25, () => rig.ClickAt(Anywhere())),
            (20, () => rig.Drag(Anywhere(), Anywhere(), dice.Next(1, 12))),
            (25, DragNearby),
            (45, MakeAGoodMove),
            (8, () => rig.Press(Key.Escape)),
            (1, () => rig.Press(Key.S)),
            (4, () => rig.TurnWheel(dice.Next(-9, 10))),
            (2, PlayOn),
            (2, () => rig.WallClock.Move(TimeSpan.FromMinutes(Pick(-100_000, -20, 1, 16, 1500)))),
            (1, StartAgain),
        ];
        // Each act is repeated by its weight, so an even pick follows the weights: a single click
        // fills 90 of the 248 places.
        whims = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    private double Seconds => (double)steps / Clock.StepsPerSecond;

    /// <exception cref="RigException">The game failed.</exception>
    public void Play(int minutes)
    {
        // Progress must be stored before the launch for the game to start with it.
        GiveAPast();
        rig.Launch();
        // Checked only between sprees, so the last one may run past the requested minutes.
        while (Seconds < minutes * 60)
        {
            // A spree ends 10 to 239 game seconds from now, though an act under way is finished
            // first.
            for (double end = Seconds + dice.Next(10, LongestSpree); Seconds < end;)
            {
                Pick(whims)();
                rig.Step(Pick(0, 1, 3, 8, 14, 25, 45, 90));
                ledger.Audit();
                CloseIfAsked();
            }

            new SensiblePlayer(rig).GetBackIntoPlay();
        }
    }

    private T Pick<T>(params T[] choices) => choices[dice.Next(choices.Length)];

    /// <summary>
    /// Screen points count from the middle, so each share is shifted to lie between -0.5 and 0.5.
    /// </summary>
    private Vector2 Anywhere() => new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Screen.Whole.Size;

    /// <summary>Two monkeys in three start from advanced progress.</summary>
    private void GiveAPast()
    {
        if (dice.Next(3) > 0)
        {
            int level = dice.Next(2, 152);
            // Every level below the open one gets one to three stars: level 5 gets four digits,
            // for levels 1 to 4.
            rig.Prefer(StoreManager.levelsUnlockedStr, level)
                .Prefer(StoreManager.levelstarsStr, new string(dice.GetItems<char>("123", level - 1)))
                .WithCoins(Pick(0, 60, 400, 20_000));
        }
    }

    private void ClickSomething(int times)
    {
        // Pieces and panels are left out so that clicks go to other objects with a hit box. If
        // none can be reached, the click lands anywhere.
        SceneObject[] buttons =
        [
            .. Scenes.World.FindAll<HitBox>().Select(box => box.Owner)
                .Where(owner => owner.TryGet<PieceTracker>() is null && owner.TryGet<PanelTracker>() is null),
        ];
        dice.Shuffle(buttons);
        Vector2 point = buttons.Select(rig.PointOn).FirstOrDefault(point => point is not null) ?? Anywhere();
        for (int click = 0; click < times; click++)
        {
            // The point is not looked up again, so a second click may hit whatever the first one
            // brought up.
            rig.ClickAt(point);
            rig.Step(dice.Next(10));
        }
    }

    private void DragNearby()
    {
        // Starts within 20% of the width and 35% of the height from the middle, and moves at most
        // a sixteenth of the screen each way.
        Vector2 from = Anywhere() * new Vector2(0.4f, 0.7f);
        rig.Drag(from, from + (Anywhere() / 8));
    }

    private void MakeAGoodMove()
    {
        if (Scenes.CurrentName == SceneNames.Level && Bot.BoardIsWaiting)
        {
            new Bot(rig).TryMove();
        }
    }

    /// <summary>Without some patience, the monkey would never see a level's end.</summary>
    private void PlayOn()
    {
        static bool IsInPlay() => Scenes.CurrentName == SceneNames.Level && !GameManager.gamePaused && !MtkUtils.wc.isGameOver;

        // Stops after 240 game seconds even if the level is still going, so that a stalled level
        // cannot hold the monkey here.
        for (double end = Seconds + LongestSpree; Seconds < end && IsInPlay();)
        {
            MakeAGoodMove();
            rig.Wait(0.5f);
        }
    }

    private void StartAgain()
    {
        if (dice.Next(2) == 0)
        {
            rig.Restart(closedFor: TimeSpan.FromMinutes(Pick(0, 20, 2000)));
        }
        else
        {
            // A kill may lose the last second, but nothing that was audited before it.
            rig.Wait(1);
            rig.Launch();
        }
    }

    private void CloseIfAsked()
    {
        // Without a restart, the monkey would go on playing a game that has asked to quit.
        if (Engine.QuitRequested)
        {
            rig.Restart();
        }
    }
}
