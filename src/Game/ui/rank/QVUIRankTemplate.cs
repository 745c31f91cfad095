/*
 * Builds the ranking window in code and registers it as a template. Build stacks a header and ten
 * rows in a vertical list, with the player's own strip and a small chip for the list's reach
 * below. Cells makes the rank, nickname and score texts for the rows and the strip alike. QVUIRank
 * gets direct references to the strip's texts but finds those of the rows by their position in the
 * hierarchy, so the order of creation is part of the contract between the two classes.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Rank;

/// <summary>
/// The ranking window: a purple-ribboned panel with the column heads and ten rows under them,
/// each with its rank on a badge, the player's own row in gold below, and how far the list reaches.
/// </summary>
public static class QVUIRankTemplate
{
    public const string WindowPath = "UI/Backend/QVUIRank";

    public const int TitleTextId = 11045;
    public const int MineTextId = 11046;
    public const int RankHeadTextId = 11047;
    public const int NameHeadTextId = 11048;
    public const int ScoreHeadTextId = 11049;

    private const float RowHeight = 36;
    private const float RowGap = 4;
    /// <summary>
    /// Width of the rank column. The badge is 8 narrower, and both the name head and the nicknames
    /// start at this width plus Medium, which keeps them aligned.
    /// </summary>
    private const float BadgeWidth = 96;

    public static void Register(EngineHost host) => host.Templates.Register(WindowPath, Build);

    public static SceneObject Build()
    {
        var root = QVKit.DimmedRoot("QVUIRank", QVTheme.Dim);
        var (panel, inside) = QVKit.Panel(root.Transform, new Vector2(900, 620), lift: -24);
        var (_, title) = QVKit.TitleBar(panel.Transform, 420, QVTheme.BossRibbon, QVTheme.BossLip, QVTheme.BossInk);
        title.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = TitleTextId;
        // The button has no handler yet; QVUIRank.Awake attaches one that closes the window
        // through QVBackendUIManager.
        var window = new QVUIRank { closeButton = QVKit.CloseButton(panel.Transform, new Vector2(1, 1), new Vector2(14, 14)) };

        var list = UIFactory.Object("Ranks", inside);
        // The inset of 112 keeps the list clear of the player's strip, which covers 44 to 100
        // above the bottom edge.
        list.RectTransform!.Stretch(QVTheme.Space.Wide, 112, QVTheme.Space.Wide, 46);
        var v = list.AddComponent<UIVerticalLayoutGroup>();
        // The header's 28, ten rows of 36 and ten gaps of 4 add up to a height of 428.
        v.Spacing = RowGap;
        v.ControlChildWidth = true;
        v.ControlChildHeight = true;
        v.ChildForceExpandWidth = true;
        // Rows keep their preferred height; spare room stays under the last row instead of being
        // shared out.
        v.ChildForceExpandHeight = false;
        v.ChildAlignment = TextAnchor.UpperCenter;
        // The header must be the first child and the rows must follow directly, because
        // QVUIRank.Awake reads row i from child i + 1.
        Header(list.Transform);
        // QVUIRank writes only as many rows as there are entries, so the others go on showing the
        // empty mark set in Cells.
        for (var i = 0; i < QVUIRank.RowCount; i++) Row(list.Transform, "Row" + i, QVTheme.Well, QVTheme.TextDark);
        window.rankRoot = list.Transform;

        var mine = UIFactory.Image(inside, "Mine", UISkin.Panel, QVTheme.GoldDark);
        UIFactory.Place(mine, new Vector2(0.5f, 0), new Vector2(0, 44), new Vector2(828, 56));
        var label = UIFactory.Text(mine.Transform, "Label", "", QVTheme.Font.Small, QVTheme.TextLight, TextAnchor.MiddleLeft);
        UIFactory.Place(label, new Vector2(0, 0.5f), new Vector2(QVTheme.Space.Medium, 0), new Vector2(130, 40));
        label.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = MineTextId;
        // The left inset of 150 makes room for the label: the badge covers 154 to 242 and the
        // nickname starts at 246 plus Medium. QVUIRank never tints this badge, so it keeps the
        // Ribbon colour.
        var (myRank, myName, myScore) = Cells(mine.Transform, 150, 280, QVTheme.Ribbon, QVTheme.TextLight);
        (window.myRankText, window.myNicknameText, window.myScoreText) = (myRank, myName, myScore);

        // This text stays until QVUIRank is enabled with at least one entry, then names the rank
        // of the last row shown.
        var top = QVKit.Outlined(UIFactory.Text(inside, "Top", "Top -", QVTheme.Font.Small, QVTheme.TextLight), QVTheme.Font.Small);
        var chip = UIFactory.Image(inside, "TopChip", UISkin.Panel, QVTheme.BossLip);
        UIFactory.Place(chip, new Vector2(1, 0), new Vector2(-QVTheme.Space.Wide, 8), new Vector2(150, 30));
        // Moved under the chip before it is stretched, so that the insets are measured from the
        // chip's edges.
        top.Transform.SetParent(chip.Transform, worldPositionStays: false);
        top.RectTransform.Stretch(6, 0, 6, 0);
        window.topText = top;

        // Added only after the rows exist, since Awake collects their texts a single time.
        root.AddComponent(window);
        root.SetActive(false);
        return root;
    }

    private static void Header(Transform list)
    {
        var head = UIFactory.Object("Header", list);
        head.AddComponent<UILayoutElement>().PreferredHeight = 28;
        Head(head.Transform, RankHeadTextId, 0, BadgeWidth);
        Head(head.Transform, NameHeadTextId, BadgeWidth + QVTheme.Space.Medium, 420);
        // Head places from the left, so the score head is then moved to the right edge, where its
        // text ends at the same Medium inset as the scores below.
        var score = Head(head.Transform, ScoreHeadTextId, 0, 220);
        score.RectTransform.SetAnchor(new Vector2(1, 0.5f));
        score.RectTransform.AnchoredPosition = new Vector2(-QVTheme.Space.Medium, 0);
        score.Alignment = TextAnchor.MiddleRight;
    }

    private static UIText Head(Transform head, int textId, float x, float width)
    {
        var text = UIFactory.Text(head, "Head" + textId, "", QVTheme.Font.Tiny, QVTheme.Muted, TextAnchor.MiddleLeft);
        UIFactory.Place(text, new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(width, 24));
        text.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = textId;
        return text;
    }

    private static void Row(Transform list, string name, Color face, Color ink)
    {
        var row = UIFactory.Image(list, name, UISkin.Panel, face);
        row.SceneObject.AddComponent<UILayoutElement>().PreferredHeight = RowHeight;
        row.RaycastTarget = false;
        // The returned texts are dropped here; QVUIRank collects them again through the list's
        // children.
        Cells(row.Transform, 0, 360, QVTheme.RankOther, ink);
    }

    // The rank on its badge, the nickname and the score, placed from a left inset.
    private static (UIText Rank, UIText Name, UIText Score) Cells(Transform row, float left, float nameWidth, Color badgeColour, Color ink)
    {
        // The badge must stay the direct parent of the rank text: QVUIRank colours a row's badge
        // by taking the image on that text's parent.
        var badge = UIFactory.Image(row, "Badge", UISkin.Panel, badgeColour);
        UIFactory.Place(badge, new Vector2(0, 0.5f), new Vector2(left + 4, 0), new Vector2(BadgeWidth - 8, 28));
        badge.RaycastTarget = false;
        var rank = QVKit.Outlined(UIFactory.Text(badge.Transform, "Rank", QV.Backend.QVBackend.emptyMark, QVTheme.Font.Small, QVTheme.TextLight), QVTheme.Font.Small);
        rank.RectTransform.Stretch(4, 0, 4, 0);
        // Rank, nickname, score is the order in which QVUIRank.Awake assigns the texts it finds,
        // so another text placed among them would shift the columns.
        var name = UIFactory.Text(row, "Nickname", QV.Backend.QVBackend.emptyMark, QVTheme.Font.Small, ink, TextAnchor.MiddleLeft);
        UIFactory.Place(name, new Vector2(0, 0.5f), new Vector2(left + BadgeWidth + QVTheme.Space.Medium, 0), new Vector2(nameWidth, 30));
        // A long nickname shrinks towards Least on one line rather than wrapping out of the row.
        name.Wrap = false;
        name.BestFit = true;
        name.MaxSize = QVTheme.Font.Small;
        name.MinSize = QVTheme.Font.Least;
        var score = UIFactory.Text(row, "Score", QV.Backend.QVBackend.emptyMark, QVTheme.Font.Small, ink, TextAnchor.MiddleRight);
        UIFactory.Place(score, new Vector2(1, 0.5f), new Vector2(-QVTheme.Space.Medium, 0), new Vector2(200, 30));
        score.Wrap = false;
        return (rank, name, score);
    }
}
