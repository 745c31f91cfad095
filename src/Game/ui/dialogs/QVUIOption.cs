using Engine;
using QV.App;

namespace QV.UI.Dialogs;

/// <summary>
/// The options screen. So far only its two events: the sign-in notice and the mask shown while a
/// cloud backup or restore runs.
/// </summary>
public class QVUIOption : Component
{
    /// <summary>Covers the screen during a cloud backup or restore.</summary>
    public SceneObject? m_BackupMask;

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_LOGIN_SUCCESS, this);
        QVMessenger.AddListener(QVEvents.EVENT_ENABLE_BACKUP_MASK, this);
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    // Shows the games-service player id once that service exists.
    public void EVENT_LOGIN_SUCCESS() { }

    public void EVENT_ENABLE_BACKUP_MASK(bool on)
    {
        if (m_BackupMask is { IsAlive: true }) m_BackupMask.SetActive(on);
    }
}
