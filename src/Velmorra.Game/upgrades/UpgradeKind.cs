namespace Velmorra.Game;

/// <summary>At "LevelNumber" <paramref name="Level"/> the first step costs all that the player holds but a margin.</summary>
public sealed record GuidedPurchase(int Level, int Margin);

/// <summary>
/// What an upgrade costs and does. It is open once more than <paramref name="Gate"/> levels are done. A step is the number
/// of purchases made so far; asked about a step, a kind tells of the purchase that leads on from it.
/// </summary>
public abstract record UpgradeKind(string StepKey, int Gate, (int First, int Second) Coins)
{
    public const int AlwaysOpen = -1;
    public const int LastStep = 2;

    /// <summary>The level that the lock message names.</summary>
    public int LockLevel { get; init; } = Gate == AlwaysOpen ? 0 : Gate + 2;

    public GuidedPurchase? Guided { get; init; }

    /// <summary>Whether a purchase plays the item's particles.</summary>
    public virtual bool Sparkles { get; init; }

    public int CoinsAt(int step) => step == 0 ? Coins.First : Coins.Second;

    public abstract int QuantityAt(int step);

    /// <summary>The prices or times that the purchase moves. The dialog shows the first.</summary>
    public abstract (Tunable Value, int By)[] EffectsAt(int step);
}

/// <summary>Makes one part of a dish dearer.</summary>
public abstract record PriceRaise(
    string StepKey, int Gate, (int First, int Second) Coins, Tunable Raises, (int First, int Second) By)
    : UpgradeKind(StepKey, Gate, Coins)
{
    /// <summary>Fills the item's slot in the recipe book. Kitchens that come in a bundle fill their own.</summary>
    public Action<ProductsGame, Sprite>? OrderIcon { get; init; }

    public override int QuantityAt(int step) => 1;

    public override (Tunable Value, int By)[] EffectsAt(int step) => [(Raises, step == 0 ? By.First : By.Second)];
}

public sealed record IngredientPrice(
    string StepKey, int Gate, (int First, int Second) Coins, Tunable Raises, (int First, int Second) By)
    : PriceRaise(StepKey, Gate, Coins, Raises, By);

public sealed record DrinkPrice(
    string StepKey, int Gate, (int First, int Second) Coins, Tunable Raises, (int First, int Second) By)
    : PriceRaise(StepKey, Gate, Coins, Raises, By);

/// <summary>Adds a station with each step. The kitchen counts them from the stored step.</summary>
public abstract record MoreStations(string StepKey, int Gate, (int First, int Second) Coins) : UpgradeKind(StepKey, Gate, Coins)
{
    public int StartsWith { get; init; } = 1;

    public override int QuantityAt(int step) => StartsWith + step;
}

public sealed record MorePlates(string StepKey, int Gate, (int First, int Second) Coins) : MoreStations(StepKey, Gate, Coins)
{
    public override (Tunable Value, int By)[] EffectsAt(int step) => [];
}

public sealed record MoreStoves(string StepKey, int Gate, (int First, int Second) Coins, Tunable Cooking, Tunable Burning)
    : MoreStations(StepKey, Gate, Coins)
{
    private const int CooksSoonerBy = 1;
    private const int BurnsLaterBy = 3;

    public override bool Sparkles => true;

    public override (Tunable Value, int By)[] EffectsAt(int step) => [(Cooking, -CooksSoonerBy), (Burning, BurnsLaterBy)];
}

public sealed record MoreMachines(string StepKey, int Gate, (int First, int Second) Coins, Tunable Shortens, int By)
    : MoreStations(StepKey, Gate, Coins)
{
    public override (Tunable Value, int By)[] EffectsAt(int step) => [(Shortens, -By)];
}
