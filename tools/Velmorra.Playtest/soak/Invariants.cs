/*
 * Checks the game after each step of the driver and throws at the first broken rule. Check
 * compares the save with the copy in saved whenever the store or its revision has changed, then
 * notes a change of scene, then looks at the clock and at the verdict of an open kitchen.
 * CheckSave also passes each change to Count, which feeds the tally and the win and loss counters
 * that CheckVerdict reads. Those counters belong to one kitchen scene and start again at zero with
 * the next.
 */
using static System.FormattableString;

namespace Velmorra.Playtest;

/// <summary>What must hold after every frame, whatever the player does. It judges by the save and the screen alone.</summary>
public sealed class Invariants
{
    /// <summary>The keys of the currencies and of everything else that is spent.</summary>
    public static readonly string[] Stocks =
    [
        GameConstants.totalCoins, GameConstants.totalGems, GameConstants.totalEnergy, GameConstants.totalCupCakes,
        GameConstants.totalCandies, GameConstants.numberOfInstantCookBoosts, GameConstants.numberOfCustomerBoosts,
        GameConstants.numberOfDoubleCoinsBoosts, GameConstants.numberOfAutoServeCustomerBoosts,
        GameConstants.numberOfNoBurnBoosts, GameConstants.numberOfExtraVailableCustomers,
        GameConstants.numberOfExtraVailableTime, GameConstants.numberOfSecondChance,
    ];

    /// <summary>
    /// Begins with keyGot itself, but is also listed under Progress, so the mark that a level has
    /// been counted may never fall.
    /// </summary>
    private const string KeyCounted = GameConstants.keyGot + "isAdded of";

    private static readonly HashSet<string> StepKeys = [.. Shortcuts.Upgrades.Values.Select(kind => kind.StepKey)];

    /// <summary>How the keys begin whose values only ever rise.</summary>
    private static readonly string[] Progress =
    [
        GameConstants.levelNumber, GameConstants.keyValue, KeyCounted, GameConstants.giftOpenStatus,
        GameConstants.unlockItemsStatus, GameConstants.numberOFDeliveryOfCupCakes, GameConstants.hasAgreedWithPrivacy,
    ];

    private readonly GameDriver game;
    private readonly Tally tally;
    /// <summary>
    /// The values as of the last check; each new value is judged against these.
    /// </summary>
    private readonly Dictionary<string, StoredValue> saved;
    /// <summary>
    /// The store is kept beside its revision, so that another store which happens to have the same
    /// revision number is still checked.
    /// </summary>
    private (MemoryStore Store, long Revision) checkedAt;
    private SceneObject? scene;
    private GameComplete? kitchen;
    private List<Dialog> dialogs = [];

    // Of the level play in the open kitchen
    private int winsBanked;
    private int winsRewarded;
    private int livesLost;

    public Invariants(GameDriver game, Tally tally)
    {
        (this.game, this.tally) = (game, tally);
        // A copy of the save as it stands, so that what it already holds is not taken for a change
        // and counted.
        saved = new(game.Store.Entries);
        game.Stepped += _ => Check();
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException(otherwise);
        }
    }

    private void Check()
    {
        // First, as what was saved in the frame that ended a kitchen may still be that kitchen's doing.
        if (checkedAt != (game.Store, game.Store.Revision))
        {
            checkedAt = (game.Store, game.Store.Revision);
            CheckSave();
        }

        // Kitchen and dialogs are looked up once per scene and then reused each frame. More than
        // one GameComplete in a scene would throw here.
        if (scene != game.Stage.Scene)
        {
            scene = game.Stage.Scene;
            kitchen = game.All<GameComplete>().SingleOrDefault();
            dialogs = game.All<Dialog>();
            (winsBanked, winsRewarded, livesLost) = (0, 0, 0);
        }

        Require(
            game.Stage.TimeScale > 0 || dialogs.Exists(static dialog => dialog.Object.IsActive),
            "Time stands still with no dialog to close.");
        if (kitchen is not null)
        {
            CheckVerdict(kitchen);
        }
    }

    private void CheckSave()
    {
        // Listed in full before the loop, because the loop writes to saved and because the coin
        // rule has to know of all the changes at once.
        var changes = game.Store.Entries.Where(each => !saved.TryGetValue(each.Key, out var old) || old != each.Value).ToList();
        // Coins may fall only if an upgrade step changed in the same check: 500 to 300 passes
        // together with a step from 1 to 2, and fails alone.
        var hasUpgraded = changes.Exists(change => StepKeys.Contains(change.Key));
        foreach (var (key, value) in changes)
        {
            // A key not seen before counts as having been 0, so a first value below 0 breaks the
            // rule for progress.
            var (before, now) = (saved.GetValueOrDefault(key).Number, value.Number);
            var change = Invariant($"\"{key}\" went from {before} to {now}.");
            saved[key] = value;
            Require(value.Text is null || TextKeys.Holds(key), $"A text under \"{key}\", which the next start takes for damage.");
            Require(now >= 0 || !Stocks.Contains(key), $"A negative stock: {change}");
            Require(now is >= 0 and <= UpgradeKind.LastStep || !StepKeys.Contains(key), $"No such upgrade step: {change}");
            Require(now >= before || !IsProgress(key), $"Lost progress: {change}");
            Require(now >= before || key != GameConstants.totalCoins || hasUpgraded, $"Coins went for nothing: {change}");
            Count(key, now - before);
        }

        // By now saved holds every key of the store, so the counts can differ only if it also
        // holds one that the store has lost.
        Require(saved.Count == game.Store.Entries.Count, "Lost progress: an entry has gone from the save.");
    }

    // A level's key is progress until the map has counted it.
    private bool IsProgress(string key) =>
        StepKeys.Contains(key) || Array.Exists(Progress, start => key.StartsWith(start, StringComparison.Ordinal))
        || (key.StartsWith(GameConstants.keyGot, StringComparison.Ordinal)
            && game.Store.GetInt(KeyCounted + key[GameConstants.keyGot.Length..]) == 0);

    /// <summary>
    /// Infers what happened from which key moved and which way. The first matching branch wins, so
    /// each change is counted as one event at most.
    /// </summary>
    private void Count(string key, int rise)
    {
        if (StepKeys.Contains(key) && rise > 0)
        {
            tally.Count("upgrade bought");
        }
        else if (key == GameConstants.totalGems && rise < 0)
        {
            tally.Count("gems spent");
        }
        else if (key == GameConstants.totalGems && kitchen is { levelCompleteDialogue.IsActive: true })
        {
            // Gems that rise while the win dialog is up are taken for the reward of that win; at
            // other times a rise is not counted.
            winsRewarded++;
        }
        else if (key == GameConstants.dialogueCounter)
        {
            // Any change of this counter stands for one win, whatever its direction or size.
            winsBanked++;
            tally.Count("level won");
        }
        else if (key == GameConstants.totalEnergy && rise < 0)
        {
            // The rise is negative here, so subtracting it adds: energy from 5 to 4 makes one life
            // lost.
            livesLost -= rise;
            tally.Count("life lost");
        }
    }

    private void CheckVerdict(GameComplete verdicts)
    {
        var (showsWin, showsLoss) = (verdicts.levelCompleteDialogue.IsActive, verdicts.levelFailDialogue.IsActive);
        // The counter, the reward and the dialog are traces of the same win, so the largest is
        // taken, not the sum. Banked once, rewarded once and shown is 1 win; banked twice is 2,
        // and one win beside one lost life also makes 2, which throws.
        var wins = Math.Max(Math.Max(winsBanked, winsRewarded), showsWin ? 1 : 0);
        var losses = Math.Max(livesLost, showsLoss ? 1 : 0);
        if (wins + losses > 1)
        {
            throw new InvalidOperationException(Invariant($"A second verdict: one play was won {wins} and lost {losses} times."));
        }

        if (showsWin)
        {
            var table = verdicts.table;
            // The stars saved for the level must exceed the part just played: with subLevelNumber
            // 1, at least 2.
            var stars = game.Store.GetInt(Invariant($"{GameConstants.levelNumber}{GameConstants.subLevels}{table.levelNumber}"));
            Require(
                stars > table.subLevelNumber && game.Store.GetInt(GameConstants.levelNumber) >= table.levelNumber,
                "Lost progress: the win on the screen is not in the save.");
        }
    }
}
