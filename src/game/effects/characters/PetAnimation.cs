namespace Wobblix;

/// <summary>Shows the level's background, and lets the two pets take turns in front of it.</summary>
public sealed class PetAnimation : Script
{
    private const int LastBackground = 8;
    private const float PauseSeconds = 4;
    private const int CallClip = 0;
    private const int CallDelay = 1000;

    public static PetAnimation obj { get; private set; } = null!;

    /// <summary>The level's background, counted from 1; 0 for none.</summary>
    public static int Bgindex { get; set; }

    public required MotionPlayer Pet_One { get; init; }
    public required MotionPlayer Pet_Two { get; init; }
    public required SceneObject[] Bgs { get; init; }

    /// <summary>What a level without a background is played on.</summary>
    public SceneObject? Plain { get; init; }

    public void ShowPetAnim()
    {
        RPlayer.obj.PlaySource3Clip(CallClip, CallDelay, "");
        (AfterAnimation.num == 1 ? Pet_One : Pet_Two).Enabled = true;
    }

    public void HidePet()
    {
        Pet_One.Enabled = Pet_Two.Enabled = false;
        After(PauseSeconds, ShowPetAnim);
    }

    protected override void OnStart()
    {
        obj = this;
        Pet_Two.Enabled = false;
        Bgindex = Math.Min(Bgindex, LastBackground);
        SceneObject? chosen = Bgs.ElementAtOrDefault(Bgindex - 1);
        Array.ForEach(Bgs, background => background.Active = background == chosen);
        Plain?.Active = chosen is null;
    }
}
