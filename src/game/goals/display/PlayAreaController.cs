namespace Wobblix;

/// <summary>Places the mascot beside the board, keeps it busy, and lets the game make it react.</summary>
public sealed class PlayAreaController : Script
{
    public const string StateParameter = "AnimState";
    public const int Idle = 0;
    public const int Conjure = 1;
    public const int Cheer = 2;
    public const int Celebrate = 3;

    private const float ReactionSeconds = 2;
    private const float StepAsideSeconds = 0.25f;
    private const float FillStep = 0.01f;
    private const int CheerVoice = 0;
    private const int CelebrationVoice = 5;
    private const int CelebrationClip = 9;

    /// <summary>The states from which an idle is picked.</summary>
    private static readonly int[] _randomNums = [Idle, Cheer, 4, 5, 6, 7];

    /// <summary>The voices of the idles. Only the first is used, by the cheer.</summary>
    private static readonly int[] _randomSounds = [1, 4];

    private MotionPlayer? currentAnimController;
    private float val;

    /// <summary>A popup is up, and he has stepped out of view: his smile would belie it.</summary>
    private bool isAway;

    public static PlayAreaController mee { get; private set; } = null!;

    public required SceneObject charsPos { get; init; }
    public required SceneObject CharsParent { get; init; }

    /// <summary>The characters, of which one is picked.</summary>
    public required Template[] Chars { get; init; }

    /// <summary>The goal icon of each colour.</summary>
    public required Template[] PieceTypes { get; init; }

    public SceneObject[] pipes { get; init; } = [];
    public SceneObject[] MaskObjects { get; init; } = [];

    /// <summary>The mask and the character that <see cref="Fill"/> serves.</summary>
    public int currentIndex { get; init; }

    public SceneObject? currentChar { get; private set; }

    public Vector3 CharacterPosition => (currentChar ?? charsPos).Position;

    /// <summary>Does nothing before the character is there.</summary>
    /// <param name="duration">Has no effect.</param>
    public void setAnimation(int clipNo, float duration, bool resetToIdle)
    {
        if (currentAnimController is null)
        {
            return;
        }

        Play(clipNo, resetToIdle ? ReactionSeconds : null);
        if (clipNo == Celebrate)
        {
            After(1, SoundCelebration);
            After(1.5f, SoundCelebration);
        }
        else if (clipNo == Conjure)
        {
            RPlayer.obj.PlaySource4Clip(CheerVoice);
        }
    }

    /// <summary>As <see cref="setAnimation"/>, later and without a sound.</summary>
    public IEnumerator<Wait> SetDelayAnimation(int clipNo, float duration, float delay, bool resetToIdle)
    {
        yield return Wait.Seconds(delay);
        Play(clipNo, resetToIdle ? ReactionSeconds : null);
    }

    public void resetAnimToIdle() => Play(Idle, null);

    public void PipeAnim(int pipe)
    {
        Tween.StopAll(pipes[pipe]);
        Tween.Punch(pipes[pipe], 0, 2).Over(0.2f);
    }

    /// <summary>Fills the mask a little more, and shows its character once it is full.</summary>
    public void Fill()
    {
        val += FillStep;
        MaskObjects[currentIndex].Sprite.Progress = val;
        if (val >= 1)
        {
            currentChar?.Show();
        }
    }

    protected override void OnWake()
    {
        mee = this;
        After(4, iniCharacter);
    }

    protected override void OnStep()
    {
        if (currentChar is null)
        {
            return;
        }

        bool covered = PopUpNavigator.obj.Exists() && PopUpNavigator.obj.IsAnyPopupUp;
        if (covered != isAway)
        {
            isAway = covered;
            Tween.Fade(currentChar, covered ? 0 : 1).Over(StepAsideSeconds);
        }
    }

    private static void SoundCelebration()
    {
        RPlayer.obj.PlaySource4Clip(CelebrationVoice, 5 * RPlayer.UsualDelay);
        RPlayer.obj.PlaySource5Clip(CelebrationClip, 4 * RPlayer.UsualDelay);
    }

    private void iniCharacter()
    {
        currentChar = Chance.Pick(Chars).Spawn(charsPos.Position, CharsParent);
        currentAnimController = currentChar.Find<MotionPlayer>();
        Tween.ScaleFrom(currentChar, 0, 0).Over(0.5f).With(Ease.OutBack);
        Every(6, setRandomAnim);
    }

    private void setRandomAnim()
    {
        int state = Chance.Pick(_randomNums);
        if (state == Cheer && !isAway)
        {
            RPlayer.obj.PlaySource4Clip(_randomSounds[0]);
        }

        Play(state, idleAfter: 3);
    }

    private void Play(int state, float? idleAfter)
    {
        currentAnimController?.Set(StateParameter, state);
        if (idleAfter is { } seconds)
        {
            After(seconds, resetAnimToIdle);
        }
    }
}
