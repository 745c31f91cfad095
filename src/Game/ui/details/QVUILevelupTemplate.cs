/*
 * Builds the pop-up's object tree and links it to a QVUILevelup on the root. Fixed wording is set
 * by text id through label components, while the levels and raised values start empty and are
 * written by the component when it is enabled. The two sides meet in m_Texts, whose positions must
 * agree with the line constants of QVUILevelup. Build returns the root inactive; activating it
 * stops game time and fills in the values.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;
using static QV.UI.Common.QVKit;

namespace QV.UI.Details;

/// <summary>
/// The level-up pop-up: a golden ribbon, the old level and the new one on a star, a line of
/// praise, what the new level raised (mana, its refill, the action points) and an OK button. It
/// draws on its own layer above the message boxes, since it shows over the result box.
/// </summary>
public static class QVUILevelupTemplate
{
    public const string Path = "UI/Details/QVUILevelup";
    public const int TitleText = 11120, PraiseText = 11121, OkText = 11123;
    public const int MaxMpText = 11200, MpChargeText = 11201, ApCapText = 11202, ApBonusText = 11203;
    public const int LayerOrder = QVMsgboxTemplates.SortingOrder + 10;

    private const float RowHeight = 40;

    public static SceneObject Build()
    {
        var root = DimmedRoot("Levelup", QVTheme.Dim);
        var layer = root.AddComponent<Canvas>();
        // Without this the nested canvas would take its parent's order, and the layer number below
        // would have no effect.
        layer.OverrideSorting = true;
        layer.SortingOrder = LayerOrder;
        var (panel, inside) = Panel(root.Transform, new Vector2(640, 560), lift: 0);
        var (_, title) = TitleBar(panel.Transform, 380, QVTheme.WinRibbon, QVTheme.WinLip, QVTheme.WinInk);
        title.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = TitleText;
        var popup = root.AddComponent<QVUILevelup>();

        var well = PlacedImage(inside, "Well", UISkin.Panel, QVTheme.Well, new Vector2(0.5f, 1), new Vector2(0, -48), new Vector2(500, 140));
        well.RaycastTarget = false;
        // The old level sits 150 left of the centre and the star 150 right of it, with the arrow
        // between them.
        popup.m_LevelText = Level(well.Transform, "OldLevel", -150, QVTheme.Muted);
        var arrow = PlacedImage(well.Transform, "Arrow", QVThemeSprites.Get(QVThemeSprites.Play), QVTheme.LevelUp, new Vector2(0.5f), Vector2.Zero, new Vector2(56, 56));
        arrow.RaycastTarget = false;
        var star = PlacedImage(well.Transform, "Star", QVThemeSprites.Get(QVThemeSprites.Star), QVTheme.Gold, new Vector2(0.5f), new Vector2(150, 0), new Vector2(136, 136));
        star.RaycastTarget = false;
        // A child of the star, so an offset of 0 centres it there.
        var newLevel = Level(star.Transform, "NewLevel", 0, Color.White);
        newLevel.OutlineColor = QVTheme.WinInk;

        var praise = UIFactory.Text(inside, "Praise", "", QVTheme.Font.Label, QVTheme.Body);
        UIFactory.Place(praise, new Vector2(0.5f, 1), new Vector2(0, -196), new Vector2(540, 36));
        praise.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = PraiseText;

        var rows = UIFactory.Object("Raises", inside);
        var column = rows.AddComponent<UIVerticalLayoutGroup>();
        // Height of four rows and the three gaps between them; a further raise needs both counts
        // changed.
        UIFactory.Place(column, new Vector2(0.5f, 1), new Vector2(0, -244), new Vector2(500, 4 * RowHeight + 3 * QVTheme.Space.Tight));
        column.Spacing = QVTheme.Space.Tight;
        // The order is a contract with the constants in QVUILevelup: new level 0, praise 1, then
        // mana, refill, action point cap and bonus at 2 to 5. Its SetLine writes by index and
        // skips an index past the end, so a swapped entry raises no error and only shows the wrong
        // numbers. Nothing is written to index 1, since the praise gets its text from its label.
        popup.m_Texts =
        [
            newLevel, praise,
            Raise(rows.Transform, "MaxMp", MaxMpText), Raise(rows.Transform, "MpCharge", MpChargeText),
            Raise(rows.Transform, "ApCap", ApCapText), Raise(rows.Transform, "ApBonus", ApBonusText),
        ];

        var ok = Button(inside, "Ok", "", QVTheme.Ok, QVTheme.Font.Button, new Vector2(220, 74));
        UIFactory.Place(ok.GetComponent<UIImage>()!, new Vector2(0.5f, 0), new Vector2(0, QVTheme.Space.Medium), new Vector2(220, 74));
        if (ok.GetComponentInChildren<UIText>(includeInactive: true) is { } caption) caption.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = OkText;
        popup.m_CloseButton = ok;
        // Turned off last, once the component's fields are filled.
        root.SetActive(false);
        return root;
    }

    private static UIText Level(Transform parent, string name, float x, Color colour)
    {
        var text = FigureText(parent, name, "", 56, colour);
        UIFactory.Place(text, new Vector2(0.5f), new Vector2(x, 0), new Vector2(130, 80));
        return text;
    }

    // One raised value on a strip of the well: its name at the left, "before → after" at the right.
    private static UIText Raise(Transform rows, string name, int textId)
    {
        var strip = UIFactory.Image(rows, name, UISkin.Panel, QVTheme.Well);
        strip.RaycastTarget = false;
        strip.RectTransform.SizeDelta = new Vector2(500, RowHeight);
        var label = UIFactory.Text(strip.Transform, "Label", "", QVTheme.Font.Small, QVTheme.Body, TextAnchor.MiddleLeft);
        // Ends 200 units before the right edge of a strip 500 wide, at 300, which is where the
        // value's box begins, so a long name cannot run into the numbers. It shrinks to size 12 at
        // the smallest.
        label.RectTransform.Stretch(QVTheme.Space.Medium, 0, 200, 0);
        label.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = textId;
        (label.Wrap, label.BestFit, label.MaxSize, label.MinSize) = (false, true, QVTheme.Font.Small, 12);
        var value = UIFactory.Text(strip.Transform, "Value", "", QVTheme.Font.Label, QVTheme.LevelUp, TextAnchor.MiddleRight);
        value.RectTransform.Stretch(300, 0, QVTheme.Space.Medium, 0);
        // Keeps the old and the new value on one line.
        value.Wrap = false;
        return value;
    }
}
