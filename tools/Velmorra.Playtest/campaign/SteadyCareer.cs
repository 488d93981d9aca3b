namespace Velmorra.Playtest;

/// <summary>
/// Must win every sub-level within three tries, on earned coins alone, whichever way it buys. It takes them in order. One
/// that it has lost waits for two more upgrades, and its last try until there is nothing else to play in the restaurant.
/// </summary>
public sealed class SteadyCareer(int seed, int lastLevel, Buying buying = Buying.AsTheyOpen)
    : Career(Skill.Steady, seed, lastLevel, buying)
{
    public const string Player = "steady";
    public const string StationsFirstPlayer = "stations-first";
    public const string CheapestFirstPlayer = "cheapest-first";
    private const int MostTries = 3;
    private const int PurchasesBeforeSecondTry = 2;

    protected override string Name => Buying switch
    {
        Buying.StationsFirst => StationsFirstPlayer,
        Buying.CheapestFirst => CheapestFirstPlayer,
        _ => Player,
    };

    protected override SubLevel? Choose(List<SubLevel> open)
    {
        var left = open.FindAll(subLevel => TriesAt(subLevel) < MostTries);
        return left.Where(subLevel => WagonOf(subLevel).sceneName == WagonOf(left[0]).sceneName)
            .MinBy(subLevel => IsPutOff(subLevel) ? TriesAt(subLevel) : 0);
    }

    protected override void Cook(Table table, int kitchenSeed, Func<bool> isUnderDialog) =>
        new Cook(Game, Skill.Steady, kitchenSeed).PlayUntil(isUnderDialog);

    protected override IEnumerable<string> Misses()
    {
        var unwon = SubLevel.All.Where(subLevel => subLevel.Level <= LastLevel && !HasWon(subLevel)).ToList();
        foreach (var tries in Plays.GroupBy(play => play.SubLevel).Where(tries => unwon.Contains(tries.Key)))
        {
            yield return $"lost {tries.Key}: {string.Join(", ", tries.Select(play => play.Score))}";
        }

        if (unwon.FindAll(subLevel => TriesAt(subLevel) == 0) is [var first, ..] unreached)
        {
            yield return $"never got to {unreached.Count} sub-levels, of which the first is {first}";
        }
    }

    private bool IsPutOff(SubLevel subLevel) => TriesAt(subLevel) switch
    {
        0 => false,
        1 => PurchasesSinceTry(subLevel) < PurchasesBeforeSecondTry,
        _ => true,
    };
}
