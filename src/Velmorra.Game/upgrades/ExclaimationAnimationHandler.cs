namespace Velmorra.Game;

/// <summary>The badge on the upgrade button, which is up while there is something worth buying.</summary>
public sealed class ExclaimationAnimationHandler : GameComponent
{
    public Animation animationOfUpgradeButton = null!;
    public UpgradesAndLevelUI upgradeAndLevelUI = null!;

    public void shouldUpgradeButtonAnimate()
    {
        if (upgradeAndLevelUI.isAnyRecommendationAvailable())
        {
            animationOfUpgradeButton.Object.Show();
            animationOfUpgradeButton.Play();
        }
        else
        {
            animationOfUpgradeButton.Object.Hide();
            animationOfUpgradeButton.Stop();
        }
    }

    protected override void OnStart() => shouldUpgradeButtonAnimate();
}
