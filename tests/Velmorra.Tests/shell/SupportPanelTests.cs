/*
 * Exercises the support panel from filling in the form to the chat that is kept in the store. The
 * constructor swaps in a mailer that records messages and opens the panel, so a test can see both
 * what was sent and what was stored. Message and reply share a number, counted from 1 in
 * chat_number, and the panel rebuilds its bubbles from these entries in the next run.
 */
namespace Velmorra.Tests;

public sealed class SupportPanelTests : IDisposable
{
    private const string Address = "zoe@example.com";

    private readonly RecordedMailer sent = [];
    private readonly GameDriver game;

    public SupportPanelTests()
    {
        game = Play.Menu(game => game.Mailer = sent);
        game.OpenSupport();
    }

    private EmailManager Form => game.The<EmailManager>();

    /// <summary>
    /// Goes through the panel's subtree in order and drops the objects without text, so the list
    /// reads like the chat.
    /// </summary>
    private List<Text> Bubbles => [.. Form.chat_inner_panel.Subtree().Select(each => each.Find<Text>()).OfType<Text>()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sent_message_joins_the_stored_chat_with_a_reply_and_the_form_starts_afresh()
    {
        game.FillInSupport(Address, "Hello, Chef!");
        Assert.True(game.Shows("12/500"));
        game.Tap("Send");

        var reply = game.Store.GetString("company_messages_1");
        Assert.Contains(reply, Form.auto_answer_statements);
        Assert.Equal((1, "Hello, Chef!"), (game.Store.GetInt("chat_number"), game.Store.GetString("user_messages_1")));
        Assert.Equal([("Hello, Chef!", Align.Start), (reply, Align.End)], Bubbles.Select(text => (text.Value, text.Horizontal)));
        // The address stays for the next message, while subject and text go back to their starting
        // state.
        Assert.Equal((0, Address, ""), (Form.subject_drop_down.Value, Form.email_input.Value, Form.message_input.Value));
        Assert.Equal("0/500", Form.char_limit_txt.Value);
    }

    [Fact]
    public void The_history_comes_back_once_in_the_next_run_and_shows_its_end()
    {
        for (var i = 0; i < 4; i++)
        {
            // Only the first message types the address; the form keeps it for the other three.
            game.FillInSupport(i == 0 ? Address : "", $"Message {i}");
            game.Tap("Send");
        }

        var history = Bubbles.ConvertAll(text => text.Value);
        game.Restart();
        game.Step();
        game.OpenSupport();
        // Closing and reopening must not load the history twice. Four messages with their replies
        // make 8 bubbles.
        game.Tap("Support Dialog/Close");
        game.Wait(1);
        game.OpenSupport();

        Assert.Equal(8, history.Count);
        Assert.Equal(history, Bubbles.Select(text => text.Value));
        Assert.Equal(Address, Form.email_input.Value);
        Assert.False(Form.chatView.Object.Covers(Bubbles[0].Object.Position));
        Assert.True(Form.chatView.Object.Covers(Bubbles[^1].Object.Position));
    }

    /// <summary>
    /// Each case spoils one thing: no message, no address, no chosen subject, or an address without
    /// a domain ending.
    /// </summary>
    [Theory]
    [InlineData(Address, "", 1)]
    [InlineData("", "Hello", 1)]
    [InlineData(Address, "Hello", 0)]
    [InlineData("zoe@example", "Hello", 1)]
    public void An_unfinished_form_sends_and_stores_nothing(string address, string message, int subject)
    {
        game.FillInSupport(address, message, subject);
        game.Tap("Send");

        Assert.Empty(sent);
        // Even a well-formed address is not stored when something else on the form is missing.
        Assert.False(game.Store.HasKey("user_email_id"));
        Assert.Equal(message, Form.message_input.Value);
    }

    /// <summary>
    /// IsValidEmail does more than answer: it stores an address it accepts, and on a refusal it
    /// puts the stored one back into the field. The valid address must therefore come first. Among
    /// those refused are a trailing line break, endings of one or four letters and a plus sign.
    /// </summary>
    [Fact]
    public void An_invalid_address_gives_way_to_the_last_valid_one()
    {
        const string valid = "mary-jo.b@my-host.co.uk";
        Assert.True(Form.IsValidEmail(valid));
        Assert.All(["a@b.com\n", "a@b.c", "a@b.info", "a@b", "a@mail.example.com", "a+b@c.com"], address =>
        {
            Form.email_input.Value = address;
            Assert.False(Form.IsValidEmail(address));
            Assert.Equal((valid, valid), (Form.email_input.Value, game.Store.GetString("user_email_id")));
        });
    }

    [Fact]
    public void Escape_leaves_a_list_or_a_field_first_and_then_closes_the_panel()
    {
        game.Tap("Form/Subject");
        game.PressBack();
        Assert.False(Form.subject_drop_down.List.IsActive);
        game.TypeInto("Form/Message", "Draft");
        Assert.True(game.App.WantsText);
        game.PressBack();
        game.Wait(1);
        Assert.True(Form.Object.IsActive && !game.App.WantsText);

        // The press that closes the panel must not also reach the menu and bring up its exit
        // dialog.
        game.PressBack();
        game.Wait(1);
        Assert.False(Form.Object.IsActive || game.Find("Exit Dialog").IsActive);
        game.OpenSupport();
        Assert.Equal("Draft", Form.message_input.Value);
    }

    [Fact]
    public void The_keyboard_picks_a_subject_and_moves_on_through_the_form()
    {
        game.Tap("Form/Subject");
        game.Send(InputEvent.KeyDown(Key.Down), InputEvent.KeyDown(Key.Down), InputEvent.KeyDown(Key.Enter));
        // Picking with Enter moves on to the address, where the typed line break must not become
        // part of the text. Tab then leads to the message.
        game.Send(InputEvent.Typed($"{Address}\r\n"), InputEvent.KeyDown(Key.Tab), InputEvent.Typed("Hello"));
        game.Tap("Send");

        Assert.Equal((Address, "My progress is lost"), (Assert.Single(sent).From, sent[0].Subject));
    }
}
