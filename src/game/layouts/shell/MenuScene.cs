/*
 * Lays out the main menu and hands its moving parts to the Menu script. Build sets up the camera,
 * sound and backdrop, then the decoration, the cast and the title, and adds Menu last, since its
 * initialiser takes the finished objects. Chef and ShareButtons each build one group and return
 * its parent.
 */
namespace Wobblix;

/// <summary>The main menu. There are no game services, so it has no buttons for achievements, rankings or signing in.</summary>
public static class MenuScene
{
    private const float TitleY = 290;
    /// <summary>
    /// Shared by the sharing row and GplusParent, which therefore lie at the same height.
    /// </summary>
    private const float ButtonRowY = -400;

    /// <summary>Where the six jellies stand, by colour, and how large they are.</summary>
    private static readonly (float X, float Y, float Size)[] Jellies =
        [(-810, -370, 160), (-640, -365, 140), (-490, -400, 160), (-700, -515, 160), (840, -470, 150), (-880, -520, 140)];

    public static void Build(SceneObject root)
    {
        SceneObject screen = LaunchScenes.AddCamera(root);
        SoundLayout.Build(root, Music.Menu);
        Place.All[0].Build(screen);
        Decor.PassingCloud(screen, -700, 200);
        SceneObject light = screen.Rays("Rays", 1400, y: TitleY);
        // Mirrors the decoration. The jars get 1.6 seconds on the left and 2 on the right, so they
        // don't move in step; the garlands land at -960, -320, 320 and 960, an even 640 apart.
        foreach (int side in new[] { -1, 1 })
        {
            Decor.Jar(screen, side * 780, 560, seconds: 1.8f + (0.2f * side));
            Decor.Garland(screen, side * 320, 490);
            Decor.Garland(screen, side * 960, 490);
        }

        // A jelly's index in the table is its colour and also decides whether it hops: 0, 2 and 4
        // do. Reordering the table therefore changes both.
        SceneObject[] cast =
        [
            .. Jellies.Select((jelly, colour) =>
                Decor.Jelly(screen, colour, jelly.X, jelly.Y, jelly.Size, hops: colour % 2 == 0)),
            Pets.SittingChick(screen, -345, -290),
            Chef(screen),
        ];
        SceneObject ribbon = screen.Picture("Ribbon", Art.Logo.Ribbon, y: TitleY - 215);
        // The letters and twinkles are children, so they follow the title. Only the letters are
        // scaled, which leaves the title's own scale free for animation.
        SceneObject title = screen.Child("Title", y: TitleY);
        title.Picture("Letters", Art.Logo.Title).Scaled(0.88f);
        Decor.Twinkle(title, -480, 110);
        Decor.Twinkle(title, 345, 110, scale: 1.3f);

        SceneObject play = screen.TextButton("Menu_Play", "Play", Candy.Green, 500, y: -190, height: 180, icon: Art.Kit.IconPlay);
        root.Add(new Menu
        {
            Play = play.Routed(),
            FbShare = ShareButtons(screen),
            GplusParent = screen.Child("GplusParent", y: ButtonRowY),
            Tint = screen.Overlay("Tint", z: -1),
            camFade = screen.Picture("camFade", Picture.White, z: -2).Sized(Screen.Width, Screen.Height).Tinted(Kit.Plum),
            allelements = [light, title, ribbon],
            chars = cast,
        });
    }

    /// <summary>The cast grows up from the ground, so the chef gets an object at his feet.</summary>
    private static SceneObject Chef(SceneObject screen)
    {
        SceneObject feet = screen.Child("Chef", 600, -350);
        Mascot.Build(feet, Mood.Waving, y: Mascot.Stance);
        return feet;
    }

    /// <summary>
    /// The first button stays centred whether or not the second is there; an empty page address
    /// leaves the second out.
    /// </summary>
    private static SceneObject ShareButtons(SceneObject screen)
    {
        SceneObject row = screen.Child("Sharing", y: ButtonRowY);
        row.TextButton("Messanger", "Tell a friend", Candy.Blue, 460, height: 116, icon: Art.Kit.IconShare).Routed();
        if (Settings.Current.SocialPageUrl != "")
        {
            row.IconButton("FBLikeNew", Art.Kit.IconLike, Candy.Pink, x: 305).Routed();
        }

        return row;
    }
}
