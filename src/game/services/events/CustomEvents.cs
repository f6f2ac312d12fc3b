namespace Wobblix;

/// <summary>A kind of event that keeps the names of the event types.</summary>
public sealed class CustomEvents(string type) : CustomEvent(type)
{
    public const string event01 = "testevent";
}
