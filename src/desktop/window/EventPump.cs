/*
 * Empties SDL's event queue and sorts each event into player input or window news. Drain asks
 * InputOf for an input event and posts it to InputQueue; whatever gives null goes to FollowWindow,
 * which ignores the types it does not know. Pausing is not taken from events but from the window's
 * state, once the queue is empty.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>Hands what happens to the window on to the engine.</summary>
internal sealed unsafe class EventPump(GameWindow window, Engine engine)
{
    private bool paused;

    public void Drain()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (InputOf(happened) is { } input)
                InputQueue.Post(input);
            else
                FollowWindow(happened.Type);
        }

        // Acts only on a difference, so a window minimised and restored within one drain pauses
        // nothing. As the two values differ here, flipping the field makes it equal to
        // IsMinimised.
        if (paused != window.IsMinimised)
            engine.SetPaused(paused = !paused);
    }

    private static PointerButton? ButtonOf(SDL_MouseButtonEvent click) =>
        click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
            _ => null,
        };

    private InputEvent? InputOf(in SDL_Event happened)
    {
        // SDL_Event is a union, so these are three readings of the same bytes, and only the one
        // that fits the event's type means anything.
        var (key, click, motion) = (happened.key, happened.button, happened.motion);
        return happened.Type switch
        {
            SDL_EVENT_KEY_DOWN => new InputEvent.KeyDown(KeyMap.KeyAt(key.scancode), key.repeat),
            SDL_EVENT_KEY_UP => new InputEvent.KeyUp(KeyMap.KeyAt(key.scancode)),
            SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(happened.text.GetText() ?? ""),
            SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(click) is { } button => new InputEvent.PointerDown(
                Pixels(click.x, click.y),
                button
            ),
            SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(click) is { } button => new InputEvent.PointerUp(
                Pixels(click.x, click.y),
                button
            ),
            SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(
                Pixels(motion.x, motion.y),
                Pixels(motion.xrel, motion.yrel)
            ),
            SDL_EVENT_MOUSE_WHEEL => new InputEvent.Scrolled(happened.wheel.y),
            _ => null,
        };
    }

    private void FollowWindow(SDL_EventType type)
    {
        if (type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            engine.RequestQuit();
        else if (type is SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST)
            engine.SetFocus(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
        else if (type is SDL_EVENT_WINDOW_RESIZED)
            window.KeepToLeastSize();
    }

    /// <summary>
    /// SDL reports the mouse in window units: at a density of 2, a click at (100, 50) lands on
    /// pixel (200, 100).
    /// </summary>
    private Vector2 Pixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
