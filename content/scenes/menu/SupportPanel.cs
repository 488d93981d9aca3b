/*
 * Builds the support dialog, a form on the left and a chat on the right, around one EmailManager
 * that sits on the dialog. Add creates the manager first; AddChat and AddForm then store the
 * inputs, texts and chat parts in its fields. Tapping Send calls its SendEmail, and editing the
 * message calls its OnValueChanged. The finished dialog is returned, and MenuDialogs keeps it in
 * menu.contactSupport.
 */
namespace Velmorra.Content;

/// <summary>The support form, with the chat of what has been sent beside it.</summary>
public static class SupportPanel
{
    private const int AddressLimit = 254;
    private const int MessageLimit = 500;
    private const float FormWidth = 440;
    private const float ChatWidth = 530;
    private const float ChatHeight = 470;
    private const float RowWidth = 484;

    private static readonly string[] Subjects =
    [
        EmailManager.NoSubject, "Something is not working", "My progress is lost", "A level is too hard", "I have an idea",
        "Something else",
    ];

    // Nobody has read the mail when one of these appears, so each says what it is and promises nothing.
    private static readonly string[] Replies =
    [
        "Automatic reply: thank you, Chef! Your message was sent. Any answer will come by e-mail.",
        "Automatic reply: your message is on its way. If we write back, it will be to your e-mail address.",
        "Automatic reply: mail sent! Answers do not appear here, so keep an eye on your inbox.",
    ];

    public static SceneObject Add(SceneObject layer, MainMenuUI ui)
    {
        var dialog = layer.Dialog("Support Dialog", "Contact Support", 1100, 600, y: 24);
        dialog.CloseButton().OnTap(ui.clickOnCrossOfDialogues, dialog);
        var mail = dialog.Add(new EmailManager { auto_answer_statements = Replies });
        // The chat covers -30 to 500 and the form -496 to -56, which leaves 26 between them.
        AddChat(dialog.Panel("Chat", "ui/inset", 235, 8, ChatWidth, ChatHeight + 16), mail);
        AddForm(dialog.Child("Form", -276).Sized(FormWidth, ChatHeight), mail);
        return dialog;
    }

    private static void AddForm(SceneObject form, EmailManager mail)
    {
        Caption("Subject", -222);
        Caption("Your e-mail address", -128);
        Caption("Message", -34);
        mail.email_input = form.Field("Address", "name@example.com", -84, AddressLimit);
        mail.message_input = form.Field("Message", "What would you like to tell us?", 64, MessageLimit, lines: 5);
        mail.message_input.Changed = Handler.Of(mail.OnValueChanged);
        // Shares the row of the Message caption: captions end at 94, where this box begins, and it
        // reaches 214 of the form's 220.
        mail.char_limit_txt = form.Prose("Counter", "", FormWidth / 2 - 66, -34, 120, 26, 20).Aligned(Align.End);
        form.Prose("Advice", "Fill in all three, then send.", -130, 206, 170, 52, 20).Aligned(Align.Start);
        form.TextButton("Send", "Send", FormWidth / 2 - 110, 208).WithIcon("ui/icon-mail").OnTap(mail.SendEmail);
        mail.subject_drop_down = form.DropDown("Subject", -178, Subjects);
        // The links can be set only now that all three exist. They follow the form from top to
        // bottom, although the drop-down is created last; the message gets no Next.
        mail.subject_drop_down.Next = mail.email_input;
        mail.email_input.Next = mail.message_input;

        void Caption(string text, float y) =>
            form.Prose("Caption", text, -60, y, FormWidth - 132, 26, 20).Aligned(Align.Start).Heavy = true;
    }

    private static void AddChat(SceneObject panel, EmailManager mail)
    {
        var window = panel.Child("Window", -12).Sized(RowWidth, ChatHeight).Tappable();
        mail.chat_inner_panel = window.Child("Bubbles").Sized(RowWidth, ChatHeight).With(new Column { Spacing = 10 });
        mail.chatView = window.Add(new ScrollView { Content = mail.chat_inner_panel });
        // The bar takes taps over a width of 48, while its visible track is only 16 wide, from 237
        // to 253, clear of the window's edge at 230.
        var bar = panel.Child("Scroll Bar", ChatWidth / 2 - 20).Sized(48, ChatHeight - 12).Tappable();
        mail.chatScrollbar = bar.Hidden();
        bar.Panel("Track", "ui/scroll-track", 0, 0, 16, bar.Size.Y);
        bar.Add(new Scrollbar { View = mail.chatView, Thumb = bar.Picture("Thumb", "ui/scroll-thumb") });

        mail.emptyChat = panel.Child("Empty");
        mail.emptyChat.Emblem("form/letter", 0, -56, 170).Object.Playing(Motions.Bob(5, 2.6f));
        mail.emptyChat.Label("Title", "How can we help, Chef?", 0, 100, 420, 28);
        mail.emptyChat.Prose("Text", "The messages that you send will be kept here.", 0, 152, 320, 54, 20);

        // The hidden pattern of one message. It hangs in the window and not in Bubbles, so the
        // column does not count it as a row. The balloon, logo and text fields of mail all point
        // into it.
        var sample = mail.one_chat_sample = window.Child("Bubble").Sized(RowWidth, 64).Hidden();
        mail.balloonImages = Assets.Sprites("form/balloon-player", "form/balloon-reply");
        mail.balloon = sample.Picture("Balloon", "form/balloon-player").Image;
        mail.user_logo = sample.Picture("Player", "form/avatar-player", 34 - RowWidth / 2);
        mail.company_logo = sample.Picture("Support", "form/avatar-support", RowWidth / 2 - 34);
        mail.text_filed = sample.Prose("Text", "", 0, 0, RowWidth - 172, 27, 22);
        // The box is only 27 high, so shrinking would squeeze a long message into that height.
        mail.text_filed.Shrinks = false;
    }
}
