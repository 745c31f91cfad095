/*
 * Turns a failed service answer into a timed top message. ShowErrorUI has ErrorMessageFor pick a
 * text id and duration from the status code and, for some codes, the error kind, then finishes the
 * text and hands it to ShowMessage. ShowMessage also serves callers that bring their own text, and
 * passes the display on through DispatcherAction.
 */
using System.Globalization;
using QV.App;

namespace QV.Backend;

// How a failed answer reaches the player: a top message chosen by status and error kind.
public sealed partial class QVBackend
{
    /// <summary>The text a failed answer shows, how long, and whether its error kind follows the text.</summary>
    public readonly record struct ErrorMessage(int TextId, float Seconds, bool AppendKind);

    public const float MessageSeconds = 3f;

    /// <summary>Null where the failure shows nothing (a 400 of an unknown kind).</summary>
    public static ErrorMessage? ErrorMessageFor(string statusCode, string errorKind)
    {
        // A status that is not a whole number becomes -1 and lands in the last arm, text 10351, as
        // an unlisted one such as 503 does.
        var status = int.TryParse(statusCode, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : -1;
        // The kind matters under 400 and 403 alone: Ask's "Client Exception" carries status "0",
        // so it shows 10351 and not 10334.
        return status switch
        {
            200 or 409 => new ErrorMessage(10331, MessageSeconds, false),
            400 => errorKind switch
            {
                "BadParameterException" => new ErrorMessage(10332, MessageSeconds, false),
                "UndefinedParameterException" => new ErrorMessage(10333, MessageSeconds, false),
                "Client Exception" => new ErrorMessage(10334, MessageSeconds, false),
                _ => null,
            },
            401 => new ErrorMessage(10335, MessageSeconds, false),
            403 => errorKind switch
            {
                "Forbidden" => new ErrorMessage(10336, MessageSeconds, false),
                "ForbiddenException" => new ErrorMessage(10337, MessageSeconds, false),
                _ => new ErrorMessage(10338, 5f, true),
            },
            404 => new ErrorMessage(10339, MessageSeconds, false),
            408 or 504 => new ErrorMessage(10340, MessageSeconds, false),
            410 => new ErrorMessage(10341, MessageSeconds, false),
            429 => new ErrorMessage(10342, MessageSeconds, false),
            _ => new ErrorMessage(10351, MessageSeconds, false),
        };
    }

    public void ShowErrorUI(QVServiceResult result)
    {
        if (ErrorMessageFor(result.StatusCode, result.ErrorKind) is not { } message) return;
        // The texts write a line break as slash and n, which becomes a real one here.
        var text = GetText(message.TextId).Replace("/n", "\n");
        ShowMessage(message.AppendKind ? text + result.ErrorKind : text, message.Seconds);
    }

    public void ShowMessage(string msg, float time)
        => DispatcherAction(() => QVUITopMessagePopManager.Instance?.ShowPop(msg, time));
}
