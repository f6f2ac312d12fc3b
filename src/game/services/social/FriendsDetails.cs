namespace Wobblix;

public sealed record FriendsDetails(string ID, string FirstName, string ImageURL);
