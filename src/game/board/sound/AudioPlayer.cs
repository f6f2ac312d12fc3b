/*
 * Holds a customAudio for each effect and steers the music speaker that the boards share. An
 * effect's play goes through the current board's AudioPlayer, whichever instance owns the effect,
 * and sounds only if both that player's switch and the user's setting allow it. Music is started
 * by loadBGM, which the timed check set up in OnWake calls when the speaker has fallen silent,
 * while toggleBGM pauses and resumes it.
 */
namespace Wobblix;

/// <summary>A board's sound effects, and the music that plays during a level.</summary>
public sealed class AudioPlayer : Script
{
    private const float MusicCheckSeconds = 2;

    public required Speaker player { get; init; }

    /// <summary>All boards of a level share it, so that one piece of music plays.</summary>
    public required Speaker bgmPlayer { get; init; }

    public Clip[] bgm { get; init; } = [];

    public bool enableMusic { get; set; } = true;

    public bool enableSoundFX { get; set; } = true;

    public customAudio gameOverSoundFx { get; } = new(Sounds.GameOver);
    public customAudio switchSoundFx { get; } = new(Sounds.PiecePress);
    public customAudio switchDropSoundFx { get; } = new(Sounds.Swap);
    public customAudio DropSoundFx { get; } = new(Sounds.Land);
    public customAudio matchSoundFx { get; } = new(Sounds.Match);
    public customAudio specialMatchSoundFx { get; } = new(Sounds.SpecialMatch);
    public customAudio badMoveSoundFx { get; } = new(Sounds.BadMove);
    public customAudio arrowSoundFx { get; } = new(Sounds.LineSweep);
    public customAudio bombSoundFx { get; } = new(Sounds.Bomb);
    public customAudio matchFiveSoundFx { get; } = new(Sounds.ColourBomb);
    public customAudio matchSixSoundFx { get; } = new(Sounds.SixPiece);
    public customAudio rockPanelHitFx { get; } = new(Sounds.RockHit);
    public customAudio shadedPanelHitFx { get; } = new(Sounds.GlassHit);
    public customAudio icePanelHitFx { get; } = new(Sounds.IceHit);
    public customAudio lockedPanelHitFx { get; } = new(Sounds.LockHit);
    public customAudio convertingSpecialFx { get; } = new(Sounds.ConvertSpecial);
    public customAudio treasureCollectedFx { get; } = new(Sounds.TreasureCollected);
    public customAudio treasureLostFx { get; } = new(Sounds.TreasureLost);
    public customAudio comboLowFx { get; } = new(Sounds.ComboLow);
    public customAudio comboMidFx { get; } = new(Sounds.ComboMid);
    public customAudio comboHighFx { get; } = new(Sounds.ComboHigh);

    public void toggleFX() => enableSoundFX = !enableSoundFX;

    public void toggleBGM()
    {
        Log.Info("----- toggleBGM");
        // The new state follows what the speaker is doing, not the old flag: playing music is
        // paused, silence turns the switch on. The user's setting or a finished game can still
        // keep it silent.
        enableMusic = !bgmPlayer.IsPlaying;
        if (!enableMusic)
        {
            Log.Info("----- toggleBGM 111111");
            bgmPlayer.Pause();
        }
        else if (SETTINGUTILS.music && !WinningConditions.obj.isGameOver)
        {
            bgmPlayer.Resume();
        }
    }

    public void loadBGM()
    {
        // With nothing in bgm the clip is null, and Chance.Pick is not asked to choose from an
        // empty array.
        bgmPlayer.Clip = bgm.Length > 0 ? Chance.Pick(bgm) : null;
        if (enableMusic && SETTINGUTILS.music)
        {
            bgmPlayer.Play();
        }
    }

    protected override void OnWake() => Every(MusicCheckSeconds, playNextBGM);

    private void playNextBGM()
    {
        // Each board's player runs this check on the one shared speaker, so only the current
        // board's may restart it; music switched off stays paused.
        if (MtkUtils.gm.audioScript == this && enableMusic && !bgmPlayer.IsPlaying && !MtkUtils.wc.isGameOver)
        {
            loadBGM();
        }
    }

    /// <summary>One effect. It rests for a moment after it sounds, so that many cells at once do not add up to a din.</summary>
    public sealed class customAudio(Clip audioClip)
    {
        private const float CoolDownSeconds = 0.1f;

        private bool canPlay = true;

        public void play()
        {
            AudioPlayer sounds = MtkUtils.gm.audioScript;
            if (canPlay && sounds.enableSoundFX && SETTINGUTILS.sound)
            {
                sounds.player.PlayOnce(audioClip);
                // The body of coolDown runs only as the coroutine is advanced, so canPlay falls
                // there and not in this method. The flag belongs to one effect: a bomb and a match
                // can still sound together.
                sounds.Run(coolDown(CoolDownSeconds));
            }
        }

        private IEnumerator<Wait> coolDown(float timer)
        {
            canPlay = false;
            yield return Wait.Seconds(timer);
            canPlay = true;
        }
    }
}
