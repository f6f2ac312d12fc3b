/*
 * Spawns copies from a routine started in OnStart, each at a random x and y within the limits and
 * at the owner's depth. Num counts down as it goes, so the default 20 take about a second.
 */
namespace Wobblix;

/// <summary>Scatters copies of some effects over an area, one after the other.</summary>
public sealed class EffectInstance : Script
{
    private const int KindsUsed = 4;
    private const float Interval = 0.05f;

    public required Template[] Effects { get; init; }
    public required (float From, float To) randomXLimits { get; init; }
    public required (float From, float To) randomYLimits { get; init; }

    /// <summary>The copies still to make.</summary>
    public int Num { get; set; } = 20;

    protected override void OnStart() => Run(Scatter());

    private IEnumerator<Wait> Scatter()
    {
        // An empty list of effects ends the routine at once and leaves Num untouched.
        while (Num > 0 && Effects.Length > 0)
        {
            // Only the first four entries can be drawn: six effects give indices 0 to 3, two give
            // 0 or 1.
            Template effect = Effects[Chance.Between(0, Math.Min(KindsUsed, Effects.Length))];
            float x = Chance.Between(randomXLimits.From, randomXLimits.To);
            float y = Chance.Between(randomYLimits.From, randomYLimits.To);
            effect.Spawn(new Vector3(x, y, Owner.Position.Z)).Show();
            Num--;
            yield return Wait.Seconds(Interval);
        }
    }
}
