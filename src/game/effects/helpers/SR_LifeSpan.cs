/*
 * Ties an effect's lifetime to its animation: showing it sets a flag on the player found at
 * waking, and each step compares the current state's name with LastState. stopAnim clears the flag
 * but leaves removal to that check.
 */
namespace Wobblix;

/// <summary>Starts an effect's motion, and removes the effect once that is complete.</summary>
public sealed class SR_LifeSpan : Script
{
    public const string Parameter = "StartEffect";
    public const string LastState = "Complete";

    private MotionPlayer? player;

    public void stopAnim()
    {
        player?.Set(Parameter, false);
        Log.Info("stop anim");
    }

    protected override void OnWake() => player = Owner.TryGet<MotionPlayer>();

    protected override void OnShow() => player?.Set(Parameter, true);

    protected override void OnStep()
    {
        // Without a player the name is null and never matches, so the object stays.
        if (player?.Current.Name == LastState)
        {
            Owner.Destroy();
        }
    }
}
