namespace Wobblix;

/// <summary>The row of boosters under the board, with the box that offers more and the Jelly Popper's swing.</summary>
public sealed partial class BoosterStrip : Script
{
    /// <summary>Just in front of the board's own effects, which would otherwise hide a booster's.</summary>
    public const float EffectDepth = LevelDepth.Effects - 3;

    public static BoosterStrip obj { get; private set; } = null!;

    /// <summary>By slot.</summary>
    public required BoosterIcon[] Icons { get; init; }

    /// <summary>The Jelly Popper at work.</summary>
    public required SceneObject lolipopanim { get; init; }

    /// <summary>Its burst.</summary>
    public required Template lolipopanimeffect { get; init; }

    /// <summary>The box that offers more of a booster.</summary>
    public required SceneObject buyConformBox { get; init; }

    /// <summary>The box's pictures.</summary>
    public required IReadOnlyDictionary<Booster, SceneObject> BoxPictures { get; init; }

    public required Label boostername { get; init; }
    public required Label boostercost { get; init; }
    public required Label Discription { get; init; }
    public required Label availablecoins { get; init; }

    public void HiLightIcon(string id)
    {
        if (Booster.WithId(id) is { } booster)
        {
            Icons[booster.Slot].Highlight.Show();
        }
    }

    public void HiLightDownToNorm() => Array.ForEach(Icons, icon => icon.Highlight.Hide());

    public void ShowPurchaseConform(int boxNumber)
    {
        GameManager.gamePaused = true;
        ShowConformBooster(boxNumber);
        buyConformBox.Show();
    }

    /// <summary>Fills the box.</summary>
    public void ShowConformBooster(int boxNumber)
    {
        HideConformBoosters();
        if (Booster.Live.FirstOrDefault(live => live.Offer?.BoxNumber == boxNumber) is { Offer: { } offer } booster)
        {
            BoxPictures[booster].Show();
            boostername.Text = offer.Title;
            boostercost.Text = FormattableString.Invariant($"Cost :{booster.Price}");
            Discription.Text = offer.Description;
        }

        availablecoins.Text = FormattableString.Invariant($"Available :{StoreManager.SHOWCOINS()}");
    }

    public void HideConformBoosters()
    {
        foreach (SceneObject picture in BoxPictures.Values)
        {
            picture.Hide();
        }
    }

    public void HidePurchaseConform()
    {
        GameManager.gamePaused = false;
        buyConformBox.Hide();
    }

    /// <summary>Swings the Jelly Popper at a place in the world, from the start even if it is in mid-swing.</summary>
    public void ShowPopper(Vector3 position)
    {
        lolipopanim.Hide();
        Tween.StopAll(lolipopanim);
        lolipopanim.Scaled(1).Place(position.X, position.Y);
        lolipopanim.Show();
        Tween.Scale(lolipopanim, 2, 2).Over(0.5f);
    }

    /// <summary>Throws a copy of a booster's picture from the strip to a place in the world.</summary>
    public void Throw(Booster booster, Vector3 target, float seconds)
    {
        SceneObject source = Icons[booster.Slot].Picture;
        SceneObject copy = Owner.Picture("Thrown", source.Sprite.Picture!);
        copy.Position = source.Position with { Z = EffectDepth };
        Tween.Move(copy, target.X, target.Y).Over(seconds * 0.7f).With(Ease.OutCubic);
        Tween.Scale(copy, 1.3f, 1.3f).Over(seconds).With(Ease.InBack);
        copy.Destroy(seconds);
    }

    public void ShowEffect(Booster booster, Vector3 position) =>
        Icons[booster.Slot].Effect?.Spawn(position with { Z = EffectDepth }, Owner);

    protected override void OnWake()
    {
        obj = this;
        UnlockByLevel();
        lolipopanim.Hide();
        HiLightDownToNorm();
        buyConformBox.Hide();
        HideConformBoosters();
    }
}
