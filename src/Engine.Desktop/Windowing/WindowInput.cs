/*
 * Translates SDL events into calls on Input, Host and Display, and answers Host's copy and
 * open-address events through SDL. Each Poll first brings SDL's text input in line with
 * Input.IsTyping, then drains the event queue through Post. The constructor subscribes to Host and
 * Dispose unsubscribes, so an instance serves Host only between the two.
 */
using SDL;
using static SDL.SDL3;

namespace Ostrevin.Engine.Desktop.Windowing;

/// <summary>
/// Posts the window's events to the engine, and serves its clipboard and browser. Touches arrive as the mouse's left button.
/// </summary>
sealed unsafe class WindowInput : IDisposable
{
    /// <summary>
    /// Apart from F11, Post drops a key that is missing here. Return and keypad Enter both give
    /// Key.Enter, so the engine cannot tell them apart.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_F] = Key.F,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_D] = Key.D,
    };

    readonly SDL_Window* window;
    bool isTyping;

    public WindowInput(SDL_Window* window)
    {
        this.window = window;
        Host.onCopy += Copy;
        Host.onOpenAddress += Open;
    }

    public void Poll()
    {
        // SDL sends text events only while text input is on. It is switched when the engine's wish
        // changes, not on each poll; isTyping holds the state last asked for.
        if (isTyping != Input.IsTyping)
        {
            isTyping = Input.IsTyping;
            _ = isTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Post(happened);
        }
    }

    public void Dispose()
    {
        Host.onCopy -= Copy;
        Host.onOpenAddress -= Open;
    }

    static void Copy(string text) => SDL_SetClipboardText(text);

    static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
        }
    }

    void Post(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(PointerAction.Move, ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Post(happened.button.down ? PointerAction.Down : PointerAction.Up, ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Input.PostSecondary(happened.button.down ? PointerAction.Down : PointerAction.Up, ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.PostScroll(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.PostText(happened.text.GetText() ?? "");
                break;
            // A held F11 sends repeated key-downs, which would keep toggling the mode. They fall
            // to the next case and, as Keys has no F11, do nothing.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_F11 && !happened.key.repeat:
                Display.IsFullScreen = !Display.IsFullScreen;
                break;
            // Repeats pass here, so a held Backspace posts again and again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(happened.key.key, out var key):
                Input.Post(key);
                break;
        }
    }

    /// <summary>
    /// SDL gives window units with y downwards from the top; the result is in pixels with y upwards
    /// from the bottom. With density 2 and Display.Height 1080, (100, 50) becomes (200, 980).
    /// </summary>
    Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Display.Height - (y * density));
    }
}
