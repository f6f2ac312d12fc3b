namespace Wobblix;

/// <summary>Dims and brightens its object. Several with different delays pulse in turn.</summary>
public sealed class NewLoadingAnim : Script
{
    private const float Dim = 0.2f;
    private const float Beat = 0.5f;

    public float Delay { get; init; }

    public void AnimIt() => DimAfter(Delay);

    public void onCompleteFun() => Tween.Fade(Owner, 1).Over(Beat).After(Beat).Then(AnimIt2);

    public void AnimIt2() => DimAfter(Beat);

    protected override void OnShow() => AnimIt();

    // A held fade would go on beside the chain that the next showing begins.
    protected override void OnHide() => Tween.StopAll(Owner);

    private void DimAfter(float delay) => Tween.Fade(Owner, Dim).Over(Beat).After(delay).Then(onCompleteFun);
}
