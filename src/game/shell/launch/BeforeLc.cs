namespace Wobblix;

/// <summary>Frees memory when it wakes, so that no collection interrupts the level-complete screen.</summary>
public sealed class BeforeLc : Script
{
    protected override void OnWake() => Device.ReleaseMemory();
}
