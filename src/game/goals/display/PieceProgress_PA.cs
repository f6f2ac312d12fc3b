namespace Wobblix;

/// <summary>The icon of a colour goal. It fills as pieces arrive, and when it is full its picture flies to the mascot.</summary>
public sealed class PieceProgress_PA : Script
{
    private const float FlightSeconds = 1.2f;

    /// <summary>The picture has left for the mascot.</summary>
    private bool targElemAnimDone;

    public required Sprite progressSkin { get; init; }

    /// <summary>The sparkle of an arriving piece.</summary>
    public required SceneObject effect { get; init; }

    public required SceneObject tick { get; init; }

    public float total { get; set; }
    public float collected { get; private set; }

    /// <summary>The fill, from 0 to 1, with the pieces that are still on their way.</summary>
    public float Value => collected / total;

    /// <summary>Counts a piece that will arrive after a delay.</summary>
    public void FillIt(float delay, int unused = 0) => Count(collected + 1, delay);

    public void FillComplete() => Count(total, delay: 1);

    protected override void OnWake() => (tick.Alpha, progressSkin.Progress) = (0, 0);

    private void Count(float pieces, float delay)
    {
        if (collected < total)
        {
            collected = pieces;
            Run(Fill(delay));
        }
    }

    private IEnumerator<Wait> Fill(float delay)
    {
        yield return Wait.Seconds(delay);
        progressSkin.Progress = Value;
        if (!effect.Active)
        {
            effect.Show();
            After(1, deactivateIt);
        }

        if (Value >= 1 && !targElemAnimDone)
        {
            targElemAnimDone = true;
            SceneObject picture = progressSkin.Owner;
            Vector3 mascot = PlayAreaController.mee.CharacterPosition;
            PerabolicPath.FollowTarget(picture, MovePath.Perabolic2, mascot, FlightSeconds, picture.Scale * 2);
            After(0.5f, DeactivateMe);
        }
    }

    private void deactivateIt() => effect.Hide();

    /// <summary>Ticks the goal off.</summary>
    private void DeactivateMe()
    {
        Tween.Fade(tick, 1).Over(0.2f);
        PlayAreaController mascot = PlayAreaController.mee;
        mascot.Cancel(mascot.resetAnimToIdle);
        mascot.setAnimation(PlayAreaController.Celebrate, 0, resetToIdle: true);
    }
}
