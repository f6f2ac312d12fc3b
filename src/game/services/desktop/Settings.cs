/*
 * Loads the game's settings once and hands the same record to its callers through Current. The
 * first access runs Read, which turns the text of the settings file into a record; keys absent
 * from the file keep the initial values given here. A missing file yields the defaults silently,
 * while a malformed one yields them with a complaint in the log and on screen.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wobblix;

/// <summary>The addresses and identifiers of <c>settings.json</c>. With the defaults, the game sends nothing anywhere.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private static Settings? current;

    /// <summary>Read once a run, on first use.</summary>
    public static Settings Current => current ??= Read();

    public string ConfigUrl { get; init; } = "";
    public string BackupConfigUrl { get; init; } = "";
    public string LevelsUrl { get; init; } = "";
    public string ProbeUrl { get; init; } = "";
    public string TrackingUrl { get; init; } = "";
    public string EmailUrl { get; init; } = "";
    public string StoreUrl { get; init; } = "";
    public string MoreGamesStoreUrl { get; init; } = "";
    public string SocialPageUrl { get; init; } = "";
    public string ShareUrl { get; init; } = "";
    public string PackageId { get; init; } = "com.qorvel.wobblix";
    public string Publisher { get; init; } = "Qorvel";
    public string GameName { get; init; } = "Wobblix";
    public int GameNumber { get; init; } = 1;
    public string AdvertisingId { get; init; } = "";
    public bool TestingBuild { get; init; }

    /// <summary>
    /// JsonInclude is needed because the serializer passes over private properties. Keys that match
    /// no property are gathered here, so Read can report a misspelt one.
    /// </summary>
    [JsonInclude]
    [JsonExtensionData]
    private Dictionary<string, JsonElement> UnknownKeys { get; init; } = [];

    private static Settings Read()
    {
        if (DataFolder.ReadText(FileName) is not { } text)
        {
            return new Settings();
        }

        try
        {
            // Web defaults match names regardless of case, so "storeUrl" fills StoreUrl. With
            // nullable annotations respected, a null for a string raises JsonException here and
            // doesn't surface later in code that uses the address.
            var options = new JsonSerializerOptions(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };
            Settings settings = JsonSerializer.Deserialize<Settings>(text, options) ?? throw new JsonException("", null, 0, 0);
            foreach (string key in settings.UnknownKeys.Keys)
            {
                Complain($"has an unknown key, \"{key}\", which is ignored.");
            }

            return settings;
        }
        catch (JsonException fault)
        {
            // Strips the leading "$." of the JSON path, so "$.gameNumber" is shown as gameNumber.
            // Positions count from zero, hence the + 1 below.
            string key = fault.Path is ['$', '.', .. string name] ? $" (at \"{name}\")" : "";
            string place = $"line {fault.LineNumber + 1}, column {fault.BytePositionInLine + 1}{key}";
            Complain($"has a mistake in {place}. The default settings are used.");
            return new Settings();
        }
    }

    private static void Complain(string complaint)
    {
        Log.Error($"{DataFolder.Location}: {FileName} {complaint}");
        Toast.Show($"{FileName} {complaint}");
    }
}
