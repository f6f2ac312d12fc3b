namespace Wobblix;

/// <summary>The friends' score strip: a row of tiles for one level, with a camera of its own, that is dragged sideways.</summary>
public sealed class SliderControlHorizontal : Script
{
    /// <summary>Marks the hit box on which a drag can begin.</summary>
    public const string DragTag = "ParseProfile";

    private const int tilesShowing = 3;
    private const float UnitsPerPixel = 0.01f;
    private const float Glide = 0.1f;

    private bool mousedown;
    private float outspeed;

    public static SliderControlHorizontal mee { get; private set; } = null!;

    /// <summary>The strip of this scene, if it has one.</summary>
    public static SliderControlHorizontal? Current => mee.Exists() ? mee : null;

    /// <summary>While set, an answer that arrives late builds nothing.</summary>
    public static bool IsForcedHide { get; set; }

    /// <summary>How far above its parent the next build stands.</summary>
    public static float ScoreScrollerY { get; set; } = 0.1f;

    public static bool CameFromLevelComplete { get; set; }

    public static int CurrentPlayerLevelScore { get; set; }

    public static int CurrentPlayerLevelBestScore { get; set; }

    /// <summary>The friend whose score the player has just beaten, for a provider to fill in.</summary>
    public static string beatedPersonName { get; set; } = "";

    public static string beatedPersonFbId { get; set; } = "";
    public static string beatedScore { get; set; } = "";
    public static string beatedPicurl { get; set; } = "";
    public static Picture? beatedPic { get; set; }
    public static string beatedPushtoken { get; set; } = "0000000";

    /// <summary>What moves when the strip is dragged.</summary>
    public required SceneObject sliderpage { get; init; }

    public required Camera ScrollCamera { get; init; }

    public required HitBox ScrollerCollider { get; init; }

    /// <summary>The tile that a provider copies under the strip, <see cref="gapBetween"/> apart.</summary>
    public required Template refObj { get; init; }

    public float gapBetween { get; init; } = 4;

    public int totalButtons { get; set; } = 10;

    public int levelNumber { get; set; }

    public bool itemsCreated { get; private set; }

    public float minXLimit { get; private set; }

    public float maxXLimit { get; private set; }

    public bool IsScrollCameraActive
    {
        get => ScrollCamera.Owner.Active;
        set => ScrollCamera.Owner.Active = value;
    }

    public static void hideFrndsLoadingTxt()
    {
        if (TargetBoard.obj.Exists())
        {
            TargetBoard.obj.loadingFrndsTxt?.Hide();
        }

        if (PopUpNavigator.obj.Exists())
        {
            PopUpNavigator.obj.loadingFrndsTxt.Hide();
        }
    }

    public void createStoredLevels()
    {
        if (IsForcedHide)
        {
            return;
        }

        (beatedPersonName, beatedPersonFbId) = ("", "");
        itemsCreated = true;
        ScrollerCollider.Owner.Show();
        maxXLimit = gapBetween + 1;
        minXLimit = totalButtons < tilesShowing ? maxXLimit : gapBetween - (gapBetween * (totalButtons - tilesShowing));
        Owner.Place(x: maxXLimit, y: ScoreScrollerY + Owner.Parent!.Position.Y);
        CameFromLevelComplete = false;
    }

    public void destroyObjects()
    {
        foreach (LevelTile tile in Owner.FindAll<LevelTile>(includeInactive: true))
        {
            tile.Owner.Destroy();
        }

        (itemsCreated, mousedown) = (false, false);
        (totalButtons, outspeed, minXLimit, maxXLimit) = (0, 0, 0, 0);
        Owner.Position = Vector3.Zero;
    }

    public void HideMe()
    {
        hideFrndsLoadingTxt();
        FBMainMenu.ShoouldShowScores = false;
        IsForcedHide = true;
        if (parseScoreLoaderScript.obj is var driver && driver.Exists())
        {
            (driver.callSlider, driver.visibleList) = (false, false);
            driver.LoadProgress?.Hide();
        }

        ScrollerCollider.Owner.Hide();
        destroyObjects();
    }

    protected override void OnStart()
    {
        mee = this;
        ScrollerCollider.Owner.Hide();
    }

    protected override void OnStep()
    {
        if (itemsCreated)
        {
            mousedown = Pointer.WentDown ? Pointer.Pressed?.Tag == DragTag : mousedown;
            outspeed = mousedown ? Pointer.Dragged.X * UnitsPerPixel : outspeed * Glide;
            sliderpage.Place(x: Math.Clamp(sliderpage.Position.X + outspeed, minXLimit, maxXLimit));
            mousedown &= Pointer.IsDown;
        }
    }
}
