/*
 * Pops in the achievements dialog when its button is clicked, after the opening sounds.
 */
namespace Velmorra.Game;

public sealed partial class UpgradesAndLevelUI
{
    public SceneObject missionAndAchievmentDialogue = null!;

    public void clickOnAchievmentButton()
    {
        OpeningSounds();
        missionAndAchievmentDialogue.PopIn(Bounce.Soft);
    }
}
