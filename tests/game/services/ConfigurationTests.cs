/*
 * Launches the whole game in a Rig and checks how it takes its settings file, the configuration
 * document behind it and its stored preferences. Most tests put settings, preferences and web
 * answers in place first, launch, and then read the outcome from static game state, from
 * Preferences and from the requests, links and texts that the rig has recorded. The order matters,
 * because what the launch reads must be there before it. Where a value has to outlive a run, the
 * rig is restarted and its record of requests carries on, so expected request counts cover both
 * runs.
 */
using static Wobblix.Tests.Configured;

namespace Wobblix.Tests;

public sealed class ConfigurationTests
{
    /// <summary>
    /// The level's bid names the element that holds its rows, here b, and count agrees with the one
    /// level that follows. The game accepts this answer, while a count with no levels behind it is
    /// refused.
    /// </summary>
    private const string OneLevel = """
        <choco><totallevels count="1"/>
          <lv1 activeObj="4" bid="b" score="" moves="9" timebase="" treasures="" collecttarget=""/>
          <b><row panels="000" pStrength="111" piecpowerary="000"/></b>
        </choco>
        """;

    [Fact]
    public void Out_of_the_box_nothing_is_sent_or_said_and_skipping_is_offered()
    {
        Rig rig = new Rig().Launch();
        // A toast ends the wait as well as the map does, so a complaint during loading is seen
        // here. The further wait gives a late request time to show up.
        rig.WaitUntil(() => Scenes.CurrentName == SceneNames.Map || rig.Sees("Toast"));
        rig.Wait(1);

        Assert.False(rig.Sees("Toast"));
        Assert.Empty(rig.Web.Requests);
        Assert.False(rig.System.IsFullScreen);
        Assert.True(QorvelLogoAnim.isSkipLeelbtn);
    }

    [Theory]
    [InlineData("{\n  \"configUrl\": \"https://maker.test/a\"\n  \"gameNumber\": 2 }", "line 3, column 3")]
    [InlineData("{ \"configUrl\": \"https://maker.test/a\",\n\"gameNumber\": \"two\" }", "line 2")]
    [InlineData("{ \"trackingUrl\": null }", "trackingUrl")]
    [InlineData("null", "line 1")]
    [InlineData("", "line 1")]
    public void A_malformed_settings_file_is_pointed_out_and_ignored(string text, string place)
    {
        var rig = new Rig();
        // The text is written as it stands, because WithSettings serialises an object and could
        // not produce broken JSON.
        rig.Storage.Write(Settings.FileName, text);
        rig.Launch().Wait(1);

        Assert.Contains(rig.Texts, shown => shown.Contains("settings.json") && shown.Contains(place));
        rig.WaitForScene(SceneNames.Map);
        // The first two cases hold a well-formed configUrl, so an empty list proves that one
        // mistake discards the whole file and not just the faulty entry.
        Assert.Empty(rig.Web.Requests);
    }

    [Fact]
    public void An_unknown_setting_is_pointed_out_and_the_others_hold()
    {
        // The first name is misspelt on purpose. The primary address therefore stays unknown, and
        // the only request goes to the backup.
        Rig rig = new Rig().WithSettings(new { confgUrl = Primary, backupConfigUrl = Backup });
        rig.Launch().Wait(1);
        Assert.Contains(rig.Texts, shown => shown.Contains("settings.json") && shown.Contains("confgUrl"));
        rig.WaitForScene(SceneNames.Map);
        Assert.Equal([new Uri(Backup)], rig.Web.Requests);
    }

    /// <summary>
    /// The last case contains a web address but does not begin with one, so finding "https"
    /// somewhere in the text is not enough.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("ssh://maker.test")]
    [InlineData("calc; https://maker.test")]
    public void Only_web_and_store_links_are_opened(string address)
    {
        Rig rig = new Rig().LaunchToMap();
        Links.Open(address);
        rig.WaitUntil(() => rig.Texts.Contains("The link could not be opened."));
        Assert.Empty(rig.System.OpenedLinks);
    }

    /// <summary>
    /// If the primary answers, the backup is not asked: one request. If only the backup answers,
    /// both are asked. If neither does, two requests have been made and the version reads "1.0".
    /// </summary>
    [Theory]
    [InlineData(Primary, "2.5", 1)]
    [InlineData(Backup, "2.5", 2)]
    [InlineData(Site + "/elsewhere", "1.0", 2)]
    public void The_first_source_that_answers_is_read(string answering, string version, int requests)
    {
        Rig rig = new Rig().WithSettings(new { configUrl = Primary, backupConfigUrl = Backup });
        rig.Web.Serve(answering, Document());
        rig.LaunchToMap();

        Assert.Equal((version, requests), (gameConfigs.playStoreVersion, rig.Web.Requests.Count));
    }

    /// <summary>
    /// Each case swaps one piece of a good document for a bad one. With "2,5" as the delay, the
    /// version 2.5 has been taken but the delay stays 1.3. With a package ID that has no slashes,
    /// the delay 2 and the first of three games are kept. The last case puts a faulty element ahead
    /// of skip, yet version, delay and all three games still arrive.
    /// </summary>
    [Theory]
    [InlineData("<gameconfigs>", "<gameconfigs", "0.1", 1.3f, 0)]
    [InlineData("<gameconfigs>", "<!DOCTYPE g [<!ENTITY x SYSTEM 'settings.json'>]><gameconfigs>", "0.1", 1.3f, 0)]
    [InlineData("On=\"1\"", "", "0.1", 1.3f, 0)]
    [InlineData("lcaddelay=\"2\"", "lcaddelay=\"2,5\"", "2.5", 1.3f, 0)]
    [InlineData("game/id1/more", "noslash", "2.5", 2, 1)]
    [InlineData("<skip", "<g1 adtoaddelay=\"soon\"/><skip", "2.5", 2, 3)]
    public void A_mistake_stops_the_reading_and_keeps_what_came_before(
        string good, string bad, string version, float delay, int games)
    {
        Rig rig = Serving(Document(rest: Games(3)).Replace(good, bad)).LaunchToMap();

        Assert.Equal((version, delay), (gameConfigs.playStoreVersion, gameConfigs.LcAdDelay));
        Assert.Equal(games, GameConfigs2015.allMoregamesLinkData.Count(link => link is not null));
        // Serving sets a backup address too, so a single request shows that a faulty document does
        // not send the game on to the backup.
        Assert.Single(rig.Web.Requests);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    public void Only_the_exact_word_switches_to_full_screen(string word, bool isFullScreen) =>
        Assert.Equal(isFullScreen, Serving(Document(fullScreen: word)).LaunchToMap().System.IsFullScreen);

    [Fact]
    public void A_new_level_version_waits_for_a_slow_probe_but_the_player_does_not()
    {
        // The test holds the probe's answer back, so reaching the map proves that the launch does
        // not wait for it.
        var probe = new TaskCompletionSource<byte[]>();
        Rig rig = Serving(Document(levels: "7"))
            .WithSettings(new { configUrl = Primary, probeUrl = Site + "/probe", levelsUrl = Site + "/levels" });
        rig.Web.Serve(Site + "/probe", probe.Task);
        rig.LaunchToMap();

        // An empty answer is enough to complete the probe, and only then is the request for the
        // levels expected.
        probe.SetResult([]);
        rig.WaitUntil(() => rig.Web.Requests.Contains(new Uri(Site + "/levels")), within: 1);
    }

    /// <summary>
    /// With null the address is not served at all. The next two answers arrive but bring no levels:
    /// a sign-in page, and a count of 150 with nothing behind it.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("<html>Please sign in</html>", false)]
    [InlineData("<choco><totallevels count=\"150\"/></choco>", false)]
    [InlineData(OneLevel, true)]
    public void A_new_level_version_counts_as_seen_only_once_its_levels_are_taken(string? answer, bool isTaken)
    {
        var levels = new Uri(Site + "/levels");
        Rig rig = Serving(Document(levels: "7")).WithSettings(new { configUrl = Primary, levelsUrl = levels.AbsoluteUri });
        if (answer is not null)
        {
            rig.Web.Serve(levels.AbsoluteUri, answer);
        }

        rig.LaunchToMap().Wait(1);
        // The announced version is stored only with its levels. Storing it earlier would make a
        // failed download look finished, and the next run would not try again.
        Assert.Equal(isTaken ? "7" : null, Preferences.Text("XMLVersionNew"));

        rig.Restart().WaitForScene(SceneNames.Map);
        rig.Wait(1);
        // The count covers both runs: one request if the first run took the levels, two if the
        // second had to ask again.
        Assert.Equal(isTaken ? 1 : 2, rig.Web.Requests.Count(request => request == levels));
    }

    /// <summary>
    /// At 23 hours the gift stays and at 24 it is gone, so the limit itself counts as over. A null
    /// stores "yesterday", which is no date and ends the gift too.
    /// </summary>
    [Theory]
    [InlineData(23, true)]
    [InlineData(24, false)]
    [InlineData(null, false)]
    public void A_day_of_free_lives_ends_after_a_day_or_when_it_is_no_date(int? hoursAgo, bool stays)
    {
        var rig = new Rig();
        DateTime now = rig.WallClock.GetLocalNow().DateTime;
        // The "s" format drops fractions of a second, so the stored time is never later than the
        // one computed, and the 24-hour case is at least a full day old.
        rig.Prefer("GivenLives", hoursAgo is { } hours ? now.AddHours(-hours).ToString("s") : "yesterday").LaunchToMap();

        Assert.Equal(stays, Preferences.Has("GivenLives"));
    }

    [Fact]
    public void Launches_and_usage_are_counted_across_runs()
    {
        // Three counters are stored, but slot 17 is counted below, so a shorter stored list must
        // be extended and not lose its values: slot 2 goes from 4 to 5 and slot 17 from 0 to 1.
        Rig rig = new Rig().Prefer("objCollectedCount", new[] { 0, 0, 4 }).LaunchToMap();
        string? user = Preferences.Text("userID");
        GSConfig.Count(UsageSlot.BombMade);
        GSConfig.Count(UsageSlot.AnimalFrostDestroyed);
        Assert.True(GameConfigs2015.isNewUser);

        rig.Restart().WaitForScene(SceneNames.Map);
        Assert.False(GameConfigs2015.isNewUser);
        Assert.Equal((2, 2), (Preferences.Int("sessioncount"), Preferences.Int("gameOpenCount")));
        Assert.Equal((5, 1), (GSConfig.objCollectList[2], GSConfig.objCollectList[17]));
        Assert.Matches("^T.{14}$", user);
        Assert.Equal(user, InitializeParseUser.mee.userId);
    }

    [Fact]
    public void Counts_stop_at_the_largest_number_that_is_stored()
    {
        // One more would wrap round to a negative number, so each counter has to stay where it is.
        new Rig().Prefer("sessioncount", int.MaxValue).Prefer("gameOpenCount", int.MaxValue)
            .Prefer("objCollectedCount", new[] { 0, 0, int.MaxValue }).LaunchToMap();
        GSConfig.Count(UsageSlot.BombMade);

        Assert.Equal((int.MaxValue, int.MaxValue), (Preferences.Int("sessioncount"), Preferences.Int("gameOpenCount")));
        Assert.Equal(int.MaxValue, Preferences.Ints("objCollectedCount")![2]);
    }

    /// <summary>
    /// A stored "yes" means confirmed, and nothing more is sent. The report "ad" is not taken:
    /// alone it sends nothing, and over a stored "older" it leaves that one to be sent. The report
    /// "newer" replaces "older" before sending. Nothing is served at the tracking address, so the
    /// referrer stays stored for another try.
    /// </summary>
    [Theory]
    [InlineData("", "ad", null, "")]
    [InlineData("yes", "advert", null, "yes")]
    [InlineData("older", "ad", "older", "older")]
    [InlineData("older", "newer", "newer", "newer")]
    public void A_referrer_is_sent_until_the_server_confirms_one(
        string stored, string reported, string? sent, string storedAfterFailure)
    {
        Rig rig = new Rig().WithSettings(new { trackingUrl = Site }).Prefer("firsttimeinstall", "true").Prefer("sentref", stored);
        rig.LaunchToMap();
        GameConfigs2015.mee.Owner.Send("myreferrer", reported);
        // A second report in the same run changes nothing. SingleOrDefault below would throw if it
        // caused another request.
        GameConfigs2015.mee.Owner.Send("myreferrer", "ignored");
        rig.Step(2);

        string? query = sent is null ? null : $"?download_from={sent}&download_to=com.qorvel.wobblix";
        Assert.Equal(query, rig.Web.Requests.SingleOrDefault()?.Query);
        Assert.Equal(storedAfterFailure, Preferences.Text("sentref"));
    }

    [Fact]
    public void The_free_lives_offer_opens_the_store_and_remembers_the_claim()
    {
        // An earlier claim is stored so that the new one can be seen to be appended after an
        // underscore, giving "_older_other.game".
        Rig rig = new Rig().Prefer("newgames", "_older").LaunchToMap();
        GameConfigs2015.currenGame = "other.game";
        TargetBoard.obj.ShowFreeLivesPage();
        rig.Wait(2);
        rig.Click("freeLivesDownload");
        rig.WaitUntil(() => rig.CanClick("freeLivesClaim") && rig.Sees("Toast"));

        Assert.Equal("market://details?id=other.game&referrer=crumbleton_2lives", rig.System.OpenedLinks.Single().OriginalString);
        Assert.Equal(("other.game", "_older_other.game"), (Preferences.Text("CClaiming"), Preferences.Text("newgames")));
        rig.Click("FreeLivesClose");
        rig.WaitUntil(() => LController.isEnabled && !rig.Sees("FreeLivesPopup"));
    }

    [Fact]
    public void Sharing_copies_the_text_and_a_link_without_an_address_says_so()
    {
        Rig rig = new Rig().LaunchToMap();
        FBMainMenu.Instance.WhatsappShare("Play!", Site);
        // Both calls raise a message straight away. The rig has no settings, so this link has no
        // address and only the text is shown.
        AdManager.Instance.ShowMoregames();

        Assert.Equal($"Play!\n{Site}", rig.System.Clipboard);
        rig.WaitUntil(() => rig.Texts.Exists(text => text.Contains("clipboard")));
        rig.WaitUntil(() => rig.Texts.Contains("No address is set for this link."));
        rig.WaitUntil(() => !rig.Sees("Toast"));
        Assert.Empty(rig.System.OpenedLinks);
    }
}
