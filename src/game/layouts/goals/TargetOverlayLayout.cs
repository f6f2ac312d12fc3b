/*
 * Builds the goal board at its waiting place and hands its moving and changing parts to a
 * TargetOverlay script, which Build returns. The tint and the screen-wide hit box stay put, while
 * the board, chef, garnish and goal sheet hang under one holder and so travel together. The
 * sentence and the amounts start empty, and the row of goals starts bare.
 */
namespace Wobblix;

/// <summary>The board that announces a level's goals, with the chef beside it.</summary>
public static class TargetOverlayLayout
{
    /// <summary>The sheet is enlarged so that the fixed sizes and distances of the goals on it suit the screen.</summary>
    private const float SheetScale = 2.1f;

    public static TargetOverlay Build(SceneObject screen)
    {
        SceneObject overlay = screen.Child("TargetOverlay", z: LevelDepth.TargetOverlay);
        overlay.Add(new HitBox(Screen.Width, Screen.Height));
        SceneObject tint = overlay.Overlay("TargetTint", opacity: 0.55f);
        SceneObject holder = overlay.Child("HintTargetHolder");
        holder.PlaceLocal(y: TargetOverlay.AwayY);
        holder.Dialog("Board", "Target", 1120, 620);
        // Owner leads from the label back to its object, so the bear hangs under the story and
        // shows or hides with it.
        SceneObject story = holder.Text("RescueStory", "A sour gummy bear has caged the fox!", Kit.Body(36), -40, -222).Owner;
        story.Picture("Bear", Art.Characters.GummyBear, 450, 50);
        SceneObject garnish = Garnish(holder.Child("Garnish"));
        SceneObject sheet = holder.Child("Sheet", y: 180).FullSizeAt(SheetScale);
        // The outer object fixes the chef's place. Goal_Char starts 700 below it and arrives there
        // when its own y becomes 0.
        SceneObject chef = holder.Child("ChefPlace", -680, -130).Child("Goal_Char", y: -700);
        Mascot.Build(chef, Mood.Waving);
        return overlay.Add(new TargetOverlay
        {
            HintTargetHolder = holder,
            TargetTint = tint,
            Goal_Char = chef,
            RescueStory = story,
            Garnish = garnish,
            Row = sheet.Child("Goals", y: -235),
            textHolder2 = new Template("Amount", Amount),
            collectTargetTxt = sheet.Text("Sentence", "", Kit.Body(62) with { Fill = Kit.Plum, MaxWidth = 880 }),
        });
    }

    private static SceneObject Garnish(SceneObject garnish)
    {
        for (int side = -1; side <= 1; side++)
        {
            garnish.Picture("Star", Art.Kit.Star, side * 150, side == 0 ? 156 : 140)
                .Sized(side == 0 ? 160 : 124).Turned(side * -14);
        }

        for (int colour = 0; colour < Art.Board.Jelly.Length; colour++)
        {
            // Subtracting 2.5 centres a row of six: colours 0 and 5 stand at -320 and 320. The
            // even colours hop.
            Decor.Jelly(garnish, colour, (colour - 2.5f) * 128, -205, size: 120, hops: colour % 2 == 0);
        }

        return garnish;
    }

    private static void Amount(SceneObject amount)
    {
        amount.PlaceLocal(y: -1.6f);
        amount.Add(new Label("", Kit.Golden(62)));
    }
}
