namespace Velmorra.Playtest;

/// <summary>Accepts every mail, and sends none.</summary>
public sealed class RecordedMailer : List<SupportMail>, IMailer
{
    public bool Send(SupportMail mail)
    {
        Add(mail);
        return true;
    }
}
