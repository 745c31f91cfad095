using Engine;
using Tz;

namespace QV.Backend;

/// <summary>
/// The backend screens' manager. So far only what the game flow and the start-up use: the home
/// panel, the update prompt, the busy indicator and closing everything.
/// </summary>
public class QVBackendUIManager : Component
{
    /// <summary>Shown on the home screen in server mode, hidden elsewhere.</summary>
    public SceneObject? m_HomePanel;
    public SceneObject? m_UpdatePanel;
    public SceneObject? m_ProcessingIndicator;

    public static QVBackendUIManager? Instance => TzSingleton.Peek<QVBackendUIManager>();

    /// <summary>The update prompt quits instead of letting the start-up go on.</summary>
    public bool ForceUpdate { get; private set; }

    public bool IsProcessing { get; private set; }

    protected override void Awake() => TzSingleton.Set(this);

    public void ShowUpdateUI(bool force)
    {
        ForceUpdate = force;
        // The prompt's own flag decides what its continue button does.
        if (m_UpdatePanel is { IsAlive: true } panel && panel.GetComponent<QV.App.QVUIUpdate>() is { } prompt) prompt.SetForce(force);
        Show(m_UpdatePanel, true);
    }

    public void CloseUpdateUI() => Show(m_UpdatePanel, false);

    public void SetProcessing(bool show)
    {
        IsProcessing = show;
        Show(m_ProcessingIndicator, show);
    }

    /// <summary>Closes every backend screen.</summary>
    public void CloseAll()
    {
        CloseUpdateUI();
        SetProcessing(false);
    }

    private static void Show(SceneObject? panel, bool show)
    {
        if (panel is { IsAlive: true }) panel.SetActive(show);
    }
}
