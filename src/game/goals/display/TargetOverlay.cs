namespace Wobblix;

/// <summary>The board that drops in at the start of a level and says what it asks for.</summary>
public sealed class TargetOverlay : Script
{
    /// <summary>Where the board waits, above the screen.</summary>
    public const float AwayY = 40;

    private const float gapBetween = 2.5f;
    private const int FullSizeGoals = 5;
    private const float SentenceAboveIcons = -0.5f;
    private const float SentenceAlone = -2.3f;

    public required SceneObject HintTargetHolder { get; init; }
    public required SceneObject TargetTint { get; init; }

    /// <summary>The figure that presents the goals.</summary>
    public required SceneObject Goal_Char { get; init; }

    /// <summary>The middle of the row of goals.</summary>
    public required SceneObject Row { get; init; }

    public required Template textHolder2 { get; init; }

    /// <summary>The sentence.</summary>
    public required Label collectTargetTxt { get; init; }

    /// <summary>Tells who the bear of a rescue level is.</summary>
    public required SceneObject RescueStory { get; init; }

    /// <summary>Fills the board of a level that asks for points alone.</summary>
    public required SceneObject Garnish { get; init; }

    public void Enter()
    {
        TargetTint.Alpha = 0;
        Tween.Fade(TargetTint, 1).Over(0.1f);
        Tween.MoveLocal(HintTargetHolder, y: 0).After(1);
        Tween.MoveLocal(Goal_Char, y: -1.95f, z: -3.5f).After(1).With(Ease.OutQuad);
    }

    public void Present(List<GoalSign> goals, string sentence)
    {
        RescueStory.Active = DennLevelParserXML.isanimalRescueGame;
        Garnish.Active = goals.Count == 0;
        collectTargetTxt.Text = sentence;
        collectTargetTxt.Owner.PlaceLocal(y: goals.Count > 0 ? SentenceAboveIcons : SentenceAlone);

        // A long row is drawn smaller and comes in faster, so that all of it is seen before the board leaves.
        float squeeze = Math.Min(1, (float)FullSizeGoals / goals.Count);
        Row.Scaled(squeeze);
        foreach ((int index, GoalSign goal) in goals.Index())
        {
            SceneObject place = Row.Child("Goal");
            place.PlaceLocal(x: gapBetween * (index - ((goals.Count - 1) / 2f)));
            SceneObject icon = goal.ShowOn(place, textHolder2).Icon;
            float delay = 1.3f + (0.3f * squeeze * index);
            Tween.FadeFrom(icon, 0).After(delay);
            Tween.MoveLocalFrom(icon, y: -5).After(delay);
        }
    }

    public void Leave()
    {
        Tween.MoveLocal(HintTargetHolder, y: AwayY).Over(1.5f);
        Tween.Fade(TargetTint, 0).Over(0.1f).After(0.3f);
        Tween.Scale(TargetTint, 0, 0).After(0.5f);
    }

    // The quit board can open over this one, and clears the pause when it closes.
    protected override void OnStep() => GameManager.gamePaused = true;
}
