namespace Wobblix.Platform;

/// <summary>What the player did since the last step, in order, so that no quick click is lost.</summary>
public interface IInputSource
{
    bool TryTake(out InputEvent input);
}
