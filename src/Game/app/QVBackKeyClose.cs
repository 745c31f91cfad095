using Engine;

namespace QV.App;

/// <summary>
/// Puts a screen's way out on the back key's stack while the screen shows, so that Escape does
/// what its close button does; the newest screen shown is the first one closed.
/// </summary>
public sealed class QVBackKeyClose : Component
{
    private Action? registered;

    public Action? Close { get; set; }

    protected override void OnEnable()
    {
        if (Close == null) return;
        registered = Close;
        Host.GetSystem<QVCloseStack>().RegisterScreen(registered);
    }

    protected override void OnDisable()
    {
        if (registered != null) Host.GetSystem<QVCloseStack>().Unregister(registered);
        registered = null;
    }
}
