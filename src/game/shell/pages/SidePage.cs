namespace Wobblix;

/// <summary>A page that slides in beside the map's column of side buttons. One is open at a time.</summary>
public abstract class SidePage : Script
{
    public const float OpenX = -0.23f;
    public const float AwayX = 7;
    public const float RestY = -1.6f;
    public const float Depth = -11.4f;
    public const float ColumnAsideX = -2.6f;

    private const float OverlayDepth = -10.6f;
    private const float SlideTime = 0.3f;

    /// <summary>The column's local x at rest.</summary>
    public float sidButtonsoldXPos { get; protected set; }

    protected abstract bool IsOpen { get; set; }

    /// <summary>Where the page waits, before the screen's shape is allowed for, when another one takes its place.</summary>
    protected virtual float ParkedX => 10;

    protected virtual float SlideInX => OpenX;

    /// <summary>Puts the page away at once.</summary>
    public virtual void ClosePage()
    {
        PutAt(UIResolutionSet.newPosX(ParkedX));
        IsOpen = false;
    }

    public void CloseIfOpen()
    {
        if (IsOpen)
        {
            Slide(AwayX, sidButtonsoldXPos);
            IsOpen = TargetBoard.sideButtonOpen = false;
            GiveMapBack();
        }
    }

    /// <summary>Follows the page's slide out.</summary>
    protected virtual void GiveMapBack() => TargetBoard.obj.HideBlackImage();

    /// <summary>Opens the page, closes it if it is open, or swaps it for the one that is.</summary>
    protected void Toggle()
    {
        SettingPageAnim.obj.StopFlight();
        LController.isEnabled = false;
        TargetBoard.obj.ShowBlackImage(OverlayDepth);
        Owner.Show();
        if (!TargetBoard.sideButtonOpen)
        {
            PutAt(AwayX);
            Slide(SlideInX, ColumnAsideX);
            IsOpen = TargetBoard.sideButtonOpen = true;
        }
        else if (IsOpen)
        {
            CloseIfOpen();
        }
        else
        {
            SettingPageAnim.obj.ClosePage();
            AboutPage.obj.ClosePage();
            MoregamesPage.obj?.ClosePage();
            IsOpen = true;
            PutAt(OpenX);
        }
    }

    protected override void OnStart()
    {
        Owner.Hide();
        sidButtonsoldXPos = TargetBoard.obj.sideButtons.LocalPosition.X;
    }

    private void PutAt(float x)
    {
        Tween.StopAll(Owner);
        Owner.LocalPosition = new Vector3(x, RestY, Depth);
    }

    private void Slide(float pageX, float columnX)
    {
        Tween.MoveLocal(Owner, x: pageX).Over(SlideTime).Linear();
        Tween.MoveLocal(TargetBoard.obj.sideButtons, x: columnX).Over(SlideTime).Linear();
    }
}
