/*
 * Ties the home screen's path to its builder; the Has check makes a second Register call harmless.
 */
using Engine;

namespace QV.UI.Home;

/// <summary>The home screen's template by path.</summary>
public static class QVHomeTemplates
{
    public const string HomePath = "UI/Home/QVUIHome";

    public static void Register(EngineHost host)
    {
        if (!host.Templates.Has(HomePath)) host.Templates.Register(HomePath, QVUIHomeTemplate.Build);
    }
}
