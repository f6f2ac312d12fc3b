namespace Wobblix;

/// <summary>Sets off a few fireworks each time the wheel's page opens.</summary>
public sealed class EffectInstanceSpinwheel : Script
{
    private const int EffectsPerShowing = 4;

    /// <summary>Only the first three of the effects are drawn from.</summary>
    private const int Choices = 3;

    public required Template[] Effects { get; init; }

    /// <summary>Where each effect goes off.</summary>
    public required SceneObject[] posi { get; init; }

    /// <summary>How many are still to come.</summary>
    public int Num { get; private set; }

    protected override void OnShow()
    {
        Log.Info("haiiiiiiiiiiiiii");
        Run(SetOff());
    }

    private IEnumerator<Wait> SetOff()
    {
        Num = EffectsPerShowing;
        while (Num > 0)
        {
            int choice = Chance.Between(0, Choices);
            Effects[choice].Spawn(parent: posi[choice]);
            Num--;
            yield return Wait.Seconds(0.5f);
        }
    }
}
