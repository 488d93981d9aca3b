using static System.FormattableString;

namespace Velmorra.Playtest;

/// <summary>Saves from every stage of the game, of rich players and poor ones.</summary>
internal static class RandomSave
{
    private const int MostLives = 5;

    /// <summary>Numbers of levels done at which something is taught, unlocked or announced.</summary>
    private static readonly int[] Turns = [0, 0, 0, 1, 2, 3, 4, 5, 6, 10, 11, 39, 40, 119, 120];
    private static readonly int[] Fortunes = [0, 0, 30, 400, 5000, 1_000_000];
    private static readonly int[] Holdings = [0, 0, 1, 2, 20];
    private static readonly string[] Achievements =
        [GameConstants.Nonstop_Cooking_Chef, GameConstants.Good_Day, GameConstants.Food_on_Fire, GameConstants.Rewarded_Chef];

    /// <summary>Fills the save of a new game and starts that again. Returns what the save is like.</summary>
    public static string Fill(GameDriver game, Random random)
    {
        var levels = random.Chance(0.4) ? random.Pick(Turns) : random.Next(1, SubLevel.Levels + 1);
        if (levels == 0)
        {
            return "a new player";
        }

        UnlockStations(game, levels);
        var store = game.Store;
        store.SetInt(GameConstants.hasAgreedWithPrivacy, 1);
        game.SetLevelsDone(levels);
        for (var level = 1; level <= levels; level++)
        {
            var stars = random.Next(SubLevel.Parts) + 1;
            store.SetInt(Invariant($"{GameConstants.levelNumber}{GameConstants.subLevels}{level}"), stars);
        }

        var leastStep = random.Next(UpgradeKind.LastStep + 1);
        foreach (var kind in Shortcuts.Upgrades.Values.Where(kind => kind.Gate < levels))
        {
            game.SetUpgrade(kind, random.Next(leastStep, UpgradeKind.LastStep + 1));
        }

        Array.ForEach(Invariants.Stocks, stock => store.SetInt(stock, random.Pick(Holdings)));
        Array.ForEach(Achievements, counter => store.SetInt(counter, random.Pick(Fortunes)));
        var (coins, gems) = (random.Pick(Fortunes), random.Pick(Fortunes));
        store.SetInt(GameConstants.totalCoins, coins);
        store.SetInt(GameConstants.totalGems, gems);
        store.SetInt(GameConstants.firstTimeGiveAssets, 1);
        store.SetInt(GameConstants.totalEnergy, random.Next(MostLives + 1));
        store.SetInt(GameConstants.dialogueCounter, random.Next(6));
        if (random.Chance(0.7))
        {
            game.SkipFirstSpin();
        }

        game.Restart(killed: true);
        return Invariant($"{levels} levels done, {coins} coins, {gems} gems");
    }

    // Opening a restaurant's last level done unlocks the stations of all before it.
    private static void UnlockStations(GameDriver game, int levels)
    {
        var restaurantOf = game.RestaurantOfEachLevel();
        var lastOfEach = Enumerable.Range(1, levels).Reverse().DistinctBy(level => restaurantOf[level]);
        lastOfEach.ToList().ForEach(level => game.OpenKitchen(level, subLevel: 2));
    }
}
