/*
 * Runs the level-complete sequence, whose steps are tied together by delays alone. OnStart quiets
 * the level, records the score and calls Anim, which hides the stars and gives each element its
 * turn. After 2.7 seconds ShowScore fills in the numbers, slides in the side buttons, sends off
 * the first star and passes the results on to the user store, friends' strip and leaderboard. The
 * level number and GameManager.scoreToShow are read both at the start and in ShowScore, so they
 * must hold until then.
 */
namespace Wobblix;

/// <summary>The level-complete screen. It plays from the moment its object is switched on.</summary>
public sealed partial class LcAnim : Script
{
    private const int RevealClip = 0;
    private const float SideButtonsY = -15.15f;
    private const float InviteButtonY = -15.7f;

    public static LcAnim Obj { get; private set; } = null!;

    /// <summary>A friend's score has been beaten.</summary>
    public static bool IsFBscoreBeated { get; set; }

    public required SceneObject Board1 { get; init; }
    public required SceneObject Board2 { get; init; }
    public required Label Level_no { get; init; }
    public required Label Score { get; init; }
    public required SceneObject scorePatch { get; init; }
    public required Label BestScore { get; init; }
    public required SceneObject bestScorePatch { get; init; }
    public required SceneObject NextBtn { get; init; }
    public required SceneObject CloseBtn { get; init; }
    public required SceneObject stageChars { get; init; }

    // The three share buttons that slide in from below.
    public required SceneObject Fm { get; init; }
    public required SceneObject tw { get; init; }
    public required SceneObject Wt { get; init; }

    // The screen does without these where its layout has no use for them.
    public SceneObject? FbLike { get; init; }
    public SceneObject? ShareBtn { get; init; }
    public SceneObject? shareCheck { get; init; }
    public SceneObject? FBButton { get; init; }
    public SceneObject? Invitefrnd { get; init; }
    public SceneObject? GPlusStrip { get; init; }
    public SceneObject? FbfreecoinsImg { get; init; }
    public SceneObject? FBpopup { get; init; }

    /// <summary>
    /// Counts from 1, so the best-score array is read at this number minus 1.
    /// </summary>
    private static int LevelNumber => DennLevelParserXML.currentLevel;

    public void ShowFBpopup() => FBpopup?.Show();

    protected override void OnWake()
    {
        Obj = this;
        FadeImage.Lift();
    }

    protected override void OnStart()
    {
        IsFBscoreBeated = false;
        GPlusStrip?.Hide();
        // Only a stored 1 hides the picture; an absent entry leaves it as it is.
        if (Preferences.Int(StoreManager.FBLOGIN_FIRSTTIME) == 1)
        {
            FbfreecoinsImg?.Hide();
        }

        RPlayer.obj.StopBgM();
        ShuffleAnimation.Instance.Reset();
        Level_no.Text = $"LEVEL {LevelNumber}";
        Tween.FadeFrom(stageChars, 0).After(1.5f);
        Anim();
        // Stores the score before the reveals have played, so leaving early does not lose it.
        // ShowScore records again, which changes nothing for an equal score, since the higher one
        // is kept.
        BestScores.Record(LevelNumber, GameManager.scoreToShow);
        // The music stopped above comes back after 2 seconds and plays without looping.
        After(2, playbgsndfun);
    }

    private static void playbgsndfun() => RPlayer.obj.PlayBgM(sloop: false);

    /// <summary>
    /// Hides the element at once and shows it after the delay, counted from this call. Null
    /// elements are skipped, so optional parts need no check by the caller.
    /// </summary>
    private void Reveal(SceneObject? element, float delay, bool punch = true)
    {
        if (element is null)
        {
            return;
        }

        // Hidden until its turn, since a transparent button could still be pressed.
        element.Hide();
        After(delay, () =>
        {
            element.Show();
            Tween.FadeFrom(element, 0).Over(0.2f);
            if (punch)
            {
                Tween.Punch(element, 0.7f, -0.9f).Over(0.5f);
            }
        });
    }

    /// <summary>
    /// Can run again: each element is hidden and revealed anew. The last reveal comes at 2.4
    /// seconds, so ShowScore at 2.7 finds them all switched on.
    /// </summary>
    private void Anim()
    {
        RPlayer.obj.PlayClip(RevealClip);
        HideStars();
        Reveal(Board1, 1.4f);
        Reveal(Board2, 1.5f);
        Reveal(FbLike, 1.6f);
        Reveal(Score.Owner, 1.7f, punch: false);
        Reveal(scorePatch, 1.7f);
        Reveal(BestScore.Owner, 1.8f, punch: false);
        Reveal(bestScorePatch, 1.8f);
        Reveal(NextBtn, 1.9f);
        Reveal(ShareBtn, 2.0f);
        Reveal(FBButton, 2.1f);
        Reveal(CloseBtn, 2.2f);
        Reveal(shareCheck, 2.4f, punch: false);
        After(2.7f, ShowScore);
    }

    private void ShowScore()
    {
        // The returned array reaches at least to this level, so the index below exists. With 900
        // stored and 750 scored, best is 900.
        int[] High_Score = BestScores.Record(LevelNumber, GameManager.scoreToShow);
        int best = High_Score[LevelNumber - 1];
        Score.Show(GameManager.scoreToShow);
        BestScore.Show(best);
        SlideInSideButtons();
        // Each star starts the next when it lands, until the count lit on the score bar is
        // reached. With two lit, they land after 0.7 and 1.4 seconds and the third call returns at
        // once.
        FlyInStar(0, then: ShowStars2);
        if (InitializeParseUser.mee.Exists())
        {
            InitializeParseUser.mee.saveUserDataToParse($"level{LevelNumber}", best);
        }

        PrepareFriendsStrip();
        // The sum stops at the first level without a score: 500, 300, 0, 900 gives 800.
        GSConfig.PushLeaderBoardScore(BestScores.LeaderboardSum(High_Score));
    }

    private void SlideInSideButtons()
    {
        // The buttons start in turn and arrive after 0.5, 0.7 and 0.8 seconds.
        foreach ((SceneObject button, float delay) in new[] { (Fm, 0), (tw, 0.2f), (Wt, 0.3f) })
        {
            Tween.MoveLocal(button, y: SideButtonsY).Over(0.5f).After(delay);
        }

        if (Invitefrnd is not null)
        {
            Tween.MoveLocal(Invitefrnd, y: InviteButtonY).Over(0.5f).After(0.3f);
        }
    }

    private void PrepareFriendsStrip()
    {
        if (parseScoreLoaderScript.obj.Exists())
        {
            SliderControlHorizontal.ScoreScrollerY = 0.2f;
            SliderControlHorizontal.CameFromLevelComplete = true;
            SliderControlHorizontal.CurrentPlayerLevelScore = (int)GameManager.scoreToShow;
            After(1.5f, () => parseScoreLoaderScript.obj.getAllScoresFromParse(LevelNumber));
        }
    }
}
