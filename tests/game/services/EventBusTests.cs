/*
 * Registers scripts on scene objects with the event bus and checks, by what they write to a shared
 * list, who is called, in which order and how often.
 */
namespace Wobblix.Tests;

public sealed class EventBusTests
{
    [Fact]
    public void An_event_reaches_each_active_listener_once_and_the_dead_are_forgotten()
    {
        Rig rig = new Rig().LaunchToMap();
        EventManager bus = EventManager.instance;
        List<string> heard = [];
        string[] names = ["first", "hidden", "removed", "last"];
        SceneObject[] listeners = [.. names.Select(name => Scenes.Root.Child(name).With(new Listener(heard)))];
        Assert.All(listeners, listener => Assert.True(bus.addEventListener("ping", listener, nameof(Listener.Hear))));
        // The same listener and method cannot be registered twice, or it would hear each event
        // twice.
        Assert.False(bus.addEventListener("ping", listeners[0], nameof(Listener.Hear)));
        Assert.False(bus.removeEventListener("unknown", listeners[2]) || bus.checkForEvent("unknown"));
        Assert.True(bus.removeEventListener("ping", listeners[2]));
        // Hiding does not unregister the object, so the dispatch itself has to pass it over.
        listeners[1].Hide();

        bus.dispatchEvent(new CustomEvent("ping"));
        Assert.Equal(["first ping", "last ping"], heard);

        SceneObject second = Scenes.Root.Child("Second bus").With(new EventManager());
        rig.Step();
        // A second bus removes its own object within a step, which leaves the first as the only
        // instance.
        Assert.False(second.Exists());

        // The listeners belong to the scene that is left here, so the bus must count none of them
        // afterwards.
        Scenes.Load(SceneNames.Menu);
        rig.WaitForScene(SceneNames.Menu);
        bus.dispatchEvent(new CustomEvents("ping"));
        Assert.Equal("Event Manager: Event ping dispatched to 0 listeners.", rig.Storage.Log.Last());
    }

    private sealed class Listener(List<string> heard) : Script
    {
        /// <summary>
        /// The bus finds this method by the name given at registration.
        /// </summary>
        public void Hear(CustomEvent raised) => heard.Add($"{Owner.Name} {raised.type}");
    }
}
