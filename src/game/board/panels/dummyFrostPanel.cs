/*
 * Ice over an animal wears down like the other blocking panels, but its breaking lowers one count
 * for the whole level, held in the current LevelVO, instead of a count per board.
 */
namespace Wobblix;

/// <summary>The ice over an animal that is to be freed.</summary>
public sealed class dummyFrostPanel : BlockingPanel
{
    protected override PanelTraits Traits => PanelTraits.Fillable | PanelTraits.Solid;

    public override bool splashDamage(BoardPanel bp)
    {
        // The hit lands first, so the log shows the durability as the hit leaves it.
        bool isTaken = base.splashDamage(bp);
        Log.Info($"Dummy frost panel Durability::{bp.durability}");
        return isTaken;
    }

    public override void onPanelDestroy(BoardPanel bp)
    {
        GSConfig.Count(UsageSlot.AnimalFrostDestroyed);
        DennLevelParserXML.currentLevelVo.BearCount--;
        MtkUtils.wc.BearCountText?.Show(MtkUtils.wc.AnimalsLeft(breaking: bp));
        bp.master.gm.animScript.doAnim(animType.FINDKEY, bp.master.arrayRef);
    }

    public override void playAudioVisuals(BoardPanel bp) => ShowHit(bp, sounds => sounds.icePanelHitFx, animType.ICEHIT);
}
