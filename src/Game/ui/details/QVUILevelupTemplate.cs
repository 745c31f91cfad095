using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;
using static QV.UI.Common.QVKit;

namespace QV.UI.Details;

/// <summary>The level-up pop-up: a golden ribbon, the old level and the new one on a star, a line of praise and an OK button.</summary>
public static class QVUILevelupTemplate
{
    public const string Path = "UI/Details/QVUILevelup";
    public const int TitleText = 11120, PraiseText = 11121, OkText = 11123;

    public static SceneObject Build()
    {
        var root = DimmedRoot("Levelup", QVTheme.Dim);
        var (panel, inside) = Panel(root.Transform, new Vector2(620, 400));
        var (_, title) = TitleBar(panel.Transform, 380, QVTheme.WinRibbon, QVTheme.WinLip, QVTheme.WinInk);
        title.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = TitleText;
        var popup = root.AddComponent<QVUILevelup>();

        var well = PlacedImage(inside, "Well", UISkin.Panel, QVTheme.Well, new Vector2(0.5f, 1), new Vector2(0, -58), new Vector2(500, 150));
        well.RaycastTarget = false;
        popup.m_LevelText = Level(well.Transform, "OldLevel", -150, QVTheme.Muted);
        var arrow = PlacedImage(well.Transform, "Arrow", QVThemeSprites.Get(QVThemeSprites.Play), QVTheme.LevelUp, new Vector2(0.5f), Vector2.Zero, new Vector2(56, 56));
        arrow.RaycastTarget = false;
        var star = PlacedImage(well.Transform, "Star", QVThemeSprites.Get(QVThemeSprites.Star), QVTheme.Gold, new Vector2(0.5f), new Vector2(150, 0), new Vector2(140, 140));
        star.RaycastTarget = false;
        var newLevel = Level(star.Transform, "NewLevel", 0, Color.White);
        newLevel.OutlineColor = QVTheme.WinInk;

        var praise = UIFactory.Text(inside, "Praise", "", QVTheme.Font.Label, QVTheme.Body);
        UIFactory.Place(praise, new Vector2(0.5f, 1), new Vector2(0, -226), new Vector2(520, 40));
        praise.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = PraiseText;
        popup.m_Texts = [newLevel, praise];

        var ok = Button(inside, "Ok", "", QVTheme.Ok, QVTheme.Font.Button, new Vector2(220, 74));
        UIFactory.Place(ok.GetComponent<UIImage>()!, new Vector2(0.5f, 0), new Vector2(0, QVTheme.Space.Medium), new Vector2(220, 74));
        if (ok.GetComponentInChildren<UIText>(includeInactive: true) is { } caption) caption.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = OkText;
        popup.m_CloseButton = ok;
        root.SetActive(false);
        return root;
    }

    private static UIText Level(Transform parent, string name, float x, Color colour)
    {
        var text = FigureText(parent, name, "", 56, colour);
        UIFactory.Place(text, new Vector2(0.5f), new Vector2(x, 0), new Vector2(130, 80));
        return text;
    }
}
