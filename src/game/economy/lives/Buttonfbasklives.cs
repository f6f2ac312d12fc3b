namespace Wobblix;

/// <summary>The ask-friends button of the lives page. There is no list of friends behind it, so it only logs.</summary>
public sealed class Buttonfbasklives : Script
{
    protected override void OnPress() => Log.Info("kk Show fb friends list here in popup");
}
