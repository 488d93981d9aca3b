namespace Velmorra.Content;

/// <summary>The question that the back key asks in the menu and on the map.</summary>
public static class ExitDialog
{
    /// <summary>It can open over any other dialog, so it needs a <paramref name="layer"/> of its own.</summary>
    public static void Add(SceneObject layer, UI ui)
    {
        var dialog = ui.exitDialogue = layer.Dialog("Exit Dialog", "Exit Game?", 580, 400);
        dialog.CloseButton().OnTap(ui.clickOnPlayOn);
        var subject = dialog.Inset("Subject", -34, 190);
        subject.Emblem("kitchen/chef-head", -156, 0).Object.Sized(140, 140);
        subject.Prose("Question", "Hanging up your apron?\nYour progress is saved.", 74, 0, 310, 100, 24);
        dialog.Choice("Quit", "Exit", -122, "red").OnTap(ui.clickOnQuitButton);
        dialog.Choice("Stay", "Play On", 122).OnTap(ui.clickOnPlayOn);
    }
}
