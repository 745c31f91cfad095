/*
 * Builds the login screen as one layer with the title logo and dots, and marks its root with the
 * QVUILoginPanel component.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;

namespace QV.UI.Title;

public static class QVUILoginPanelTemplate
{
    public static SceneObject Build()
    {
        var panel = QVKit.Layer(null, "LoginPanel");
        QVTitleLook.Logo(panel.Transform, "Logo", QVTitleLook.Title, 70);
        QVTitleLook.Dots(panel.Transform, new Vector2(0, -170));
        panel.AddComponent<QVUILoginPanel>();
        return panel;
    }
}
