namespace Tarvex.Game;

/// <summary>One page of the notice popup.</summary>
public sealed class NoticeData
{
    public enum Type { Main, Limit }

    public string ID = "", subject = "", decscript = "", eventScript = "";
    public Type noticeType;

    /// <summary>A web link, or the description of a one-time reward.</summary>
    public string linkStr = "";

    public string sprite = "";

    public NoticeData()
    {
    }

    public NoticeData(NoticeData other)
    {
        (ID, subject, decscript, eventScript) = (other.ID, other.subject, other.decscript, other.eventScript);
        (noticeType, linkStr, sprite) = (other.noticeType, other.linkStr, other.sprite);
    }
}
