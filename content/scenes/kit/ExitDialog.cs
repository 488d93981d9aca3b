namespace Velmorra.Content;

/// <summary>The question that the back key asks outside a kitchen, in a layer of its own over the other dialogs.</summary>
public static class ExitDialog
{
    public static void Add(SceneObject parent, UI ui)
    {
        var dialog = ui.exitDialogue = parent.DialogLayer("Exit Layer").Dialog("Exit Dialog", "Quit Game?", 580, 420);
        dialog.CloseButton().OnTap(ui.clickOnPlayOn);
        dialog.Emblem("ui/dish", 0, -84, 100);
        dialog.Prose("Question", "Closing the kitchen for today? Your progress is saved.", 0, 32, 380, 70, 24);
        dialog.Choice("Quit", "Quit", -122, "red").OnTap(ui.clickOnQuitButton);
        dialog.Choice("Play On", "Play On", 122).OnTap(ui.clickOnPlayOn);
    }
}
