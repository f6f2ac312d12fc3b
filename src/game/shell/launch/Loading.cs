namespace Wobblix;

/// <summary>The loading screen: a bar, a percentage and a changing line, until the map is there.</summary>
public sealed class Loading : Script
{
    public const float BarHeightScale = 1.268882f;

    private const float BarDepthScale = -7.727454f;
    private const float LineSeconds = 3.2f;

    /// <summary>Long enough to read a line.</summary>
    private const float ShortestStay = 1.5f;

    /// <summary>The bar runs ahead of the load, so that it is seen full.</summary>
    private const float Lead = 1.15f;

    private static readonly string[] Loadtext =
    [
        "Baking the jellies...",
        "Filling the icing...",
        "Boxing the treats...",
        "Tasting the dough...",
        "Glazing the donuts...",
    ];

    private SceneLoad? AsyncOperationObj;

    /// <summary>Where the next visit leads.</summary>
    public static string LoadScene { get; set; } = SceneNames.Map;

    public required SceneObject LoadingBar { get; init; }
    public required Label Loadingtxt { get; init; }
    public required Label ProgressStatus { get; init; }

    public void Randomtext()
    {
        Loadingtxt.Text = Chance.Pick(Loadtext);
        After(LineSeconds, Randomtext);
    }

    protected override void OnStart()
    {
        Randomtext();
        LoadingBar.Scale = new Vector3(0, BarHeightScale, BarDepthScale);
        AsyncOperationObj = Scenes.Load(LoadScene, ShortestStay);
        LoadScene = SceneNames.Map;
    }

    protected override void OnStep()
    {
        if (AsyncOperationObj is not null)
        {
            float shown = Math.Clamp(AsyncOperationObj.Progress * Lead, 0, 1);
            LoadingBar.Scale = LoadingBar.Scale with { X = shown };
            ProgressStatus.Text = FormattableString.Invariant($"{(int)(shown * 100)}%");
        }
    }
}
