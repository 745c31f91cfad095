using Engine;

namespace QV.UI.Mail;

/// <summary>The mailbox; its letters arrive with the mail screen itself, until then it opens and closes.</summary>
public sealed class QVUIMail : Component
{
    public void Open() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);
}
