namespace Wobblix;

/// <summary>Logs the screen's aspect ratio.</summary>
public sealed class changeCamSize : Script
{
    protected override void OnStart() =>
        Log.Info(FormattableString.Invariant($"----aspect ratio::{(float)Screen.Width / Screen.Height}"));
}
