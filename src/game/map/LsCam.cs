namespace Wobblix;

/// <summary>Opens the map: puts the friends on their levels and parts the clouds.</summary>
public sealed class LsCam : Script
{
    /// <summary>The camera that shows the clouds.</summary>
    public required SceneObject cam1 { get; init; }

    /// <summary>The map's camera.</summary>
    public required SceneObject cam2 { get; init; }

    public required SceneObject Cloud1 { get; init; }

    public required SceneObject Cloud2 { get; init; }

    /// <summary>A friend's marker.</summary>
    public required Template CustomProfile { get; init; }

    public void ShowFriendsProfiles()
    {
        List<AppFriends> friends = parseScoreLoaderScript.CurrentPlayingFriends ?? [];
        foreach (AppFriends friend in friends.Where(friend => friend.CurrentLevel != Progress.HighestUnlocked))
        {
            SceneObject marker = CustomProfile.Spawn();
            marker.Get<FBFriendLevelSelection>().ProfilePic.Picture = FBMainMenu.Instance.GetProfilePic(friend.FBUserID);
            LController.obj.MoveIcon_2(marker, friend.CurrentLevel, friend.CurrentLevel);
        }
    }

    /// <summary>Leaves the screen to the map's camera.</summary>
    public void CamAnim2()
    {
        cam1.Get<Camera>().Enabled = false;
        cam1.Hide();
        cam2.Show();
    }

    protected override void OnStart()
    {
        ShowFriendsProfiles();
        Part(Cloud1, y: -10, seconds: 1);
        Part(Cloud2, y: 12, seconds: 1.2f).Then(CamAnim2);
        LController.obj.ShowPieces();
    }

    private static Tween Part(SceneObject cloud, float y, float seconds)
    {
        Tween.Fade(cloud, 1).After(1);
        return Tween.Move(cloud, y: y).Over(seconds).After(1).With(Ease.InOutSine);
    }
}
