using SDL;
using static SDL.SDL3;

namespace Velmorra.Desktop;

/// <summary>Turns the system's mouse, touch and keyboard events into the game's, in stage coordinates.</summary>
public static class InputTranslator
{
    /// <summary>Where a touch that the system took over is released, so that it taps nothing.</summary>
    private static readonly Vector2 OffStage = new(-100_000, -100_000);

    /// <summary>Null for an event that means nothing to the game.</summary>
    /// <param name="e">The system's event.</param>
    /// <param name="windowSize">In the units of mouse positions, which on a dense screen are not pixels.</param>
    public static InputEvent? Translate(in SDL_Event e, Vector2 windowSize)
    {
        Vector2 At(float x, float y) => Viewport.ToStage(new Vector2(x, y), windowSize);
        Vector2 Under(in SDL_TouchFingerEvent finger) => At(finger.x * windowSize.X, finger.y * windowSize.Y);

        return e.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT =>
                InputEvent.Press(At(e.button.x, e.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT =>
                InputEvent.Release(At(e.button.x, e.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(At(e.motion.x, e.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
                InputEvent.Scroll(At(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y != 0 ? e.wheel.y : -e.wheel.x),

            // Finger ids are never 0, which is the mouse's pointer.
            SDL_EventType.SDL_EVENT_FINGER_DOWN => InputEvent.Press(Under(e.tfinger), (long)e.tfinger.fingerID),
            SDL_EventType.SDL_EVENT_FINGER_MOTION => InputEvent.Move(Under(e.tfinger), (long)e.tfinger.fingerID),
            SDL_EventType.SDL_EVENT_FINGER_UP => InputEvent.Release(Under(e.tfinger), (long)e.tfinger.fingerID),
            SDL_EventType.SDL_EVENT_FINGER_CANCELED => InputEvent.Release(OffStage, (long)e.tfinger.fingerID),

            SDL_EventType.SDL_EVENT_TEXT_INPUT => Typed(e.text.GetText()),
            SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(e.key) => Typed(SDL_GetClipboardText()),
            SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key => InputEvent.KeyDown(key),
            _ => null,
        };
    }

    private static InputEvent? Typed(string? text) => string.IsNullOrEmpty(text) ? null : InputEvent.Typed(text);

    // Windows reports AltGr as Ctrl+Alt, and AltGr+V types a character on some layouts.
    private static bool IsPaste(in SDL_KeyboardEvent e) =>
        e.key == SDL_Keycode.SDLK_V
        && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
        && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;

    private static Key? KeyOf(in SDL_KeyboardEvent e) => e.key switch
    {
        // A held Escape would open and close the same dialog over and over.
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !e.repeat => Key.Back,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB when (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0 => Key.Tab,
        _ => null,
    };
}
