/*
 * Turns an object's callbacks into lines such as "A wakes", whose order tests compare; steps are
 * only counted, so they neither fill the diary nor allocate.
 */
namespace Wobblix.Tests;

/// <summary>Writes its callbacks into a diary.</summary>
internal sealed class Witness(Action<string> write) : Script
{
    public int Steps { get; private set; }

    protected override void OnWake() => write($"{Owner} wakes");

    protected override void OnStart() => write($"{Owner} starts");

    protected override void OnStep() => Steps++;

    protected override void OnDestroy() => write($"{Owner} ends");

    protected override void OnPointerEnter() => write($"{Owner} entered");

    protected override void OnClick() => write($"{Owner} clicked");
}
