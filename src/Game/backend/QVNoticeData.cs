namespace QV.Backend;

/// <summary>One notice of the list, its texts as the service sent them.</summary>
public sealed class QVNoticeData
{
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
    public string PostingDate { get; set; } = "";
    public string ImageKey { get; set; } = "";
    public string LinkButtonName { get; set; } = "";
    public string LinkUrl { get; set; } = "";
}
