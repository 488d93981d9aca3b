/*
 * Hands SDL events built in code to InputTranslator.Translate and compares the resulting
 * InputEvent, or null for an event that is to be dropped.
 */
using SDL;
using Velmorra.Desktop;

namespace Velmorra.Tests;

/// <summary>The input that the window run cannot produce: fingers, and keys that are held down.</summary>
public class InputTranslatorTests
{
    /// <summary>
    /// Finger positions are fractions of the window. Here 0.75 of 1000 pixels lies 250 to the right
    /// of the centre and must come out as 500, two units to a pixel; 0.5 of the height is the
    /// centre, 0.
    /// </summary>
    private static readonly Vector2 WideWindow = new(1000, 360);

    [Fact]
    public void A_finger_presses_where_the_mouse_would_as_a_pointer_of_its_own()
    {
        var touch = new SDL_Event
        {
            tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)7, x = 0.75f, y = 0.5f },
        };

        Assert.Equal(InputEvent.Press(new Vector2(500, 0), pointer: 7), InputTranslator.Translate(touch, WideWindow));
    }

    /// <summary>
    /// A held Escape must act once, so its repeat gives null, while a held Backspace goes on
    /// deleting.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, false, Key.Back)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, true, null)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, true, Key.Backspace)]
    public void Editing_keys_repeat_and_the_back_key_does_not(SDL_Keycode code, bool repeat, Key? expected)
    {
        var press = new SDL_Event { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = code, repeat = repeat } };

        Assert.Equal(expected is { } key ? InputEvent.KeyDown(key) : null, InputTranslator.Translate(press, WideWindow));
    }
}
