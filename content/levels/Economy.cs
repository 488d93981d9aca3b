namespace Velmorra.Content;

/// <summary>What an achievement asks for and pays.</summary>
public sealed record Award(int Target, int Coins, int Gems);

/// <summary>
/// What the player earns beside a level's takings, and what help costs. Every price is in gems, and is set against the
/// ten that a level's three wins pay, or one video.
/// </summary>
public static class Economy
{
    /// <summary>
    /// Each step adds two seconds, the first included: two serves within a second start a combo, and one every three seconds
    /// keeps it going. A wider window would make a quick player's coins plentiful.
    /// </summary>
    public const float ComboSeconds = -1;

    /// <summary>An unbroken combo of two steps adds half of the takings. A third step would make coins plentiful.</summary>
    public const int ComboSteps = 2;

    // A pack of boosts costs about a fifth less than its boosts bought one by one.
    public const int BoostsPerPack = 3;
    public const int InstantCookPackPrice = 60;
    public const int NoBurningPackPrice = 70;
    public const int HappyGuestsPackPrice = 85;
    public const int AutoServePackPrice = 85;
    public const int DoubleCoinsPackPrice = 95;

    // One extension costs as much as the life that it saves.
    public const int ExtrasPerPack = 3;
    public const int ExtensionPackPrice = 30;
    public const int SecondChancePackPrice = 40;

    public const int MostLives = 5;
    public const int MinutesPerLife = 20;
    public const int LifePrice = 10;

    /// <summary>For ten candies, which calm the customers of two or three plays, as a pack of Happy Guests would.</summary>
    public const int CandiesPrice = 50;

    public const int CupcakesPerBatch = 5;
    public const int MinutesPerBatch = 30;
    public const int InstantBatchPrice = 10;
    public const int BiggerBatchPrice = 30;

    public const int MinutesPerFreeSpin = 8 * 60;

    /// <summary>The mean prize costs 25 in the shop, where the player may choose.</summary>
    public const int SpinPrice = 20;

    // In the order in which a steady player earns them. None pays more coins than a play does at that point.
    public static Award GoodDay { get; } = new(Target: 25, Coins: 50, Gems: 5);

    public static Award HotSummer { get; } = new(Target: 75, Coins: 100, Gems: 10);

    public static Award BonusCustomer { get; } = new(Target: 300, Coins: 200, Gems: 15);

    public static Award CustomersSatisfaction { get; } = new(Target: 3000, Coins: 300, Gems: 20);

    public static Award PopularRestaurant { get; } = new(Target: 1500, Coins: 500, Gems: 40);

    public static Award RewardedChef { get; } = new(Target: 35_000, Coins: 750, Gems: 60);

    public static Award FamousRestaurant { get; } = new(Target: 6000, Coins: 1000, Gems: 100);

    // Consolation for a player who struggles: each pays for a pack of the help that was missing.
    public static Award FoodOnFire { get; } = new(Target: 10, Coins: 100, Gems: SecondChancePackPrice);

    public static Award BeingLazy { get; } = new(Target: 15, Coins: 100, Gems: ExtensionPackPrice);
}
