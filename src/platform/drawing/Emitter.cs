/*
 * Works out the particles afresh in each Draw from the clock, the start time and a seed, the last
 * two set by Restart. Draw finds which particles are alive and how old they are, and DrawParticle
 * turns that into a picture through repeated calls of Roll. The same dice repeat the same rolls in
 * every frame, which keeps a particle on its path.
 */
namespace Wobblix.Platform;

/// <summary>
/// Plays a spray each time its object is shown. A particle's place follows from its number and its age, so particles
/// keep no state and cost nothing until they are drawn.
/// </summary>
public sealed class Emitter(Spray spray) : Visual
{
    private const float FadeOutShare = 0.35f;
    private const float FadeInShare = 0.15f;

    private double startTime;
    private int seed;

    public Spray Spray { get; set; } = spray;

    /// <summary>From the start until the last particle has gone.</summary>
    public float Seconds => Spray.Duration + Spray.Lifetime;

    public override Box Extent
    {
        get
        {
            // The farthest flight is speed × time plus gravity × time² / 2: with 3, 2 and a
            // lifetime of 2 that is 10, allowed for on both sides.
            float flight = (Spray.Speed.Max + (MathF.Abs(Spray.Gravity) * Spray.Lifetime / 2)) * Spray.Lifetime;
            return Box.Around(Vector2.Zero, Spray.Area + new Vector2(2 * flight) + (Spray.Pictures[0].Size * Spray.Size.Max));
        }
    }

    public void Restart() => (startTime, seed) = (Clock.Seconds, Chance.ParticleSeed());

    protected internal override void OnShow() => Restart();

    protected internal override void Draw(Painter painter)
    {
        painter.Glows = Spray.Glows;
        float births = Spray.Loops ? Spray.Lifetime : Spray.Duration;
        for (int i = 0; i < Spray.Count; i++)
        {
            // The whole part counts finished lives and the fraction is the present age. With 4
            // looping particles of 2 s, number 1 is born at 0.5 s; at 5 s it has 2.25, so it is a
            // quarter into its third life and rolls from seed + 9.
            double lives = (Clock.Seconds - startTime - (births * i / Spray.Count)) / Spray.Lifetime;
            if (lives >= 0 && (lives < 1 || Spray.Loops))
            {
                DrawParticle(painter, (uint)(seed + i + ((int)lives * Spray.Count)), (float)(lives % 1));
            }
        }
    }

    /// <summary>
    /// Stays below 1, as a 24-bit number is divided by 2 to the 24th, so a roll times an array's
    /// length is a valid index.
    /// </summary>
    private static float Roll(ref uint state)
    {
        state = (state * 747796405) + 2891336453;
        uint mixed = (state ^ (state >> 15)) * 2246822519;
        return ((mixed ^ (mixed >> 13)) >> 8) / 16777216f;
    }

    private void DrawParticle(Painter painter, uint dice, float life)
    {
        float age = life * Spray.Lifetime;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Spray.Direction + ((Roll(ref dice) - 0.5f) * Spray.Spread)));
        float speed = float.Lerp(Spray.Speed.Min, Spray.Speed.Max, Roll(ref dice));
        // Drag makes the distance level off at speed / Drag; without drag the plain age avoids a
        // division by 0.
        float flown = speed * (Spray.Drag > 0 ? (1 - MathF.Exp(-Spray.Drag * age)) / Spray.Drag : age);
        Vector2 birthplace = new Vector2(Roll(ref dice) - 0.5f, Roll(ref dice) - 0.5f) * Spray.Area;
        Vector2 place = birthplace + new Vector2(cos * flown, (sin * flown) - (Spray.Gravity * age * age / 2));

        Picture picture = Spray.Pictures[(int)(Roll(ref dice) * Spray.Pictures.Length)];
        float size = float.Lerp(Spray.Size.Min, Spray.Size.Max, Roll(ref dice)) * float.Lerp(1, Spray.Growth, life);
        float angle = Spray.Spin == 0 ? 0 : (Roll(ref dice) * 360) + (((Roll(ref dice) * 2) - 1) * Spray.Spin * age);
        float opacity = Math.Min(Math.Min(1, (1 - life) / FadeOutShare), Spray.Loops ? life / FadeInShare : 1);
        Colour tint = Spray.Tints[(int)(Roll(ref dice) * Spray.Tints.Length)];
        painter.DrawTurned(picture, place, picture.Size * size, angle, tint.Faded(opacity));
    }
}
