namespace Wobblix;

/// <summary>One subscription: an object, which is also its identity, and the name of the method to call on it.</summary>
public sealed record EventListener(SceneObject listener, string function);
