/*
 * Brings in the parts of the lives page one after another and keeps a flag that tells whether the
 * page counts as open. ShowLifePage waits 0.1 s and then runs BuildUp, which gives each part its
 * own PartEntrance with its own delay. HideLifePage moves nothing: it only lowers the flag, while
 * Closeit slides the page off. Other scripts come in through obj, which is null until OnWake has
 * run.
 */
namespace Wobblix;

/// <summary>Builds the lives page up, part by part.</summary>
public sealed class GetMoreLifeAnim : Script
{
    public static GetMoreLifeAnim obj { get; private set; } = null!;

    public required SceneObject Titlebg { get; init; }
    public required SceneObject Getlivestext { get; init; }
    public required SceneObject Lifeborad { get; init; }
    public required SceneObject Msgparent { get; init; }
    public required SceneObject Title1 { get; init; }
    public required SceneObject Title2 { get; init; }
    public required SceneObject Newlife { get; init; }
    public required SceneObject Heart { get; init; }
    public required SceneObject Displaytime { get; init; }
    public required SceneObject Bg2 { get; init; }
    public required SceneObject Puchasefull { get; init; }
    public required SceneObject Heartx5 { get; init; }
    public required SceneObject GetmorelifeBT { get; init; }
    public required SceneObject Getmorebg { get; init; }
    public required SceneObject Getextra { get; init; }
    public required SceneObject Fb { get; init; }
    public required SceneObject Clostbtnjoint { get; init; }
    public required SceneObject Closebtn { get; init; }

    /// <summary>The page has been built up and not been asked to hide since.</summary>
    public bool status { get; private set; }

    public void ShowLifePage() => After(0.1f, BuildUp);

    /// <summary>
    /// After a press on the close button the flag falls at 0.25 s, ahead of the slide at 0.35 s.
    /// When RefillLives closes the page, the slide starts first.
    /// </summary>
    public void HideLifePage() => After(0.25f, () => status = false);

    protected override void OnWake() => obj = this;

    private void BuildUp()
    {
        // The delays climb by 0.05 from part to part, except that Lifeborad and Msgparent share
        // 0.3 and enter together. The order on screen comes from these numbers, not from the order
        // of the lines.
        new PartEntrance(Titlebg, 0.2f).Bounce(0.5f, -0.5f);
        new PartEntrance(Getlivestext, 0.25f).Bounce(0.5f, -0.5f);
        new PartEntrance(Lifeborad, 0.3f).Bounce(0.5f, -0.5f);
        new PartEntrance(Msgparent, 0.3f).Bounce(0.5f, -0.5f);
        new PartEntrance(Title1, 0.35f).Bounce(0.5f, -0.5f);
        new PartEntrance(Title2, 0.4f).Bounce(0.5f, -0.5f);
        new PartEntrance(Newlife, 0.45f).GrowTo(1);
        new PartEntrance(Heart, 0.5f).Bounce(0.5f, -0.9f);
        new PartEntrance(Displaytime, 0.55f).Bounce(0.5f, -0.9f);
        new PartEntrance(Bg2, 0.6f).Bounce(0.5f, -0.9f);
        new PartEntrance(Puchasefull, 0.65f).GrowTo(1);
        new PartEntrance(Heartx5, 0.7f).Bounce(0.5f, -0.9f);
        new PartEntrance(GetmorelifeBT, 0.75f).Bounce(0.5f, -0.9f);
        new PartEntrance(Getmorebg, 0.8f).Bounce(0.5f, -0.9f);
        new PartEntrance(Getextra, 0.85f).GrowTo(1);
        new PartEntrance(Fb, 0.9f).Bounce(0.5f, -0.9f);
        new PartEntrance(Clostbtnjoint, 0.95f).Bounce(0.5f, -0.9f);
        new PartEntrance(Closebtn, 1f).Bounce(0.5f, -0.9f);
        // Raised when the entrances are created, not when they end: Closebtn still has its delay
        // of 1 ahead.
        status = true;
    }
}
