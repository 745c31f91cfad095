using Engine;

namespace QV.App;

/// <summary>
/// The first object of a scene: makes the global object "01.Global" when no application object
/// exists yet, then removes itself. The global object belongs to the scene it was made in, so a
/// fresh load of the main scene makes a fresh one.
/// </summary>
public sealed class QVSceneStarter : Component
{
    public const string GlobalTemplate = "01.Global";

    protected override void Awake()
    {
        if (QVApplication.Instance == null) Host.Templates.Instantiate(GlobalTemplate);
        SceneObject.Destroy(SceneObject);
    }
}
