using Velmorra.Desktop;

namespace Velmorra.Tests;

/// <summary>The support form against a real server.</summary>
public class MailServerTests
{
    private const string Address = "zoe@example.com";
    private const string Message = "Crème brûlée 🍮\n.\nplease";

    [Fact]
    public void An_accepted_mail_arrives_as_it_was_written()
    {
        using var server = new LoopbackMailServer("localhost");
        using var game = FilledForm(server);

        game.Tap("Send");

        Assert.Contains("Mail Sent", game.Log.Lines);
        var mail = Assert.Single(server.Received);
        Assert.Equal((Address, "help@example.com", "Something is not working"), ($"{mail.From}", $"{mail.To}", mail.Subject));
        Assert.Equal(
            $"Velmorra - Brisklade Restaurant Game  ---   {Address} --- {Message}",
            mail.TextBody!.ReplaceLineEndings("\n").TrimEnd());
    }

    [Theory]
    [InlineData("wrong password", "AuthenticationException")]
    [InlineData("untrusted certificate", "SslHandshakeException")]
    [InlineData("another host's certificate", "SslHandshakeException")]
    [InlineData("no STARTTLS", "STARTTLS")]
    [InlineData("no server", "SocketException")]
    [InlineData("not configured", "MailHost is not set")]
    public void A_failed_send_is_logged_stores_nothing_and_keeps_the_form(string trouble, string logged)
    {
        using var server = new LoopbackMailServer(trouble switch
        {
            "no STARTTLS" => null,
            "another host's certificate" => "mail.example.com",
            _ => "localhost",
        });
        using var game = FilledForm(server, trusted: trouble != "untrusted certificate");
        switch (trouble)
        {
            case "wrong password":
                game.Settings[SmtpMailer.Password] += "!";
                break;
            case "no server":
                game.Settings[SmtpMailer.Port] = $"{LoopbackMailServer.FreePort()}";
                break;
            case "not configured":
                game.Settings.Clear();
                break;
        }

        game.Tap("Send");

        var form = game.The<EmailManager>();
        Assert.Contains(game.Log.Lines, line => line.Contains(logged, StringComparison.Ordinal));
        Assert.DoesNotContain(LoopbackMailServer.Password, string.Concat(game.Log.Lines));
        Assert.Equal(trouble == "wrong password", server.SawLogin);
        Assert.Empty(server.Received);
        Assert.False(game.Store.HasKey("chat_number") || game.Store.HasKey("user_messages_1"));
        Assert.Empty(form.chat_inner_panel.Children);
        Assert.Equal((1, Address, Message), (form.subject_drop_down.Value, form.email_input.Value, form.message_input.Value));
    }

    private static GameDriver FilledForm(LoopbackMailServer server, bool trusted = true)
    {
        var game = Play.Menu(game =>
        {
            game.Settings[SmtpMailer.Host] = "localhost";
            game.Settings[SmtpMailer.Port] = $"{server.Port}";
            game.Settings[SmtpMailer.Account] = LoopbackMailServer.Account;
            game.Settings[SmtpMailer.Password] = LoopbackMailServer.Password;
            game.Settings[SmtpMailer.Recipient] = "help@example.com";
            game.Mailer = trusted ? server.TrustingMailer(game.Settings, game.Log) : new SmtpMailer(game.Settings, game.Log);
        });
        game.OpenSupport();
        game.FillInSupport(Address, Message);
        return game;
    }
}
