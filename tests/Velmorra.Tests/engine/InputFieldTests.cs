/*
 * Types, pastes and taps into the support form's fields and compares the text that results. The
 * constructor opens the form on a game started at the menu, so each test begins with both fields
 * at hand. Where the caret's place matters, a "|" is typed last and marks it in the value.
 */
namespace Velmorra.Tests;

/// <summary>Editing, in the support form's two fields.</summary>
public sealed class InputFieldTests : IDisposable
{
    private readonly GameDriver game = Play.Menu();

    public InputFieldTests() => game.OpenSupport();

    private InputField Message => game.Find<InputField>("Form/Message");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A pizza is two chars and the accented e is two code points, yet one key press passes or
    /// erases each whole. Keys at either end of the text do nothing, line breaks become a single
    /// \n, a tab becomes a space, and other control characters are dropped.
    /// </summary>
    [Theory]
    [InlineData("abc", "ab|c", Key.Left)]
    [InlineData("abc", "|bc", Key.Home, Key.Left, Key.Backspace, Key.Delete)]
    [InlineData("abc", "abc\n|", Key.Right, Key.Delete, Key.Enter)]
    [InlineData("a🍕b🍕", "a|b", Key.Backspace, Key.Home, Key.Right, Key.Delete)]
    [InlineData("🍕e\u0301", "|🍕e\u0301", Key.Left, Key.Left)]
    [InlineData("111\r\n\r\n222", "111|\n\n222", Key.Up, Key.Up, Key.End)]
    [InlineData("111\n222", "111\n2|22", Key.Up, Key.Home, Key.Right, Key.Down)]
    [InlineData("a\tb\0\u001b", "a b|")]
    public void Keys_move_and_erase_by_whole_letters(string typed, string expected, params Key[] keys)
    {
        game.TypeInto("Form/Message", typed);
        game.Send([.. keys.Select(InputEvent.KeyDown), InputEvent.Typed("|")]);

        Assert.Equal(expected, Message.Value);
    }

    [Fact]
    public void A_paste_is_cut_at_the_limit_between_two_characters()
    {
        // The a and 499 pizzas make 500 characters though 999 chars, so the limit counts whole
        // characters. The last two pizzas are dropped, and the b typed further up is refused
        // instead of pushing out the end.
        var pizzas = string.Concat(Enumerable.Repeat("🍕", Message.Limit - 1));
        game.TypeInto("Form/Message", $"a{pizzas}🍕🍕");
        game.Send(InputEvent.KeyDown(Key.Up), InputEvent.Typed("b"));

        Assert.Equal($"a{pizzas}", Message.Value);
        Assert.True(game.Shows("500/500"));
    }

    [Theory]
    [InlineData("Form/Address")]
    [InlineData("Form/Message")]
    public void A_long_text_scrolls_with_the_caret_and_a_tap_puts_the_caret_back(string name)
    {
        var field = game.Find<InputField>(name);
        var words = string.Concat(Enumerable.Repeat("Wow MMM ", 30));
        game.TypeInto(name, $"{words}end");
        game.Send(InputEvent.KeyDown(Key.Left), InputEvent.KeyDown(Key.Left));
        var place = field.Caret.Position;
        Assert.True(field.View.Value > 0.9f && field.View.Object.Covers(place));

        // The caret must leave its place first, or the test would pass even if the tap did
        // nothing.
        game.Send(InputEvent.KeyDown(Key.End));
        game.TapAt(place);
        game.Send(InputEvent.Typed("|"));

        Assert.Equal($"{words}e|nd", field.Value);
    }
}
