/*
 * Holds the chicken, tikka and drink definitions together with the lesson cues and the opening
 * rule that stations of two restaurants read. Items, stoves and plates pass these definitions to
 * their base constructors and return the cue lists from their overrides. Since both restaurants
 * use the same step keys, an upgrade stored under one of them counts for both.
 */
using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

/// <summary>The pizzeria's goods, lessons and rules that the fifth restaurant uses as well.</summary>
internal static class Pizzeria
{
    public const int Restaurant = 3;

    /// <summary>
    /// Matches the level of the first chicken lesson in the cues below; move them together, or the
    /// lesson would come before or after the stations open.
    /// </summary>
    private const int FirstChickenLevel = 83;

    public static readonly Ingredient Chicken = new(table4Chicken, upgradeTable4Chicken, Price.Table4Chicken);
    public static readonly Ingredient Tikka = new(table4Tikka, upgradeTable4Tikka, Price.Table4Tikka);
    public static readonly Ingredient Drink = new(table4Drink, upgradeTable4Drink, Price.Table4Drink);
    public static readonly PlateKind ChickenPlate = new(table4ChickenPlate, upgradeTable4ChickenPlates, Restaurant);
    public static readonly MakerKind DrinkMachine = new(Timing.Table4DrinkMachine, upgradeTable4DrinkMachines);

    public static readonly StoveKind ChickenStove =
        new(Timing.Table4ChickenCooking, Timing.Table4ChickenBurning, upgradeTable4ChickenStoves);

    /// <summary>
    /// Level 83 teaches plain chicken, 97 fries and 102 sauce. The later two join two keys into
    /// one, so that their progress is kept apart from the plain lesson's. When names the stage a
    /// cue waits for and Mark the next one, here 1 and then 2.
    /// </summary>
    public static Cue[] RawChickenCues =>
    [
        OnLevel(83).When(table4ChickenToturial, 1).Mark(2).EndHint(),
        OnLevel(97).When(table4ChickenToturial + table4FriesToturial, 1).Mark(2).EndHint(),
        OnLevel(102).When(table4ChickenToturial + table4SauceToturial, 1).Mark(2).EndHint(),
    ];

    public static Cue[] ChickenStoveCues =>
    [
        OnLevel(83).When(table4ChickenStoveToturial, 0).Mark(1).Send("T4_B1"),
        OnLevel(97).When(table4ChickenStoveToturial + table4FriesToturial, 0).Mark(1).Send("T4_B2"),
        OnLevel(102).When(table4ChickenStoveToturial + table4SauceToturial, 0).Mark(1).Send("T4_B3"),
    ];

    public static Cue[] CookedChickenCues =>
    [
        OnAnyLevel.When(table4ChickenStoveToturial, 2).Mark(3).Send("T4_B1"),
        OnLevel(97).When(table4ChickenStoveToturial + table4FriesToturial, 2).Mark(3).Send("T4_B2"),
        OnLevel(102).When(table4ChickenStoveToturial + table4SauceToturial, 2).Mark(3).Send("T4_B3"),
    ];

    public static Cue[] ChickenPlateCues =>
    [
        OnAnyLevel.When(table4ChickenPlateToturial, 1).Mark(2).EndHint(),
        OnLevel(97).When(table4ChickenPlateToturial + table4FriesToturial, 1).Mark(2).EndHint(),
        OnLevel(102).When(table4ChickenPlateToturial + table4SauceToturial, 1).Mark(2).EndHint(),
    ];

    public static Cue[] TikkaCues => [OnLevel(93).When(table4TikkaToturial, 1).Mark(2).Send("T4_A2")];

    /// <summary>
    /// Opens a bought chicken stove or plate if chicken is on the menu, or if it has been open before, which is remembered
    /// under the object's name.
    /// </summary>
    public static bool TryOpenForChicken(SceneObject station)
    {
        var economy = GameEconomy.instance;
        // Reaching level 83 stores 1 under the station's name. If level 40 is played afterwards,
        // nothing is written but the stored 1 still opens the station. Renaming the scene object
        // would lose that memory, and stations of the same name share it.
        if (economy.levelNumber >= FirstChickenLevel)
        {
            economy.setPreffrenceValue(station.Name, 1);
        }

        return economy.getPreffrenceValue(station.Name) == 1;
    }
}
