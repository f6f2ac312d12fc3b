namespace Wobblix;

/// <summary>The level map: a strip of segments with numbered icons, and the marker that stands on the newest level.</summary>
public sealed partial class LController : Script
{
    /// <summary>The one child of a segment that is not a level's icon.</summary>
    public const string SceneryName = "bg";

    /// <summary>From one segment to the next.</summary>
    public const float distance_to_attach = 32.65f;

    private const float MarkerLift = 0.3f;
    private const float BoardAfterWalk = 3.3f;

    public delegate void lvlSetup();

    /// <summary>Asks the icons to read their locks and stars again.</summary>
    public static event lvlSetup? lvlUnlockSetupEvent;

    public static LController obj { get; private set; } = null!;

    public static int totallevels { get; set; }

    /// <summary>The player left the result of a level by its "next" button.</summary>
    public static bool isnextClicked { get; set; }

    /// <summary>The segments, bottom first.</summary>
    public required List<SceneObject> pieces { get; init; }

    /// <summary>Builds the segment for a place in the strip, when there are more levels than icons.</summary>
    public required Func<int, SceneObject> FurtherSegment { get; init; }

    /// <summary>The segment without icons in which the road ends.</summary>
    public required SceneObject Summit { get; init; }

    /// <summary>The icons, from level 1 on.</summary>
    public List<SceneObject> levels { get; } = [];

    /// <summary>The player's marker.</summary>
    public required SceneObject MovingIcon1 { get; init; }

    public SceneObject? Header { get; init; }

    /// <summary>Shown while the icons are hidden.</summary>
    public SceneObject? Clouds { get; init; }

    /// <summary>The level on which the map stands.</summary>
    public int currentLevel { get; private set; }

    /// <summary>A request to read the player's progress again.</summary>
    public bool unlockLvlsWithFB { get; set; }

    private int NewestLevel => Math.Clamp(Progress.HighestUnlocked, 1, Math.Max(1, totallevels));

    /// <summary>Pads the stored stars to the number of levels.</summary>
    public static void StarsStringSet()
    {
        if (Progress.Stars.Length < totallevels)
        {
            Preferences.Set(StoreManager.levelstarsStr, Progress.Stars.PadRight(totallevels, Progress.NoStars));
        }
    }

    public static void CallInAwake() => StarsStringSet();

    /// <summary>Builds the map.</summary>
    public void NewStart()
    {
        StarsStringSet();
        bar.StarCount = 0;
        isEnabled = true;
        LaySegments();
        pieces.ForEach(AssignLevs);
        foreach (LoadThisLevel icon in levels.Select(level => level.Get<LoadThisLevel>()))
        {
            icon.starSetupFun();
            icon.CheckLocks();
        }

        currentLevel = NewestLevel;
        ShowPieces();
        StandOnLevel(currentLevel);
    }

    /// <summary>Gives the icons of a segment the next level numbers.</summary>
    public void AssignLevs(SceneObject segment)
    {
        foreach (SceneObject icon in IconsOf(segment))
        {
            levels.Add(icon);
            icon.Name = $"Level{levels.Count}";
            icon.Get<LoadThisLevel>().clevel = levels.Count;
            NumberOf(levels.Count).Get<Label>().Show(levels.Count);
        }
    }

    public void StandOnLevel(int no)
    {
        cam.Place(y: NumberOf(no).Parent!.Position.Y + levels[1].Position.Y);
        bool hasAdvanced = isnextClicked && WinningConditions.Maxlevelplayed
            && currentLevel > 1 && currentLevel == Progress.HighestUnlocked;
        MoveIcon(MovingIcon1, hasAdvanced ? currentLevel - 1 : currentLevel, currentLevel, hasAdvanced);
        WinningConditions.Maxlevelplayed = hasAdvanced;
        isnextClicked = false;
    }

    /// <param name="isNew">The walk leads to a level that was just unlocked, whose board opens afterwards.</param>
    public void MoveIcon(SceneObject marker, int from, int to, bool isNew)
    {
        MoveIcon_2(marker, from, to);
        marker.Place(z: marker.Position.Z - MarkerLift);
        if (isNew)
        {
            After(BoardAfterWalk, moveIconPos);
        }
        else
        {
            GSConfig.CheckAchievments();
        }
    }

    /// <summary>Walks any marker from one level to another.</summary>
    public void MoveIcon_2(SceneObject marker, int from, int to, float bufferZ = 0)
    {
        marker.Position = NumberOf(from).Position;
        Vector3 goal = NumberOf(to).Position;
        Tween.Move(marker, goal.X, goal.Y).Over(2).After(1).With(Ease.OutSine);
    }

    /// <summary>The end of the marker's walk.</summary>
    public void moveIconPos()
    {
        currentLevel = NewestLevel;
        HidePieces();
        DennLevelParserXML.currentLevel = LoadThisLevel.lvlnum = currentLevel;
        if (!TargetBoard.obj.powerupUnlock)
        {
            TargetBoard.obj.ShowElements(currentLevel);
            WinningConditions.Maxlevelplayed = false;
        }

        GSConfig.CheckAchievments();
    }

    /// <summary>Takes the icons and the marker off the map, which stays as a backdrop for a page.</summary>
    public void HidePieces() => ShowIcons(false);

    public void ShowPieces()
    {
        ShowIcons(true);
        Header?.Show();
        if (unlockLvlsWithFB)
        {
            callLvlUnlockData();
        }
    }

    /// <summary>Brings icons, marker and booster slots up to date with the stored progress.</summary>
    public void callLvlUnlockData()
    {
        if (lvlUnlockSetupEvent is null)
        {
            return;
        }

        lvlUnlockSetupEvent();
        currentLevel = NewestLevel;
        StandOnLevel(currentLevel);
        if (TargetBoard.obj.Exists())
        {
            TargetBoard.obj.UnlockBoosters();
        }
    }

    protected override void OnWake()
    {
        obj = this;
        unlockLvlsWithFB = false;
        SliderControlHorizontal.Current?.HideMe();
        NewStart();
        levelCam.Position = cam.Position;
    }

    private static IEnumerable<SceneObject> IconsOf(SceneObject segment) =>
        segment.Children.Where(child => child.Name != SceneryName);

    private SceneObject NumberOf(int level) =>
        levels[Math.Clamp(level, 1, levels.Count) - 1].Find(LoadThisLevel.NumberName, includeInactive: true)!;

    private void LaySegments()
    {
        while (pieces.SelectMany(IconsOf).Count() < totallevels)
        {
            pieces.Add(FurtherSegment(pieces.Count));
        }

        pieces.Add(Summit);
        for (int i = 1; i < pieces.Count; i++)
        {
            pieces[i].Position = pieces[i - 1].Position + (Vector3.UnitY * distance_to_attach);
        }
    }

    private void ShowIcons(bool areShown)
    {
        levels.ForEach(icon => icon.Active = areShown);
        MovingIcon1.Active = areShown;
        Clouds?.Active = !areShown;
    }
}
