namespace Velmorra.Playtest;

/// <summary>What a simulated player's hands and eyes can do.</summary>
/// <param name="TapSeconds">The least time between two taps. From half a second on, the player cannot double-tap.</param>
/// <param name="NoticeSeconds">How long anything new is on the screen before the player acts on it.</param>
/// <param name="WrongTaps">The share of taps that land on some other station.</param>
public sealed record Skill(double TapSeconds, double NoticeSeconds, double WrongTaps = 0)
{
    public static Skill Quick { get; } = new(TapSeconds: 0.25, NoticeSeconds: 0.25);

    public static Skill Steady { get; } = new(TapSeconds: 0.5, NoticeSeconds: 0.5);

    public static Skill Casual { get; } = new(TapSeconds: 0.9, NoticeSeconds: 0.5, WrongTaps: 0.1);
}
