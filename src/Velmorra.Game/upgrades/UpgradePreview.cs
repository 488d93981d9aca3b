namespace Velmorra.Game;

/// <summary>Has the purchase dialog show its item as it is and as it would be, and say what the value row counts.</summary>
public sealed class UpgradePreview : Component
{
    public UpgradesAndLevelUI Ui = null!;
    public Image Now = null!;
    public Image Next = null!;
    public Text ValueCaption = null!;

    protected override void OnShow()
    {
        var item = Ui.upgradeItemForRequest!.Get<UpgradeItems>();
        Now.Sprite = item.upgradeImages[item.unlockedNumber - 1];
        Next.Sprite = item.upgradeImages[item.unlockedNumber];
        ValueCaption.Value = item.Kind is PriceRaise ? "Sells for" : "Seconds";
    }
}
