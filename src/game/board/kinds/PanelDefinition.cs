namespace Wobblix;

/// <summary>A kind of panel. One object serves all panels of its kind, so its hooks are told which one is meant.</summary>
public abstract class PanelDefinition : Script
{
    /// <summary>Its picture covers the piece.</summary>
    public bool isInFront { get; init; }

    /// <summary>Its cell has a piece at the start. Where this is false, no piece ever stays.</summary>
    public bool hasStartingPiece { get; init; } = true;

    /// <summary>A plain tile is drawn under it.</summary>
    public bool hasDefaultPanel { get; init; } = true;

    public bool hasNoSkin { get; init; }

    /// <summary>Its strength in a random layout.</summary>
    public int defaultStrength { get; init; }

    /// <summary>Its looks, by durability.</summary>
    public Template[] skin { get; init; } = [];

    protected abstract PanelTraits Traits { get; }

    /// <returns>True when the hit was taken.</returns>
    public virtual bool gotHit(BoardPanel bp)
    {
        playAudioVisuals(bp);
        bp.durability--;
        return true;
    }

    public virtual void onGameStart(Board board) { }

    public virtual void onPanelCreate(BoardPanel bp) { }

    /// <summary>The panel has broken, in whatever way. This is where the goals count it.</summary>
    public virtual void onPanelDestroy(BoardPanel bp) { }

    /// <summary>An armed lollipop strikes a panel that takes splash.</summary>
    public virtual void onPanelClicked(BoardPanel bp)
    {
        Booster lollipop = Booster.JellyPopper;
        bool isReady = Extrapack_btns.selectedPowerIs == StoreManager.LOLYPOP && !Extrapack_btns.IsInUse
            && BoosterStrip.IsEnabled(lollipop) && lollipop.Count > 0;
        if (!isReady || GameManager.gamePaused || bp.master.gm.Goals.isGameOver)
        {
            return;
        }

        Log.Info(" damage done  _____________");
        if (!bp.splashDamage())
        {
            return;
        }

        Log.Info($"{Extrapack_btns.selectedPowerIs} damage done  ?");
        bp.master.isActive = true;
        ExtraPack.SpendOne(lollipop);
        ListenerClass.sendEventTypeOf(Vx3Events.POWERUP_BUY_STATUS, StoreManager.LOLYPOP);
        Extrapack_btns.selectedPowerIs = Extrapack_btns.None;
        Extrapack_btns.clearSelections();
        Log.Info("lolly pop cing here.....");
        lollyPopAnim(bp.master.position);
    }

    public virtual void onPlayerMove(BoardPanel bp) { }

    public virtual void onBoardStabilize(BoardPanel bp) { }

    /// <returns>True when the splash was taken.</returns>
    public virtual bool splashDamage(BoardPanel bp) => false;

    public virtual bool allowsGravity(BoardPanel bp) => Traits.HasFlag(PanelTraits.TakesFallingPieces);

    public bool isMatchable(BoardPanel bp) => Traits.HasFlag(PanelTraits.Matchable);

    public bool isSwitchable(BoardPanel bp) => Traits.HasFlag(PanelTraits.Switchable);

    public bool isDestructible(BoardPanel bp) => Traits.HasFlag(PanelTraits.Destructible);

    public bool isStealable(BoardPanel bp) => Traits.HasFlag(PanelTraits.Stealable);

    public bool isFillable(BoardPanel bp) => Traits.HasFlag(PanelTraits.Fillable);

    public bool isSolid(BoardPanel bp) => Traits.HasFlag(PanelTraits.Solid);

    /// <summary>The sound and the effect of a hit.</summary>
    public virtual void playAudioVisuals(BoardPanel bp) { }

    protected static void ShowHit(BoardPanel bp, Func<AudioPlayer, AudioPlayer.customAudio> sound, animType effect)
    {
        GameManager driver = bp.master.gm;
        sound(driver.audioScript).play();
        driver.animScript.doAnim(effect, bp.master.arrayRef);
    }

    /// <summary>Takes a broken blocker off its board's count, and shows what is left on that board.</summary>
    protected static void CountBroken(BoardPanel bp, int panelCode, UsageSlot usage, Label? counter)
    {
        GSConfig.Count(usage);
        counter?.Show(--DennLevelParserXML.currentLevelVo.BlockerCounts(panelCode)![bp.master.gm.BoardNumber]);
    }

    private static void lollyPopAnim(Vector3 pannelposi) => BoosterStrip.obj.ShowPopper(pannelposi);
}
