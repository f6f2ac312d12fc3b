/*
 * Finds the FXToggle on the "Sound Buttons" object at wake-up and hands it the value of IamA on a
 * click; if none was found, clicks do nothing.
 */
namespace Wobblix;

/// <summary>One of the buttons of an <see cref="FXToggle"/>.</summary>
public sealed class FXTracker : Script
{
    private FXToggle? myMaster;

    public soundButtonType IamA { get; init; }

    protected override void OnWake()
    {
        myMaster = Scenes.Root.Find("Sound Buttons")?.TryGet<FXToggle>();
        if (myMaster is null)
        {
            Log.Error("You changed the \"Sound Button\" game object! revise the FXTracker script!");
        }
    }

    protected override void OnClick() => myMaster?.slaveClick(IamA);
}
