/*
 * Tests the friends list, the gift requests and the score strip by putting answers into their
 * static state and then clicking and dragging. There is no social service behind them: OpenFriends
 * and the tests fill the lists and flags that an answer would fill. A new instance, and with it a
 * freshly launched rig holding one life, is made for each test.
 */
namespace Wobblix.Tests;

public sealed class SocialTests
{
    private readonly Rig rig = new Rig().Prefer("GameLifes", 1).LaunchToMap();

    /// <summary>
    /// The picture's address sits two dictionaries down, under "data" and "url". One name serves as
    /// ID, first name and path, so a test can recognise a friend by it anywhere.
    /// </summary>
    public static Dictionary<string, object?> Friend(string name) => new()
    {
        ["id"] = name,
        ["first_name"] = name,
        ["picture"] = new Dictionary<string, object?>
        {
            ["data"] = new Dictionary<string, object?> { ["url"] = $"{Configured.Site}/{name}" },
        },
    };

    [Fact]
    public void Friends_are_listed_once_and_ticked_by_clicks()
    {
        // With no friends known, the popup refuses to open.
        FBMainMenu.Instance.OpenPopup();
        Assert.False(FBMainMenu.IsFBPopupOpened);

        rig.Web.Serve($"{Configured.Site}/Pia", "picture");
        rig.System.Decoder = _ => Sheet.White;
        // Pia is in both lists and must appear once. The plain string is not a friend record and
        // is passed over.
        OpenFriends(
            [Friend("Pia"), "malformed", Friend("Quin")],
            [Friend("Annabellina"), Friend("Pia"), Friend("Bo"), Friend("Cy")]);

        GetImage[] tiles = [.. FBMainMenu.Instance.ScrollAreas[0].FindAll<GetImage>()];
        // Friends are sorted by name and laid out in two columns, at 0 and -2.5, with rows 0.8
        // apart. Names are cut to eight characters, so "Annabellina" reads "Annabell".
        Assert.Equal(
            [("Annabell", 0, 0), ("Bo", -2.5f, 0), ("Cy", 0, -0.8f), ("Pia", -2.5f, -0.8f), ("Quin", 0, -1.6f)],
            tiles.Select(tile => (tile.NameText.Text, tile.Owner.LocalPosition.X, tile.Owner.LocalPosition.Y)));
        // Only Pia's picture is served, so the others keep the stock portrait.
        Assert.Equal(["Pia"], FBMainMenu.friendImages.Keys);
        Assert.Same(Art.Social.Portrait, tiles[0].FriendImg.Picture);
        Assert.All(rig.Web.Requests, request => Assert.Equal("https", request.Scheme));

        // Everyone starts ticked, so this click takes Bo out of the invitations.
        rig.Click(tiles[1].Owner.Find("TickBox")!);
        Assert.Equal(["Annabellina", "Cy", "Pia", "Quin"], FBMainMenu.InvitionIds.Order());
        rig.Click("SelectAll");
        // The button cleared the tab that is shown. The two playing friends on the other tab stay
        // ticked.
        Assert.Equal((0, 2), (FBMainMenu.InvitionIds.Count, FBMainMenu.AskLifeIds.Count));
        Assert.Contains("Select All", rig.Texts);
        rig.Click("Playing");
        Assert.Contains("Deselect All", rig.Texts);
        Assert.DoesNotContain("Bo", rig.Texts);

        rig.Click("SocialClose");
        rig.Wait(1);
        Assert.False(FBMainMenu.IsFBPopupOpened || rig.Sees("FriendListPopup"));
        FBMainMenu.Instance.OpenPopup();
        rig.Wait(1);
        // Opening again starts afresh with all five ticked, whatever was cleared before.
        Assert.Equal(5, FBMainMenu.InvitionIds.Count);
        Assert.Contains("Bo", rig.Texts);
    }

    /// <summary>
    /// Twelve friends fill six rows and do not scroll. Twenty fill ten rows, and the area stops at
    /// 4 however far it is dragged.
    /// </summary>
    [Theory]
    [InlineData(12, 0)]
    [InlineData(20, 4)]
    public void The_friends_list_scrolls_to_its_end(int friends, float end)
    {
        OpenFriends([], [.. Enumerable.Range(0, friends).Select(i => Friend($"F{i}"))]);
        rig.Drag(new Vector2(-100, -300), new Vector2(-100, 520), steps: 40);

        Assert.Equal(end, FBMainMenu.Instance.ScrollAreas[0].LocalPosition.Y, tolerance: 0.05f);
        Assert.Contains($"F{friends - 1}", rig.Texts);
    }

    [Fact]
    public void Ticked_gifts_become_lives_and_are_not_offered_again()
    {
        // The kind "Other" is not a request the popup knows, so the counter shows 5 for six
        // entries.
        string[] kinds = ["Life", "GaveLife", "GaveLife", "GaveLife", "Invite", "Other"];
        FBMainMenu.Instance.requestsDetails.AddRange(
            kinds.Select((kind, i) => new RequestData("Bartholomew", $"u{i}", kind, $"r{i}")));
        FBMainMenu.Instance.recentFBRequestsResult = "answered";
        SceneObject button = Scenes.Root.TopScreen("Test", TopLayer.Message).Badge("Messages", "", x: 800).With(new HitBox());
        button.Add(new FBMessageButton { CounterTxt = button.Caption() });
        int? lives = Preferences.Int("GameLifes");
        rig.Click("Messages");
        rig.WaitUntil(() => rig.Texts.Contains("asked for life"));
        Assert.Contains("Bartholome", rig.Texts);
        Assert.Equal("5", button.Caption().Text);

        rig.Click("Gifts");
        // All three gifts start ticked and this takes out the first, r1. Sending then uses up two:
        // two more lives, and the counter falls from 5 to 3.
        rig.Click("TickBox");
        rig.Click("SendLives");
        Assert.Equal(lives + 2, Preferences.Int("GameLifes"));
        Assert.Equal("3", button.Caption().Text);
        Assert.False(FBMainMenu.Instance.RequestPopup.Exists());

        rig.Click("Messages");
        rig.Wait(1);
        // The gift that was left out is offered again, and ticked. The two that were used are
        // gone.
        Assert.Equal(["r1"], FBMainMenu.AcceptRequestIds);
        rig.Press(Key.Escape);
        Assert.False(FBMainMenu.Instance.RequestPopup.Exists() || FBMainMenu.IsFBPopupOpened);
    }

    /// <summary>
    /// Ten tiles can be dragged left to -24, while two come to rest at 5. If the strip was hidden
    /// before the answer came, it stays at 0.
    /// </summary>
    [Theory]
    [InlineData(10, false, -24)]
    [InlineData(2, false, 5)]
    [InlineData(10, true, 0)]
    public void The_score_strip_is_dragged_within_its_limits_unless_hidden(int tiles, bool answerComesAfterHiding, float end)
    {
        SliderControlHorizontal strip = SliderControlHorizontal.mee;
        parseScoreLoaderScript driver = parseScoreLoaderScript.obj;
        driver.getAllScoresFromParse(3);
        if (answerComesAfterHiding)
        {
            strip.HideMe();
        }

        // The tile and the flags set after it stand for the answer to the request for scores.
        strip.refObj.Spawn(parent: strip.Owner);
        (driver.noOfItems, driver.callSlider, driver.visibleList) = (tiles, true, true);
        rig.Step(3);
        // Four long drags push well past the limit, so the final position is the limit itself.
        for (int i = 0; i < 4; i++)
        {
            rig.Drag(new Vector2(400, -470), new Vector2(-600, -470));
        }

        Assert.Equal(end, strip.Owner.Position.X);
        strip.HideMe();
        rig.Step();
        Assert.Empty(strip.Owner.FindAll<LevelTile>());
    }

    /// <summary>
    /// The lists are static and OpenPopup reads them, so they have to be set first.
    /// </summary>
    private void OpenFriends(List<object?> playing, List<object?> invitable)
    {
        (FBMainMenu.friends, FBMainMenu.invitableFriends) = (playing, invitable);
        FBMainMenu.Instance.OpenPopup();
        rig.Wait(1);
    }
}
