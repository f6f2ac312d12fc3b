/*
 * Keeps a tick and a cross for each of three boosters and stores the choice as 1 or 0 in
 * StoreManager, where the rest of the game reads it. Choosing or putting back goes through Tick or
 * Cross to Replace, which shows the owner and grows one mark from nothing. The hiding methods
 * touch only the marks, so whoever calls them must clear the flags separately, as TargetBoard does
 * when its board closes.
 */
namespace Wobblix;

/// <summary>Chooses the boosters for the next level, and ticks their slots, or crosses one that is put back.</summary>
public sealed class SelectedBoosterAnim : Script
{
    public const float TickScale = 0.25f;
    public const float CrossScale = 0.75f;

    private const float GrowTime = 0.5f;

    public static SelectedBoosterAnim obj { get; private set; } = null!;

    public required SceneObject RightMark { get; init; }

    public required SceneObject WrongMark { get; init; }

    public required SceneObject RightMark_H { get; init; }

    public required SceneObject WrongMark_H { get; init; }

    public required SceneObject RightMark_V { get; init; }

    public required SceneObject WrongMark_V { get; init; }

    public void ShowColorBooster() => StoreManager.isBooster1_selected = Tick(RightMark, WrongMark);

    /// <summary>
    /// Horizontal is the wallet's booster 3 and vertical its booster 2, matching PreLevelBooster;
    /// swapping the flags would select the wrong piece.
    /// </summary>
    public void ShowHorizontalPower() => StoreManager.isBooster3_selected = Tick(RightMark_H, WrongMark_H);

    public void ShowVerticlePower() => StoreManager.isBooster2_selected = Tick(RightMark_V, WrongMark_V);

    public void DeslectColorBooster() => StoreManager.isBooster1_selected = Cross(RightMark, WrongMark);

    public void DeselectHorizontalPower() => StoreManager.isBooster3_selected = Cross(RightMark_H, WrongMark_H);

    public void DeselectVerticlePower() => StoreManager.isBooster2_selected = Cross(RightMark_V, WrongMark_V);

    public void HideColorBooster() => Vanish(RightMark, WrongMark);

    public void HideHorizontalPower() => FoldAway(RightMark_H, WrongMark_H);

    public void HideVerticlePower() => FoldAway(RightMark_V, WrongMark_V);

    public void Hideallmarks()
    {
        HideColorBooster();
        HideHorizontalPower();
        HideVerticlePower();
    }

    public void Hidethis() => Owner.Hide();

    protected override void OnWake() => obj = this;

    protected override void OnStart()
    {
        Vanish(RightMark, WrongMark, RightMark_H, WrongMark_H, RightMark_V, WrongMark_V);
        Hidethis();
    }

    /// <summary>
    /// Tweens stop before the scale is zeroed, otherwise one still running would enlarge the mark
    /// again.
    /// </summary>
    private static void Vanish(params SceneObject[] marks)
    {
        foreach (SceneObject mark in marks)
        {
            Tween.StopAll(mark);
            mark.Scale = Vector3.Zero;
        }
    }

    /// <summary>
    /// The tick goes at once, while the cross narrows to zero width, done 0.7 seconds after the
    /// call. Its height is left for the next Replace to reset.
    /// </summary>
    private static void FoldAway(SceneObject tick, SceneObject cross)
    {
        Vanish(tick);
        Tween.Scale(cross, x: 0).Over(0.6f).After(0.1f).With(Ease.InBack);
    }

    /// <returns>The flag of a chosen booster.</returns>
    private int Tick(SceneObject tick, SceneObject cross)
    {
        Replace(cross, tick, TickScale);
        return 1;
    }

    /// <returns>The flag of a booster that is not chosen.</returns>
    private int Cross(SceneObject tick, SceneObject cross)
    {
        Replace(tick, cross, CrossScale);
        return 0;
    }

    private void Replace(SceneObject old, SceneObject mark, float scale)
    {
        Owner.Show();
        // The new mark is zeroed too, so it grows from nothing even if it was already showing or
        // still folding away.
        Vanish(old, mark);
        Tween.Scale(mark, scale, scale).Over(GrowTime).With(Ease.OutBounce);
    }
}
