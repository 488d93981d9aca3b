namespace Velmorra.Game;

/// <summary>A plain-text mail to the game's support, whose address is the host's business.</summary>
public sealed record SupportMail(string From, string Subject, string Body);

public interface IMailer
{
    /// <summary>Waits for the server, and returns whether it accepted the mail. Why it did not goes to the log.</summary>
    bool Send(SupportMail mail);
}
