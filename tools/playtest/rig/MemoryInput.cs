/*
 * Hands queued input events to the game in the order they were sent.
 */
namespace Wobblix.Playtest;

internal sealed class MemoryInput : Queue<InputEvent>, IInputSource
{
    public bool TryTake(out InputEvent input) => TryDequeue(out input);
}
