/*
 * Builds a kitchen level from chosen orders and patience, so that tests can watch customers at the
 * counter in a known state. The constructor loads the made-up level list and only then opens the
 * kitchen, which is played from that list. Waiting and PlateFish then move the game on, while
 * Manager, Plate and Glass look their objects up afresh at each access. The instance owns its
 * GameDriver and disposes it.
 */
using System.Text.Json;

namespace Velmorra.Tests;

/// <summary>A level, by default of the seaside grill, whose orders and patience a test chooses. It cannot be won.</summary>
public sealed class CounterPlay : IDisposable
{
    public const string Fish = "T1_A1";
    public const string Juice = "T1_B1";

    public CounterPlay(
        string[][] orders, int patience = 30, string target = "Coins", Action<GameDriver>? prepare = null, int level = 2)
    {
        var restaurant = Content.Restaurants.OfLevel(level);
        // The target entry must stay below the zeros, since the initializer writes in order and
        // the later value wins: with "Thumbs Up" that goal becomes 999 and "Coins" stays 0.
        var record = new Dictionary<string, object>
        {
            ["Time"] = 600,
            ["Coins"] = 0,
            ["Dishes"] = 0,
            ["Thumbs Up"] = 0,
            [target] = 999,
            ["Key"] = 0,
            ["Customer Time"] = patience,
            ["Side Target Number"] = 0,
            ["GP_NO"] = restaurant.Index,
            ["Unlock Items"] = Array.Empty<int>(),
            ["Customers"] = orders,
        };
        var earlier = new Dictionary<string, object>(record)
        {
            ["Unlock Items"] = restaurant.Levels.Where(plan => plan.Number < level)
                .SelectMany(plan => plan.Lesson?.Stations ?? []),
        };
        // Puts the record at the index of its level number: for level 2, copies of the earlier
        // record fill 0 and 1.
        var levels = Enumerable.Repeat(earlier, level).Append(record).Select(each => (object[][])[[each]]);
        Game = new GameDriver(prepare: prepare);
        Game.Step(0);
        GameEconomy.instance.LoadLevelData(JsonSerializer.Serialize(new { Levels = levels }));
        Game.OpenKitchen(level);
        Table = Game.The<Table>();
    }

    public GameDriver Game { get; }

    public Table Table { get; }

    public CustomerManager Manager => Table.customerManager;

    public Plate Plate => Game.Find<Plate>("Fish Plate 1");

    public ReadyToServeItems Glass => Game.All<ReadyToServeItems>().First(glass => Game.CanTap(glass.Object));

    /// <summary>Waits until the customer at that place in the queue has shown an order.</summary>
    public Customer Waiting(int place = 0)
    {
        // A queue still shorter than the place yields null, which fails the pattern, so the wait
        // goes on.
        Game.WaitUntil(() => Manager.customerOnTableList.ElementAtOrDefault(place) is { isWaiting: true });
        return Manager.customerOnTableList[place];
    }

    /// <summary>Takes 5.5 s.</summary>
    public void PlateFish()
    {
        Game.Tap("Raw Fish");
        Game.Wait(5.5);
        Game.TapAt(Game.Find<Stove>("Grill 1").positionOfItem.Position);
    }

    public void Dispose() => Game.Dispose();
}
