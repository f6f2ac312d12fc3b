namespace Wobblix;

/// <summary>The pages on which coins are won and spent on the map.</summary>
public static class EconomyPagesLayout
{
    public static void Build(SceneObject screen)
    {
        LivesPageLayout.Build(SlidingPage(screen, Buttonlives.PageName, Buttonlives.PageOpenY, Closeit.PageParkedY));
        SpinWheelLayout.Build(SlidingPage(screen, "SpinWheelPage", SpinWheelAnim.OpenY, SpinWheelAnim.ParkedY));
        BoosterPanelLayout.Build(SlidingPage(screen, "BuyBoosterPage", BoosterPanel.OpenY, BoosterPanel.ParkedY));
    }

    /// <summary>A page that waits above the screen, and stands in its middle once it has slid to its open place.</summary>
    private static SceneObject SlidingPage(SceneObject screen, string name, float openY, float parkedY)
    {
        SceneObject rail = screen.Child(name + "Rail", z: MapDepth.Pages);
        rail.PlaceLocal(y: -openY);
        SceneObject page = rail.Child(name);
        page.PlaceLocal(y: parkedY);

        // It shields the map from wherever it is on its way.
        page.Child("Shield").Add(new HitBox(Screen.Width, 5 * Screen.Height));
        return page;
    }
}
