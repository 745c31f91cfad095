/*
 * Builds the mailbox by adding a QVUIMail to the root of a framed screen and wiring the frame's
 * close to QVUIMail.Close, which deactivates that root.
 */
using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Mail;

/// <summary>The mailbox: a framed screen the home's mail button opens.</summary>
public static class QVUIMailTemplate
{
    public const string Path = "UI/Mail/QVUIMail";
    private const int MailboxTextId = 10150;

    public static SceneObject Build()
    {
        var framed = FramedScreen("Mail", MailboxTextId, QVTheme.MailAccent);
        var mail = framed.Root.AddComponent<QVUIMail>();
        OnClose(framed, mail.Close);
        return framed.Root;
    }
}
