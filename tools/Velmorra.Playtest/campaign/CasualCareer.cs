namespace Velmorra.Playtest;

/// <summary>
/// Must win the first levels at the first try, and the very last sub-level in the end. It leaves a sub-level that it has lost
/// twice, unless the way on depends on it, and takes the help that the game offers when it is in trouble.
/// </summary>
public sealed class CasualCareer(int seed, int lastLevel) : Career(Skill.Casual, seed, lastLevel)
{
    public const string Player = "casual";
    private const int EasyLevels = 5;
    private const int TriesBeforeLeaving = 2;

    /// <summary>Anyone would have given up on the game by then.</summary>
    private const int MostTries = 8;

    /// <summary>An extension is not wasted on a play that is further than this from its target.</summary>
    private const double WorthExtending = 0.6;

    /// <summary>For so many plays after a loss, the player watches the videos that pay coins.</summary>
    private const int KeenPlays = 2;

    /// <summary>When stuck, the player watches videos for the gems of a few boosts.</summary>
    private const int GemsWanted = 80, MostVideosInARow = 6;

    private int videos, boosts, treats, extensions, secondChances;

    protected override string Name => Player;

    protected override string Notes => $"{base.Notes}, {videos} videos, {boosts} boosts, {treats} treats, "
        + $"{extensions} extensions, {secondChances} second chances";

    private SubLevel Finale => new(LastLevel, SubLevel.Parts);

    protected override SubLevel? Choose(List<SubLevel> open)
    {
        var wayOn = open.FindAll(subLevel => subLevel.Part == 1 || subLevel.Level == LastLevel);
        var needed = wayOn.Count > 0 ? wayOn : open.Where(subLevel => WagonOf(subLevel).keyObject.IsActive);
        return HasWon(Finale) ? null : open.Where(subLevel => TriesAt(subLevel) < TriesBeforeLeaving)
            .Concat(needed.Where(subLevel => TriesAt(subLevel) < MostTries).OrderBy(TriesAt)).FirstOrDefault();
    }

    protected override IEnumerable<string> Misses()
    {
        foreach (var play in Plays.Where(play => play is { SubLevel.Level: <= EasyLevels, Try: 1, IsWon: false }))
        {
            yield return $"lost {play.SubLevel} at the first try: {play.Score}";
        }

        if (!HasWon(Finale))
        {
            yield return $"did not finish; the last play was {Plays.LastOrDefault()?.SubLevel}: {Plays.LastOrDefault()?.Score}";
        }
    }

    /// <summary>One more boost for every try lost, beginning with what would have helped last time.</summary>
    protected override void Prepare(SubLevel subLevel)
    {
        if (TriesAt(subLevel) >= TriesBeforeLeaving && Navigator.Gems < GemsWanted)
        {
            WatchForGems();
            Navigator.OpenTarget(subLevel.Level);
        }

        var last = Plays.FindLast(play => play.SubLevel == subLevel);
        var unlocked = Navigator.Map.boostManager.boosts.Where(boost => !boost.padlock.IsActive);
        foreach (var boost in unlocked.OrderByDescending(boost => UseOf(boost, last)).Take(TriesAt(subLevel)))
        {
            var needsBuying = boost.numberOfBoostsAvailable == 0;
            if (needsBuying && !boost.isFirstTry && boost.priceOfBoost > Navigator.Gems)
            {
                continue;
            }

            var offer = boost.isFirstTry ? "Boost Dialog/Free" : "Boost Dialog/Buy";
            Navigator.Press(boost.Object);
            if (needsBuying)
            {
                Navigator.Press(offer);
            }

            boosts++;
        }
    }

    protected override void Cook(Table table, int kitchenSeed, Func<bool> isUnderDialog)
    {
        var cook = new TreatingCook(Game, Skill.Casual, kitchenSeed);
        do
        {
            cook.PlayUntil(isUnderDialog);
        }
        while (PlaysOn(table));
        treats += cook.Treats;
    }

    protected override void Leave(PlayResult result)
    {
        if (result.IsWon && Plays.TakeLast(KeenPlays).Any(play => !play.IsWon))
        {
            WatchForCoins();
        }

        Navigator.ReachMap();
        if (Game.Find("Cupcake Maker/Ready/Collect") is var collect && Game.CanTap(collect) && Navigator.TryPress(collect))
        {
            Navigator.ReachMap();
        }
    }

    private static int UseOf(Boosts boost, PlayResult? lost) => (boost, lost) switch
    {
        (NoAngryCustomerBoost, { BrokeSideTarget: true } or { Goal: Goal.Thumbs }) => 5,
        (SaveBurnBoost, { BrokeSideTarget: true }) => 4,
        (DoubleCoinsBoost, { Goal: Goal.Coins }) => 3,
        (InstantCookBoost or AutoServeCustomerBoost, _) => 2,
        (NoAngryCustomerBoost, _) => 1,
        _ => 0,
    };

    /// <summary>Takes the extension or the second chance that is on offer, if any is.</summary>
    private bool PlaysOn(Table table)
    {
        var ui = table.uiManager;
        if (ui.secondChanceDialogue.IsActive && Accept(ui, "Second Chance Dialog", ui.totalNumberOfSecondChance, "Second Chance"))
        {
            secondChances++;
            return true;
        }

        var pack = table.warningNumber == TimerOrCustomer.CustomerMode ? "More Guests" : "Extra Time";
        if (ui.warningDialogue.IsActive && table.Achieved >= WorthExtending * table.Target
            && Accept(ui, "Warning Dialog", ui.totalNumberOfAvailableExtraCustomerOrSeconds, pack))
        {
            extensions++;
            return true;
        }

        return false;
    }

    // With none in stock the offer leads to the shop, which leads back to it.
    private bool Accept(UiMAnager ui, string offer, Text stock, string pack)
    {
        var use = Game.Find($"{offer}/Use");
        if (Navigator.NumberIn(stock) == 0)
        {
            var buy = Game.Find($"{pack} Pack/Buy");
            if (Navigator.NumberIn(buy.Children[0].Get<Text>()) > Navigator.NumberIn(ui.textForGems[0]))
            {
                return false;
            }

            Navigator.Press(use);
            Navigator.Press(buy);
            Navigator.Press("Shop Dialog/Close");
        }

        Navigator.Press(use);
        Navigator.Pause();
        return true;
    }

    private void WatchForGems()
    {
        Navigator.OpenDialog("Shop Button", "Shop Dialog");
        Navigator.Press("Gems Tab");
        var watch = Game.Find("Video Offer/Watch Video");
        for (var seen = 0; seen < MostVideosInARow && Navigator.Gems < GemsWanted; seen++, videos++)
        {
            Navigator.Press(watch);
            Navigator.Await(watch);
        }
    }

    private void WatchForCoins()
    {
        if (Game.Find("Rate Dialog").IsActive)
        {
            Navigator.Press("Rate Dialog/Not Now");
        }

        Navigator.Await(Game.Find("Complete Dialog/Next"));
        videos += Navigator.TryPress(Game.Find("Complete Dialog/Watch Video")) ? 1 : 0;
    }
}
