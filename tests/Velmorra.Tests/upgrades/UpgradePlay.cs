namespace Velmorra.Tests;

/// <summary>The map of a player with a full purse, who goes shopping for upgrades.</summary>
internal sealed class UpgradePlay(int levelsDone, int coins = 100_000, int gems = 0, Action<GameDriver>? prepare = null)
    : IDisposable
{
    public GameDriver Game { get; } = Play.Map(levelsDone, prepare: fresh =>
    {
        fresh.Store.SetInt(GameConstants.hasAgreedWithPrivacy, 1);
        fresh.Store.SetInt(GameConstants.firstTimeGiveAssets, 1);
        fresh.Store.SetInt(GameConstants.totalEnergy, 5);
        fresh.Store.SetInt(GameConstants.totalCoins, coins);
        fresh.Store.SetInt(GameConstants.totalGems, gems);
        prepare?.Invoke(fresh);
    });

    public UpgradesAndLevelUI Ui => Game.The<UpgradesAndLevelUI>();

    public int Coins => Game.Store.GetInt(GameConstants.totalCoins);

    public int Gems => Game.Store.GetInt(GameConstants.totalGems);

    public SceneObject BuyButton => ButtonOf(Ui.upgradeItemDialogue, "Buy");

    public SceneObject GemsButton => ButtonOf(Ui.outOfCurrencyDialogue, "Buy");

    /// <summary>What the offer for gems shows in place of its Buy to a player who has too few.</summary>
    public SceneObject ShopButton => ButtonOf(Ui.outOfCurrencyDialogue, "To Shop");

    /// <summary>What the dialog's quantity row reads, or null when it is not shown.</summary>
    public string? QuantityRow => Row(Ui.quatityInformationPart, Ui.textQuantityOfDialogue);

    public string? ValueRow => Row(Ui.advantageInformationPart, Ui.textAdvantageOfDialogue);

    public SceneObject ButtonOf(SceneObject dialog, string name) => Game.Find($"{dialog.Name}/{name}");

    /// <summary>Taps each in turn, and gives the dialogs time to move.</summary>
    public void Tap(params SceneObject[] targets)
    {
        foreach (var target in targets)
        {
            Game.Tap(target);
            Game.Wait(0.5);
        }
    }

    public void OpenTargetScreen() => Tap(Game.Find($"Level {Game.Store.GetInt(GameConstants.levelNumber) + 1}"));

    /// <summary>By way of the next level's target screen. The boxes have opened when it returns.</summary>
    public void OpenWindow()
    {
        OpenTargetScreen();
        Tap(Ui.upgradeButton);
        Game.Wait(1);
    }

    public void Buy<T>() where T : UpgradeItems => Tap(Game.The<T>().Object, BuyButton);

    public void LeaveWindow() => Tap(Game.Find("Continue"));

    public void PlayNextLevel()
    {
        OpenTargetScreen();
        Game.Tap(Ui.playButton);
        Game.WaitUntil(() => Game.SceneName != SceneNames.Map);
        Game.Step(0);
    }

    public void Dispose() => Game.Dispose();

    private static string? Row(SceneObject row, Text[] numbers) => row.IsActive ? $"{numbers[0].Value}>{numbers[1].Value}" : null;
}
