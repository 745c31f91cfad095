using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;
using static QV.UI.Common.QVKit;

namespace QV.UI.Details;

/// <summary>The property panel: the bonus lines in three columns on a cream box, closed by its round button or the back key.</summary>
public static class QVUIStatInfoTemplate
{
    public const string Path = "UI/Details/QVUIStatInfo";
    public const int TitleText = 11122;
    private static readonly Vector2 Cell = new(300, 40);

    public static SceneObject Build()
    {
        var root = DimmedRoot("StatInfo", QVTheme.Dim);
        var (panel, inside) = Panel(root.Transform, new Vector2(1000, 420));
        var (_, title) = TitleBar(panel.Transform, 420, QVTheme.Ribbon, QVTheme.RibbonLip, QVTheme.RibbonInk);
        title.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = TitleText;
        var info = root.AddComponent<QVUIStatInfo>();
        var close = CloseButton(panel.Transform, new Vector2(1, 1), new Vector2(14, 14));
        void Hide() => root.SetActive(false);
        close.OnClick.AddListener(Hide);
        root.AddComponent<QV.App.QVBackKeyClose>().Close = Hide;

        var area = UIFactory.Object("Lines", inside);
        area.RectTransform!.Stretch(QVTheme.Space.Large, QVTheme.Space.Large, QVTheme.Space.Large, 56);
        var grid = area.AddComponent<UIGridLayoutGroup>();
        grid.CellSize = Cell;
        grid.Spacing = new Vector2(QVTheme.Space.Medium, QVTheme.Space.Tight);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        var texts = new UIText[QVUIStatInfo.Lines.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            var row = UIFactory.Image(area.Transform, "Line" + i, UISkin.Panel, QVTheme.Well);
            row.RaycastTarget = false;
            texts[i] = UIFactory.Text(row.Transform, "Text", "", QVTheme.Font.Small, QVTheme.Body, TextAnchor.MiddleLeft);
            texts[i].RectTransform.Stretch(QVTheme.Space.Small, 0, QVTheme.Space.Small, 0);
            texts[i].Wrap = false;
        }
        info.m_Texts = texts;
        root.SetActive(false);
        return root;
    }
}
