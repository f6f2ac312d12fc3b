/*
 * Moves the booster offer on and off the screen, and changes places with the level-start board.
 * Offer cleans up after an earlier closing, dims the map, shows the owner and schedules the slide
 * and Shownow. HidePanel goes the other way in timed steps: it slides the panel out, showpopup
 * brings the board back, and Disableit hides the owner. Two fields link the rounds: isLeaving bars
 * a second closing until the next Offer, and fullScales carries the sizes of the flattened parts
 * from showpopup to that Offer.
 */
namespace Wobblix;

// How the panel comes and goes.
public sealed partial class BoosterPanel
{
    public const float OpenY = -4.15f;
    public const float ParkedY = 12;
    public const float PortalY = 2.6f;

    /// <summary>The scale at which the panel's texts show at their full size.</summary>
    public const float TextScale = 0.1f;

    private const float PortalParkedY = 10;

    /// <summary>
    /// The scales as showpopup first found them. Empty until the first closing, so the first Offer
    /// restores nothing.
    /// </summary>
    private readonly Dictionary<SceneObject, Vector3> fullScales = [];
    /// <summary>
    /// Stays true after the slide has ended, until Offer clears it. PurchaseBooster checks it too,
    /// so a late press spends no coins.
    /// </summary>
    private bool isLeaving;

    public required SceneObject Boostertitletext { get; init; }
    public required SceneObject Boostertitle { get; init; }
    public required SceneObject Boosterpage { get; init; }
    public required SceneObject Titleleftjoint { get; init; }
    public required SceneObject Titlerightjoint { get; init; }
    public required SceneObject Startwit { get; init; }
    public required SceneObject Boostername { get; init; }
    public required SceneObject Portal { get; init; }
    public required SceneObject Coinsbg { get; init; }
    public required SceneObject Boosterbuy { get; init; }
    public required SceneObject Totalcoinsbg { get; init; }
    public required SceneObject Totalcoinsnew { get; init; }
    public required SceneObject Closejoint { get; init; }
    public required SceneObject Bpclose { get; init; }

    /// <summary>
    /// These are the slot pictures under other names. DisplayBooster hides all three, and Offer
    /// then shows the one that belongs to the tapped slot.
    /// </summary>
    public SceneObject Colornomb => booster1;
    public SceneObject Colorbooster1 => booster2;
    public SceneObject Colorbooster2 => booster3;

    private SceneObject[] PartsToFlatten =>
    [
        Boostertitletext, Boostertitle, Boosterpage, Titleleftjoint, Titlerightjoint, Startwit, Coinsbg, Boosterbuy,
        Totalcoinsbg, Totalcoinsnew, Closejoint, Bpclose, Boostername,
    ];

    public void HidePanel(bool bought)
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        Tween.MoveLocal(Owner, y: ParkedY).Over(0.6f).With(Ease.OutBack);
        if (bought)
        {
            TargetBoard.obj.ShowPurchaseDonePage();
        }

        // The board starts back 0.1 s before the 0.6 s slide ends. Disableit follows at 1 s, when
        // both the slide and the flattening are over, so hiding the owner cuts neither short.
        After(0.5f, showpopup);
        Portal.PlaceLocal(y: PortalParkedY);
    }

    /// <summary>Builds the panel up, part by part.</summary>
    public void Shownow()
    {
        new PartEntrance(Boostertitletext, 0.2f, 0.75f).Bounce(0.25f, -0.25f);
        new PartEntrance(Boostertitle, 0.25f, 0.75f).Bounce(0.25f, -0.25f);
        new PartEntrance(Boosterpage, 0.3f, 0.75f).Bounce(0.25f, -0.5f);
        new PartEntrance(Titleleftjoint, 0.35f, 0.75f).Bounce(0.25f, -0.5f);
        new PartEntrance(Titlerightjoint, 0.4f, 0.9f).Bounce(0.5f, -0.5f);
        new PartEntrance(Startwit, 0.45f, 0.9f).GrowTo(TextScale);
        new PartEntrance(Boostername, 0.5f, 0.9f).GrowTo(TextScale);
        // At 0.01 s this is in effect a jump, made when the delay of 0.55 is over. HidePanel puts
        // the portal back to its parked height at once, ready for the next opening.
        Tween.MoveLocal(Portal, y: PortalY).Over(0.01f).After(0.55f);
        BounceIfShown(Colornomb, 0.55f, 0.5f, -0.9f);
        BounceIfShown(Colorbooster1, 0.6f, 0.15f, -0.5f);
        BounceIfShown(Colorbooster2, 0.65f, 0.5f, -0.9f);
        new PartEntrance(Coinsbg, 0.7f, 0.75f).Bounce(0.15f, -0.5f);
        new PartEntrance(Boosterbuy, 0.75f, 0.75f).Bounce(0.5f, -0.9f);
        new PartEntrance(Totalcoinsbg, 0.8f, 0.75f).Bounce(0.15f, -0.5f);
        new PartEntrance(Totalcoinsnew, 0.85f, 0.75f).GrowTo(TextScale);
        new PartEntrance(Closejoint, 0.9f, 0.75f).Bounce(0.15f, -0.5f);
        new PartEntrance(Bpclose, 0.95f, 0.75f).Bounce(0.5f, -0.9f);
    }

    /// <summary>Dims the map and holds it still, from the board leaving until it is back.</summary>
    public void showBlack()
    {
        TargetBoard.obj.ShowBlackImage(TargetBoard.PageOverlayDepth);
        LController.isEnabled = false;
    }

    public void showBlackImg() => showBlack();

    /// <summary>Brings the level-start board back.</summary>
    public void showpopup()
    {
        showBlackImg();
        TargetBoard.obj.ShowElements(DennLevelParserXML.currentLevel);
        ShowFriendsStrip(true);
        foreach (SceneObject part in PartsToFlatten)
        {
            // TryAdd keeps the first scale recorded, so a later closing that catches a part in
            // mid-animation does not replace it. It has to come before the tween that takes the
            // height to 0.
            fullScales.TryAdd(part, part.Scale);
            Tween.Scale(part, y: 0).Over(0.05f).After(0.05f);
        }

        After(0.5f, Disableit);
    }

    public void Disableit() => Owner.Hide();

    private static void BounceIfShown(SceneObject picture, float delay, float x, float y)
    {
        // Checked when Shownow runs, 0.3 s after Offer, by which time the tapped slot's picture
        // has been shown.
        if (picture.Active)
        {
            new PartEntrance(picture, delay, 0.75f).Bounce(x, y);
        }
    }

    private static void ShowFriendsStrip(bool isShown)
    {
        // Without a current strip, the call does nothing.
        if (SliderControlHorizontal.Current is { } strip)
        {
            strip.IsScrollCameraActive = isShown;
        }
    }

    private void Offer(Slot slot)
    {
        // The board is back 0.5 s before Disableit is due, so a slot can be tapped in between. A
        // Disableit still pending from that closing would hide the panel just opened.
        CancelCalls();
        isLeaving = false;
        // Gives the parts back the height that showpopup took, before Shownow animates them.
        foreach ((SceneObject part, Vector3 scale) in fullScales)
        {
            part.Scale = scale;
        }

        RPlayer.PlayTap();
        TargetBoard.obj.MoveTarget();
        showBlack();
        SelectedBoosterAnim.obj.Hideallmarks();
        Owner.Show();
        // The slide runs from 1 s to 1.6 s. Shownow starts at 0.3 s with delays from 0.2 to 0.95,
        // so the entrances begin between 0.5 s and 1.25 s, the first of them before the panel
        // moves.
        Tween.MoveLocal(Owner, y: OpenY).Over(0.6f).After(1).With(Ease.OutBack);
        After(0.3f, Shownow);
        slot.Picture.Show();
        boostername_title.Text = slot.Title;
        ShowFriendsStrip(false);
    }
}
