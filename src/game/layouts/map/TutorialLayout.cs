namespace Wobblix;

/// <summary>The tutorial's popup, and its overlay on the board.</summary>
public static class TutorialLayout
{
    /// <summary>Under the announcement of the goals, which takes the presses until it has left.</summary>
    private const float PopupDepth = LevelDepth.TargetOverlay + 2;

    private const float PopupRestY = 1500;

    /// <summary>Add it after the boards: its pages pause the game, which the goals unpause when they start.</summary>
    public static void ForLevel(SceneObject root, SceneObject screen)
    {
        // One thing at a time: the goals, then the pages, then the overlay on the board.
        SceneObject goals = screen.Find<TargetOverlay>()!.Owner;
        SceneObject pages = Popup(root.Child("Pages").With(new Curtain(() => goals.Active)));
        SceneObject backdrop = screen.Child("transparentBg", z: LevelDepth.Tutorial);
        SceneObject overlay = screen.Child("NewUserHelp").Hidden().With(new Curtain(() => pages.IsActiveInScene));
        SceneObject frame = overlay.Picture("Frame", Art.Map.Highlight, z: -4);
        (SceneObject message, SceneObject ok) = MessageAndButton(overlay.Child("Speech"));
        overlay.TextButton(LoadThisLevel.SkipName, "Skip tips", Candy.Orange, 260, 762, -470, height: 90)
            .With(new LoadThisLevel { isDisabled = true }).PlaceLocal(z: -5.7f);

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

    private static (SceneObject Message, SceneObject Ok) MessageAndButton(SceneObject parent)
    {
        const float Scale = NewUserHelp.FullScale;
        parent.PixelsPerUnit *= Scale;
        SceneObject message = parent.Panel("Message", 1000, 216, y: 423 * Scale, z: -4.3f).Scaled(Scale);
        message.Text("Caption", "", Kit.Body(40, wrapWidth: 790), 54, 4);
        message.Picture("Jelly", Art.Board.JellyYellow, -400, 4).Sized(108).Beating();
        SceneObject ok = parent.TextButton(ButtonsHandler.OkName, "OK", Candy.Green, 220, 202 * Scale, 253 * Scale, height: 104);
        ok.Scaled(Scale).With(new ButtonsHandler()).PlaceLocal(z: -5.7f);
        return (message, ok);
    }

    /// <returns>Its dialog.</returns>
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
