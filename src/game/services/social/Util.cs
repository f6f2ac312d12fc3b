namespace Wobblix;

/// <summary>Helpers of the social features.</summary>
public static class Util
{
    /// <summary>Every friend read in this run; none is read twice.</summary>
    public static List<string> friendsIds { get; } = [];

    /// <summary>Turns a provider's raw entries into records. An entry of another shape is skipped.</summary>
    public static void GetFriendList(IEnumerable<object?> friends, bool isInvitable)
    {
        foreach (object? entry in friends)
        {
            if (Field(entry, "id") is not string id
                || Field(entry, "first_name") is not string name
                || Field(entry, "picture", "data", "url") is not string address
                || friendsIds.Contains(id))
            {
                continue;
            }

            friendsIds.Add(id);
            (isInvitable ? FBMainMenu.InvitableFriends : FBMainMenu.PlayingFriends).Add(new FriendsDetails(id, name, address));
            if (!isInvitable)
            {
                FBMainMenu.AppFriendIds.Add(id);
            }
        }
    }

    /// <summary>The value at a path through nested maps; null where the path leads nowhere.</summary>
    public static object? Field(object? entry, params string[] path) =>
        path.Aggregate(entry, (map, key) => (map as IReadOnlyDictionary<string, object?>)?.GetValueOrDefault(key));

    public static string CutTo(this string text, int length) => text.Length > length ? text[..length] : text;
}
