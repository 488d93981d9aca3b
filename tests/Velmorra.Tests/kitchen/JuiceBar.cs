using System.Text.Json;

namespace Velmorra.Tests;

/// <summary>A made-up level where everybody wants one juice, with five lives and two of each extra in stock.</summary>
internal sealed class JuiceBar : IDisposable
{
    public const int Lives = 5;

    private readonly double start;

    /// <param name="patience">The seconds that a customer waits.</param>
    /// <param name="orders">In place of the juices; an order's dishes are set apart by blanks.</param>
    public JuiceBar(
        int customers = 6, int time = 0, int coins = 0, int dishes = 0, int thumbsUp = 0, int patience = 100, int sideTarget = 0,
        int level = 2, int[]? unlocks = null, string[]? orders = null)
    {
        var record = new Dictionary<string, object>
        {
            ["Time"] = time,
            ["Dishes"] = dishes,
            ["Thumbs Up"] = thumbsUp,
            ["Coins"] = coins,
            ["Key"] = 0,
            ["Customer Time"] = 3 * patience,
            ["Side Target Number"] = sideTarget,
            ["GP_NO"] = 0,
            ["Unlock Items"] = unlocks ?? [],
            ["Customers"] = (orders ?? Enumerable.Repeat("T1_B1", customers)).Select(order => order.Split(' ')),
        };
        Game.Step(0);
        Game.SetAllSteps(2);
        Game.Store.SetInt(GameConstants.totalEnergy, Lives);
        Game.Store.SetInt(GameConstants.numberOfSecondChance, 2);
        Game.Store.SetInt(GameConstants.numberOfExtraVailableTime, 2);
        Game.Store.SetInt(GameConstants.numberOfExtraVailableCustomers, 2);
        Game.Store.SetInt(GameConstants.tutorialLevel1Status + level, 1);
        var levels = Enumerable.Repeat(new[] { new { record } }, level + 1);
        GameEconomy.instance.LoadLevelData(JsonSerializer.Serialize(new { levels }));
        Game.OpenKitchen(level);
        start = Game.Stage.Timeline.Seconds;
        Table = Game.The<Table>();
    }

    public GameDriver Game { get; } = new();

    public Table Table { get; }

    public double Seconds => Game.Stage.Timeline.Seconds - start;

    /// <summary>What the clock, or the count of customers, reads.</summary>
    public string Counter => Ui.timerOrCustomer.textOfTask.Value;

    public int LivesLost => Lives - Game.Store.GetInt(GameConstants.totalEnergy);

    public UiMAnager Ui => Table.uiManager;

    public SceneObject Won => Ui.gameComplete.levelCompleteDialogue;

    public SceneObject Lost => Ui.gameComplete.levelFailDialogue;

    public List<SceneObject> Dialogs => [.. Game.All<Dialog>().Select(each => each.Object).Where(each => each.IsActive)];

    /// <summary>Serves everybody as soon as there is a juice, until <paramref name="done"/>.</summary>
    public void ServeUntil(Func<bool> done) => Game.WaitUntil(
        () =>
        {
            if (Table.customerManager.customerOnTableList.Exists(each => each.isWaiting && each.orderID.Contains("T1_B1"))
                && Game.All<Table1_Juice>().Find(IsReady) is { } juice)
            {
                Game.TapAt(juice.Object.Position);
            }

            return done();
        },
        atMost: 200);

    /// <summary>Waits for a dialog, which must be the only one, and returns when it began to come.</summary>
    public double Expect(SceneObject dialog)
    {
        Game.WaitUntil(() => Dialogs.Count > 0, atMost: 200);
        var came = Seconds;
        Game.Wait(0.7);
        Assert.Equal([dialog], Dialogs);
        return came;
    }

    /// <summary>Taps a button of a dialog and waits for the dialog to go.</summary>
    public void Answer(SceneObject dialog, string button)
    {
        Game.Tap($"{dialog.Name}/{button}");
        Game.WaitUntil(() => !dialog.IsActive);
    }

    public void Dispose() => Game.Dispose();

    private bool IsReady(Table1_Juice juice) =>
        juice.readyToserveItemHolder is not null && !juice.IsAway && Game.CanTap(juice.Object);
}
