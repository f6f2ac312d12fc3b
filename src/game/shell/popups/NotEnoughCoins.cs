namespace Wobblix;

/// <summary>The message at which every purchase ends that the player cannot pay for. It serves all scenes.</summary>
public sealed class NotEnoughCoins : Script
{
    private Action? whenDismissed;

    public static NotEnoughCoins obj { get; private set; } = null!;

    public static bool IsShowing => obj.Exists() && obj.Owner.Active;

    public required SceneObject Box { get; init; }

    /// <param name="dismissed">Called when the player closes the message.</param>
    public static void Show(Action? dismissed = null)
    {
        obj.whenDismissed = dismissed;
        obj.Owner.Show();
        Tween.Punch(obj.Box, 0.25f, -0.25f).Over(0.6f);
    }

    /// <summary>Closes the message, if it is up, and goes back to where it came from.</summary>
    public static void Dismiss()
    {
        Action? dismissed = obj?.whenDismissed;
        Withdraw();
        dismissed?.Invoke();
    }

    /// <summary>Closes the message, if it is up, when there is nothing left to go back to.</summary>
    public static void Withdraw()
    {
        if (IsShowing)
        {
            obj.whenDismissed = null;
            obj.Owner.Hide();
        }
    }

    protected override void OnWake()
    {
        obj = this;
        Owner.KeepAcrossScenes();
        Owner.Hide();
    }

    protected override void OnSceneLoaded() => Withdraw();
}
