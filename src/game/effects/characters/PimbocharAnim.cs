/*
 * Turns each request for a gesture into a number written to one animation parameter on the owner's
 * MotionPlayer. Callers reach the script through obj, which is null until OnStart has run. The
 * public methods pass a fixed or randomly drawn clip to Play, directly or by way of PlayOneOf and
 * PlayWithVoice, and the methods for the end of a clip write Idle through the same path.
 */
namespace Wobblix;

/// <summary>Chooses the mascot's gestures. Each of its motions ends with an event that returns it to idle.</summary>
public sealed class PimbocharAnim : Script
{
    public const string Parameter = "PimboCount";

    private const float MakeWayDistance = 45;
    private const float HomeX = 5;
    private const int VoiceClip = 0;
    private const int VoiceDelay = 1000;

    private static readonly MascotClip[] Pastimes = [MascotClip.Clap, MascotClip.Watch, MascotClip.Hello];
    private static readonly MascotClip[] Hints = [MascotClip.Hint, MascotClip.Hello];

    public static PimbocharAnim obj { get; private set; } = null!;

    /// <summary>The last clip that was drawn by chance.</summary>
    public int no { get; private set; } = 1;

    /// <summary>Keeps the mascot from walking home after its moonwalk.</summary>
    public bool isFoxLevel { get; set; }

    private MotionPlayer anim => Owner.Get<MotionPlayer>();

    /// <summary>
    /// Draws from Clap, Watch and Hello, so no becomes 1, 2 or 8.
    /// </summary>
    public void RandomAnim() => PlayOneOf(Pastimes);

    public void HintClip() => PlayOneOf(Hints);

    public void HelloClip() => Play(MascotClip.Hello);

    /// <summary>The fox's cage stands where the mascot would.</summary>
    public void MakeWay() => Tween.Move(Owner, Owner.LocalPosition + new Vector3(MakeWayDistance, 0, 0)).Over(0.1f);

    public void MoonWalk() => PlayWithVoice(MascotClip.MoonWalk);

    public void JumpAndClap() => PlayWithVoice(MascotClip.JumpAndClap);

    public void ClapEnded() => Play(MascotClip.Idle);

    public void WatchEnded() => Play(MascotClip.Idle);

    public void HelloEnded() => Play(MascotClip.Idle);

    public void HintAnimEnded() => Play(MascotClip.Idle);

    public void JumpAndClapEnded() => Play(MascotClip.Idle);

    /// <summary>The end of the dance.</summary>
    public void BalleBalleEnd() => Play(MascotClip.Idle);

    public void HappyJumpEnd() => Play(MascotClip.Idle);

    public void MoonWalkEnded()
    {
        // Idle is set before the walk home, so the slide to x = 5 does not wait for another clip
        // event.
        Play(MascotClip.Idle);
        if (!isFoxLevel)
        {
            Tween.Move(Owner, x: HomeX).Over(0.5f);
        }
    }

    protected override void OnStart()
    {
        obj = this;
        if (DennLevelParserXML.isanimalRescueGame)
        {
            MakeWay();
        }

        // Clears any value set earlier, so a level that wants the mascot to stay put must set the
        // flag after this start.
        isFoxLevel = false;
    }

    private void PlayOneOf(MascotClip[] clips)
    {
        MascotClip clip = Chance.Pick(clips);
        // Recorded for drawn clips only; HelloClip, MoonWalk and JumpAndClap leave no as it was.
        no = (int)clip;
        Play(clip);
    }

    private void PlayWithVoice(MascotClip clip)
    {
        RPlayer.obj.PlaySource4Clip(VoiceClip, VoiceDelay);
        Play(clip);
    }

    private void Play(MascotClip clip) => anim.Set(Parameter, (int)clip);
}
