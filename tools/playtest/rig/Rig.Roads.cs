namespace Wobblix.Playtest;

// The roads that most runs begin with.
public sealed partial class Rig
{
    /// <summary>Plays on this level document instead of the built-in one.</summary>
    public Rig WithLevels(string document)
    {
        Storage.Write("chocodata.xml", document);
        return this;
    }

    /// <summary>Launches, and waits through the splash, the logo and the loading screen.</summary>
    public Rig LaunchToMap()
    {
        Launch();
        WaitForScene(SceneNames.Map);
        Step();
        return this;
    }
}
