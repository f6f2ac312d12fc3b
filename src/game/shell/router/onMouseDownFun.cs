namespace Wobblix;

/// <summary>The click router: the name of the object that carries it decides what a press does.</summary>
public sealed partial class onMouseDownFun : PressButton
{
    private const float GentlePunch = 0.1f;

    /// <summary>The booster slot whose plus button was pressed last.</summary>
    public static string clickBtName { get; set; } = "";

    /// <summary>The running level is being given up: no continue is offered, and no leftovers are played out.</summary>
    public static bool EndCLick { get; set; }

    protected override float PunchAmount =>
        Owner.Name is "TR_Play" or "Menu_Play" or "ACH BT" or "Leader Button" or "G_signin" ? GentlePunch : base.PunchAmount;

    protected override bool Repeats => Owner.Name is "Spin_Plus" or "Spin_Minus";

    public override void AfterClick()
    {
        // TODO
    }

    /// <summary>Clears what the last attempt left in the level record, before the level is read again.</summary>
    public static void Resettarget()
    {
        // TODO
    }

    protected override void OnWake() => FadeImage.Lift();
}
