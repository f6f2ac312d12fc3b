namespace Wobblix;

/// <summary>A friend's pending request.</summary>
/// <param name="AskingFor">"Life" asks for one; any other text with "Life" in it gives one; one with "Invite" invites.</param>
public sealed record RequestData(string SenderName, string SenderID, string AskingFor, string RequestID)
{
    public bool IsAboutLife => AskingFor.Contains("Life", StringComparison.Ordinal);

    public bool IsAsk => AskingFor == "Life";

    public bool IsInvitation => AskingFor.Contains("Invite", StringComparison.Ordinal);
}
