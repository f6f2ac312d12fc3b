/*
 * FBMainMenu fills in the tile's name, address and id after spawning it, then runs
 * LoadPictureEnumerator, which writes the shortened name at once and hands back the download.
 */
namespace Wobblix;

/// <summary>One friend's tile in the friends popup.</summary>
public sealed class GetImage : Script
{
    private const int NameLength = 8;

    public required Label NameText { get; init; }

    public required Sprite FriendImg { get; init; }

    public string Name { get; set; } = "";

    public string ImageURL { get; set; } = "";

    public string ID { get; set; } = "";

    public bool IsAnInvite { get; set; }

    public bool IsSelected { get; set; } = true;

    /// <summary>It stands on the all-friends tab.</summary>
    public bool IsExistedInAll { get; set; }

    public IEnumerator<Wait> LoadPictureEnumerator()
    {
        SetDefaults();
        return WebPicture.Load(ImageURL, picture =>
        {
            FriendImg.Picture = picture;
            // A friend who plays has a tile on both tabs, so the same id can arrive twice; the
            // first picture stays.
            FBMainMenu.friendImages.TryAdd(ID, picture);
        });
    }

    public void SetProfilePicture() => SetDefaults();

    public void SetDefaults() => NameText.Text = Name.CutTo(NameLength);
}
