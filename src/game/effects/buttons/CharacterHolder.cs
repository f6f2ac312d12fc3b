namespace Wobblix;

/// <summary>Starts and stops the <see cref="ButtonAnims"/> of all parts of one character together.</summary>
public abstract class CharacterHolder<TSelf> : Script
    where TSelf : CharacterHolder<TSelf>
{
    /// <summary>The scene's holder of this class, if one is active.</summary>
    public static TSelf? Instance => Scenes.World.Find<TSelf>();

    public List<ButtonAnims> CharacterParts { get; } = [];

    public void StartAnimation() => CharacterParts.ForEach(part => Run(part.StartAnim(0)));

    public void StopAnimation() => CharacterParts.ForEach(part => part.StopAnim());

    protected override void OnStart() => CharacterParts.AddRange(Owner.FindAll<ButtonAnims>());
}
