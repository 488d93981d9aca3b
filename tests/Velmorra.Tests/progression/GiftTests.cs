/*
 * Checks the gates that ask for keys on the map, and the gift boxes that hide a train of wagons
 * until enough keys are held. BeforeSecondGift opens a map with 15 levels done, a chosen number of
 * keys and the second gift still closed. From there the tests look at the closed box, at the timed
 * reveal and at a reveal broken off by a restart. AssertInPlace describes the finished state that
 * the last two must share.
 */
using Velmorra.Content;

namespace Velmorra.Tests;

public sealed class GiftTests
{
    [Fact]
    public void Every_gate_sends_the_player_back_but_never_for_a_third_stage()
    {
        using var game = Play.Map();
        var plans = Restaurants.All.SelectMany(restaurant => restaurant.Levels).ToList();
        // Gates come from two sources: wagons that ask for keys themselves, and gift boxes, whose
        // gate counts at the level of their first wagon.
        var gates = game.All<Level>().Where(wagon => wagon.requiredKeys > 0)
            .Select(wagon => (Level: wagon.levelNumber, Keys: wagon.requiredKeys))
            .Concat(game.All<Gift>().Select(box => (Level: box.levels[0].Get<Level>().levelNumber, Keys: box.keysRequired)))
            .OrderBy(gate => gate.Level).ToList();

        Assert.Equal(KeyGates.All.Select(gate => (gate.Level, gate.Keys)), gates);
        // A gate must ask for more keys than first stages alone can give, but no more than first
        // and second stages give together. If nine earlier levels hold seven keys on stage 1 and
        // two on stage 2, the gate must ask for 8 or 9.
        Assert.All(gates, gate => Assert.InRange(gate.Keys, KeysBefore(gate.Level, 1) + 1, KeysBefore(gate.Level, 2)));

        int KeysBefore(int level, int stages) => plans.Count(plan => plan.Number < level && plan.Key <= stages);
    }

    [Fact]
    public void A_closed_gift_is_in_view_hides_its_train_and_tells_what_is_missing()
    {
        using var game = BeforeSecondGift(keys: 9);
        var box = game.Find<Gift>("Gift 2");
        game.Wait(3);

        Assert.Equal("9/10", box.keysText.Value);
        Assert.DoesNotContain(box.levels.Append(box.engine), vehicle => vehicle.IsActive);
        game.Tap(box.Object);
        Assert.Equal("1", game.The<UpgradesAndLevelUI>().requiredKeysTextForGiftInfo.Value);
    }

    [Fact]
    public void The_last_key_rolls_the_train_out_in_view_and_it_can_be_played_at_once()
    {
        using var game = BeforeSecondGift(keys: 9, prepare: save =>
        {
            // Nine keys are saved and the one from level 4 is still to be added, so the tenth
            // arrives on the map and opens the gift there.
            save.Store.SetInt("GotKeyOfLevelisAdded of4", 0);
            save.Store.SetInt("selectedLevelNumber", 4);
            save.Store.SetInt("ReadyCoinsAndGemsAnimationPlay", 1);
        });
        var box = game.Find<Gift>("Gift 2");
        game.Wait(1.9);
        // The wagons come one after another: the first has stopped its animation while the second
        // is still playing its own.
        Assert.Equal(2, box.levels.Count(wagon => wagon.IsActive));
        Assert.Equal([false, true], box.levels[..2].Select(wagon => wagon.Children[9].Get<Animation>().Enabled));

        // Together with the 1.9 seconds above this makes 1.2 seconds per wagon plus 0.1. For three
        // wagons that would be 3.7 seconds.
        game.Wait((1.2 * box.levels.Length) - 1.8);
        AssertInPlace(box);
        game.Store.SetInt(GameConstants.totalEnergy, 1);
        game.Tap("Level 16");
        Assert.True(game.Shows("LEVEL 16 - 1"));
    }

    [Fact]
    public void A_reveal_that_was_cut_short_is_complete_at_the_next_start()
    {
        using var game = BeforeSecondGift(keys: 10);
        // With ten keys the box opens at once, and two seconds later the reveal is still under way
        // when the game is killed.
        game.Wait(2);
        game.Restart(killed: true);
        game.OpenMap();

        AssertInPlace(game.Find<Gift>("Gift 2"));
        Assert.True(game.Find<Level>("Level 16").nextKeyDoor[0].IsActive);
    }

    private static GameDriver BeforeSecondGift(int keys, Action<GameDriver>? prepare = null) => Play.Map(15, prepare: save =>
    {
        save.Store.SetInt("KeyValueOfResturent", keys);
        save.Store.SetInt("isThisGiftWithNmaeOpen2", 0);
        // The caller's preparation comes last, so it can override the values set here.
        prepare?.Invoke(save);
    });

    private static void AssertInPlace(Gift box)
    {
        Assert.False(box.Object.IsActive);
        Assert.All(box.levels.Append(box.engine), vehicle => Assert.True(vehicle.IsActive));
        // Wagons are matched to their points by index, and the engine to the last point of its
        // path. Position and rotation must both agree exactly.
        Assert.Equal(
            box.levelPositions.Append(box.engine_position[^1]).Select(point => (point.Position, point.Rotation)),
            box.levels.Append(box.engine).Select(vehicle => (vehicle.Position, vehicle.Rotation)));
    }
}
