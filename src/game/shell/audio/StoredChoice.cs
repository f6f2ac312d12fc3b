namespace Wobblix;

/// <summary>How an on/off choice is stored: 1 is on, any other number off, and a missing one counts as on.</summary>
public static class StoredChoice
{
    public static bool Load(string key)
    {
        if (Preferences.Int(key) is { } stored)
        {
            return stored == 1;
        }

        Save(key, true);
        return true;
    }

    public static void Save(string key, bool isOn) => Preferences.Set(key, isOn ? 1 : 0);
}
