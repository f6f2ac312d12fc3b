namespace Wobblix;

/// <summary>Counts presses of the pointer: the list grows by one for each, and its first element is their number.</summary>
public sealed class testing1 : Script
{
    public List<int> _list { get; } = new(capacity: 5);

    protected override void OnStep()
    {
        if (Pointer.WentDown)
        {
            _list.Add(0);
            _list[0]++;
        }
    }
}
