namespace Wobblix;

/// <summary>Removes a particle effect once it has played. A pooled one thereby goes back to its pool.</summary>
public sealed class Lifespan : Script
{
    protected override void OnShow() => After(Owner.Get<Emitter>().Seconds, Owner.Destroy);
}
