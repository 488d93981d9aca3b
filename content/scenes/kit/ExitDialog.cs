namespace Velmorra.Content;

/// <summary>The question that the back key asks in the menu and on the map.</summary>
public static class ExitDialog
{
    /// <summary>It can open over any other dialog, so it needs a <paramref name="layer"/> of its own.</summary>
    public static void Add(SceneObject layer, UI ui)
    {
        var dialog = ui.exitDialogue = layer.Dialog("Exit Dialog", "Exit Game?", 580, 420);
        dialog.CloseButton().OnTap(ui.clickOnPlayOn);
        dialog.Emblem("kitchen/chef-head", 0, -84, 110);
        dialog.Prose("Question", "Hanging up your apron?\nYour progress is saved.", 0, 32, 380, 70, 24);
        dialog.Choice("Quit", "Exit", -122, "red").OnTap(ui.clickOnQuitButton);
        dialog.Choice("Stay", "Play On", 122).OnTap(ui.clickOnPlayOn);
    }
}
