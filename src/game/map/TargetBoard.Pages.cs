namespace Wobblix;

// The host of the map's pages: the dark overlay, and the slides in and out. What a close still has to do belongs to its
// own page: opening that page again cancels it, and it leaves alone whatever has been opened since.
public sealed partial class TargetBoard
{
    public const float PageOverlayDepth = -10.8f;
    public const float PageAwayY = 9.5f;
    public const float NoteOpenY = -1.61f;
    public const float NoteAwayY = -10.5f;
    public const float FreeLivesAwayY = 12;

    private const float SocialOpenY = 1.5f;
    private const float SocialAwayY = 16;

    private readonly List<(SceneObject Page, Job Step)> pendingCloses = [];

    /// <summary>Counts how often a page has asked for the overlay.</summary>
    private int overlayClaims;

    /// <summary>One of the side pages is open.</summary>
    public static bool sideButtonOpen { get; set; }

    /// <summary>The dark overlay behind pages.</summary>
    public required SceneObject BlackImage { get; init; }

    /// <summary>The page that was last shown through the host.</summary>
    public SceneObject? PopupName { get; set; }

    /// <summary>The note that says a purchase is done.</summary>
    public required SceneObject Buy_succesPage { get; init; }

    public Label TotalCoins { get; set; } = null!;

    public SceneObject sideButtons { get; set; } = null!;

    public SceneObject FreeLivesPopup { get; set; } = null!;

    public Sprite freeLivesPoster { get; set; } = null!;

    public SceneObject FreeLiveDownLoad { get; set; } = null!;

    public SceneObject FreeLiveClaim { get; set; } = null!;

    /// <summary>The social-connect popup.</summary>
    public SceneObject FBpopup { get; set; } = null!;

    public SceneObject? FreeCoinsImage { get; set; }

    /// <summary>Slides a page in, and calls off its close if one is under way.</summary>
    public void ShowTween(SceneObject page, float y, float time, float delay)
    {
        if (CancelClose(page))
        {
            Tween.StopAll(page);
        }

        Tween.MoveLocal(page, y: y).Over(time).After(delay).With(Ease.OutBack);
    }

    /// <summary>Slides a page out, gives the map back, and deactivates the page.</summary>
    public void HideTween(SceneObject page, float y)
    {
        Tween.MoveLocal(page, y: y).Over(0.3f).After(0.15f).With(Ease.InBack);
        AfterAnim(page, delay: 0.18f);
    }

    public void ShowBlackImage(float z)
    {
        overlayClaims++;
        BlackImage.Show();
        Tween.Fade(BlackImage, 1).Over(2).With(Ease.OutExpo);
        Tween.MoveLocal(BlackImage, z: z).Over(0.1f);
    }

    /// <summary>Gives the map back. Whichever of two pages takes the overlay down, the map must scroll again.</summary>
    public void HideBlackImage()
    {
        LController.isEnabled = true;
        Tween.StopAll(BlackImage);
        BlackImage.Alpha = 0;
        BlackImage.Hide();
    }

    public void ShowLifespage()
    {
        LController.isEnabled = false;
        overlayClaims++;
        BlackImage.Alpha = 1;
        BlackImage.Show();
    }

    public void HideLifespage() => HideBlackImage();

    public void ShowPurchaseDonePage()
    {
        Open(Buy_succesPage, NoteOpenY, time: 0.6f, delay: 0.3f);
        WhileClosing(Buy_succesPage, 1, HidePurchaseDonePage);
    }

    public void HidePurchaseDonePage() => HideTween(PopupName = Buy_succesPage, NoteAwayY);

    public void ShowFreeLivesPage()
    {
        Open(FreeLivesPopup, y: 0, time: 0.6f, delay: 0.3f);
        ShowBlackImage(PageOverlayDepth);
        LController.isEnabled = false;
        bool hasClaim = !string.IsNullOrEmpty(Preferences.Text(GameConfigs2015.ClaimKey));
        Offer(FreeLiveClaim, hasClaim ? 1 : 0);
        Offer(FreeLiveDownLoad, hasClaim ? 0 : 1);
        freeLivesPoster.Picture = GameConfigs2015.newGamePic;

        static void Offer(SceneObject button, float scale) =>
            Tween.Scale(button, scale, scale).Over(0.5f).After(0.5f).With(Ease.Spring);
    }

    public void HideFreeLivesPage()
    {
        HideTween(PopupName = FreeLivesPopup, FreeLivesAwayY);
        GiveMapBackUnlessBoardIsOpen();
    }

    public void ShowFBpopup()
    {
        FBpopup.TryGet<Fbanim>()?.FinishClosing();
        FBpopup.Show();
        Tween.MoveLocal(FBpopup, y: SocialOpenY).Over(0.2f);
        LController.isEnabled = false;
    }

    public void HideFbPopup()
    {
        LController.isEnabled = !BlackImage.Active;
        Tween.StopAll(FBpopup);
        FBpopup.PlaceLocal(y: SocialAwayY);
        FBpopup.TryGet<Fbanim>()?.Hidefbanim();
        After(1, ShowInvitePOpup);
    }

    public void ShowInvitePOpup() => ExitPage.Obj?.ShowInviteOnly();

    /// <summary>Does nothing: the wheel opens itself.</summary>
    public void ShowSpinWheel() { }

    public void HideSpinWheel()
    {
        LController.isEnabled = true;
        HideCurrentPage();
    }

    /// <summary>Does nothing: the settings page opens itself.</summary>
    public void ShowSettingPage() { }

    public void HideSettingPage() => HideCurrentPage();

    public void HideAll()
    {
        HideTarget();
        HideSpinWheel();
        HideLifespage();
        HidePurchaseDonePage();
    }

    private void HideCurrentPage()
    {
        if (PopupName is not null)
        {
            HideTween(PopupName, PopupName == Buy_succesPage ? NoteAwayY : PageAwayY);
        }
    }

    private void Open(SceneObject page, float y, float time, float delay)
    {
        PopupName = page;
        page.Show();
        ShowTween(page, y, time, delay);
    }

    /// <summary>What follows a page's slide out.</summary>
    private void AfterAnim(SceneObject page, float delay)
    {
        GiveMapBackAfter(page, delay);
        WhileClosing(page, delay + 1, () => hidePopOfHideTween(page));
    }

    private void hidePopOfHideTween(SceneObject page)
    {
        // A page that was hidden already still holds its slide out, which would carry it off when it is next shown.
        Tween.StopAll(page);
        page.Hide();
        CancelClose(page);
    }

    private void WhileClosing(SceneObject page, float delay, Action step) => pendingCloses.Add((page, After(delay, step)));

    /// <returns>Whether the page had been closed.</returns>
    private bool CancelClose(SceneObject page)
    {
        pendingCloses.FindAll(close => close.Page == page).ForEach(close => close.Step.Stop());
        return pendingCloses.RemoveAll(close => close.Page == page) > 0;
    }

    private void GiveMapBackAfter(SceneObject page, float delay)
    {
        int claimsAtClose = overlayClaims;
        WhileClosing(page, delay, () =>
        {
            if (overlayClaims == claimsAtClose)
            {
                GiveMapBackUnlessBoardIsOpen();
            }
        });
    }

    private void GiveMapBackUnlessBoardIsOpen()
    {
        if (!isBoardOpen)
        {
            HideBlackImage();
        }
    }
}
