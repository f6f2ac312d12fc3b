/*
 * Sets up the services in two stages, each called while its launch scene is being built. AtSplash
 * makes the advert manager and the toast, whose plate stays hidden with its text inside it.
 * AtLoading makes the shell's shared pages, the social popups and the parsers, and ends with the
 * configuration object. The exit page ties the second stage together, since both the friends popup
 * and gameConfigs need it.
 */
namespace Wobblix;

/// <summary>What is made at launch and then lasts for the whole run.</summary>
public static class ManagersLayout
{
    public static void AtSplash(SceneObject root)
    {
        root.Child("AdManager").Add(new AdManager { PackageName = Settings.Current.PackageId });

        SceneObject screen = root.TopScreen("Toast", TopLayer.Toast);
        SceneObject plate = screen.Panel("Plate", 600, 140, y: -400).Hidden();
        screen.Add(new Toast { Plate = plate, Message = plate.Text("Message", "", Kit.Body(36, wrapWidth: 1300), y: 6) });
    }

    /// <summary>Whatever listens to the configuration is in place before the configuration's manager starts.</summary>
    public static void AtLoading(SceneObject root)
    {
        LastingLayout.CoverAndMessage(root);
        ExitPage exitPage = LastingLayout.Exit(root);
        // BuildFriends does more than return the tile areas: it also fills in the exit page's
        // popup fields, so the exit page has to be made first.
        root.Child("FBMainMenu").Add(new FBMainMenu
        {
            FriendTile = SocialPopupsLayout.FriendTile,
            RequestRow = SocialPopupsLayout.RequestRow,
            RequestsPopupTemplate = SocialPopupsLayout.RequestsPopup,
            ScrollAreas = SocialPopupsLayout.BuildFriends(root, exitPage),
            DummyTex = Art.Social.Portrait,
            ObjectName = "life",
        });
        root.Child("Skip Check").Add(new ShuffleAnimation());
        root.Child("EventManager").Add(new EventManager());
        root.Child(nameof(DennLevelParserXML)).Add(new DennLevelParserXML());
        root.Child(nameof(CountTimer)).Add(new CountTimer());
        root.Child(nameof(ListenerClass)).Add(new ListenerClass());

        Settings settings = Settings.Current;
        // These components share one object, and gameConfigs joins last, when its four neighbours
        // are already there.
        root.Child(GameConfigs2015.ObjectName)
            .With(new GSConfig())
            .With(new myGameCenterManager())
            .With(new InitializeParseUser())
            .With(new GameConfigs2015())
            .With(new gameConfigs
            {
                newExitObjectU5 = exitPage.Owner,
                AsyncLoaderObj = LastingLayout.Indicator(root),
                xmlPaths3 = settings.ConfigUrl,
                backupLink = settings.BackupConfigUrl,
                gameXML_ID = settings.GameNumber,
                gameName = settings.GameName,
                AdvertisingId = settings.AdvertisingId,
                testingBuild = settings.TestingBuild,
            });
    }
}
