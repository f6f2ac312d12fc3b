/*
 * Runs the game with the desktop's HTTP client against a LoopbackServer, so that addresses,
 * escaping, failures and picture decoding are tested over a real connection. The constructor
 * points the settings at the server before any launch, and each test then serves its pages and
 * launches. Answers come in real time while the game moves only when the rig steps it, so
 * WaitInRealTime does both at once.
 */
using System.Diagnostics;
using System.Net;
using Wobblix.Desktop;

namespace Wobblix.Tests;

/// <summary>The game, the desktop's web client and its image decoder, against a real server.</summary>
public sealed class RealWebTests : IDisposable
{
    /// <summary>
    /// Convert.FromBase64String skips white space, so the text may run over several lines.
    /// </summary>
    private static readonly byte[] SmallJpeg = Convert.FromBase64String("""
        /9j/4AAQSkZJRgABAQAAAQABAAD/2wBDABALDA4MChAODQ4SERATGCgaGBYWGDEjJR0oOjM9PDkzODdASFxOQERXRTc4UG1RV19i
        Z2hnPk1xeXBkeFxlZ2P/2wBDARESEhgVGC8aGi9jQjhCY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2NjY2Nj
        Y2NjY2NjY2P/wAARCAAIAAgDAREAAhEBAxEB/8QAFAABAAAAAAAAAAAAAAAAAAAABP/EABQQAQAAAAAAAAAAAAAAAAAAAAD/xAAV
        AQEBAAAAAAAAAAAAAAAAAAAFBv/EABQRAQAAAAAAAAAAAAAAAAAAAAD/2gAMAwEAAhEDEQA/ADqII//Z
        """);

    private readonly LoopbackServer server = new();
    private readonly HttpWebClient client = new();
    private readonly Rig rig;

    public RealWebTests()
    {
        // The package ID contains a space to show that it is escaped in queries. The store address
        // lies outside the server, because links are only recorded and not fetched.
        rig = new Rig { RealWeb = new OnLoopback(client) }.WithSettings(new
        {
            configUrl = server.Address + "/primary.xml",
            backupConfigUrl = server.Address + "/backup.xml",
            levelsUrl = server.Address + "/levels.xml",
            trackingUrl = server.Address + "/",
            emailUrl = server.Address,
            moreGamesStoreUrl = Configured.Site,
            packageId = "my game",
            gameNumber = 7,
        });
        rig.System.Decoder = ImageDecoder.Decode;
    }

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_backup_announces_new_levels_which_are_downloaded_once_and_played()
    {
        // An error status counts as no answer and sends the game on to the backup.
        server.Serve("/primary.xml", [], HttpStatusCode.InternalServerError);
        server.Serve("/backup.xml", Configured.Document(levels: "2"));
        // The 77 moves serve as a marker: seeing that number in the level proves that the
        // downloaded level is being played.
        server.Serve("/levels.xml", TestLevel.Document(new TestLevel(TestLevel.Plain(7, 7)).With("moves", 77)));
        rig.LaunchToMap();
        WaitInRealTime(() => DataFolder.Has("chocodata.xml"));
        rig.Wait(1);

        rig.LaunchIntoLevel();
        WaitInRealTime(() => gameConfigs.playStoreVersion == "2.5");
        Assert.Contains("77", rig.Texts);
        // The game has been launched twice by now, yet the levels and the install count have each
        // been requested once.
        Assert.Single(server.Requests, "/levels.xml");
        Assert.Single(server.Requests, request => request.Contains("installcount"));
    }

    [Fact]
    public void Tracking_requests_arrive_as_documented_while_the_configuration_never_answers()
    {
        // An empty answer with status 200 is enough to confirm the referrer. The configuration
        // address is not served, so its request stays open and the backup is not asked.
        server.Serve("/gamedownload/download.php", "");
        server.Serve("/apps/qorvel_emailid.php", [], HttpStatusCode.NotFound);
        rig.LaunchToMap();
        gameConfigs.mee.clickstorePHP("a&b", "tile");
        // The report is split at its underscores: "crumbleton" becomes download_from, "2lives"
        // becomes d_type and the rest is dropped.
        GameConfigs2015.mee.Owner.Send("myreferrer", "crumbleton_2lives_x");
        // This is no e-mail address, so it must not lead to a request.
        GameConfigs2015.mee.Owner.Send("OnEmail", "no");
        GameConfigs2015.mee.Owner.Send("OnEmail", "pat+1@maker.test");
        // The five are the configuration, the install count, the click, the referrer and the one
        // valid e-mail address.
        WaitInRealTime(() => server.Requests.Count == 5 && Preferences.Text("sentref") == "yes");
        WaitInRealTime(() => rig.Storage.Log.Contains("E-mail request: failed"));

        // The requests run side by side and may arrive in any order, so they are compared sorted.
        Assert.Equal(
            [
                "/apps/qorvel_emailid.php?emailid=pat%2B1%40maker.test&gameno=7",
                "/gamedownload/click.php?click_from=my%20game&click_to=a%26b&click_type=tile",
                "/gamedownload/download.php?download_from=crumbleton&download_to=my%20game&d_type=2lives",
                "/gamedownload/installcount.php?gamesid=my%20game",
                "/primary.xml",
            ],
            server.Requests.Order());
        // The e-mail address ends in this domain, so it must not have reached the log in any form.
        Assert.DoesNotContain(rig.Storage.Log, line => line.Contains("maker.test"));
    }

    [Fact]
    public void The_more_games_page_shows_downloaded_pictures_and_opens_the_store_on_a_tap_but_not_a_drag()
    {
        // The three pictures meet different fates: id0 is a real image, id1 cannot be decoded and
        // id2 is never answered.
        server.Serve("/primary.xml", Configured.Document(rest: Configured.Games(3, server.Address + "/")));
        server.Serve("/id0.jpg", SmallJpeg);
        server.Serve("/id1.jpg", "no picture");
        rig.LaunchToMap();
        WaitInRealTime(() => rig.CanClick("MoreGamesBtn"));
        rig.Click("MoreGamesBtn");
        rig.Wait(1);
        TryitButton[] tiles = [.. Scenes.Root.FindAll<TryitButton>()];
        WaitInRealTime(() => tiles[0].Poster.Picture!.Size.X == 8 && rig.Storage.Log.Any(line => line.Contains("no image")));
        Assert.Equal(3, tiles.Length);
        // A tile whose picture fails keeps the poster it started with.
        Assert.Same(Art.Social.Poster, tiles[1].Poster.Picture);

        Vector2 second = rig.PointOn(tiles[1].Owner)!.Value;
        // The press starts and ends over the list. It must scroll by nearly the whole 60 units and
        // not count as a tap on the tile.
        rig.Drag(second, second + new Vector2(0, 60), steps: 20);
        rig.Wait(2);
        Assert.Empty(rig.System.OpenedLinks);
        Assert.True(rig.PointOn(tiles[1].Owner)!.Value.Y > second.Y + 50);
        // The list has moved, so the tile is clicked by its object and not at the old point. The
        // package ID is placed after "/us/app/" in the store link.
        rig.Click(tiles[1].Owner);
        rig.Wait(0.3f);
        Assert.Equal(Configured.Site + "/us/app/game/id1/more", Assert.Single(rig.System.OpenedLinks).AbsoluteUri);

        rig.Click("BlackImage");
        rig.WaitUntil(() => !MoregamesPage.isMGOpen && LController.isEnabled && !rig.Sees(tiles[1].Owner));
    }

    private void WaitInRealTime(Func<bool> condition)
    {
        // Each round steps the game once and then sleeps 5 ms to let the network work. After 20
        // seconds the test fails and lists the requests that did arrive.
        for (var waited = Stopwatch.StartNew(); !condition(); rig.Step())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, $"The server saw only: {string.Join(' ', server.Requests)}");
            Thread.Sleep(5);
        }
    }

    /// <summary>A machine with no network at all can still reach itself.</summary>
    private sealed class OnLoopback(IWebClient client) : IWebClient
    {
        public bool IsReachable => true;

        public Task<byte[]> Get(Uri address, TimeSpan timeout) => client.Get(address, timeout);
    }
}
