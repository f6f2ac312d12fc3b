namespace Wobblix;

/// <summary>What the <see cref="EventManager"/> delivers.</summary>
public class CustomEvent(string type)
{
    public string type { get; set; } = type;

    public Dictionary<object, object?> arguments { get; } = [];
}
