namespace Wobblix.Playtest;

/// <summary>Saves what the running game shows as PNG files, through the real renderer. It needs no display.</summary>
public sealed class Photographer(string folder) : IDisposable
{
    private readonly GameWindow window = GameWindow.OpenOffscreen();

    public void Take(string name)
    {
        Directory.CreateDirectory(folder);
        window.SavePicture(Engine.Draw, Path.Combine(folder, name + ".png"));
    }

    public void Dispose() => window.Dispose();
}
