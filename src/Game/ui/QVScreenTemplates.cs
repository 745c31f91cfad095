using Engine;
using QV.UI.Battle;
using QV.UI.Collection;
using QV.UI.Details;
using QV.UI.Home;
using QV.UI.Navigation;
using QV.UI.Shop;

namespace QV.UI;

/// <summary>
/// The templates of the battle screen and the framed screens, by path. The scene instantiates
/// them in drawing order; a test may build any of them alone.
/// </summary>
public static class QVScreenTemplates
{
    private static readonly (string Path, Func<SceneObject> Build)[] Screens =
    [
        (QVUIBattleHudTemplate.Path, QVUIBattleHudTemplate.Build),
        (QVUIPauseTemplate.Path, QVUIPauseTemplate.Build),
        (QVUIUnitSpellTemplate.Path, QVUIUnitSpellTemplate.Build),
        (QVUIHomePopupTemplate.Path, QVUIHomePopupTemplate.Build),
        (QVUINavigationTemplate.Path, QVUINavigationTemplate.Build),
        (QVUITalentBookTemplate.Path, QVUITalentBookTemplate.Build),
        (QVUIFancyInvenTemplate.Path, QVUIFancyInvenTemplate.Build),
        (QVUIDetailTemplate.UnitPath, QVUIDetailTemplate.BuildUnit),
        (QVUIDetailTemplate.MonsterPath, QVUIDetailTemplate.BuildMonster),
        (QVUIDetailTemplate.TalentPath, QVUIDetailTemplate.BuildTalent),
        (QVUILevelupTemplate.Path, QVUILevelupTemplate.Build),
        (QVUIStatInfoTemplate.Path, QVUIStatInfoTemplate.Build),
    ];

    /// <summary>Registers what is not registered yet, so a second call changes nothing.</summary>
    public static void Register(EngineHost host)
    {
        foreach (var (path, build) in Screens)
            if (!host.Templates.Has(path)) host.Templates.Register(path, build);
        QVUITalentBarTemplate.RegisterButton(host);
        QVUITalentBookCardTemplates.Register(host);
        QVUIFancyInvenTemplate.Register(host);
        QVShopTemplates.Register(host);
        QVUIInvenDetailTemplate.Register(host);
        QVUINavigationTemplate.Register(host);
        QVUINaviTemplate.Register(host);
        QVUIMonsterDetailTemplate.Register(host);
        QVUITalentInvenTemplate.Register(host);
    }

    /// <summary>A screen under the parent, hidden as its template leaves it; its component is returned.</summary>
    public static T Instantiate<T>(string path, Transform? parent) where T : Component
    {
        var host = EngineHost.Current ?? throw new InvalidOperationException("No host is running.");
        Register(host);
        return host.Templates.Instantiate(path, parent).GetComponent<T>()
               ?? throw new InvalidOperationException($"The template '{path}' carries no {typeof(T).Name}.");
    }
}
