/*
 * Runs the menu's entrance as one timetable counted from the scene's start. OnWake first makes the
 * buttons transparent and fades the camera cover; OnStart then queues the rest with delays. The
 * title lands at 2.3 seconds together with its sound, the characters and the light behind the
 * title follow from 3, the buttons slide in from about 4, and the title starts its endless pulse
 * at 5. Moving one time constant shifts what depends on it, but not the fixed delays in OnStart.
 */
namespace Wobblix;

/// <summary>The main menu, whose title, characters and buttons arrive over five seconds.</summary>
public sealed class Menu : Script
{
    private const string FirstRunKey = "PlayingForFirstTime";
    private const float TitleArrives = 2;
    private const float TitleLands = 2.3f;
    private const float CastArrives = 3;
    private const float SlideDistance = 5;
    private const int CallClip = 0;
    private const int CallDelay = 1000;

    private static readonly Vector3 LevelsPlace = new(0.2169571f, 0.2450418f, 0.2450418f);

    public static Menu obj { get; private set; } = null!;

    public required SceneObject Play { get; init; }
    public required SceneObject FbShare { get; init; }

    /// <summary>The achievements button, where there are game services.</summary>
    public SceneObject? Ach { get; init; }

    /// <summary>The leaderboard button, where there are game services.</summary>
    public SceneObject? LB { get; init; }

    /// <summary>Holds the sign-in buttons, if any. All buttons slide in from below it.</summary>
    public required SceneObject GplusParent { get; init; }

    public required SceneObject Tint { get; init; }
    public required SceneObject camFade { get; init; }

    /// <summary>The light behind the title, and the title's two parts.</summary>
    public required SceneObject[] allelements { get; init; }

    public required SceneObject[] chars { get; init; }

    public static void Loading() => SceneHops.LoadWithIndicator(SceneNames.Map);

    /// <summary>
    /// Stays silent when sounds are muted or the third source's table is empty, as RPlayer checks
    /// both. The text argument has no effect there.
    /// </summary>
    public static void playMenuCharSound() => RPlayer.obj.PlaySource3Clip(CallClip, CallDelay, " no char sound");

    /// <summary>Marks that the menu has been seen.</summary>
    public static void runActionss()
    {
        // Written only when absent, so a value already stored is left as it is.
        if (!Preferences.Has(FirstRunKey))
        {
            Preferences.Set(FirstRunKey, 1);
        }
    }

    /// <summary>Leaves for the map.</summary>
    public void CloudAnim()
    {
        Tint.Show();
        After(0, Loading);
    }

    public void showChars()
    {
        for (int i = 0; i < chars.Length; i++)
        {
            // Each character starts a tenth of a second after the one before: the third starts at
            // 3.2 seconds and stands at full height by 3.7.
            Tween.ScaleFrom(chars[i], y: 0).Over(0.5f).After(CastArrives + (0.1f * i)).With(Ease.OutBounce);
        }
    }

    public void loopTitle()
    {
        // The two parts pulse in opposition: one grows while the other shrinks, and the equal
        // durations keep them in step.
        Tween.Scale(allelements[2], 0.95f, 1.05f).Over(1.3f).Linear().PingPong();
        Tween.Scale(allelements[1], 1.05f, 0.95f).Over(1.3f).Linear().PingPong();
    }

    public IEnumerator<Wait> showPlayGameButtons(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        // The slide carries its own delay of one second, so with a wait of 3 Play moves from 4 to
        // 5 seconds and fades in from 3.9 to 4.1.
        BringInButton(Play, fadeSeconds: 0.2f, fadeDelay: 0.9f);

        yield return Wait.Seconds(0.3f);
        BringInButton(FbShare, fadeDelay: 0.7f);
        BringInButton(LB);
        BringInButton(Ach, slideSeconds: 0.5f);
        // The holder gets no fade, so it is hidden on waking and shown here instead.
        SlideIn(GplusParent);
        GplusParent.Show();
        Ach?.Show();
        LB?.Show();
    }

    public void LoadLevels() => Tween.Move(Owner, LevelsPlace).After(0.5f).Then(GotoLevels);

    /// <summary>Does nothing: the play button leads to the levels.</summary>
    public void GotoLevels() { }

    public void HandleauthenticationSucceededEvent(string message)
    {
        if (GameConfigs2015.ShowAchievementsOnSignIn)
        {
            GSConfig.ShowAchievements();
        }

        if (GameConfigs2015.ShowLeaderBoardsOnSignIn)
        {
            GSConfig.ShowLeaderBoard();
        }
    }

    public void HandleauthenticationFailedEvent(string message) => Log.Info("Authentication failed :: " + message);

    protected override void OnWake()
    {
        FadeImage.Lift();
        Tween.Fade(camFade, 0).Over(2);
        // BringInButton only fades up to 1, so the buttons must be transparent before it runs. The
        // last two may be null.
        Array.ForEach([Play, FbShare, LB, Ach], button => button?.Alpha = 0);
        GplusParent.Hide();
    }

    protected override void OnStart()
    {
        obj = this;
        Tint.Hide();
        showChars();
        After(5, loopTitle);
        After(TitleLands, playMenuCharSound);
        BringInTitlePart(allelements[1], fromY: 5);
        BringInTitlePart(allelements[2], fromY: -0.1f);
        Tween.FadeFrom(allelements[0], 0).Over(2).After(CastArrives);
        After(4.5f, runActionss);
        Run(showPlayGameButtons(CastArrives));
    }

    private static void BringInTitlePart(SceneObject part, float fromY)
    {
        Tween.FadeFrom(part, 0).Over(TitleLands - TitleArrives).After(TitleArrives);
        Tween.MoveLocalFrom(part, y: fromY).Over(TitleLands - TitleArrives).After(TitleArrives).Linear();
        Tween.Punch(part, 0.5f, -0.9f).Over(1.5f).After(TitleLands);
    }

    private void BringInButton(SceneObject? button, float slideSeconds = 1, float fadeSeconds = 1, float fadeDelay = 1)
    {
        if (button is not null)
        {
            SlideIn(button).Over(slideSeconds);
            Tween.Fade(button, 1).Over(fadeSeconds).After(fadeDelay).With(Ease.InCubic);
        }
    }

    /// <summary>
    /// The start height is taken from the holder at the time of the call: with the holder at -2, a
    /// button rises from -7 to its own place.
    /// </summary>
    private Tween SlideIn(SceneObject button) => Tween.MoveFrom(button, y: GplusParent.Position.Y - SlideDistance).After(1);
}
