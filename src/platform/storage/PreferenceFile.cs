using System.Text.Json;

namespace Wobblix.Platform;

/// <summary>Keeps the preferences on disk as one flat JSON object, with a spare copy in case that is damaged.</summary>
internal static class PreferenceFile
{
    private const string FileName = "preferences.json";
    private const string SpareName = "preferences.backup.json";
    private const int StepsBetweenSaves = Clock.StepsPerSecond / 2;

    /// <summary>Why this run saves nothing, in words for the player, once that is so.</summary>
    internal static string? Trouble { get; private set; }

    public static void Load()
    {
        byte[]? content;
        try
        {
            content = Engine.Host.Storage.Read(FileName);
        }
        catch (IOException)
        {
            // It may hold progress that is only out of reach, so it is neither moved nor saved over.
            Trouble = $"{FileName} cannot be read, so progress is not saved.";
            Log.Error($"{FileName} cannot be read and was left as it is; {TakeSpare()}.");
            return;
        }

        if (content is null)
        {
            return;
        }

        // The spare is what last read whole at a launch, so whatever a run spoils costs that run only.
        if (TryRead(content))
        {
            DataFolder.Write(SpareName, content);
            return;
        }

        string keptAs = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"preferences.damaged-{number}.json")
            .First(name => !DataFolder.Has(name));
        DataFolder.Write(keptAs, content);
        Log.Error($"{FileName} is damaged and was set aside as {keptAs}; {TakeSpare()}.");
        Preferences.HaveChanged = true;
    }

    public static void SaveIfDue()
    {
        if (Clock.Steps % StepsBetweenSaves == 0)
        {
            Save();
        }
    }

    public static void Save()
    {
        if (Trouble is null && Preferences.HaveChanged)
        {
            Preferences.HaveChanged = false;
            DataFolder.Write(FileName, Encode());
        }
    }

    private static string TakeSpare() =>
        DataFolder.Read(SpareName) is { } spare && TryRead(spare) ? "using the last good one" : "starting anew";

    private static bool TryRead(byte[] content)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(DataFolder.Decode(content));
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                object value = Decode(entry.Value)
                    ?? throw new InvalidDataException($"{entry.Name} holds a value of no known kind");
                Preferences.Values[entry.Name] = Engine.Game.CountKeys.Contains(entry.Name) && !Preferences.IsCount(value)
                    ? throw new InvalidDataException($"{entry.Name} holds no count")
                    : value;
            }

            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or InvalidDataException)
        {
            Preferences.Values.Clear();
            return false;
        }
    }

    // Nothing that the game writes reads as null here: such a value was put there by hand, or by accident.
    private static object? Decode(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetDecimal(out decimal number) => Preferences.WholeNumber(number),
        JsonValueKind.Array => value.EnumerateArray().Select(Decode).ToList() switch
        {
            var items when items.TrueForAll(item => item is int) => items.Cast<int>().ToArray(),
            var items when items.TrueForAll(item => item is string) => items.Cast<string>().ToArray(),
            _ => null,
        },
        _ => null,
    };

    private static byte[] Encode()
    {
        using var content = new MemoryStream();
        using (var writer = new Utf8JsonWriter(content))
        {
            writer.WriteStartObject();
            foreach ((string key, object value) in Preferences.Values)
            {
                writer.WritePropertyName(key);
                Encode(writer, value);
            }

            writer.WriteEndObject();
        }

        return content.ToArray();
    }

    private static void Encode(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int number:
                writer.WriteNumberValue(number);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            default:
                writer.WriteStartArray();
                foreach (object item in (Array)value)
                {
                    Encode(writer, item);
                }

                writer.WriteEndArray();
                break;
        }
    }
}
