/*
 * SoundManager picks a source whose isPlayingClip is false and runs PlayClip on it. Volume and
 * mute arrive through the manager's static events, heard only between OnShow and OnHide.
 */
namespace Wobblix;

/// <summary>One of the pooled sources of <see cref="SoundManager"/>.</summary>
public sealed class PlaySound : Script
{
    public bool isPlayingClip { get; private set; }

    public Speaker Source => Owner.Get<Speaker>();

    public void HandleSetVolumeEvent(float percent) => Source.Volume = percent;

    public void HandleMuteEvent(bool isMute) => Source.Muted = isMute;

    public IEnumerator<Wait> PlayClip(Clip audioClip)
    {
        isPlayingClip = true;
        Source.PlayOnce(audioClip);
        // The source is held for the clip's length, whatever the speaker does: a two-second clip
        // reserves it for two seconds.
        yield return Wait.Seconds(audioClip.Seconds);
        isPlayingClip = false;
    }

    protected override void OnShow()
    {
        SoundManager.SetVolumeEvent += HandleSetVolumeEvent;
        SoundManager.MuteEvent += HandleMuteEvent;
    }

    protected override void OnHide()
    {
        SoundManager.SetVolumeEvent -= HandleSetVolumeEvent;
        SoundManager.MuteEvent -= HandleMuteEvent;
    }
}
