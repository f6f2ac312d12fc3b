namespace Wobblix;

/// <summary>For the sound services that make themselves on first use.</summary>
internal static class LoneScript
{
    /// <summary>The registered script; else the scene's; else a new one, on an object named after its class.</summary>
    public static T Obtain<T>(ref T? registered)
        where T : Script, new() =>
        registered.Exists() ? registered : registered = Scenes.World.Find<T>() ?? Scenes.Root.Child(typeof(T).Name).Add(new T());

    public static Speaker SpeakerOf(SceneObject owner) => owner.TryGet<Speaker>() ?? owner.Add(new Speaker());
}
