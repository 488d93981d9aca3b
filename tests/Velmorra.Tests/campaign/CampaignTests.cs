namespace Velmorra.Tests;

/// <summary>The campaign's own machinery. The whole of it is too long for a test, and has a step of its own in CI.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void The_steady_player_gets_through_the_first_gift_and_its_books_agree_with_the_save()
    {
        using var career = new SteadyCareer(seed: 1, lastLevel: 9);
        var run = career.Play();

        Assert.Empty(run.Misses);
        Assert.Equal(27, run.Wins);
        Assert.Contains(run.Plays, play => play.Spent > 0);
        Assert.Equal(run.Plays.Sum(play => play.Earned - play.Spent), GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME);

        // The first spin's gift and ten for each level: none was spent.
        Assert.Equal(280 + 9 * 10, GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME);
    }

    [Fact]
    public void The_navigator_gives_up_the_last_life_waits_for_another_and_drags_to_a_level_that_needs_a_download()
    {
        using var game = Play.Map(levelsDone: 41, prepare: fresh =>
        {
            fresh.UsesHouseAds = true;
            fresh.Store.SetInt(GameConstants.hasAgreedWithPrivacy, 1);
            fresh.Store.SetInt("LevelNumberSubLevelsOfResturent2", 1);
            fresh.Store.SetInt(GameConstants.firstTimeGiveAssets, 1);
            fresh.Store.SetInt(GameConstants.totalEnergy, 1);
        });
        var navigator = new Navigator(game, Skill.Steady);
        foreach (var level in (int[])[2, 42])
        {
            navigator.OpenTarget(level);
            navigator.StartLevel();
            Assert.Equal(level, game.The<Table>().levelNumber);
        }

        Assert.Equal(1, navigator.Breaks);
    }

    [Fact]
    public void A_player_who_should_fail_and_does_not_is_a_miss()
    {
        // The first levels need no upgrade.
        var output = new StringWriter();
        Assert.False(Campaign.Parse(["--player", "no-upgrades", "--to", "1"])!.Play(output));
        Assert.Contains("MISS", output.ToString(), StringComparison.Ordinal);
        Assert.EndsWith($"won 3 of 3{Environment.NewLine}", output.ToString(), StringComparison.Ordinal);
    }
}
