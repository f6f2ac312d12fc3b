namespace Wobblix;

/// <summary>One friend's tile on the friends' score strip, which finds its tiles by this script.</summary>
public sealed class LevelTile : Script
{
    public Picture[] Gtextures { get; init; } = [];
    public required Label _name { get; init; }
    public required Label _score { get; init; }
    public required Sprite _profilePic { get; init; }
    public required Sprite _profilePicBG { get; init; }
}
