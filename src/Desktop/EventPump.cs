/*
 * Drains SDL's queue once per pass of the game loop: a quit or close request raises a flag, a gain
 * of focus goes straight to the engine, and whatever else Translate recognises is queued as engine
 * input. Mouse and touch share one form, a finger number with a position, and positions are turned
 * into pixels before engine.Screen converts them. While the game is paused, the loop blocks in
 * WaitForEvent instead of stepping.
 */
namespace Solvo.Desktop;

/// <summary>Turns the system's events into the game's input.</summary>
internal sealed unsafe class EventPump(Engine engine, Window window)
{
    private const long MouseFinger = 0;

    /// <summary>
    /// Volatile because GameLoop's signal handler sets it from another thread while the loop reads
    /// it.
    /// </summary>
    private volatile bool wantsToQuit;

    public bool WantsToQuit
    {
        get => wantsToQuit;
        set => wantsToQuit = value;
    }

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                WantsToQuit = true;
            else if (next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED)
                engine.GainFocus();
            else if (Translate(next) is { } input)
                engine.Input.Enqueue(input);
        }
    }

    public void WaitForEvent(int milliseconds)
    {
        // The null leaves the event in the queue, so the next Drain still handles it.
        if (!WantsToQuit)
            SDL_WaitEventTimeout(null, milliseconds);
    }

    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.Press(AtMouse(e.button.x, e.button.y), MouseFinger, TimeOf(e.common)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.Release(MouseFinger, TimeOf(e.common)),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(AtMouse(e.motion.x, e.motion.y), MouseFinger),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(e.wheel.y),
        SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger) =>
            InputEvent.Press(AtFinger(e.tfinger), Id(e.tfinger), TimeOf(e.common)),
        SDL_EventType.SDL_EVENT_FINGER_MOTION when IsOnScreen(e.tfinger) => InputEvent.Move(AtFinger(e.tfinger), Id(e.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED =>
            InputEvent.Release(Id(e.tfinger), TimeOf(e.common)),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Type(e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN => e.key.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !e.key.repeat => InputEvent.Back,
            SDL_Keycode.SDLK_BACKSPACE => InputEvent.Type("\b"),
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => InputEvent.Type("\n"),
            _ => null,
        },
        _ => null,
    };

    // Nanoseconds since the library started.
    private static TimeSpan TimeOf(in SDL_CommonEvent e) => TimeSpan.FromTicks((long)(e.timestamp / TimeSpan.NanosecondsPerTick));

    // A laptop's touchpad reports fingers too, but those already move the mouse.
    private static bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// Shifted by one so that finger 0 becomes 1 and does not pass for the mouse.
    /// </summary>
    private static long Id(in SDL_TouchFingerEvent finger) => (long)finger.fingerID + MouseFinger + 1;

    /// <summary>
    /// Mouse positions come in window units: at a density of 2, (100, 50) is pixel (200, 100).
    /// </summary>
    private Vector2 AtMouse(float x, float y) => engine.Screen.FromPixels(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// Finger positions come as fractions of the window, so 0.5 across a window 800 pixels wide is
    /// pixel 400. PixelSize is set by Window.Present, which Launcher calls once before the loop
    /// starts.
    /// </summary>
    private Vector2 AtFinger(in SDL_TouchFingerEvent finger) =>
        engine.Screen.FromPixels(new Vector2(finger.x, finger.y) * window.PixelSize);
}
