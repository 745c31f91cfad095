namespace QV.Backend;

/// <summary>What a typed chat line asks for: a plain line, a command with its target and text, or an error to show.</summary>
public sealed record QVChatCommand(QVChatCommand.Kind Action, string Target = "", string Text = "", string Error = "")
{
    public enum Kind { Error, Say, Whisper, Global, Block, Unblock, Report }

    public const string NoTarget = "대상을 입력해주세요.";
    public const string BadTarget = "잘못된 대상입니다.";
    public const string NoWhisperText = "귓속말을 입력해주세요.";
    public const string UnknownCommand = "잘못된 명령어입니다.";

    public static bool IsWhisperCmd(string word) => word is "/ㄱ" or "/w" or "/귓";
    public static bool IsGlobalChatCmd(string word) => word is "/all" or "/ALL" or "/ALl";
    public static bool IsBlockCmd(string word) => word is "/b" or "/차단";
    public static bool IsUnblockCmd(string word) => word is "/ub" or "/차단해제";
    public static bool IsReportCmd(string word) => word is "/신고";

    /// <summary>Reads a non-empty line; words are split at single blanks, so two blanks make an empty word.</summary>
    public static QVChatCommand Parse(string text, string myNickname)
    {
        if (!text.StartsWith('/')) return new(Kind.Say, Text: text);
        var words = text.Split(' ');
        if (words.Length < 2) return Fail(NoTarget);
        var target = words[1];
        if (target.Length == 0 || target == myNickname) return Fail(BadTarget);
        var command = words[0];
        if (IsWhisperCmd(command))
        {
            if (words.Length == 2) return Fail(NoWhisperText);
            var skip = command.Length + target.Length + 2;
            var rest = text.Length > skip ? text[skip..] : "";
            return new(Kind.Whisper, target, rest);
        }
        if (IsGlobalChatCmd(command)) return new(Kind.Global, target, target);
        if (IsBlockCmd(command)) return new(Kind.Block, target);
        if (IsUnblockCmd(command)) return new(Kind.Unblock, target);
        if (IsReportCmd(command)) return new(Kind.Report, target);
        return Fail(UnknownCommand);
    }

    private static QVChatCommand Fail(string error) => new(Kind.Error, Error: error);
}
