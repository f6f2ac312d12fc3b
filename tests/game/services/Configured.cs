/*
 * Writes settings into a rig's storage and builds the XML that its web answers with, so that a
 * test can chain these calls ahead of the launch.
 */
using System.Text.Json;

namespace Wobblix.Tests;

/// <summary>Makes settings and configuration documents for a test.</summary>
internal static class Configured
{
    public const string Site = "https://maker.test";
    public const string Primary = Site + "/primary.xml";
    public const string Backup = Site + "/backup.xml";

    /// <summary>
    /// Property names are serialised as written, so they must match the setting names exactly. The
    /// same rig is returned for chaining.
    /// </summary>
    public static Rig WithSettings(this Rig rig, object settings)
    {
        rig.Storage.Write(Settings.FileName, JsonSerializer.Serialize(settings));
        return rig;
    }

    /// <summary>A rig whose primary address answers with the document.</summary>
    public static Rig Serving(string document)
    {
        Rig rig = new Rig().WithSettings(new { configUrl = Primary, backupConfigUrl = Backup, moreGamesStoreUrl = Site });
        rig.Web.Serve(Primary, document);
        return rig;
    }

    /// <summary>
    /// The values go into the XML unescaped, so a test can pass further elements through rest or
    /// damage the finished text with Replace.
    /// </summary>
    public static string Document(
        string version = "2.5", string levels = "", string fullScreen = "false", string rest = "") => $"""
        <gameconfigs>
          <skip On="1" levelxmlversion="{levels}" gameversion="{version}"
                isfullscreen="{fullScreen}" lcaddelay="2" lfaddelay="3"/>
          {rest}
        </gameconfigs>
        """;

    /// <summary>
    /// The games are numbered from 0: a count of 3 gives game/id0/more to game/id2/more, and the
    /// folder comes first.
    /// </summary>
    public static string Games(int count, string folder = Site + "/posters/") =>
        $"""<moregamepngs FolderLocation="{folder}"/>"""
        + string.Concat(Enumerable.Range(0, count).Select(i => $"""<moregame packageID="game/id{i}/more"/>"""));
}
