/*
 * Instance finds or creates the manager on first use, and playback goes through one speaker on its
 * object, added when missing. A new clip replaces the current one.
 */
namespace Wobblix;

/// <summary>Loops one background clip across scenes. It does not heed the player's sound choices.</summary>
public sealed class BGSoundManager : Script
{
    private static BGSoundManager? _instance;

    public static BGSoundManager Instance => LoneScript.Obtain(ref _instance);

    public bool IsMute
    {
        get => Source.Muted;
        set => Source.Muted = value;
    }

    private Speaker Source => LoneScript.SpeakerOf(Owner);

    public void PlayAudioClip(Clip audioClip)
    {
        (Source.Clip, Source.Loops) = (audioClip, true);
        Source.Play();
    }

    public void StopPlaying() => Source.Stop();

    /// <summary>
    /// Takes 0 to 100, so 50 sets the speaker to 0.5.
    /// </summary>
    public void SetVolume(float percent) => Source.Volume = percent * 0.01f;

    protected override void OnStart() => Owner.KeepAcrossScenes();
}
