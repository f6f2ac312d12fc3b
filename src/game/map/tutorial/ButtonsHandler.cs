/*
 * Handles presses of the tutorial's OK button and animates the overlay's parts. OnClick shrinks
 * the parts and schedules okBtnClickEvent, which either closes the overlay or advances the step
 * and asks for the next message. Progress lives in the static NewUserHelp.CurrenthelpNumber, so
 * both halves of a press, and Level3help, work on the same number.
 */
namespace Wobblix;

/// <summary>The OK button of the tutorial's overlay.</summary>
public sealed class ButtonsHandler : Script
{
    public const string OkName = "okBtn";

    private const float ShrinkTime = 0.4f;
    private const float FaintArrow = 0.3f;

    /// <summary>
    /// Steps at which OK closes the overlay instead of advancing. A press at 0 moves to 1 and shows
    /// a message; the press at 1 closes.
    /// </summary>
    private static readonly int[] ClosingSteps = [1, 7, 11, 17, 19, 21, 23, 25];

    public static ButtonsHandler mee { get; private set; } = null!;

    public GameManager gm => MtkUtils.gm;

    private static NewUserHelp Tutorial => NewUserHelp.mee;

    /// <summary>The second half of a press: the next step, or the end of the overlay.</summary>
    public void okBtnClickEvent()
    {
        if (ClosingSteps.Contains(NewUserHelp.CurrenthelpNumber))
        {
            Tutorial.CloseOverlay();
            return;
        }

        if (NewUserHelp.CurrenthelpNumber != NewUserHelp.Finished)
        {
            // The increment sits inside the logged text, so removing this line would also stop the
            // steps from advancing.
            Log.Info($"increase Help Number{++NewUserHelp.CurrenthelpNumber}");
        }

        Tutorial.ShowNextMessage();
    }

    /// <summary>Shows the overlay with a general tip in the middle of the screen.</summary>
    public void Level3help()
    {
        Tutorial.ShowGeneralTip();
        Enlarge(Tutorial.messagebox, new Vector3(0, 0, -5.721752f));
        Enlarge(Tutorial.okbtn, new Vector3(0, -6, -8));
        // With Finished set, a later press does not raise the number.
        NewUserHelp.CurrenthelpNumber = NewUserHelp.Finished;

        static void Enlarge(SceneObject part, Vector3 place)
        {
            part.Position = place;
            Tween.Scale(part, new Vector3(NewUserHelp.FullScale));
        }
    }

    /// <summary>After a second, keeps sliding the arrow along the axes "x" or "y". Along one alone, it also fades.</summary>
    public void LoopArrow(string direction, string direction2, float val, float val2)
    {
        // Ends an earlier loop first, so that two do not drive the arrow together.
        StopRoutines();
        Run(Loop());

        IEnumerator<Wait> Loop()
        {
            yield return Wait.Seconds(1);
            Tween.MoveBy(Tutorial.arrowdirection, Along("x"), Along("y")).Linear().Loop();
            if (direction2 == "")
            {
                Tween.Fade(Tutorial.arrowdirection, FaintArrow).Loop();
            }
        }

        // Adds the amounts whose axis matches: ("x", "", 2, 0) gives 2 along x and 0 along y.
        float Along(string axis) => (direction == axis ? val : 0) + (direction2 == axis ? val2 : 0);
    }

    public void stopArrowLoop()
    {
        // Stopping the routine covers a loop still in its one-second wait; StopAll covers tweens
        // already running, which may leave the alpha part-way.
        StopRoutines();
        Tween.StopAll(Tutorial.arrowdirection);
        Tutorial.arrowdirection.Alpha = FaintArrow;
    }

    public void callnewmessage() { }

    public void arrangeFrame(Vector3 Pos, int rot) { }

    protected override void OnWake() => mee = this;

    protected override void OnClick()
    {
        if (Owner.Name != OkName)
        {
            return;
        }

        FBMainMenu.Instance.makeGamePause();
        Shrink(Tutorial.arrowdirection).After(0.2f);
        Shrink(Tutorial.messagebox).After(0.2f);
        Shrink(Owner);
        Tween.Punch(Owner, 0.3f, 0.3f).Over(0.3f);
        After(NewUserHelp.CurrenthelpNumber == 0 ? 0.6f : 0.5f, okBtnClickEvent);
        Tutorial.frame1.Hide();
    }

    private static Tween Shrink(SceneObject part) => Tween.Scale(part, 0, 0).Over(ShrinkTime).With(Ease.InBack);
}
