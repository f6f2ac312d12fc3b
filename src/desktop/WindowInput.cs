/*
 * Translates SDL events into InputEvents and holds them, in order of arrival, until TryTake hands
 * them out. GameLoop calls Collect before the steps of a frame and AwaitEvent while the game
 * sleeps, and both pass what they get to Handle. Closing and full screen skip the queue: they act
 * on CloseRequested and on the window directly.
 */
namespace Wobblix.Desktop;

/// <summary>Turns the window's events into the game's. They are queued, not polled, so the quickest tap still counts.</summary>
public sealed unsafe class WindowInput(GameWindow window) : IInputSource
{
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_S] = Key.S,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
    };

    /// <summary>
    /// The capacity is only a starting size; the queue grows when more events pile up.
    /// </summary>
    private readonly Queue<InputEvent> queue = new(capacity: 256);

    /// <summary>
    /// Stays true once set, which ends both the main loop and the sleeping loop of GameLoop.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public bool TryTake(out InputEvent input) => queue.TryDequeue(out input);

    /// <summary>Takes in all that has happened to the window.</summary>
    public void Collect()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Handle(happened);
        }
    }

    /// <summary>Sleeps until something happens to the window.</summary>
    public void AwaitEvent()
    {
        SDL_Event happened;
        // Handles a single event, so the caller loops and checks the window's state after each.
        if (SDL_WaitEvent(&happened))
        {
            Handle(happened);
        }
    }

    private static bool TogglesFullScreen(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11 || (key.key == SDL_Keycode.SDLK_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // ToScreen turns window positions into the 1920 x 1080 screen's: in a 1280 x 720
                // window, (640, 360) becomes (960, 540).
                queue.Enqueue(new InputEvent(InputKind.PointerMoved, window.ToScreen(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var kind = happened.button.down ? InputKind.PointerDown : InputKind.PointerUp;
                queue.Enqueue(new InputEvent(kind, window.ToScreen(happened.button.x, happened.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var pointer = window.ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y);
                queue.Enqueue(new InputEvent(InputKind.WheelTurned, pointer, Notches: happened.wheel.y));
                break;
            // Repeats are dropped, so a held key gives one KeyDown and one KeyUp, and holding F11
            // toggles only once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happened.key.repeat:
                HandleKey(happened.key);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        // The table comes first: a key added to it no longer reaches the full-screen check.
        if (Keys.TryGetValue(key.key, out var known))
        {
            queue.Enqueue(new InputEvent(key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: known));
        }
        else if (key.down && TogglesFullScreen(key))
        {
            window.IsFullScreen = !window.IsFullScreen;
        }
    }
}
