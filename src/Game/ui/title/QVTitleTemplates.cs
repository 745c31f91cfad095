/*
 * Ties each title screen's path to the static Build method that makes its object tree, through the
 * host's template registry.
 */
using Engine;

namespace QV.UI.Title;

/// <summary>The title screens' templates by path.</summary>
public static class QVTitleTemplates
{
    public const string BackdropPath = "UI/Title/QVUIStageBackdrop";
    public const string LoginPath = "UI/Title/QVUILoginPanel";
    public const string StartPath = "UI/Title/QVUIStartPanel";
    public const string LoadingPath = "UI/Title/QVUILoadingPanel";

    public static void Register(EngineHost host)
    {
        // The backdrop is registered first, so its presence stands for all four paths and a
        // repeated call returns early.
        if (host.Templates.Has(BackdropPath)) return;
        host.Templates.Register(BackdropPath, QVUIStageBackdropTemplate.Build);
        host.Templates.Register(LoginPath, QVUILoginPanelTemplate.Build);
        host.Templates.Register(StartPath, QVUIStartPanelTemplate.Build);
        host.Templates.Register(LoadingPath, QVUILoadingPanelTemplate.Build);
    }
}
