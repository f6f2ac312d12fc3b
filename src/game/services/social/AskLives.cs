namespace Wobblix;

/// <summary>The friends popup's button that asks the ticked friends for lives.</summary>
public sealed class AskLives : Script
{
    public static event Action? AskLifeEvent;

    protected override void OnClick() => AskLifeEvent?.Invoke();
}
