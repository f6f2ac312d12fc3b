namespace Wobblix;

/// <summary>A friend as the friends popup lists them.</summary>
public sealed record FriendsDetails(string ID, string FirstName, string ImageURL);
