namespace Wobblix;

/// <summary>The tutorial's popup, and its overlay on the board.</summary>
public static class TutorialLayout
{
    /// <summary>Over the announcement of the goals, and under everything that the player opens.</summary>
    private const float PopupDepth = LevelDepth.TargetOverlay - 9;

    private const float PopupRestY = 1500;

    /// <summary>Add it after the boards: its pages pause the game, which the goals unpause when they start.</summary>
    public static void ForLevel(SceneObject root, SceneObject screen)
    {
        Popup(root);
        SceneObject backdrop = screen.Child("transparentBg", z: LevelDepth.Tutorial);
        SceneObject overlay = screen.Child("NewUserHelp").Hidden();
        SceneObject frame = overlay.Picture("Frame", Art.Map.Highlight, z: -4);
        SceneObject message = overlay.Panel("Message", 1000, 216, y: 423, z: -4.3f);
        message.Text("Caption", "", Kit.Body(40, wrapWidth: 790), 54, 4);
        message.Picture("Jelly", Art.Board.JellyYellow, -400, 4).Sized(108).Beating();
        overlay.TextButton(LoadThisLevel.SkipName, "Skip tips", Candy.Orange, 260, 762, -470, height: 90)
            .With(new LoadThisLevel { isDisabled = true }).PlaceLocal(z: -5.7f);
        SceneObject ok = overlay.TextButton(ButtonsHandler.OkName, "OK", Candy.Green, 220, 202, 253, height: 104);
        ok.With(new ButtonsHandler()).PlaceLocal(z: -5.7f);

        screen.Child("Tutorial").Add(new NewUserHelp
        {
            Overlay = overlay,
            Backdrop = backdrop.Add(new Spotlight { Panes = [Pane(), Pane(), Pane(), Pane()] }),
            messagebox = message,
            okbtn = ok,
            frame1 = frame,
            arrowdirection = overlay.Picture("Arrow", Art.Effects.Hand, z: -8.9f),
            arrowsTexture = [Art.Effects.Hand, Art.Map.Pointer],
        });

        SceneObject Pane() => backdrop.Overlay("Pane", opacity: 0.5f);
    }

    /// <summary>The popup on a layer of its own, at the scale of the level scene, whose pieces it shows.</summary>
    /// <returns>Its camera, switched off.</returns>
    public static SceneObject ForMap(SceneObject root, int layer)
    {
        SceneObject stage = root.Child("Tutorial");
        (stage.PixelsPerUnit, stage.Layer) = (LevelScene.PixelsPerUnit, layer);
        PieceManagerLayout.Build(stage);
        BoardEffectsLayout.Add(stage.Child("Effects"));
        Popup(stage).CloseButton("HelpClose").Routed();
        var camera = new Camera { HalfHeight = Screen.Height / 2 / LevelScene.PixelsPerUnit, Layers = [layer], Rank = layer };
        return stage.Child("HelpCamera").Hidden().With(camera);
    }

    private static SceneObject Popup(SceneObject parent)
    {
        SceneObject manager = parent.Child("HelpManager", y: PopupRestY, z: PopupDepth);
        SceneObject popup = manager.Child("Popup", z: 3).Hidden();

        // Tall enough to cover the screen from wherever the popup is on its way.
        SceneObject shade = popup.Overlay("HelpBG").Sized(Screen.Width, 4 * PopupRestY);
        popup.Child("Shield").Add(new HitBox(Screen.Width, 4 * PopupRestY));
        SceneObject dialog = popup.Dialog("Box", "How to play", 1120, 930, y: -8);
        HelpPages.Grid(popup);
        dialog.TextButton("HelpContinue", "Continue", Candy.Green, 400, y: -345, height: 116).Add(new HelpContinue());
        Mascot.Build(popup, Mood.Idle, -740, -330, scale: 0.85f);
        manager.Add(new HelpManager { Pages = HelpPages.All, Popup = popup, HelpBG = shade });
        return dialog;
    }
}
