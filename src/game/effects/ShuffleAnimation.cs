namespace Wobblix;

public sealed class ShuffleAnimation : Script
{
    public static ShuffleAnimation Instance => new(); // TODO

    public void Reset() { } // TODO

    public void hideShuffleObject() { } // TODO

    public IEnumerator<Wait> PlayAnim()
    {
        yield break; // TODO
    }
}
