namespace Wobblix;

/// <summary>A lock. Its piece matches where it stands, but neither a swap nor gravity moves it.</summary>
public sealed class LockedPanel : PanelDefinition
{
    protected override PanelTraits Traits => PanelTraits.TakesFallingPieces | PanelTraits.Matchable | PanelTraits.Destructible;

    public override void onPanelDestroy(BoardPanel bp)
    {
        WinningConditions.TotalLocks--;
        CountBroken(bp, PanelCode.Lock, UsageSlot.LockDestroyed, MtkUtils.wc.LockCountText);
        Log.Info($"--++ MULTI decrese Locks {WinningConditions.TotalLocks}");
        Log.Info($"--++ MULTI decrese OBJ name {MtkUtils.wc.Owner.Name}");
    }

    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, sounds => sounds.lockedPanelHitFx, animType.LOCKHIT);
}
