using System.Globalization;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Velmorra.Desktop;

/// <summary>Submits support mail to the configured server: always over STARTTLS, and always logged in.</summary>
/// <param name="patience">How long each step of the exchange may wait for the server; 15 seconds unless given.</param>
public class SmtpMailer(ISettings settings, ILog log, TimeSpan? patience = null) : IMailer
{
    public const string Host = "MailHost";
    public const string Port = "MailPort";
    public const string Account = "MailAccount";
    public const string Password = "MailPassword";
    public const string Recipient = "MailRecipient";

    private const int SubmissionPort = 587;

    // The game stands still while it sends. The library's own two minutes would let the desktop offer to end it.
    private static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(15);

    private static readonly string[] Required = [Host, Account, Password, Recipient];

    public bool Send(SupportMail mail)
    {
        if (Array.Find(Required, name => settings.Get(name) == "") is { } missing)
        {
            return Failed($"{missing} is not set.");
        }

        var port = SubmissionPort;
        if (settings.Get(Port) is not "" and var text && !int.TryParse(text, CultureInfo.InvariantCulture, out port))
        {
            return Failed($"{Port} is not a number.");
        }

        try
        {
            Submit(mail, port);
            return true;
        }
        catch (Exception error)
        {
            // The socket, TLS, the login, the protocol and the address parser each have exceptions of their own.
            // A TLS failure says only that the handshake failed, and what stopped it is the inner one.
            var cause = error.InnerException is { } inner ? $" ({Describe(inner)})" : "";
            return Failed($"{Describe(error)}{cause}");
        }
    }

    /// <summary>
    /// It checks the chain and the host name against the system's roots. Like the system's other TLS clients it fetches no
    /// revocation lists, for want of which a sound server would be refused.
    /// </summary>
    protected virtual SmtpClient NewClient() => new() { CheckCertificateRevocation = false };

    // The mail library is loaded when this is first called, so nothing that runs earlier may touch its types.
    private void Submit(SupportMail mail, int port)
    {
        using var message = new MimeMessage { Subject = mail.Subject, Body = new TextPart("plain") { Text = mail.Body } };
        message.From.Add(MailboxAddress.Parse(mail.From));
        message.To.Add(MailboxAddress.Parse(settings.Get(Recipient)));

        using var client = NewClient();
        client.Timeout = (int)(patience ?? UsualPatience).TotalMilliseconds;
        client.Connect(settings.Get(Host), port, SecureSocketOptions.StartTls);
        client.Authenticate(settings.Get(Account), settings.Get(Password));
        client.Send(message);
        client.Disconnect(quit: true);
    }

    private static string Describe(Exception error) => $"{error.GetType().Name}: {error.Message.ReplaceLineEndings(" ")}";

    private bool Failed(string reason)
    {
        log.Error($"The support mail was not sent. {reason}");
        return false;
    }
}
