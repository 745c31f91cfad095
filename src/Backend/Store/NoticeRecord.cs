/*
 * Holds one notice; ImageKey names its stored picture, empty for none.
 */
namespace QV.Service.Store;

public sealed record NoticeRecord(
    string InDate,
    string Title,
    string Content,
    DateTime PostingUtc,
    string Author,
    string ImageKey,
    string LinkUrl,
    string LinkButtonName);
