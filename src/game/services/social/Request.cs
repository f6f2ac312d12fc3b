namespace Wobblix;

/// <summary>One row of the requests popup.</summary>
public sealed class Request : Script
{
    public required Label NameText { get; init; }

    public required Label InfoText { get; init; }

    public required Sprite ProfilePic { get; init; }

    public bool IsSelected { get; private set; }

    /// <summary>It stands on the tab of asks, not that of gifts.</summary>
    public bool IsExistedToSent { get; set; }

    public string UserID { get; set; } = "";

    public string RequestID { get; set; } = "";

    /// <summary>Puts the request on the lists that the send or accept button works through, or takes it off them.</summary>
    public void Select(bool isSelected)
    {
        IsSelected = isSelected;
        List<string> senders = IsExistedToSent ? FBMainMenu.SendLifeIds : FBMainMenu.AcceptLifeIds;
        List<string> requests = IsExistedToSent ? FBMainMenu.SendRequestIds : FBMainMenu.AcceptRequestIds;
        if (isSelected)
        {
            senders.Add(UserID);
            requests.Add(RequestID);
        }
        else
        {
            senders.Remove(UserID);
            requests.Remove(RequestID);
        }
    }
}
