/*
 * Plays the reward as one timed routine, ShowEffect, which has to be run by a caller; nothing here
 * starts it. The routine shows and hides the parts in order and sets shouldRotate, which OnStep
 * reads to turn the wheel. Its waits add up to about 1.9 seconds after the first step.
 */
namespace Wobblix;

/// <summary>A reward: a popup bounces in over a turning wheel, while gems burst out and are pulled back.</summary>
public sealed class CrumbletonEffect : Script
{
    private const int RewardClip = 8;
    private const int RewardDelay = 1000;
    private const float Beat = 0.3f;
    private const float ShortBeat = 0.2f;

    private bool shouldRotate;

    public static CrumbletonEffect Instance { get; private set; } = null!;

    public required SceneObject EffectWheel { get; init; }
    public required SceneObject Popup { get; init; }
    public required SceneObject[] Gems { get; init; }
    public required SceneObject ParticlesCrumbleton { get; init; }

    /// <summary>Degrees a step.</summary>
    public float Speed { get; init; }

    public IEnumerator<Wait> ShowEffect()
    {
        yield return Wait.NextStep;
        Tween.FadeFrom(EffectWheel, 0.3f).Over(Beat);
        EffectWheel.Show();
        shouldRotate = true;

        yield return Wait.Seconds(ShortBeat);
        RPlayer.obj.PlaySource5Clip(RewardClip, RewardDelay);
        // The popup grows from 80 percent of its present scale, so a scale of 1 starts at 0.8.
        Tween.ScaleFrom(Popup, Popup.Scale * 0.8f).With(Ease.OutElastic);
        Popup.Show();
        ParticlesCrumbleton.Show();

        yield return Wait.Seconds(Beat);
        foreach (SceneObject gem in Gems)
        {
            // Each gem starts at its parent's origin and flies out to the place where it was laid
            // out.
            Tween.MoveLocalFrom(gem, 0, 0, 0).Over(Beat).With(Ease.OutSine);
            gem.Show();
        }

        yield return Wait.Seconds(1);
        Array.ForEach(Gems, gem => Tween.MoveLocal(gem, Vector3.Zero).Over(Beat).With(Ease.OutSine));

        // Shorter than the 0.3 second pull, so the gems are hidden just before they reach the
        // origin.
        yield return Wait.Seconds(ShortBeat);
        Array.ForEach(Gems, gem => gem.Hide());
        ParticlesCrumbleton.Hide();
        Tween.Scale(Popup, Vector3.Zero).Over(Beat);
        Tween.Fade(EffectWheel, 0).Over(Beat);

        yield return Wait.Seconds(ShortBeat);
        // Stops the turning together with hiding the wheel, so OnStep does no more work on it.
        shouldRotate = false;
        EffectWheel.Hide();
    }

    protected override void OnStart() => Instance = this;

    protected override void OnStep()
    {
        if (shouldRotate)
        {
            EffectWheel.Angle += Speed;
        }
    }
}
