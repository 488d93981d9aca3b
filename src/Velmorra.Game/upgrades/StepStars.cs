namespace Velmorra.Game;

/// <summary>Lights a star beside an upgrade item for each step that has been bought.</summary>
public sealed class StepStars : Component, IPerFrame
{
    public UpgradeItems Item = null!;
    [Count(UpgradeKind.LastStep)] public Image[] Stars = [];

    public void OnFrame()
    {
        for (var i = 0; i < Stars.Length; i++)
        {
            Stars[i].Enabled = Item.unlockedNumber > i + 1;
        }
    }

    protected override void OnShow() => OnFrame();
}
