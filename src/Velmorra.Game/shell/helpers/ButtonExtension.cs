namespace Velmorra.Game;

/// <summary>Tap handlers for buttons that are made while the game runs. Every call adds one more.</summary>
public static class ButtonExtension
{
    public static void AddEventListener(this Button button, Action action) => button.Tapped += action;

    public static void AddEventListener<T>(this Button button, T parameter, Action<T> action) =>
        button.Tapped += () => action(parameter);
}
