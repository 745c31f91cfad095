using Engine;

namespace QV.App;

/// <summary>
/// The first object of a scene: makes the global object "01.Global" when no application object
/// exists yet, then removes itself. The global object belongs to the scene it was made in, so a
/// fresh load of the main scene makes a fresh one; a scene loaded beside it makes none.
/// </summary>
public sealed class QVSceneStarter : Component
{
    public const string GlobalTemplate = "01.Global";

    public string m_GlobalTemplate = GlobalTemplate;
#if DEBUG
    /// <summary>A developer's switch: wipes every local setting as the scene starts. Debug builds only.</summary>
    public bool m_DeleteAllSettings;
    /// <summary>Shown while the wipe is on, so nobody mistakes the fresh start for a lost save.</summary>
    public SceneObject? m_DeleteNotice;
#endif

    protected override void Awake()
    {
        if (QVApplication.Instance == null) Host.Templates.Instantiate(m_GlobalTemplate).Name = GlobalTemplate;
#if DEBUG
        if (m_DeleteAllSettings)
        {
            m_DeleteNotice?.SetActive(true);
            Host.Settings.DeleteAll();
        }
#endif
        SceneObject.Destroy(SceneObject);
    }
}
