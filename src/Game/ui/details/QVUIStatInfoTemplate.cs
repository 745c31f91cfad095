/*
 * Builds the hidden bonus panel: a dimmed root, a titled box with its close button, and a
 * three-column grid with one cell for each entry of QVUIStatInfo.Lines. Build fills three parallel
 * arrays, for texts, captions and marks, in the order of Lines and hands them to the QVUIStatInfo
 * on the root, which pairs them with the lines by index. The cells start empty and in the colours
 * for no bonus; that component writes labels, figures and colours when it is enabled.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;
using static QV.UI.Common.QVKit;

namespace QV.UI.Details;

/// <summary>The property panel: the bonus lines in three columns on a cream box, each named above its own line, closed by its round button or the back key.</summary>
public static class QVUIStatInfoTemplate
{
    public const string Path = "UI/Details/QVUIStatInfo";
    public const int TitleText = 11122;
    private static readonly Vector2 Cell = new(328, 60);
    private const float MarkWidth = 6;
    /// <summary>
    /// The text starts past the mark: the gap before it, its width, then a gap after it, so a wider
    /// mark pushes the text along.
    /// </summary>
    private const float TextLeft = QVTheme.Space.Tight + MarkWidth + QVTheme.Space.Small;

    public static SceneObject Build()
    {
        var root = DimmedRoot("StatInfo", QVTheme.Dim);
        var (panel, inside) = Panel(root.Transform, new Vector2(1100, 574));
        var (_, title) = TitleBar(panel.Transform, 420, QVTheme.Ribbon, QVTheme.RibbonLip, QVTheme.RibbonInk);
        title.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = TitleText;
        var info = root.AddComponent<QVUIStatInfo>();
        var close = CloseButton(panel.Transform, new Vector2(1, 1), new Vector2(14, 14));
        // Hiding only deactivates the root, so the panel can be shown again, and the component's
        // OnEnable then reads the bonuses afresh.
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
        var count = QVUIStatInfo.Lines.Length;
        // Sized from Lines, so adding a line there adds a cell here; the present 19 lines take
        // seven rows, the last with a single cell.
        var texts = new UIText[count];
        var captions = new UIText[count];
        var marks = new UIImage[count];
        for (var i = 0; i < count; i++)
        {
            var row = UIFactory.Image(area.Transform, "Line" + i, UISkin.Panel, QVTheme.Well);
            row.RaycastTarget = false;
            marks[i] = UIFactory.Image(row.Transform, "Mark", UISkin.Panel, QVTheme.StatMarkNone);
            marks[i].RectTransform.AnchorMin = Vector2.Zero;
            marks[i].RectTransform.AnchorMax = new Vector2(0, 1);
            marks[i].RectTransform.Pivot = new Vector2(0, 0.5f);
            marks[i].RectTransform.AnchoredPosition = new Vector2(QVTheme.Space.Tight, 0);
            // The anchors span the row's height, so the negative height is an inset: one tight
            // space is left above and below the mark.
            marks[i].RectTransform.SizeDelta = new Vector2(MarkWidth, -2 * QVTheme.Space.Tight);
            marks[i].RaycastTarget = false;
            // The name of the bonus leads; the line it comes from sits small under it.
            captions[i] = Line(row.Transform, "Caption", QVTheme.Font.Label, QVTheme.StatCaptionNone, 24, 4);
            texts[i] = Line(row.Transform, "Text", QVTheme.Font.Small, QVTheme.StatNone, 4, 36);
        }
        info.m_Captions = captions;
        info.m_Marks = marks;
        // Until this is set the component's text array is empty and its loops write nothing.
        info.m_Texts = texts;
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The last two numbers are insets from the row's bottom and top. In a cell 60 high the caption
    /// (24, 4) gets 32 and the text (4, 36) gets 20 beneath it.
    /// </summary>
    private static UIText Line(Transform row, string name, float size, Color colour, float bottom, float top)
    {
        var text = UIFactory.Text(row, name, "", size, colour, TextAnchor.MiddleLeft);
        text.RectTransform.Stretch(TextLeft, bottom, QVTheme.Space.Small, top);
        text.Wrap = false;
        text.BestFit = true;
        text.MaxSize = size;
        text.MinSize = QVTheme.Font.Least;
        return text;
    }
}
