namespace Velmorra.Playtest;

/// <summary>What a player does on the support panel.</summary>
public static class SupportForm
{
    /// <summary>From the menu, through the fan and the settings.</summary>
    public static void OpenSupport(this GameDriver game)
    {
        game.ToggleFan();
        game.Wait(0.5);
        game.Tap("Fan/Settings");
        game.Wait(0.5);
        game.Tap("Settings Dialog/Support");
        game.Wait(1.3);
    }

    public static void FillInSupport(this GameDriver game, string address, string message, int subject = 1)
    {
        game.Tap("Form/Subject");
        game.Tap($"Option {subject}");
        game.TypeInto("Form/Address", address);
        game.TypeInto("Form/Message", message);
    }

    public static void TypeInto(this GameDriver game, string field, string text)
    {
        game.Tap(field);
        game.Send(InputEvent.Typed(text));
    }
}
