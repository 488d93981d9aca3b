namespace Velmorra.Game;

/// <summary>
/// The keys under which the game keeps texts. Under every other key it keeps an integer, so a save with a text there was
/// edited or damaged, however much the text looks like a number.
/// </summary>
public static class TextKeys
{
    // The time stamps are decimal texts, and the offsets saved beside them, under longer keys, are integers.
    private static readonly HashSet<string> Whole =
    [
        GameConstants.current_Scene_name_prefs,
        GameConstants.energyTimeInMiliSecondsToStore,
        GameConstants.energyTimeInMiliSecondsForDifference,
        GameConstants.spinWheelTimeInMiliSecondsToStore,
        GameConstants.cupCakeMakerTimeInMiliSecondsToStore,
        EmailManager.AddressKey,
    ];

    /// <summary>Each followed by a level's number, a bundle's or an achievement's name, or a message's number.</summary>
    private static readonly string[] Beginnings =
    [
        GameConstants.lessonDishesUnderWay,
        GameConstants.hashCodeKey,
        Achievment.ClaimedPrefix,
        EmailManager.UserMessageKey,
        EmailManager.CompanyMessageKey,
    ];

    public static bool Holds(string key) =>
        Whole.Contains(key) || Array.Exists(Beginnings, start => key.StartsWith(start, StringComparison.Ordinal));
}
