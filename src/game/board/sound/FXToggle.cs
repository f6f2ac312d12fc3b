/*
 * Finds the game panel's AudioPlayer and four named buttons on waking, then shows the buttons that
 * match its switches. slaveClick changes a switch and calls setDefaultOptions again to redraw; if
 * the player or a button was not found, clicks do nothing.
 */
namespace Wobblix;

/// <summary>
/// Optional switches for the board's effects and music. Of each pair of buttons, the one for the present state shows.
/// </summary>
public sealed class FXToggle : Script
{
    private static readonly string[] ButtonNames = ["FX Button on", "FX Button off", "Music Button on", "Music Button off"];

    private SceneObject[] buttons = [];
    private AudioPlayer? ap;

    public bool isScriptBroken => ap is null || buttons.Length < ButtonNames.Length;

    public void initMe()
    {
        ap = Scenes.Root.Find(MtkUtils.gmPanelName)?.TryGet<AudioPlayer>();
        // OfType drops the buttons that were not found, so a short array marks a missing one. The
        // order of ButtonNames must hold, since setDefaultOptions takes them by position.
        buttons = [.. ButtonNames.Select(name => Scenes.Root.Find(name, includeInactive: true)).OfType<SceneObject>()];
        if (isScriptBroken)
        {
            Log.Error(ap is null
                ? "Cannot find game manager script! revise the FXtoggle script!"
                : "You changed the \"Sound Button\" game object! revise the FXtoggle script!");
        }

        setDefaultOptions();
    }

    public void setDefaultOptions()
    {
        if (ap is not null && buttons is [var fxOn, var fxOff, var musicOn, var musicOff])
        {
            (fxOn.Active, fxOff.Active) = (ap.enableSoundFX, !ap.enableSoundFX);
            (musicOn.Active, musicOff.Active) = ap.bgm.Length > 0 ? (ap.enableMusic, !ap.enableMusic) : (false, false);
        }
    }

    public void slaveClick(soundButtonType button)
    {
        if (isScriptBroken)
        {
            return;
        }

        if (button is soundButtonType.FX_ON or soundButtonType.FX_OFF)
        {
            // The button pressed shows the present state, so pressing FX_ON turns effects off.
            ap!.enableSoundFX = button == soundButtonType.FX_OFF;
        }
        else
        {
            ap!.toggleBGM();
        }

        setDefaultOptions();
    }

    protected override void OnWake() => initMe();
}
