namespace Wobblix;

public static class HudLayout
{
    public static Hud Build(SceneObject screen)
    {
        // TODO
        Label label = screen.Text("Label", "", new TextStyle(Typeface.Bold, 40, Colour.White), 700, 400);
        return new Hud(label, label, label, screen.Child("Target"), screen.Child("Shuffle"), screen.Child("LevelCom").Hidden());
    }
}
