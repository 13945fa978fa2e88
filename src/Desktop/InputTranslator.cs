/*
 * Turns SDL events into calls on the engine's input. Handle chooses by the event's type, and
 * leaves buttons to OnButton and keys to OnKey. Both end in SetKey where a key is meant, as the
 * right mouse button counts as one. Mouse positions pass through the window's ToScreen first, and
 * events of other types are ignored.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Coilnest.Desktop;

/// <summary>Reports SDL's mouse and keyboard events to the engine.</summary>
internal sealed class InputTranslator(Input input, GameWindow window)
{
    private const SDL_Keymod CommandKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    private static readonly Vector2 OffScreen = new(-1, -1);

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToScreen(e.motion.x, e.motion.y));
                break;
            // While the pointer is down this matches no case, so a drag across the window's edge
            // keeps its last position.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.IsPointerDown:
                input.MovePointer(OffScreen);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(e.button);
                break;
            // One notch up gives 1, and one to the right gives -1, the same as a notch down.
            case SDL_EVENT_MOUSE_WHEEL:
                // A touchpad scrolls the sideways lists sideways.
                input.TurnWheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                OnKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Keys go by their place, so that WASD steers on any layout.</summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        _ => null,
    };

    private void OnButton(in SDL_MouseButtonEvent button)
    {
        // Moved first, so that the press or release counts at the place of the click even if no
        // motion event came before it.
        input.MovePointer(window.ToScreen(button.x, button.y));
        if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
            SetKey(Key.RightButton, button.down);
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT && button.down)
            input.PressPointer();
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            input.ReleasePointer();
    }

    /// <summary>
    /// Repeats pass only while a field has the focus, so a held Backspace keeps arriving there but
    /// a held W is pressed once.
    /// </summary>
    private void OnKey(in SDL_KeyboardEvent e)
    {
        // A held Escape that has just ended the editing of a field must not go on to close the form.
        if (e.repeat && input.Focus is null)
            return;

        // Paste goes by the key's letter and not its place, so it follows the layout. The mask
        // holds the left and right keys of both kinds, and any one of them is enough.
        if (e.down && e.key == SDL_Keycode.SDLK_V && (e.mod & CommandKeys) != 0)
            input.Type(SDL_GetClipboardText() ?? "");
        else if (KeyAt(e.scancode) is { } key)
            SetKey(key, e.down);
    }

    private void SetKey(Key key, bool isDown)
    {
        if (isDown)
            input.PressKey(key);
        else
            input.ReleaseKey(key);
    }
}
