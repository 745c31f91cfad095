namespace QV.Backend;

/// <summary>One mail post as the service lists it.</summary>
public sealed class QVPostData
{
    public QVPostType PostType;
    public string Nickname = "";
    public string Title = "";
    public string content = "";
    public string ExpirationDate = "";
    /// <summary>The post's key at the service.</summary>
    public string PostInDate = "";
    public string ReceivedDate = "";
    public string SentDate = "";
    public string? Author;
    public List<QVPostItemData> items = new();
}
