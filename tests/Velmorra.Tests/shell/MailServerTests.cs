/*
 * Sends the support form through the mailer to SMTP servers on this machine. FilledForm starts a
 * game whose settings point at a LoopbackMailServer and fills in the form, after which a test may
 * spoil one setting and tap Send. The outcome is read from the log, from the mail the server
 * received and from what the form still holds. QuietMailServer covers the other case, a server
 * that connects and then falls silent, and there the mailer is called without a game.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Velmorra.Desktop;

namespace Velmorra.Tests;

/// <summary>The support form against a real server.</summary>
public class MailServerTests
{
    private const string Address = "zoe@example.com";
    /// <summary>
    /// Accents and an emoji test the encoding. A dot alone on a line ends the data in SMTP unless
    /// the sender escapes it, so without that the mail would break off before the last word.
    /// </summary>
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
        // Mail travels with CRLF line ends and may gain one at the end, so both are evened out
        // before comparing.
        Assert.Equal(
            $"Velmorra - Brisklade Restaurant Game  ---   {Address} --- {Message}",
            mail.TextBody!.ReplaceLineEndings("\n").TrimEnd());
    }

    /// <summary>
    /// Each row pairs a trouble with a text that the log must then contain.
    /// </summary>
    [Theory]
    [InlineData("wrong password", "AuthenticationException")]
    [InlineData("untrusted certificate", "SslHandshakeException")]
    [InlineData("another host's certificate", "SslHandshakeException")]
    [InlineData("no STARTTLS", "STARTTLS")]
    [InlineData("no server", "SocketException")]
    [InlineData("not configured", "MailHost is not set")]
    public void A_failed_send_is_logged_stores_nothing_and_keeps_the_form(string trouble, string logged)
    {
        // Null leaves the server without a certificate and so without STARTTLS. A certificate for
        // another name comes from the trusted authority, so only the host name is wrong.
        using var server = new LoopbackMailServer(trouble switch
        {
            "no STARTTLS" => null,
            "another host's certificate" => "mail.example.com",
            _ => "localhost",
        });
        using var game = FilledForm(server, trusted: trouble != "untrusted certificate");
        // The form is already filled in, so these changes count only because the mailer reads its
        // settings when it sends.
        switch (trouble)
        {
            case "wrong password":
                game.Settings[SmtpMailer.Password] += "!";
                break;
            case "no server":
                // The port was free a moment ago and nothing listens on it, so the connection is
                // refused.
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
        // Only the wrong password gets as far as a login. Without STARTTLS the server would take
        // one in the clear, so this also proves that the mailer did not offer it.
        Assert.Equal(trouble == "wrong password", server.SawLogin);
        Assert.Empty(server.Received);
        Assert.False(game.Store.HasKey("chat_number") || game.Store.HasKey("user_messages_1"));
        Assert.Empty(form.chat_inner_panel.Children);
        Assert.Equal((1, Address, Message), (form.subject_drop_down.Value, form.email_input.Value, form.message_input.Value));
    }

    /// <summary>
    /// The number is how many lines of its script the server says: none, or the three that lead up
    /// to the TLS handshake.
    /// </summary>
    [Theory]
    [InlineData("never greets", 0)]
    [InlineData("goes quiet in the TLS handshake", 3)]
    public async Task A_server_that_stops_answering_is_given_up_on_long_before_the_desktop_would(string trouble, int replies)
    {
        using var server = new QuietMailServer(replies);
        var log = new RecordedLog();
        var settings = new MemorySettings
        {
            [SmtpMailer.Host] = "localhost",
            [SmtpMailer.Port] = $"{server.Port}",
            [SmtpMailer.Account] = LoopbackMailServer.Account,
            [SmtpMailer.Password] = LoopbackMailServer.Password,
            [SmtpMailer.Recipient] = "help@example.com",
        };
        var mailer = new SmtpMailer(settings, log, patience: TimeSpan.FromMilliseconds(200));
        var mail = new SupportMail(Address, "Something is not working", Message);

        // Half the mail library's own two minutes, so that a send which waits for them fails here, and one that gives up
        // after its patience ends in time on a busy machine too.
        var sending = Task.Run(() => mailer.Send(mail));
        // WhenAny returns whichever task ended first, so this is false if the minute ran out
        // before the send.
        var ended = await Task.WhenAny(sending, Task.Delay(TimeSpan.FromMinutes(1))) == sending;
        Assert.True(ended, $"The send still waits on a server that {trouble}.");
        Assert.False(await sending);
        Assert.Contains("timed out", Assert.Single(log.Lines), StringComparison.Ordinal);
    }

    /// <summary>
    /// The caller disposes of the game. Untrusted means the plain mailer, which checks against the
    /// system's roots and so rejects the test authority.
    /// </summary>
    private static GameDriver FilledForm(LoopbackMailServer server, bool trusted = true)
    {
        var game = Play.Menu(game =>
        {
            game.Settings[SmtpMailer.Host] = "localhost";
            game.Settings[SmtpMailer.Port] = $"{server.Port}";
            game.Settings[SmtpMailer.Account] = LoopbackMailServer.Account;
            game.Settings[SmtpMailer.Password] = LoopbackMailServer.Password;
            game.Settings[SmtpMailer.Recipient] = "help@example.com";
            game.Mailer = trusted
                ? server.TrustingMailer(game.Settings, game.Log)
                : new SmtpMailer(game.Settings, game.Log, LoopbackMailServer.LongestWait);
        });
        game.OpenSupport();
        game.FillInSupport(Address, Message);
        return game;
    }

    /// <summary>Takes connections, says its first few lines of the exchange, and then nothing more.</summary>
    private sealed class QuietMailServer : IDisposable
    {
        /// <summary>
        /// The second entry is one reply of two lines: in SMTP a hyphen after the code says that
        /// more follows, a space marks the last line.
        /// </summary>
        private static readonly string[] Script = ["220 localhost ESMTP", "250-localhost\r\n250 STARTTLS", "220 Go ahead"];

        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Held open until Dispose, because a closed connection would fail the send at once instead
        /// of making it wait. The lock is needed as Serve and Dispose run on different threads.
        /// </summary>
        private readonly List<TcpClient> connections = [];

        public QuietMailServer(int replies)
        {
            // Listening must begin before Serve accepts and before Port is read, since the system
            // picks the port here.
            listener.Start();
            _ = Serve(replies);
        }

        public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

        public void Dispose()
        {
            // Stopping makes the pending accept throw, which ends the loop in Serve.
            listener.Stop();
            lock (connections)
            {
                connections.ForEach(connection => connection.Dispose());
            }
        }

        private async Task Serve(int replies)
        {
            try
            {
                while (true)
                {
                    var connection = await listener.AcceptTcpClientAsync();
                    lock (connections)
                    {
                        connections.Add(connection);
                    }

                    var stream = connection.GetStream();
                    var reader = new StreamReader(stream, Encoding.ASCII);
                    // The server greets first, so only later replies wait for a line from the
                    // client. With three replies it greets, reads EHLO, offers STARTTLS, reads
                    // that command and says to go ahead, then returns to accepting and leaves the
                    // client waiting.
                    for (var line = 0; line < replies; line++)
                    {
                        if (line > 0)
                        {
                            await reader.ReadLineAsync();
                        }

                        await stream.WriteAsync(Encoding.ASCII.GetBytes($"{Script[line]}\r\n"));
                    }
                }
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException or IOException)
            {
                // The test is over.
            }
        }
    }
}
