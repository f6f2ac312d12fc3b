namespace Wobblix;

/// <summary>A friend's marker on the map.</summary>
public sealed class FBFriendLevelSelection : Script
{
    public required Sprite ProfilePic { get; init; }
}
