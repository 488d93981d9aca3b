namespace Velmorra.Playtest;

/// <summary>The two players who must fail. They would not get far, so each is placed at every sub-level in a new game.</summary>
public static class Placements
{
    public const string NoUpgradesPlayer = "no-upgrades";
    public const string IdlePlayer = "idle";

    /// <summary>The customers of a lesson wait for ever.</summary>
    private const double LongestIdleSeconds = 600;

    public static Run NoUpgrades(int seed, int lastLevel)
    {
        var plays = PlayEach(seed, lastLevel, game => new Cook(game, Skill.Steady, seed).PlayLevel());
        var lastThirds = plays.GroupBy(play => play.Restaurant)
            .Select(all => (all.Key, Won: all.TakeLast(all.Count() / 3).Count(play => play.IsWon), Of: all.Count() / 3)).ToList();
        return new Run(
            NoUpgradesPlayer,
            seed,
            plays,
            [.. lastThirds.Where(third => 2 * third.Won >= third.Of)
                .Select(third => $"won {third.Won} of the last {third.Of} sub-levels of restaurant {third.Key}")],
            $"won in the last thirds: {string.Join(", ", lastThirds.Select(third => $"{third.Won} of {third.Of}"))}");
    }

    public static Run Idle(int seed, int lastLevel)
    {
        var plays = PlayEach(seed, lastLevel, game =>
        {
            var ui = game.The<UiMAnager>();
            for (var waited = 0; waited < LongestIdleSeconds && !ui.IsAnyDialogUp; waited++)
            {
                game.Wait(1);
            }
        });
        return new Run(IdlePlayer, seed, plays, [.. plays.Where(play => play.IsWon).Select(play => $"won {play.SubLevel}")]);
    }

    /// <summary>
    /// Plays one sub-level in a new game whose save holds the levels before it won, and whatever <paramref name="prepare"/>
    /// adds.
    /// </summary>
    public static PlayResult PlayAt(int seed, SubLevel subLevel, Action<GameDriver> play, Action<GameDriver>? prepare = null)
    {
        using var game = new GameDriver(seed, fresh =>
        {
            fresh.SetLevelsDone(subLevel.LevelsDone);
            prepare?.Invoke(fresh);
        });
        game.OpenKitchen(subLevel.Level, subLevel.Part);
        var began = game.Clock.Now;
        play(game);
        return PlayResult.Of(game.The<Table>(), (game.Clock.Now - began).TotalSeconds);
    }

    private static List<PlayResult> PlayEach(int seed, int lastLevel, Action<GameDriver> play) =>
    [
        .. SubLevel.All.Where(subLevel => subLevel.Level <= lastLevel).AsParallel().AsOrdered()
            .Select(subLevel => PlayAt(seed, subLevel, play)),
    ];
}
