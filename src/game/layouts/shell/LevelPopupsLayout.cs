/*
 * Assembles the pause button, the pause column, the popups and the quit board of a level, and
 * connects them to PopUpNavigator. Build first creates the objects, letting the popup builders
 * fill one shared Popcontroller, and then reads that controller in the navigator's initialiser.
 * The quit board and the paused sign hang on the screen itself, not under the popups' parent.
 */
using static Wobblix.PopupFrame;

namespace Wobblix;

/// <summary>The pause column and the popups of the level scene. Build it after the first board and the coin count.</summary>
public static partial class LevelPopupsLayout
{
    /// <summary>
    /// Shared by the pause button and the column, so that the column's entries stay in line with
    /// the button.
    /// </summary>
    private const float ColumnX = -865;
    private const float PauseY = -462;

    /// <summary>Makes the column's fixed heights lie a button apart.</summary>
    private const float ColumnPixelsPerUnit = 77;

    public static void Build(SceneObject screen, Hud hud)
    {
        SceneObject dim = screen.Overlay("blackbg", LevelDepth.Dim);
        SceneObject pause = screen.IconButton("Ingame_Exit", Art.Kit.IconPause, Candy.Green, ColumnX, PauseY).Routed();
        pause.PlaceLocal(z: PopUpNavigator.PauseButtonRestZ);

        // The scale and the new PixelsPerUnit cancel out for sizes in pixels but not for moves in
        // units. On a screen of 100 pixels per unit the scale is 0.77: one local unit covers 77
        // pixels, while a caption at x 78 still lies 78 pixels away. Change both together, and
        // before adding entries.
        SceneObject column = screen.Child("PauseColumn", ColumnX, -132).Scaled(ColumnPixelsPerUnit / screen.PixelsPerUnit);
        column.PixelsPerUnit = ColumnPixelsPerUnit;
        // The music and sound entries get their buttons in the initialiser below: an "on" and an
        // "off" face on the same spot, of which "off" starts hidden.
        SceneObject music = ColumnEntry(column, "Music");
        SceneObject sound = ColumnEntry(column, "Sound");
        SceneObject exit = ColumnEntry(column, "Quit level");
        exit.IconButton("Exit", Art.Kit.IconExit, Candy.Red).Routed();

        SceneObject popups = screen.Child("Popups", z: LevelDepth.Popups);
        // Added empty and filled by the calls that follow. The navigator's initialiser takes
        // captions and a parent from its fields, so a popup built after it would leave those
        // fields unset when they are read.
        Popcontroller parts = popups.Add(new Popcontroller());
        SceneObject skipMoves = OutOfMoves(popups, parts);
        SceneObject skipTime = OutOfTime(popups, parts);
        SkipBoard(popups, parts);
        SceneObject loadingFriends = LevelFail(popups, parts);
        QuitBoard(screen, parts);

        popups.Add(new PopUpNavigator
        {
            blackbg = dim,
            totalcoins = parts.TotalcoinstextNm.Caption(),
            TotCoins = parts.Totalcoinstext.Caption(),
            LevelFailBg = parts.LFBgtop,
            LEVELNO = hud.LevelNumber,
            FailedLevelNumber = parts.LFLevelnumber.Caption(),
            Levelcomplete = hud.LevelComplete,
            SkipLevelBg = parts.Bgqt.Parent!,
            skiptimeBtn = skipTime,
            skipmoveBtn = skipMoves,
            skiplevelcost = parts.Skiplevelcost.Caption(),
            skiptotalmoney = parts.TotalcoinsSk.Caption(),
            loadingFrndsTxt = loadingFriends,
            ShufflePosition = hud.ShufflePosition,
            PauseButton = pause,
            PausedSign = PausedSign(screen),
            Exit = exit,
            soundBtn = sound,
            musicBtn = music,
            sound_on = sound.IconButton("iSound_On", Art.Kit.IconSound, Candy.Blue).Routed(),
            sound_off = sound.IconButton("iSound_Off", Art.Kit.IconSoundOff, Candy.Grey).Routed().Hidden(),
            music_on = music.IconButton("iMusic_On", Art.Kit.IconMusic, Candy.Purple).Routed(),
            music_off = music.IconButton("iMusic_Off", Art.Kit.IconMusicOff, Candy.Grey).Routed().Hidden(),
        });
    }

    /// <summary>
    /// The caption also becomes the object's name, so rewording it renames the entry. The entry
    /// starts at the navigator's parked height, given in the column's own units and not in pixels.
    /// </summary>
    private static SceneObject ColumnEntry(SceneObject column, string caption)
    {
        SceneObject entry = column.Child(caption);
        entry.PlaceLocal(y: PopUpNavigator.ColumnParkedY);
        entry.Text("Caption", caption, Kit.Heading(46) with { Alignment = Alignment.Left }, x: 78, y: 4);
        return entry;
    }

    private static SceneObject PausedSign(SceneObject screen)
    {
        SceneObject sign = screen.Child("Paused", z: LevelDepth.PauseColumn).Hidden();
        SceneObject box = sign.Dialog("Box", "Paused", 720, 640, y: -10);
        Mascot.Build(box, Mood.Stirring, y: 20, scale: 0.72f);
        // The navigator is looked up at the tap and not now, because this sign is built inside the
        // navigator's own initialiser, before it has been added to the scene.
        box.TextButton("Resume", "Play on", Candy.Green, 420, y: -180, icon: Art.Kit.IconPlay)
            .OnTap(() => PopUpNavigator.obj.ClosePauseColumn());
        return sign;
    }

    /// <summary>
    /// Fills the remaining fields of parts. The root isn't hidden here, unlike those of the popups,
    /// and its script is added last, when the whole board exists.
    /// </summary>
    private static void QuitBoard(SceneObject screen, Popcontroller parts)
    {
        SceneObject root = screen.Child("QuitBoard", z: LevelDepth.Pages - 5);
        root.Overlay("Shade");
        PopupFrame frame = PopupFrame.On(root, "Quit level", 960, 640, y: -20);
        (parts.Qtbg, parts.Qtbgleft, parts.Qtbgright) = (frame.Panel, frame.Left, frame.Right);
        (parts.QtTitlebg, parts.Quittext) = (frame.TitlePlate, frame.Title.Owner);
        Mascot.Build(frame.Panel, Mood.Sad, -235, 40, scale: 0.66f);

        // Groups the question, the heart and the warning so that they scale as one. Their sizes
        // hold when the group stands at SuretextScale, so change that scale in Popcontroller and
        // not here.
        parts.Suretext = root.Child("Suretext", 165, 50).FullSizeAt(Popcontroller.SuretextScale);
        parts.Suretext.Text("Question", "Are you sure?", Kit.Heading(62), y: 55);
        parts.Suretext.Picture("Heart", Art.Kit.Heart, -165, -50);
        parts.Suretext.Text("Warning", "You will lose\na life.", Kit.Body(38), 40, -50);
        parts.Quityes = Offer(root.TextButton("Quit_Yes", "Quit", Candy.Red, 350, -200, -200));
        parts.Quitno = Offer(root.TextButton("Quit_No", "Play on", Candy.Green, 350, 200, -200));
        root.Add(new QuitBoard());
    }
}
