/*
 * Brings up the kitchen's dialogs in real levels and photographs them. Some are opened by tapping,
 * some by serving nobody until the level runs out, and the winning ones by handing the table its
 * target. Kitchen builds each game with the same coins and gems, Prompt plays it up to a given
 * dialog, and Add waits before saving the picture.
 */
namespace Velmorra.Playtest;

public static class KitchenDialogsTour
{
    /// <summary>
    /// The limit for WaitUntil, long enough for a level to run its course.
    /// </summary>
    private const double LongestLevel = 400;

    public static void Take(Gallery gallery)
    {
        PlayersOwnDialogs(gallery);
        // Prompt returns a game that is still running and belongs to the caller. Nothing more is
        // needed from these two, so they are disposed at once.
        Prompt(gallery, "out-of-time", level: 2, subLevel: 2, "Warning Dialog").Dispose();
        Prompt(gallery, "out-of-customers", level: 2, subLevel: 1, "Warning Dialog").Dispose();
        Defeat(gallery);
        Victory(gallery);
    }

    private static void PlayersOwnDialogs(Gallery gallery)
    {
        using var game = Kitchen(level: 15, subLevel: 2);
        game.Wait(10);
        game.Tap(game.The<Candy>().Object);
        Add(gallery, game, "candies");
        game.Tap("Candy Dialog/Close");
        game.Wait(1);
        game.Tap("Pause");
        Add(gallery, game, "pause");
        game.Tap("Pause Dialog/Exit");
        Add(gallery, game, "exit");
    }

    private static void Defeat(Gallery gallery)
    {
        // Giving up leads from the second-chance dialog to the failure dialog, so the game that
        // Prompt returns is kept and played on.
        using var game = Prompt(gallery, "second-chance", level: 8, subLevel: 3, "Second Chance Dialog");
        game.Tap("Give Up");
        Add(gallery, game, "failed");
    }

    private static void Victory(Gallery gallery)
    {
        using var game = Kitchen(level: 2, subLevel: 2);
        game.Store.SetInt(GameConstants.dialogueCounter, 5);
        var table = game.The<Table>();
        // Passing the table's own Target meets the goal in one call; the level then still needs
        // time to be counted as won.
        table.getAndSetTargetesThing(rewardOfItems: 126, table.Target, isAngery: false);
        game.WaitUntil(() => table.isSucceeded, LongestLevel);
        Add(gallery, game, "rate");
        game.Tap("Rate Dialog/Not Now");
        // Two pictures of one dialog: the first 1.4 seconds after the tap, while the figures still
        // count up, the second 3 seconds later.
        Add(gallery, game, "complete-counting", after: 1.4);
        Add(gallery, game, "complete", after: 3);
        table.changeScene(SceneNames.Map);
        Add(gallery, game, "loading", after: 0.3);
    }

    /// <summary>Serves nobody until the dialog comes up.</summary>
    private static GameDriver Prompt(Gallery gallery, string name, int level, int subLevel, string dialog)
    {
        var game = Kitchen(level, subLevel);
        var prompt = game.Find(dialog);
        game.WaitUntil(() => prompt.IsActive, LongestLevel);
        Add(gallery, game, name);
        return game;
    }

    private static GameDriver Kitchen(int level, int subLevel)
    {
        // The caller disposes the game. The store is filled before OpenKitchen so that the kitchen
        // opens with these amounts.
        var game = new GameDriver();
        game.Store.SetInt(GameConstants.levelNumber, level);
        game.Store.SetInt(GameConstants.totalCoins, 1240);
        game.Store.SetInt(GameConstants.totalGems, 86);
        game.Store.SetInt(GameConstants.numberOfExtraVailableTime, 3);
        game.OpenKitchen(level, subLevel);
        return game;
    }

    private static void Add(Gallery gallery, GameDriver game, string name, double after = 1)
    {
        game.Wait(after);
        gallery.Add(game, $"kitchen-dialog-{name}");
    }
}
