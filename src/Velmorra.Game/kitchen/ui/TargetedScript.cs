using System.Globalization;

namespace Velmorra.Game;

/// <summary>The HUD's bar of how far the level's target has been reached.</summary>
public sealed class TargetedScript : GameComponent
{
    public Text targetTotalText = null!;
    public Text targetCurrentText = null!;
    public Image targetedIcon = null!;
    public Image sideTargetImage = null!;

    /// <summary>By target kind.</summary>
    [Count(3)] public Sprite[] targetIconSprite = [];

    /// <summary>By side-target number; the first is never shown.</summary>
    [Count(4)] public Sprite[] sideTargetSprites = [];
    public Image fillBar = null!;

    public float totalTargetSet { get; private set; }

    public void setTargetIconAndText(int iconNumber, int totalTarget, int sideTarget)
    {
        totalTargetSet = totalTarget;
        sideTargetImage.Sprite = sideTargetSprites[sideTarget];
        sideTargetImage.Object.SetShown(sideTarget != 0);
        targetedIcon.SetNative(targetIconSprite[iconNumber]);
        fillBar.Fill = 0;
        targetTotalText.Value = "/" + totalTarget.ToString(CultureInfo.InvariantCulture);
        targetCurrentText.SetNumber(0);
    }

    /// <summary>Shows a new running total.</summary>
    public void addToTarget(int amount)
    {
        fillBar.Object.FillTo(amount < totalTargetSet ? amount / totalTargetSet : 1, 0.2f);
        targetedIcon.Object.ScaleTo(1.2f, 0.1f).ThenScaleTo(1, 0.1f);
        targetCurrentText.SetNumber(amount);
    }
}
