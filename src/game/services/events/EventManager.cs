/*
 * Routes events from senders to scene objects that needn't know each other. Listeners are kept in
 * one list per event type, in order of subscription, and dispatchEvent sends the event to the
 * named method of each listener that exists and is active. The static instance is set in OnStart,
 * so callers can't reach the bus through it earlier. Refused calls share one path that logs a
 * warning, if allowed, and returns false.
 */
namespace Wobblix;

/// <summary>An event bus: objects subscribe to an event type by its name, and are called by a method's name.</summary>
public sealed class EventManager : Script
{
    private static bool _created;

    private readonly Dictionary<string, List<EventListener>> _listeners = [];

    public static EventManager instance { get; private set; } = null!;

    /// <summary>Keeps one bus for the whole run, and removes later copies.</summary>
    public bool allowSingleton { get; init; } = true;

    public bool allowWarningOutputs { get; set; } = true;

    public bool allowDebugOutputs { get; set; } = true;

    /// <summary>Forgets destroyed listeners at each change of scene.</summary>
    public bool allowAutoCleanUp { get; set; } = true;

    public bool addEventListener(string? eventType, SceneObject? listener, string function)
    {
        if (eventType is null || !listener.Exists())
        {
            return Refuse("Event Manager: AddListener failed due to no listener or event name specified.");
        }

        return recordListener(eventType, listener, function);
    }

    public bool removeEventListener(string eventType, SceneObject listener) =>
        _listeners.TryGetValue(eventType, out List<EventListener>? records)
        && records.RemoveAll(record => record.listener == listener) > 0;

    /// <summary>
    /// The Exists test applies to the argument, so passing a destroyed object removes nothing;
    /// OnSceneLoaded clears those entries.
    /// </summary>
    public void removeAllEventListeners(SceneObject listener) =>
        Forget(record => record.listener == listener && listener.Exists());

    /// <returns>Always false.</returns>
    public bool dispatchEvent(CustomEvent raised)
    {
        // Just an unknown type is refused. A type whose listeners have all been removed still has
        // its empty list and is dispatched to 0 listeners without a warning.
        if (!_listeners.TryGetValue(raised.type, out List<EventListener>? records))
        {
            return Refuse($"Event Manager: Event \"{raised.type}\" triggered has no listeners!");
        }

        if (allowDebugOutputs)
        {
            string listeners = records.Count == 1 ? "listener" : "listeners";
            Log.Info($"Event Manager: Event {raised.type} dispatched to {records.Count} {listeners}.");
        }

        // A copy, since a listener may subscribe or unsubscribe while it is called.
        foreach (EventListener record in records.ToArray().Where(record => record.listener.Exists() && record.listener.Active))
        {
            // The filter runs as the loop advances, so a listener that an earlier one destroyed or
            // deactivated during this dispatch is passed over. One that was merely unsubscribed is
            // still in the copy and gets called.
            record.listener.Send(record.function, raised);
        }

        return false;
    }

    /// <summary>
    /// Stays true after the last listener of a type is removed, until deleteEvent or OnQuit drops
    /// the entry.
    /// </summary>
    public bool checkForEvent(string eventType) => _listeners.ContainsKey(eventType);

    public bool deleteEvent(string eventType) => _listeners.Remove(eventType);

    /// <summary>The bus needs no preparation.</summary>
    public void Setup() { }

    protected override void OnStart()
    {
        // A later copy warns through the first bus, whose allowWarningOutputs decides, and must
        // return before it replaces instance.
        if (allowSingleton && _created)
        {
            instance.Refuse($"Only a single instance of {Owner.Name} should exists!");
            Owner.Destroy();
            return;
        }

        instance = this;
        if (allowSingleton)
        {
            _created = true;
            Owner.KeepAcrossScenes();
        }
    }

    protected override void OnSceneLoaded() => Forget(record => allowAutoCleanUp && !record.listener.Exists());

    protected override void OnQuit() => _listeners.Clear();

    private void recordEvent(string eventType) => _listeners.TryAdd(eventType, []);

    private bool checkForListener(string eventType, SceneObject listener)
    {
        // Creates the list when the type is new, which lets the next line, and recordListener
        // after it, index the dictionary without a check.
        recordEvent(eventType);
        return _listeners[eventType].Exists(record => record.listener == listener);
    }

    private bool recordListener(string eventType, SceneObject listener, string function)
    {
        // Identity is the object alone: a second subscription of the same object to a type is
        // refused even with another method name.
        if (checkForListener(eventType, listener))
        {
            return Refuse($"Event Manager: Listener: {listener.Name} is already in list for event: {eventType}");
        }

        _listeners[eventType].Add(new EventListener(listener, function));
        return true;
    }

    private void Forget(Predicate<EventListener> isUnwanted)
    {
        foreach (List<EventListener> records in _listeners.Values)
        {
            records.RemoveAll(isUnwanted);
        }
    }

    private bool Refuse(string warning)
    {
        if (allowWarningOutputs)
        {
            Log.Info(warning);
        }

        return false;
    }
}
