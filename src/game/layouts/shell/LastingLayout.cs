namespace Wobblix;

/// <summary>The shell's objects that last the whole run. They are built once, with the configuration manager.</summary>
public static class LastingLayout
{
    /// <summary>The cover and the not-enough-coins message, which callers reach through their classes.</summary>
    public static void CoverAndMessage(SceneObject root)
    {
        SceneObject cover = root.TopScreen("FadeImage", TopLayer.Cover);
        cover.Picture("Picture", Art.Shell.Cover).With(new HitBox());
        Mascot.Build(cover, Mood.Stirring, y: 130, scale: 0.9f);
        cover.Text("Caption", "One moment...", Kit.Heading(72), y: -100);
        cover.Add(new FadeImage());

        SceneObject message = root.TopScreen("NotEnoughCoins", TopLayer.Message);
        message.Overlay("Shade");
        SceneObject box = message.Dialog("Box", "Not enough coins", 920, 560, y: -20);
        box.Picture("Coins", Art.Shell.CoinPile, -245, 50);
        box.Text("Advice", "Spin the wheel on the map to win more coins!", Kit.Body(42, wrapWidth: 450), 130, 45);
        box.TextButton("NotEnoughCoinsOk", "OK", Candy.Green, 300, y: -145).OnTap(NotEnoughCoins.Dismiss);
        message.Add(new NotEnoughCoins { Box = box });
    }

    /// <returns>The object that takes the messages "showme" and "hideme".</returns>
    public static SceneObject Indicator(SceneObject root)
    {
        SceneObject indicator = root.Child("AsyncLoader");
        SceneObject wheel = indicator.TopScreen("Wheel", TopLayer.Indicator).Hidden();
        wheel.Picture("Swirl", Art.Shell.Wheel, y: -280).Sized(170).Add(new SteadyTurn(degreesPerSecond: -300));
        return indicator.With(new AsyncLevelLoadingAnim { wheel = wheel });
    }

    /// <summary>The exit board. The friend list's parts are left for its own layout to fill in.</summary>
    public static ExitPage Exit(SceneObject root)
    {
        SceneObject page = root.TopScreen("ExitPage", TopLayer.ExitPage);
        SceneObject board = page.Child("ExitBoard");
        board.Overlay("Shade");
        SceneObject box = board.Dialog("Box", "Exit", 920, 620, y: -20);
        Mascot.Build(box, Mood.Waving, -235, 35, scale: 0.64f);
        box.Text("Question", "Do you want to leave Wobblix?", Kit.Body(48, wrapWidth: 440), 140, 65);
        box.TextButton("ExtiYes", "Leave", Candy.Red, 340, -190, -170).Routed();
        box.TextButton("ExitNo", "Stay", Candy.Green, 340, 190, -170).Routed();
        return page.Add(new ExitPage { newExitBG = board, Exitcam = page.Find<Camera>()! });
    }
}
