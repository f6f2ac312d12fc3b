namespace Wobblix.Desktop;

/// <summary>Something the game cannot run without is missing. The message is one line, meant for the player.</summary>
public sealed class DesktopException(string message) : Exception(message)
{
    internal static DesktopException FromSdl(string what) => new($"{what}: {SDL_GetError()}");
}
