/*
 * Builds what stands round the board during a level, then the notices and the level-complete
 * screen, and returns the parts that other code needs as a Hud. Small helpers make the limit, the
 * score bar, the mascot's place and the shuffle box, and each adds the component that works its
 * parts. GoalDisplay joins the limit, the goals, the overlay and the shuffle box. The mascot's
 * place has to be made before it, because the wand point hangs on that place.
 */
namespace Wobblix;

/// <summary>What tells how the level stands: counters, goals, score bar and mascot, and what opens over them.</summary>
public static class HudLayout
{
    private const float SideX = 690;
    private const float PanelWidth = 330;
    private const float TitleWidth = 230;
    private const float TitleHeight = 84;

    public static Hud Build(SceneObject screen)
    {
        SceneObject hud = screen.Child("Hud", z: LevelDepth.Hud);
        GoalPanel goals = GoalPanelLayout.Build(hud.Child("CollectGamePanel", -SideX, 160), PanelWidth);
        // The panel's pivot is its top edge, so a title at the default height of zero straddles
        // that edge.
        goals.Owner.TitlePlate("Title", "Goals", TitleWidth, height: TitleHeight);

        SceneObject score = hud.Panel("ScorePanel", PanelWidth, 180, SideX, 316);
        Label level = score.TitlePlate("Level", "", TitleWidth + 20, y: 84, height: TitleHeight).Caption();
        Label points = score.Text("Score", "0", Kit.Heading(66) with { MaxWidth = PanelWidth - 90 }, y: -2);

        AddScoreBar(hud.Child("ScoreBar", y: 482));
        SceneObject mascotPlace = AddMascot(screen.Child("PlayArea", z: LevelDepth.Characters));
        // The z undoes that of the hud it hangs on, which brings the point back to the depth of
        // the screen. It lies 60 above the place of the shuffle box.
        SceneObject tinMouth = hud.Child("ShufflePosition", 650, 140, -LevelDepth.Hud);
        // The wand's z is the flights' depth less the characters' depth, because its parent
        // already stands at the characters' depth. The sum is the flights' depth.
        hud.Add(new GoalDisplay
        {
            Limit = AddLimit(hud.Child("Limit", -SideX, 340)),
            Panel = goals,
            Overlay = TargetOverlayLayout.Build(screen),
            ShuffleBox = AddShuffleBox(hud.Child("Shuffle", 650, 80)),
            BlockerIcon = GoalPanelLayout.BlockerIcon,
            TreassurePickUp = new Template("TreasureExit", ExitMarker),
            TreasureArrowHolder = Scenes.Root.Child("TreasureArrowHolder"),
            TreasureFlight = new Template("treasure", copy => copy.Add(new Sprite(Art.Board.Treasure))),
            splPieceConvertObj = new Template("Spark", Spark),
            splPieceConvertPosition = mascotPlace.Child("Wand", -130, 110, LevelDepth.Flights - LevelDepth.Characters),
        });

        NoticeLayouts.Build(screen);
        // The goal panel's score row serves twice: its caption is the target label, and the row
        // itself is the target board. The three labels share one type, as do the three objects
        // after them, so a swapped pair would still compile.
        return new Hud(level, points, goals.ScoreRow.Caption(), goals.ScoreRow, tinMouth, LevelCompleteLayout.Build(screen));
    }

    private static LimitCounter AddLimit(SceneObject limit)
    {
        limit.Panel("Panel", PanelWidth, 220);
        // The Moves and Time plates lie on the same spot, so if both were shown one would cover
        // the other.
        return limit.Add(new LimitCounter
        {
            MovesNTimepatch = limit.Well("Patch", 224, 118, y: -4),
            movesLabel2 = limit.TitlePlate("MovesLabel", "Moves", TitleWidth, y: 104, height: TitleHeight),
            timeLabel = limit.TitlePlate("TimeLabel", "Time", TitleWidth, y: 104, height: TitleHeight),
            Number = limit.Child("Pulse", y: 2).Text("LimitLeft", "", Kit.Heading(100) with { MaxWidth = 200 }),
        });
    }

    private static void AddScoreBar(SceneObject holder)
    {
        const float FillWidth = 620;
        holder.Picture("Track", Art.Kit.BarTrack).Sized(FillWidth + 30, 72);
        // The sprite measures its fill in progress, not in the units of bar.Full, hence the
        // division.
        holder.Child(bar.FillName)
            .With(new Sprite(Art.Kit.BarFillGreen) { FullAt = bar.Full / bar.UnitsPerProgress })
            .Sized(FillWidth, 40);
        // A mark is turned into a share of the bar and shifted by half, since the bar is centred
        // on its holder: a mark at half of bar.Full lands at 0, and one at bar.Full lands at 310,
        // the right end.
        SceneObject[] slots = [.. bar.StarMarks.Select(mark =>
            holder.Picture("Slot", Art.Kit.StarEmpty, FillWidth * ((mark / bar.Full) - 0.5f), 4).Sized(80))];
        SceneObject glow = holder.Picture("YellowCircle", Art.Effects.Glow).Sized(80).Tinted(Kit.Gold);

        // A star pops up over the board, where it has room, and flies up to its slot.
        SceneObject[] stars = [.. slots.Select(slot =>
            holder.Picture("Star", Art.Kit.Star, slot.LocalPosition.X * holder.PixelsPerUnit, -150).Sized(88).Scaled(0))];
        // Stars and slots both follow bar.StarMarks, so equal indexes belong together. A slot's
        // LocalPosition is in units while Picture takes pixels, which is why the stars' x is
        // multiplied by PixelsPerUnit.
        holder.Add(new bar { Stars = stars, starposi = slots, YellowCircle = glow });
    }

    private static SceneObject AddMascot(SceneObject area)
    {
        SceneObject place = area.Child("CharsPos", SideX, -260);
        // PieceTypes keeps the order of Art.Board.Jelly, so an index means the same colour in
        // both.
        area.Add(new PlayAreaController
        {
            charsPos = place,
            CharsParent = area,
            Chars = [Mascot.BesideBoard],
            PieceTypes = [.. Art.Board.Jelly.Select(GoalPanelLayout.ColourIcon)],
        });
        return place;
    }

    /// <summary>The tin and its lid move by fixed distances, which their enlarged parents stretch to suit the screen.</summary>
    private static ShuffleBox AddShuffleBox(SceneObject place)
    {
        SceneObject track = place.Child("Track").FullSizeAt(2.6f);
        // Shifts the track back by the scaled distance, so that the tin stands exactly on the
        // place when its own x is ShuffleBox.Out: -Out * scale + Out * scale = 0.
        track.LocalPosition = new Vector3(-ShuffleBox.Out * track.Scale.X, 0);
        SceneObject tin = track.Picture("Tin", Art.Goals.Tin);
        tin.LocalPosition = new Vector3(ShuffleBox.Away, 0);
        // The lid hangs on the tin through the hinge, so it travels with the tin and its own x
        // only opens or shuts it.
        SceneObject lid = tin.Child("Hinge", 14, -36).FullSizeAt(2).Picture("Lid", Art.Goals.TinLid);
        lid.LocalPosition = new Vector3(ShuffleBox.LidShut, 0);
        return place.Add(new ShuffleBox { shuffleBoxImg = tin, shuffleBoxTopImg = lid });
    }

    private static void ExitMarker(SceneObject marker) =>
        Tween.Scale(marker.Picture("Arrow", Art.Board.ExitMarker, y: 15), 1.25f, 1.25f)
            .Over(0.6f).With(Ease.InOutSine).PingPong();

    private static void Spark(SceneObject spark)
    {
        spark.Picture("Glow", Art.Effects.Glow).Sized(130).Tinted(Kit.Gold);
        spark.Picture("Star", Art.Effects.Star).Sized(56).Add(new SteadyTurn(degreesPerSecond: 540));
    }
}
