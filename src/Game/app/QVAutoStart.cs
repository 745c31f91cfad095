using Engine;
using QV.Backend;
using Tz;

namespace QV.App;

/// <summary>
/// Presses the title screen's start once, as soon as it shows, as the player would: for
/// screenshots and unattended runs of the desktop build.
/// </summary>
public sealed class QVAutoStart : HostSystem
{
    public bool Pressed { get; private set; }

    protected override void OnInput()
    {
        if (Pressed || TzSingleton.Peek<QVGameMaster>() is not { m_StartPanel.ActiveInHierarchy: true }) return;
        if (QVBackend.Instance is not { } backend) return;
        Pressed = true;
        backend.OnGameStart();
    }
}
