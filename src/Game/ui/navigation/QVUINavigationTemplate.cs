using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Navigation;

/// <summary>The navigation screen: a framed screen around the stage picker; closing it goes home.</summary>
public static class QVUINavigationTemplate
{
    public const string Path = "UI/Navigation/QVUINavigation";
    private const int SelectChapterTextId = 10028;

    public static SceneObject Build()
    {
        var framed = FramedScreen("Navigation", SelectChapterTextId, QVTheme.NavigationAccent);
        var navigation = framed.Root.AddComponent<QVUINavigation>();
        navigation.Picker = QVUIStagePickerTemplate.Build(framed.Body);
        OnClose(framed, navigation.Close);
        return framed.Root;
    }
}
