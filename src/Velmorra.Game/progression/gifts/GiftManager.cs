namespace Velmorra.Game;

/// <summary>Hands the saved progress to the map's gift boxes.</summary>
public sealed class GiftManager : GameComponent
{
    public LevelAndUpgradeManager levelAndUpgradeMAnager = null!;
    public Gift[] gift = [];

    public void updateGiftStatus()
    {
        var levelsDone = Economy.getPreffrenceValue(GameConstants.levelNumber);
        var keys = Economy.getPreffrenceValue(GameConstants.keyValue);
        var bar = levelAndUpgradeMAnager.levelManager.WorldBar;
        var inView = bar.Value;
        foreach (var box in gift)
        {
            box.updateGiftStatus(keys, levelsDone);
        }

        // Each wagon that is laid out scrolls to itself. Only the train that the player waits for may take the view.
        var awaited = gift.Where(box => box.IsOpening).Select(box => box.levels[0].Get<Level>())
            .FirstOrDefault(first => first.levelNumber == levelsDone + 1);
        bar.Value = awaited?.valueOfScroll ?? inView;
    }
}
