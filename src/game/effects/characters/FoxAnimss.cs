namespace Wobblix;

/// <summary>Keeps the caged fox busy until it is rescued.</summary>
public sealed class FoxAnimss : Script
{
    public const string Parameter = "fox_anim";
    public const int IdleMotions = 4;
    public const int Rescued = 5;
    public const int Hit = 8;

    private const int FirstIdle = 2;
    private const float FirstIdleSeconds = 8;
    private const float IdleSeconds = 10;

    public static FoxAnimss mee { get; private set; } = null!;

    /// <summary>This level's fox is free.</summary>
    public static bool StopAnimating { get; set; }

    public static bool PlayHittingAnim { get; set; }

    /// <summary>Hidden when the fox starts.</summary>
    public SceneObject? parentObj { get; init; }

    /// <summary>The last idle motion that was drawn.</summary>
    public int randomNumm { get; private set; }

    public void changeAnim()
    {
        if (StopAnimating)
        {
            return;
        }

        randomNumm = Chance.Between(0, IdleMotions);
        Owner.Get<MotionPlayer>().Set(Parameter, randomNumm);

        // Every settled board calls this too, and must not add one more chain of changes.
        Cancel(changeAnim);
        After(IdleSeconds, changeAnim);
    }

    protected override void OnWake() => mee = this;

    protected override void OnStart()
    {
        StopAnimating = false;
        parentObj?.Hide();
        Owner.Get<MotionPlayer>().Set(Parameter, FirstIdle);
        After(FirstIdleSeconds, changeAnim);
    }
}
