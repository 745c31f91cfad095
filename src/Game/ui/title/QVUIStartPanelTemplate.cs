/*
 * Builds the start screen so that a click on its root layer reaches QVBackend.OnGameStart. Both
 * language titles are made up front, and QVUIStartPanel.ShowTitle later switches between them.
 */
using System.Numerics;
using Engine;
using QV.Backend;
using QV.UI.Common;
using static QV.Scenes.QVLobbyKit;

namespace QV.UI.Title;

/// <summary>The whole screen is the start button; one of the two titles shows, by language.</summary>
public static class QVUIStartPanelTemplate
{
    public static SceneObject Build()
    {
        var panel = QVKit.Layer(null, "StartPanel");
        // The clear image gives the button a surface as large as the layer without hiding what
        // lies behind.
        var hit = panel.AddComponent<UIImage>();
        hit.Color = Color.Clear;
        var button = panel.AddComponent<UIButton>();
        // The backend is looked up at each click, not at build time; without one the click does
        // nothing.
        button.OnClick.AddListener(() => QVBackend.Instance?.OnGameStart());
        QV.UI.Dialogs.QVScreenFigure.Title(panel.Transform);
        var global = QVTitleLook.Logo(panel.Transform, "Title", QVTitleLook.Title, 70);
        var korean = QVTitleLook.Logo(panel.Transform, "TitleKorean", QVTitleLook.TitleKorean, 70);
        // The global title is the one that shows until ShowTitle is called.
        korean.SetActive(false);
        var hint = Label(panel.Transform, "TouchToStart", QVTitleTexts.TouchToStart, 36, QVTheme.TextLight);
        UIFactory.Place(hint, new Vector2(0.5f, 0.5f), new Vector2(0, -170), new Vector2(600, 60));
        var pulse = hint.SceneObject.AddComponent<TweenAlpha>();
        pulse.From = 1f;
        pulse.To = 0.25f;
        pulse.Duration = 0.9f;
        // Alpha runs from 1 to 0.25 in 0.9 seconds and back again, so one full pulse takes 1.8
        // seconds.
        pulse.Style = TweenStyle.PingPong;
        pulse.Ease = EaseType.EaseInOut;

        var start = panel.AddComponent<QVUIStartPanel>();
        start.TitleGlobal = global;
        start.TitleKorean = korean;
        start.StartButton = button;
        return panel;
    }
}
