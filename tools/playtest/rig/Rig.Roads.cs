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

    /// <summary>On the map, scrolls to an unlocked level and clicks it, and waits for its level-start board.</summary>
    public Rig ChooseLevel(int level)
    {
        LController.obj.cam.Place(y: LController.obj.levels[level - 1].Position.Y);
        Step();
        Click($"Level{level}", within: 15);
        WaitUntil(() => TargetBoard.obj.LS_TargetBoard.Active, awaited: $"the board of level {level}");
        Wait(0.3f);
        return this;
    }

    /// <summary>From the map into an unlocked level, to the first step of its scene.</summary>
    public Rig OpenLevel(int level)
    {
        ChooseLevel(level);
        Click("TR_Play");
        WaitForScene(SceneNames.Level);
        Step();
        return this;
    }

    /// <summary>Turns the tutorial's pages, if the level has any, until they have gone.</summary>
    public Rig ReadHelpPages()
    {
        while (HelpManager.Instance.Popup.Active)
        {
            Wait(0.6f);
            Click("HelpContinue");
            Wait(0.6f);
        }

        return this;
    }
}
