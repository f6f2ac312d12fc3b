/*
 * Carries a request from the pending list to its answer. ShowRequests spawns the popup out of
 * sight, adds a row for each open request and raises RequestPopupEvent, on which Scroll slides it
 * in. Rows tick themselves into two pairs of static lists, one pair for asks and one for gifts,
 * each holding sender ids beside request ids. SendOrAcceptLives works through the pair of the tab
 * on show and records its request ids in RemovedRequestIDS. Answered requests stay in
 * requestsDetails and are filtered out on reading.
 */
namespace Wobblix;

// The popup in which the player answers friends who ask for a life or give one.
public sealed partial class FBMainMenu
{
    /// <summary>
    /// Scroll computes the drag range from the same value, so spacing and range change together.
    /// </summary>
    public const float RequestRowHeight = 1.05f;

    private const int SenderNameLength = 10;

    public static event Action? RequestPopupEvent;

    /// <summary>The senders of the ticked asks.</summary>
    public static List<string> SendLifeIds { get; private set; } = [];

    /// <summary>
    /// Runs parallel to SendLifeIds: Request.Select adds to or removes from both.
    /// </summary>
    public static List<string> SendRequestIds { get; private set; } = [];

    /// <summary>The senders of the ticked gifts.</summary>
    public static List<string> AcceptLifeIds { get; private set; } = [];

    public static List<string> AcceptRequestIds { get; private set; } = [];

    /// <summary>The requests that have been answered.</summary>
    public static List<string> RemovedRequestIDS { get; } = [];

    /// <summary>The tab on show: 0 asks, 1 gifts.</summary>
    public static int ActiveRequestsList { get; set; }

    public required Template RequestRow { get; init; }

    public required Template RequestsPopupTemplate { get; init; }

    /// <summary>What the rows call the gift.</summary>
    public required string ObjectName { get; init; }

    public SceneObject? RequestPopup { get; private set; }

    /// <summary>The pending requests, for a provider to fill.</summary>
    public List<RequestData> requestsDetails { get; } = [];

    /// <summary>The social network's last answer about requests.</summary>
    public string recentFBRequestsResult { get; set; } = "";

    /// <summary>
    /// Evaluated anew at each enumeration, so it reflects requests answered since the last one.
    /// </summary>
    private IEnumerable<RequestData> OpenLifeRequests =>
        requestsDetails.Where(request => request.IsAboutLife && !RemovedRequestIDS.Contains(request.RequestID));

    public void ShowRequests()
    {
        Log.Info("-----------ShowRequests");
        // Must come before the rows are built, because each row ticks itself; ids left from an
        // earlier opening would otherwise be answered again.
        UntickRequests();
        RequestPopup = RequestsPopupTemplate.Spawn(new Vector3(0, Scroll.ParkedY, 0));
        SceneObject[] areas = RequestPopup.Find<TabSelector>()!.ScrollAreas;
        foreach (RequestData request in OpenLifeRequests)
        {
            AddRow(request, areas[request.IsAsk ? 0 : 1]);
        }

        // Raised only once the rows exist, since Scroll counts them to set how far the list can
        // move.
        RequestPopupEvent?.Invoke();
    }

    /// <summary>
    /// With 5 requests, one an invitation and two others answered, this gives 2, or 4 while
    /// recentFBRequestsResult is empty.
    /// </summary>
    public int NoOfRequests() => requestsDetails.Count - RemoveIDsCount();

    public void SendOrAcceptLives()
    {
        if (ActiveRequestsList == 0)
        {
            SendLives();
        }
        else
        {
            AcceptLives();
        }
    }

    public void ShowMessages(SceneObject messagesParent, Template row)
    {
        foreach (RequestData _ in OpenLifeRequests)
        {
            row.Spawn(parent: messagesParent);
        }
    }

    public void DeleteRequest(IEnumerable<string> requestIDs)
    {
        RemovedRequestIDS.AddRange(requestIDs);
        updateFBMessagesText();
    }

    /// <summary>
    /// Assigns new lists, so code must read these properties afresh instead of holding on to a
    /// list.
    /// </summary>
    private static void UntickRequests() => (SendLifeIds, SendRequestIds, AcceptLifeIds, AcceptRequestIds) = ([], [], [], []);

    private static void updateFBMessagesText() => Scenes.World.Find<FBMessageButton>()?.GotMessages();

    /// <summary>How many requests do not count: invitations and, once the social network has reported, answered ones.</summary>
    private int RemoveIDsCount() => requestsDetails.Count(request =>
        request.IsInvitation || (recentFBRequestsResult != "" && RemovedRequestIDS.Contains(request.RequestID)));

    private void AddRow(RequestData request, SceneObject area)
    {
        // Taken before the spawn, or the new row would count itself. The first row lies at 0, the
        // third at -2.1.
        float y = -area.Children.Count * RequestRowHeight;
        SceneObject copy = RequestRow.Spawn(parent: area);
        copy.LocalPosition = new Vector3(0, y, ListDepth);
        Request row = copy.Get<Request>();
        row.NameText.Text = request.SenderName.CutTo(SenderNameLength);
        row.InfoText.Text = request.IsAsk ? $"asked for {ObjectName}" : $"gave you a {ObjectName}";
        row.ProfilePic.Picture = GetProfilePic(request.SenderID);
        (row.IsExistedToSent, row.UserID, row.RequestID) = (request.IsAsk, request.SenderID, request.RequestID);
        // Comes last, because Select picks its lists by IsExistedToSent and stores the two ids set
        // just above.
        row.Select(true);
    }

    private void SendLives()
    {
        SendLife([.. SendLifeIds]);
        DeleteRequest(SendRequestIds);
    }

    private void AcceptLives()
    {
        IsFBPopupOpened = false;
        AcceptLife(AcceptLifeIds.Count);
        DeleteRequest(AcceptRequestIds);
    }

    private void AcceptLife(int count)
    {
        // With no gift ticked, no life is added and the popup stays.
        if (count > 0)
        {
            CountTimer.Instance.AddLives(count);
            RequestPopup?.Find<ClosePopup>()?.DestroyThis();
        }
    }
}
