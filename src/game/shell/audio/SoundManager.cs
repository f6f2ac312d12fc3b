namespace Wobblix;

/// <summary>Plays one-off sounds on a pool of sources that grows on demand. It does not heed the player's choices.</summary>
public sealed class SoundManager : Script
{
    private const float NewSourceVolume = 0.6f;

    private static SoundManager? _instance;

    /// <summary>Carries a share from 0 to 1.</summary>
    public static event Action<float>? SetVolumeEvent;

    public static event Action<bool>? MuteEvent;

    public static SoundManager Instance => LoneScript.Obtain(ref _instance);

    /// <summary>What new sources are made from. It must carry a speaker.</summary>
    public Template? CustomAudioSourcePrefab { get; set; }

    public List<Clip?> Clips { get; init; } = [];
    public List<PlaySound> AudioSources { get; init; } = [];

    /// <summary>Nothing is stored: it reaches the sources that exist, and new ones follow the first.</summary>
    public bool IsMute
    {
        get => AudioSources.Count > 0 && AudioSources[0].Source.Muted;
        set => MuteEvent?.Invoke(value);
    }

    public void SetVolume(float percent) => SetVolumeEvent?.Invoke(percent * 0.01f);

    public void PlayAudioClip(Clip? clip)
    {
        if (clip is null)
        {
            Log.Info("SoundClip not given CHECK");
            return;
        }

        Run((AudioSources.Find(source => !source.isPlayingClip) ?? CreateAudioSource()).PlayClip(clip));
    }

    public void PlayAudioClip(int clipNo)
    {
        if (clipNo >= 0 && clipNo < Clips.Count)
        {
            PlayAudioClip(Clips[clipNo]);
        }
    }

    public void PlayAudioClip(Template customAudioSourcePrefab, Clip? clip)
    {
        CustomAudioSourcePrefab = customAudioSourcePrefab;
        PlayAudioClip(clip);
    }

    public void PlayAudioClip(Template customAudioSourcePrefab, int clipNo)
    {
        CustomAudioSourcePrefab = customAudioSourcePrefab;
        PlayAudioClip(clipNo);
    }

    protected override void OnStart() => Owner.KeepAcrossScenes();

    private PlaySound CreateAudioSource()
    {
        Log.Info("Creating new AudioSource");
        SceneObject holder = CustomAudioSourcePrefab?.Spawn(parent: Owner) ?? Owner.Child("").With(new Speaker());
        PlaySound sound = holder.Add(new PlaySound());
        (sound.Source.Muted, sound.Source.Volume) = (IsMute, NewSourceVolume);
        AudioSources.Add(sound);
        holder.Name = $"AudioSource{AudioSources.Count}";
        return sound;
    }
}
