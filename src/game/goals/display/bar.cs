namespace Wobblix;

/// <summary>The score bar and its three stars. The fill and the stars belong to the level, not to one of its boards.</summary>
public sealed class bar : Script
{
    public const string FillName = "P_bar";

    /// <summary>The greatest fill, in bar units.</summary>
    public const float Full = 62;

    /// <summary>The fill's picture has a progress of <see cref="barDisplay"/> divided by this.</summary>
    public const float UnitsPerProgress = 124;

    private const float StarScaleval = 1;
    private const float BeforeScaleval = 5;
    private const float GlowScale = 3;
    private const int StarClip = 1;

    /// <summary>The star that settled last, on which the glow flashes.</summary>
    private int index;

    /// <summary>The fills at which the stars light.</summary>
    public static IReadOnlyList<float> StarMarks { get; } = [15, 35, 60];

    /// <summary>The fill, from 0 to <see cref="Full"/>.</summary>
    public static float barDisplay { get; set; }

    public static int StarCount { get; set; }
    public static bar obj { get; private set; } = null!;
    public static SceneObject bars { get; private set; } = null!;
    public static Sprite BarMaterial => bars.Sprite;

    public required SceneObject[] Stars { get; init; }
    public required SceneObject[] starposi { get; init; }
    public required SceneObject YellowCircle { get; init; }

    public void ShowOneStar() => ShowStar(0, OneStar);

    public void ShowTwoStar() => ShowStar(1, TwoStar);

    public void ShowThreeStar() => ShowStar(2, ThreeStar);

    public IEnumerator<Wait> showScaleEffect(float waitTime, SceneObject target)
    {
        yield return Wait.Seconds(waitTime);
        Tween.Punch(target, 0.5f, -0.5f);
    }

    protected override void OnWake()
    {
        obj = this;
        bars = Owner.Find(FillName)!;
        (barDisplay, StarCount, BarMaterial.Progress) = (0, 0, 0);
        YellowCircle.Scale = Vector3.Zero;
    }

    private void ShowStar(int star, Action settle)
    {
        RPlayer.obj.PlayClip(StarClip);
        StarCount = star + 1;
        Tween.Scale(Stars[star], new Vector3(BeforeScaleval)).Over(0.3f).Then(settle);
    }

    private void OneStar() => Settle(0);

    private void TwoStar() => Settle(1);

    private void ThreeStar() => Settle(2);

    private void Settle(int star)
    {
        Tween.MoveLocal(Stars[star], starposi[star].LocalPosition);
        Tween.Scale(Stars[star], new Vector3(StarScaleval));
        index = star;
        After(1.1f, YellowCir);
    }

    private void YellowCir()
    {
        YellowCircle.Position = Stars[index].Position;
        Tween.Scale(YellowCircle, new Vector3(GlowScale)).Over(0.5f);
        Tween.Scale(YellowCircle, Vector3.Zero).Over(0.5f).After(0.5f);
    }
}
