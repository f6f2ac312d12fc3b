namespace Wobblix;

/// <summary>The button that turns a page of the tutorial.</summary>
public sealed class HelpContinue : Script
{
    protected override void OnClick()
    {
        RPlayer.PlayClick();
        HelpManager.Instance.HideHelpPopup();
        Tween.Punch(Owner, 0.1f, 0.1f).Over(0.5f);
    }
}
