namespace QV.Backend.Contract.Chat;

/// <summary>Limits both the game and the service hold chat text to.</summary>
public static class ChatRules
{
    /// <summary>Bytes of a line in UTF-16: 25 characters of the basic plane.</summary>
    public const int MaxTextBytes = 50;

    public const int MaxNicknameLength = 64;
    public const int MaxReportReasonLength = 64;
    public const int MaxReportDetailLength = 400;
    public const int MaxNoticeSubjectLength = 64;
    public const int MaxNoticeTextLength = 400;

    public static int ByteLength(string text) => text.Length * 2;

    public static bool FitsLimit(string text) => ByteLength(text) <= MaxTextBytes;
}
