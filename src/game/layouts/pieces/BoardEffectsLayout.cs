/*
 * Adds a CustomAnimations script to a board's object and fills it with templates from EffectSkins,
 * so that effects can be made when they are needed. The whirl and the hand are real children
 * instead, made once and hidden until they are wanted.
 */
namespace Wobblix;

/// <summary>Gives a board's object its effects.</summary>
public static class BoardEffectsLayout
{
    public static CustomAnimations Add(SceneObject board)
    {
        SceneObject whirl = board.Picture("ShuffleRotator", Art.Effects.Whirl, z: LevelDepth.Effects).Hidden();
        // A full turn ends where it began, so the loop shows no jump. Linear speed keeps the seam
        // from showing as a pause.
        Tween.TurnBy(whirl, -360).Linear().Loop();
        // The four line directions share one Sweep template.
        return board.Add(new CustomAnimations
        {
            PieceDestroyEffect = EffectSkins.PlainBurst,
            PieceDestroyEffects = EffectSkins.Bursts,
            horizontalAnim = EffectSkins.Sweep,
            verticalAnim = EffectSkins.Sweep,
            TRBLAnim = EffectSkins.Sweep,
            TLBRAnim = EffectSkins.Sweep,
            starAnim = EffectSkins.Star,
            rainbowAnim = EffectSkins.Rainbow,
            bombAnim = EffectSkins.Bomb,
            rockAnim = EffectSkins.RockHit,
            lockAnim = EffectSkins.LockHit,
            iceAnim = EffectSkins.IceHit,
            shadedAnim = EffectSkins.GlassHit,
            convertingAnim = EffectSkins.Conversion,
            treasureCollectedAnim = EffectSkins.TreasureFound,
            FindKeyAnim = EffectSkins.Key,
            HandPower = board.Picture("HandPower", Art.Effects.Hand, z: LevelDepth.Effects).Hidden(),
            ShuffleRotator = whirl,
        });
    }
}
