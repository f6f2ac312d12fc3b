/*
 * Plain data about one friend: texts start empty rather than null, while the picture is null until
 * setProfilePic supplies one.
 */
namespace Wobblix;

/// <summary>What is known of a friend.</summary>
public sealed class Player
{
    public string FirstName { get; set; } = "";

    public string Name { get; set; } = "";

    public string FacebookId { get; set; } = "";

    public Picture? ProfilePic { get; private set; }

    public int Score { get; set; }

    public Dictionary<string, string> Data { get; } = [];

    public void setProfilePic(Picture picture) => ProfilePic = picture;
}
