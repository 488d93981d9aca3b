/*
 * SendEmail checks the form, hands the mail to the platform's mailer and, if that succeeds, stores
 * the message together with a reply picked at random from prepared statements. The store holds a
 * count and, for each number from 1 up to it, one player message and one reply; LoadUserChat
 * replays them when the panel starts. Every bubble, old or new, goes through SaveChat, which
 * dresses a single sample, fits it to the text and then clones it.
 */
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Velmorra.Game;

/// <summary>The support panel: a form that sends a mail, and the chat of what has been sent.</summary>
public sealed partial class EmailManager : GameComponent
{
    /// <summary>
    /// Compared as text with the chosen option, so the drop-down's prompt must read exactly like
    /// this.
    /// </summary>
    public const string NoSubject = "-- Select Your Subject --";

    private const string BodyTitle = "Velmorra - Brisklade Restaurant Game";
    internal const string AddressKey = "user_email_id";
    /// <summary>
    /// The number of the latest message. Numbering starts at 1, so 0 means that there is no chat
    /// yet.
    /// </summary>
    private const string CountKey = "chat_number";
    internal const string UserMessageKey = "user_messages_";
    internal const string CompanyMessageKey = "company_messages_";

    private static readonly Vector2 BalloonPadding = new(36, 28);

    public DropDown subject_drop_down = null!;
    public InputField email_input = null!;
    public InputField message_input = null!;
    public SceneObject chat_inner_panel = null!;
    public SceneObject one_chat_sample = null!;
    public SceneObject user_logo = null!;
    public SceneObject company_logo = null!;
    public Text text_filed = null!;
    public Text char_limit_txt = null!;
    [Count(1, int.MaxValue)] public string[] auto_answer_statements = [];

    public ScrollView chatView = null!;
    public SceneObject chatScrollbar = null!;

    /// <summary>Stands in for the chat until it has a bubble.</summary>
    public SceneObject emptyChat = null!;

    /// <summary>What lies behind <see cref="text_filed"/>.</summary>
    public Image balloon = null!;

    /// <summary>The player's, then the reply's.</summary>
    [Count(2)] public Sprite[] balloonImages = [];

    public string user_e_mail { get; private set; } = "";

    public string subject_mail { get; private set; } = "";

    public string Message { get; private set; } = "";

    // It ends in \z because $ also matches before a last line break, which would end up in a mail header.
    [GeneratedRegex(@"^([\w\.\-]+)@([\w\-]+)((\.(\w){2,3})+)\z")]
    private static partial Regex Address { get; }

    public static string Get_User_Message(int number) => Store.GetString(Numbered(UserMessageKey, number));

    public static string Get_Company_Message(int number) => Store.GetString(Numbered(CompanyMessageKey, number));

    public void LoadUserChat()
    {
        if (Store.GetString(AddressKey) is not "" and var address)
        {
            email_input.Value = address;
        }

        // SaveChat only draws bubbles and writes nothing to the store, so replaying the history
        // does not lengthen it.
        for (var number = 1; number <= Store.GetInt(CountKey); number++)
        {
            SaveChat(Get_User_Message(number), fromPlayer: true);
            SaveChat(Get_Company_Message(number), fromPlayer: false);
        }
    }

    public void SendEmail()
    {
        (user_e_mail, Message) = (email_input.Value, message_input.Value);
        subject_mail = subject_drop_down.Options[subject_drop_down.Value];
        // The address is checked last because the check has effects: it stores the address or
        // rewrites the field. A form that lacks something else is left untouched.
        if (Message == "" || user_e_mail == "" || subject_mail == NoSubject || !IsValidEmail(user_e_mail))
        {
            return;
        }

        var mail = new SupportMail(user_e_mail, subject_mail, $"{BodyTitle}  ---   {user_e_mail} --- {Message}");
        // If the mailer refuses, nothing is stored and the form keeps its text for another try.
        if (Platform.Current.Mailer.Send(mail))
        {
            Log.Info("Mail Sent");
            // The player's message must come first: it raises the count under which the reply is
            // then filed.
            Save_User_Messages(Message);
            Save_Company_Messages();
            ResetForm();
        }
    }

    public void OnValueChanged() => char_limit_txt.Value = Invariant($"{message_input.Length}/{message_input.Limit}");

    /// <summary>A valid address is remembered; an invalid one gives way, in the form, to the last valid one.</summary>
    public bool IsValidEmail(string address)
    {
        if (!Address.IsMatch(address))
        {
            email_input.Value = Store.GetString(AddressKey);
            return false;
        }

        // Happens before the mail goes out, so the address is remembered even if sending fails.
        Store.SetString(AddressKey, address);
        return true;
    }

    public void Save_User_Messages(string message)
    {
        // With a count of 2 the message is stored as user_messages_3, and the count becomes 3.
        var number = Store.GetInt(CountKey) + 1;
        Store.SetInt(CountKey, number);
        Store.SetString(Numbered(UserMessageKey, number), message);
        SaveChat(message, fromPlayer: true);
    }

    public void Save_Company_Messages()
    {
        // Needs at least one statement, as there is no index to pick from an empty array.
        var reply = auto_answer_statements[Random.Next(auto_answer_statements.Length)];
        SaveChat(reply, fromPlayer: false);
        // The count was raised by Save_User_Messages, so the reply shares its message's number.
        Store.SetString(Numbered(CompanyMessageKey, Store.GetInt(CountKey)), reply);
    }

    /// <summary>Adds a bubble at the end of the chat, and scrolls there.</summary>
    public void SaveChat(string text, bool fromPlayer)
    {
        user_logo.SetShown(fromPlayer);
        company_logo.SetShown(!fromPlayer);
        balloon.Sprite = balloonImages[fromPlayer ? 0 : 1];
        text_filed.Value = text;
        (text_filed.Horizontal, text_filed.Vertical) = (fromPlayer ? Align.Start : Align.End, Align.Start);
        // Measures the text and reads the balloon's sprite, so both must be set by now, and the
        // clone must wait until the sample has its final size.
        FitSample(side: fromPlayer ? -1 : 1);

        var bubble = one_chat_sample.Clone(chat_inner_panel);
        bubble.SetScale(1);
        bubble.Show();
        emptyChat.Hide();
        // The new bubble has to be laid out before the view is scrolled and its share measured;
        // otherwise both would go by the old length.
        chat_inner_panel.Get<Column>().Arrange();
        chatView.Value = 1;
        chatScrollbar.SetShown(chatView.ShareInView < 1);
    }

    // Only the panel's first opening starts it, so the history is never loaded twice.
    protected override void OnStart() => LoadUserChat();

    private static string Numbered(string key, int number) => Invariant($"{key}{number}");

    /// <summary>Wraps the balloon round the text, against the avatar on that <paramref name="side"/>.</summary>
    private void FitSample(int side)
    {
        var words = Vector2.Round(new Vector2(text_filed.Width, text_filed.Height));
        var box = text_filed.Object.Size = text_filed.Object.Size with { Y = words.Y };
        // Never smaller than the sprite itself, so a very short text does not squash the balloon.
        balloon.Object.Size = Vector2.Max(words + BalloonPadding, balloon.Sprite!.Size);
        // Moves the balloon from the middle to its side. With a text box 400 wide and a balloon
        // 236 wide the shift is 100, which puts the outer edge at 218: 18 beyond the box, half of
        // the horizontal padding.
        balloon.Object.LocalPosition = new Vector2(side * (box.X + BalloonPadding.X - balloon.Object.Size.X) / 2, 0);

        // A one-line message still gets a row as high as the avatar.
        var height = Math.Max(balloon.Object.Size.Y, user_logo.Size.Y);
        one_chat_sample.Size = one_chat_sample.Size with { Y = height };
        foreach (var logo in new[] { user_logo, company_logo })
        {
            // Aligns the logo with one end of the row instead of its middle: a logo 80 high in a
            // row of 200 moves to -60, so its edge lies at -100, where the row ends.
            logo.LocalPosition = logo.LocalPosition with { Y = (logo.Size.Y - height) / 2 };
        }
    }

    private void ResetForm()
    {
        subject_drop_down.Value = 0;
        user_e_mail = subject_mail = Message = "";
        // The last valid address returns to the form, so the next mail needs only a subject and a
        // message.
        email_input.Value = Store.GetString(AddressKey);
        message_input.Value = "";
    }
}
