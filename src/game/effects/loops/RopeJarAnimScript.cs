/*
 * Keeps a swing going by having each finished turn start the opposite one. OnStart picks the pair:
 * onComp1 and onComp2 for the wide swing, using axis and time, or onComp3 and onComp4 for the
 * given angles, using moveaxis and movetime.
 */
namespace Wobblix;

/// <summary>Swings something that hangs on a rope: wide, or with <see cref="ismoveto"/> between two given angles.</summary>
public sealed class RopeJarAnimScript : Script
{
    private const float WideSwing = 80;

    public float time { get; init; } = 1;
    public string axis { get; init; } = "z";
    public bool ismoveto { get; init; }
    public string moveaxis { get; init; } = "z";
    public float movefrom { get; init; }
    public float moveto { get; init; }
    public float movetime { get; init; }

    public void onComp1() => Swing(axis, WideSwing, time, onComp2);

    /// <summary>
    /// From rest at 0 the first leg covers 80 degrees; later legs cover 160 in the same time.
    /// </summary>
    public void onComp2() => Swing(axis, -WideSwing, time, onComp1);

    public void onComp3() => Swing(moveaxis, movefrom, movetime, onComp4);

    public void onComp4() => Swing(moveaxis, moveto, movetime, onComp3);

    protected override void OnStart()
    {
        if (ismoveto)
        {
            Swing(moveaxis, movefrom, movetime, onComp3);
        }
        else
        {
            onComp2();
        }
    }

    /// <summary>
    /// Matches lower-case names only: "z" yields null, null and the angle, while "Z" yields three
    /// nulls.
    /// </summary>
    private void Swing(string about, float angle, float seconds, Action next) =>
        Tween.Turn(Owner, x: about == "x" ? angle : null, y: about == "y" ? angle : null, z: about == "z" ? angle : null)
            .Over(seconds).With(Ease.InOutQuad).Then(next);
}
