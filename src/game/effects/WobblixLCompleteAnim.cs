/*
 * AnimIt plays the show as one routine: entrance, hold, exit, hiding. The tweens run beside it and
 * it does not wait for them to end, so its two fixed waits must outlast their delays and
 * durations. instance is null until OnStart has run.
 */
namespace Wobblix;

/// <summary>The banner that greets a won level: a band unrolls, a word pops in letter by letter, and all leaves again.</summary>
public sealed class WobblixLCompleteAnim : Script
{
    public static WobblixLCompleteAnim instance { get; private set; } = null!;

    /// <summary>The band.</summary>
    public required Sprite bgProgress { get; init; }

    public required SceneObject bg { get; init; }
    public required SceneObject title { get; init; }
    public required SceneObject[] Letters { get; init; }

    /// <summary>The band's progress at the start.</summary>
    public float val { get; init; }

    public IEnumerator<Wait> AnimIt()
    {
        bgProgress.Progress = val;
        bgProgress.Owner.Show();
        bg.Show();
        After(1, showTitle);
        Tween.FadeFrom(bg, 0).With(Ease.InOutQuad);
        RollBand(val, val + 1);
        foreach ((int index, SceneObject letter) in Letters.Index())
        {
            letter.Scaled(1).Show();
            // The third letter begins at 0.5 seconds and ends at 1.2. With more than 16 letters,
            // the last would still be growing when the exit starts at 2.5.
            Bounce(Tween.ScaleFrom(letter, Vector3.Zero), 0.7f, delay: 0.3f + (0.1f * index));
        }

        yield return Wait.Seconds(2.5f);
        RollBand(1, 0);
        // Walks backwards without reordering Letters, so the last letter leaves first and the next
        // run still enters from the front.
        foreach ((int index, SceneObject letter) in Enumerable.Reverse(Letters).Index())
        {
            Bounce(Tween.Scale(letter, Vector3.Zero), 0.5f, delay: 0.3f + (0.05f * index));
        }

        Bounce(Tween.Scale(title, Vector3.Zero), 0.7f, delay: 0.3f);
        Tween.Fade(bg, 0).After(0.3f);
        yield return Wait.Seconds(1.5f);
        bgProgress.Owner.Hide();
        bg.Hide();
        // The fade-out ended at 0, and FadeFrom above names only its start, so the full alpha is
        // put back for the next run.
        bg.Alpha = 1;
    }

    protected override void OnStart()
    {
        instance = this;
        bg.Hide();
    }

    private static void Bounce(Tween tween, float seconds, float delay) => tween.Over(seconds).After(delay).With(Ease.OutBounce);

    private void RollBand(float from, float to) => Tween.Value(Owner, from, to, OnUpdate).After(0.3f).With(Ease.InOutQuad);

    private void OnUpdate(float newVal) => bgProgress.Progress = newVal;

    private void showTitle()
    {
        title.Show();
        Bounce(Tween.ScaleFrom(title, Vector3.Zero), 0.7f, delay: 0.2f);
    }
}
