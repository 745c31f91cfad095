using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Home;

/// <summary>The world boss's pop-up: a framed pop-up in the boss's colour.</summary>
public static class QVUIHomePopupTemplate
{
    public const string Path = "UI/Home/QVUIHomePopup";
    private const int WorldBossTextId = 10707;

    public static SceneObject Build()
    {
        var framed = FramedPopup("HomePopup", WorldBossTextId, QVTheme.Boss);
        var popup = framed.Root.AddComponent<QVUIHomePopup>();
        OnClose(framed, popup.Close);
        return framed.Root;
    }
}
