/*
 * Builds the dialogs of the main menu on one layer and leaves references to them in MainMenu and
 * MainMenuUI, whose methods the buttons call. Add makes consent, then settings, then the support
 * form from SupportPanel. It has to run before SettingsFan.Add, which reads ui.settingDialogue
 * while it wires its Settings button.
 */
namespace Velmorra.Content;

/// <summary>The main menu's consent and settings dialogs.</summary>
public static class MenuDialogs
{
    private static readonly (string Icon, string Text)[] Promises =
    [
        ("ui/icon-home", "Your progress is stored on this computer only."),
        ("ui/icon-shield", "The game uses no ad network and does not track you."),
        ("ui/icon-mail", "A support mail is sent only when you send one yourself."),
    ];

    public static void Add(SceneObject scene, MainMenu menu, MainMenuUI ui)
    {
        var layer = scene.DialogLayer("Dialogs");
        AddConsent(layer, menu, ui);
        AddSettings(layer, menu, ui);
        menu.contactSupport = SupportPanel.Add(layer, ui);
    }

    private static void AddConsent(SceneObject layer, MainMenu menu, MainMenuUI ui)
    {
        var dialog = menu.consentDialogue = layer.Dialog("Consent Dialog", "Welcome, Chef!", 660, 540);
        dialog.Prose("Lead", "Before you start cooking, a word on your privacy:", 0, -184, 580, 34);
        var list = dialog.Inset("Promises", -18, 272);
        foreach (var (i, (icon, text)) in Promises.Index())
        {
            // Centred on the middle row, which suits exactly three promises: -84, 0 and 84. A
            // fourth would land at 168, outside the inset, which reaches only 136 from its middle.
            var row = list.Child("Promise", 0, (i - 1) * 84);
            row.Icon("Icon", icon, -226, 0, 56);
            row.Prose("Text", text, 40, 0, 430, 68, 24).Aligned(Align.Start);
        }

        // Side by side with the policy, and alone in the middle where this build has no privacy page.
        var accept = dialog.Choice("Accept", "Accept", 86, width: 260).Playing(Motions.Pulse(1.04f)).OnTap(menu.clickOnAcceptButton);
        // Accept has to exist first, as it is passed as the link's partner. Policy covers -216 to
        // -68 and Accept -44 to 216, so the pair is centred with a gap of 24.
        dialog.Choice("Policy", "Policy", -142, "blue", 148).With(new LinkButton { link = Links.PrivacyPage, partner = accept })
            .OnTap(ui.clickOnLinkButtons, Links.PrivacyPage);
    }

    private static void AddSettings(SceneObject layer, MainMenu menu, MainMenuUI ui)
    {
        // Both controllers hold the same dialog object, so a replacement has to be set in both.
        var dialog = ui.settingDialogue = menu.settingDialogue = layer.Dialog("Settings Dialog", "Settings", 580, 480);
        dialog.CloseButton().OnTap(ui.clickOnCrossOfDialogues, dialog);
        ui.soundSwitch = SwitchRow(dialog, "Sound", "ui/icon-sound-on", -126, ui.clickOnToggleSound);
        ui.musicSwitch = SwitchRow(dialog, "Music", "ui/icon-music-on", -26, ui.clickOnToggleMusic);
        dialog.Prose("Saving", "Your progress is saved as you play,\non this computer only.", 0, 68, 440, 60, 20);
        dialog.Choice("Support", "Support", -115, "blue", 250).WithIcon("ui/icon-mail").OnTap(menu.clickOnConstactSupport);
        dialog.Choice("Done", "Done", 135, width: 210).OnTap(ui.clickOnCrossOfDialogues, dialog);
    }

    /// <summary>
    /// The tap only runs toggle; the Switch is returned so that ui can reach it.
    /// </summary>
    private static Switch SwitchRow(SceneObject dialog, string name, string icon, float y, Action toggle)
    {
        var row = dialog.Inset(name, y, 88);
        row.Icon("Icon", icon, -190, 0, 56);
        row.Label("Caption", name, -50, 0, 180, 32).Aligned(Align.Start);
        var button = row.Child("Switch", 150, 2).Sized(144, 64).OnTap(toggle);
        // The two faces lie on the same spot and neither is hidden here, so which one is seen
        // depends on the Switch.
        return button.Add(new Switch { on = Look("On", "green"), off = Look("Off", "red") });

        SceneObject Look(string caption, string color)
        {
            var look = button.Panel(caption, $"ui/button-{color}", 0, 0, 144, 64);
            look.Label("Caption", caption, 0, -4, 110, 26);
            return look;
        }
    }
}
