/*
 * Fills a tile with the picture and link found at its own index in the configuration's two lists.
 * Showing the tile subscribes it to the claim event and loads the picture if it has none yet; a
 * click opens the link after a short animation.
 */
using System.Globalization;

namespace Wobblix;

/// <summary>One game's tile on the more-games page. Its object's name is its place in the list.</summary>
public sealed class TryitButton : Script
{
    private bool hasPicture;

    public required Sprite Poster { get; init; }

    public int no { get; private set; }

    public void hideFreeLivesBG()
    {
        TargetBoard.obj.HideFreeLivesPage();
        Shrink(TargetBoard.obj.FreeLiveDownLoad);
        Shrink(TargetBoard.obj.FreeLiveClaim);

        static void Shrink(SceneObject button) => Tween.Scale(button, 0, 0).Over(0.3f).After(0.2f).With(Ease.InBack);
    }

    /// <summary>
    /// The object's name must be a whole number, or the parse throws.
    /// </summary>
    protected override void OnWake() => no = int.Parse(Owner.Name, CultureInfo.InvariantCulture);

    protected override void OnShow()
    {
        GameConfigs2015.ClaimedSuccessEvent += hideFreeLivesBG;
        // An index past the end of the list gives null, as an empty slot does, and the tile hides
        // itself.
        if (GameConfigs2015.allMoregamesImgData.ElementAtOrDefault(no) is not { } address)
        {
            Owner.Hide();
        }
        else if (!hasPicture)
        {
            // Closing the page ends a download, so each opening tries again.
            Log.Info($"Loading {address}");
            Run(WebPicture.Load(address, picture => (Poster.Picture, hasPicture) = (picture, true)));
        }
    }

    /// <summary>
    /// Pairs with OnShow; without it, the static event would hold on to the tile and call it once
    /// more per reopening.
    /// </summary>
    protected override void OnHide() => GameConfigs2015.ClaimedSuccessEvent -= hideFreeLivesBG;

    protected override void OnClick()
    {
        if (MoreGamesList.CanMoreGamesClick && !WinningConditions.Maxlevelplayed)
        {
            Tween.Punch(Owner, 0.5f, 0.5f).Over(0.5f);
            After(0.2f, AfterClick);
        }
    }

    private void AfterClick()
    {
        if (GameConfigs2015.allMoregamesLinkData.ElementAtOrDefault(no) is { Length: > 2 } link)
        {
            Links.Open(link);
        }
    }
}
