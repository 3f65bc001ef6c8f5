/*
 * Drains SDL's event queue into the engine's static Input. Each pump first brings SDL's text input
 * in line with whether the game is editing text, then polls until the queue is empty and
 * translates each event at once, so Input receives them in queue order. Event types without a case
 * are dropped. A request to quit is only recorded, for the caller to read.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Orvex.Desktop;

/// <summary>Hands the window's events to the engine's input, in order, so that none is lost between steps.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// What SDL was last told, so that text input is started or stopped only when the game's wish
    /// changes.
    /// </summary>
    private bool _takesText;

    public bool AskedToClose { get; private set; }

    public void Pump()
    {
        FollowTextEditing();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Post(next);
        }
    }

    private static void PostKey(Key key, bool isDown)
    {
        if (isDown)
        {
            Input.PostPress(key);
        }
        else
        {
            Input.PostRelease(key);
        }
    }

    private static Key KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => Key.Other,
    };

    /// <summary>
    /// Letters map by their distance from A, so Key must list A to Z in a row: SDLK_C is 2 past
    /// SDLK_A and gives Key.A + 2.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.Other,
    };

    private void Post(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                // Stays true from here on, since nothing in this class clears it.
                AskedToClose = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PostMove(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The position goes first, so that the press or release counts where it happened
                // even if no motion event came before it.
                PostMove(next.button.x, next.button.y);
                PostKey(KeyOf(next.button.Button), next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                PostKey(KeyOf(next.key.key), next.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                Input.PostText(text);
                break;
        }
    }

    private void PostMove(float fromLeft, float fromTop)
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        // SDL measures down from the top, Input up from the bottom, in units that make the window
        // Screen.Height high. With a height of 500 and a Screen.Height of 1000, (100, 50) becomes
        // (200, 900). Max avoids dividing by a height of zero.
        Input.PostMove(new Vector2(fromLeft, height - fromTop) * (Screen.Height / Math.Max(height, 1)));
    }

    private void FollowTextEditing()
    {
        if (_takesText != Input.IsEditingText)
        {
            _takesText = Input.IsEditingText;
            _ = _takesText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }
}
