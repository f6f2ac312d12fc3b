/*
 * Proves that the game is still playable by pursuing three aims in order: the map, a level, a
 * move. Pursue repeats one action per game second until its aim is reached, and throws a
 * RigException with what is within reach if it never is. Everything is clicked through the rig, so
 * only buttons that a press can reach count.
 */
namespace Wobblix.Playtest;

/// <summary>
/// From wherever the game has been left, finds the way back to the map and into a level, and makes a move there.
/// </summary>
internal sealed class SensiblePlayer(Rig rig)
{
    private const float SecondsPerAction = 1;
    /// <summary>
    /// With one second before each action, an aim gets at least 300 game seconds.
    /// </summary>
    private const int MostActions = 300;

    /// <summary>
    /// Order is priority, as the rig picks the reachable name listed first. These come before the
    /// ways to the map, so popups are closed first.
    /// </summary>
    private static readonly string[] WaysToClose =
    [
        "NotEnoughCoinsOk", "ExitNo", "SocialClose", "FBpopClose", "HelpClose", "HelpContinue", ButtonsHandler.OkName,
        "DiscriptPopupClose", "Boo_Conf_No", "BPClose", "SPClose", "FreeLivesClose", "LivesClose", "Spin_Close", "CloseSidePop",
    ];

    private static readonly string[] WaysToTheMap =
        ["LC_Next", "LF_Close", "Quit_Yes", "Skip_Level_No", "endgame", "Exit", "Ingame_Exit", "Menu_Play", "TR_Close"];

    public void GetBackIntoPlay()
    {
        Pursue("get back to the map", () => !Scenes.IsLoading && OpenLevelIcon() is not null, LeaveForTheMap);
        // Moves the wall clock past the time for one life, in case the spree used them all up.
        rig.WallClock.Move(TimeSpan.FromSeconds(CountTimer.TimeToGetLife + 1));
        Pursue("open a level", () => Scenes.CurrentName == SceneNames.Level, EnterALevel);
        var bot = new Bot(rig);
        // The check itself makes the move, so it succeeds only when TryMove does. Until then,
        // popups are closed.
        Pursue("make a move", () => Bot.BoardIsWaiting && bot.TryMove(), () => TryClick(WaysToClose));
    }

    private void Pursue(string aim, Func<bool> isReached, Action act)
    {
        for (int actions = 0; actions < MostActions; actions++)
        {
            // Waiting comes before the check, so the effects of the last action have time to show.
            rig.Wait(SecondsPerAction);
            if (isReached())
            {
                return;
            }

            act();
        }

        string inReach = string.Join(", ", rig.Pressable.Take(20));
        throw new RigException($"A sensible player could not {aim} from {Scenes.CurrentName}. Within reach: {inReach}.");
    }

    private void LeaveForTheMap()
    {
        // The wheel is turned only when no listed button is in reach, to bring an open level's
        // icon into view.
        if (!TryClick([.. WaysToClose, .. WaysToTheMap]) && Scenes.CurrentName == SceneNames.Map)
        {
            rig.TurnWheel(-3);
        }
    }

    private void EnterALevel()
    {
        // One action per call: after a click, Pursue waits and looks again before anything else is
        // tried.
        if (TryClick([.. WaysToClose, "TR_Play"]))
        {
            return;
        }

        if (OpenLevelIcon() is { } icon)
        {
            rig.Click(icon);
        }
        else
        {
            rig.TurnWheel(-3);
        }
    }

    /// <summary>
    /// Of the open levels' icons, takes the last found that a press can reach; null means that the
    /// map must be scrolled.
    /// </summary>
    private SceneObject? OpenLevelIcon() => Scenes.Root.FindAll<LoadThisLevel>()
        .Where(icon => icon is { clevel: > 0, isLocked: false, isDisabled: false })
        .Select(icon => icon.Owner)
        .LastOrDefault(icon => rig.PointOn(icon) is not null);

    private bool TryClick(string[] names)
    {
        if (rig.FirstInReach(names) is not { } button)
        {
            return false;
        }

        rig.Click(button);
        return true;
    }
}
