namespace Wobblix;

/// <summary>A friend who plays the game, with the highest level they have reached.</summary>
public sealed record AppFriends(int CurrentLevel, string FBUserID, Picture? FBProfilePic = null);
