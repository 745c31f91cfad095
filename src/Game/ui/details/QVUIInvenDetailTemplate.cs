/*
 * Builds the panel's object tree in code and hands each widget to the matching field of a
 * QVUIInvenDetail on the root. Build makes the framed screen and the component, lets BuildLeft and
 * BuildRight fill the two halves of the body, and adds the hidden extra and busy objects. Values
 * that depend on a unit start as empty texts, which the component writes in its Init. Register is
 * a separate step that puts the skill card's builder under the path the component uses by default.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Details;

/// <summary>
/// The unit detail: the unit's portrait, name, level and pieces down the left; its combat values
/// in a strip at the top right and its skill cards in a list under them.
/// </summary>
public static class QVUIInvenDetailTemplate
{
    private const int HeroesTextId = 10365, SkillsTextId = 11118;
    /// <summary>
    /// The order is tied to the end of BuildRight, where values[0] to values[7] go to the
    /// component's fields. Moving a label here without moving its field puts a value under the
    /// wrong caption.
    /// </summary>
    private static readonly int[] StatLabels = [11110, 11111, 11112, 11113, 11114, 11115, 11116, 11117];
    /// <summary>
    /// Sizes the grid and also sets where the skill list begins, so a change moves both.
    /// </summary>
    private static readonly Vector2 StatCell = new(182, 62);
    private const float LeftWidth = 360;

    public static void Register(EngineHost host)
    {
        // The check lets this be called repeatedly without registering the path twice.
        if (!host.Templates.Has(QVUIInvenDetail.SkillItemPath)) host.Templates.Register(QVUIInvenDetail.SkillItemPath, QVUIUnitDetailSkillItemTemplate.Build);
    }

    public static SceneObject Build()
    {
        var framed = FramedScreen("UnitDetail", HeroesTextId, QVTheme.HeroesAccent);
        var detail = framed.Root.AddComponent<QVUIInvenDetail>();
        detail.m_CloseButton = framed.Close;
        var body = framed.Body;

        BuildLeft(detail, body);
        BuildRight(detail, body);

        var extra = UIFactory.Object("Extra", body);
        extra.SetActive(false);
        detail.m_ExtraObject = extra;
        // Stretched over the whole body and left off; the component's Init turns it on while it
        // fills the panel and off at the end.
        var busy = UIFactory.Image(body, "Busy", UISkin.Panel, QVTheme.Shade);
        busy.RectTransform.Stretch();
        detail.m_Busy = busy.SceneObject;
        busy.SceneObject.SetActive(false);
        return framed.Root;
    }

    private static void BuildLeft(QVUIInvenDetail detail, Transform body)
    {
        var column = PlacedImage(body, "Unit", UISkin.Panel, QVTheme.Ink.WithAlpha(0.45f), new Vector2(0, 0.5f), new Vector2(QVTheme.Space.Medium, 0), new Vector2(LeftWidth, 530));
        // Decoration does not take pointer input; the same setting recurs on the images below.
        column.RaycastTarget = false;
        var c = column.Transform;
        var frame = PlacedImage(c, "Frame", UISkin.Circle, QVTheme.Gold, new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(214, 214));
        frame.RaycastTarget = false;
        // Being 200 wide inside a frame of 214, it leaves a golden ring 7 units thick.
        var back = PlacedImage(frame.Transform, "Back", UISkin.Circle, UIFactory.Darker(QVTheme.HeroesAccent, 0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(200, 200));
        back.RaycastTarget = false;
        detail.m_UnitIcon = PlacedImage(back.Transform, "Portrait", null, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(180, 180));
        detail.m_UnitIcon.PreserveAspect = true;
        detail.m_UnitIcon.RaycastTarget = false;
        var classDisc = PlacedImage(c, "ClassDisc", UISkin.Circle, QVTheme.Frame, new Vector2(0, 1), new Vector2(28, -20), new Vector2(60, 60));
        classDisc.RaycastTarget = false;
        detail.m_ClassIcon = PlacedImage(classDisc.Transform, "ClassIcon", null, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(44, 44));
        detail.m_ClassIcon.RaycastTarget = false;
        var grade = PlacedImage(c, "GradeTag", UISkin.Panel, QVTheme.Play, new Vector2(1, 1), new Vector2(-24, -28), new Vector2(70, 40));
        grade.RaycastTarget = false;
        detail.m_GradeText = FigureText(grade.Transform, "Grade", "", QVTheme.Font.Label, Color.White);

        // Offsets count down from the column's top. The frame ends at 14 + 214 = 228, so the name
        // starts 8 units under it.
        detail.m_NameText = At(FigureText(c, "Name", "", QVTheme.Font.Title, Color.White), -236, 44);
        detail.m_LevelText = FigureText(c, "Level", "", QVTheme.Font.Label, QVTheme.Gold, TextAnchor.MiddleLeft);
        UIFactory.Place(detail.m_LevelText, new Vector2(0, 1), new Vector2(20, -292), new Vector2(90, 32));
        // Starts at 112, just past the level text (20 + 90), and ends at 112 + 228 = 340, the same
        // right edge as the piece bar below (20 + 320).
        detail.m_ExpFill = FillBar(c, "ExpBar", QVTheme.ExpFill, new Vector2(0, 1), new Vector2(112, -292), new Vector2(228, 32));
        // Attached to the parent of the fill, so the figures are laid out on the bar and not on
        // its filled part.
        detail.m_ExpText = FigureText(detail.m_ExpFill.Transform.Parent!, "Exp", "", QVTheme.Font.Tiny, Color.White);

        var pieceCaption = TableText(c, "PiecesCaption", QVDetailTexts.Pieces, QVTheme.Font.Small, QVTheme.DetailLabel, TextAnchor.MiddleLeft);
        UIFactory.Place(pieceCaption, new Vector2(0, 1), new Vector2(20, -344), new Vector2(320, 26));
        detail.m_PieceFill = FillBar(c, "PieceBar", QVTheme.Gold, new Vector2(0, 1), new Vector2(20, -374), new Vector2(320, 34));
        detail.m_PieceText = FigureText(detail.m_PieceFill.Transform.Parent!, "Pieces", "", QVTheme.Font.Tiny, Color.White);

        var employ = Button(c, "Employ", "", QVTheme.Play, QVTheme.Font.Label, new Vector2(300, 74));
        UIFactory.Place(employ.GetComponent<UIImage>()!, new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(300, 74));
        var caption = employ.GetComponentInChildren<UIText>(includeInactive: true);
        // The caption is always the upgrade text; the wording for a unit at grade 0 appears in the
        // piece text, which RefreshPieceUI writes.
        if (caption != null) FromTable(caption, QVUIInvenDetail.UpgradeText);
        detail.m_EmployButton = employ;
        // Stays hidden until RefreshPieceUI finds enough pieces.
        employ.SceneObject.SetActive(false);
    }

    private static void BuildRight(QVUIInvenDetail detail, Transform body)
    {
        // One margin before the left column, its width, and one more as the gap to this half.
        var left = QVTheme.Space.Medium * 2 + LeftWidth;
        var strip = UIFactory.Object("Stats", body);
        // Room for four cells with three gaps across and two cells with one gap down, which is 728
        // by 124 before the gaps. The eight labels fill it exactly, so a ninth would need a third
        // row and a taller strip.
        PlaceAt(strip, new Vector2(0, 1), new Vector2(left, -QVTheme.Space.Medium),
            new Vector2(4 * StatCell.X + 3 * QVTheme.Space.Tight, 2 * StatCell.Y + QVTheme.Space.Tight));
        var grid = strip.AddComponent<UIGridLayoutGroup>();
        grid.CellSize = StatCell;
        grid.Spacing = new Vector2(QVTheme.Space.Tight, QVTheme.Space.Tight);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 4;
        var values = new UIText[StatLabels.Length];
        for (var i = 0; i < StatLabels.Length; i++)
        {
            var cell = UIFactory.Image(strip.Transform, "Stat" + i, UISkin.Panel, QVTheme.Ink.WithAlpha(0.45f));
            cell.RaycastTarget = false;
            var label = TableText(cell.Transform, "Label", StatLabels[i], QVTheme.Font.Tiny, QVTheme.DetailLabel, TextAnchor.MiddleLeft);
            // Insets run left, bottom, right, top. In a cell 62 high the label keeps 62 - 32 - 4 =
            // 26 units at the top, and the value below gets 62 - 4 - 26 = 32. Their boxes overlap
            // by 4 units, but one text is aligned left and the other right.
            label.RectTransform.Stretch(12, 32, 8, 4);
            values[i] = FigureText(cell.Transform, "Value", "", QVTheme.Font.Label, Color.White, TextAnchor.MiddleRight);
            values[i].RectTransform.Stretch(12, 4, 12, 26);
        }
        (detail.m_AttackText, detail.m_AttackRateText, detail.m_HpText, detail.m_MentalText) = (values[0], values[1], values[2], values[3]);
        (detail.m_DefenceText, detail.m_DodgeText, detail.m_CriticalChanceText, detail.m_CriticalDamageText) = (values[4], values[5], values[6], values[7]);

        // Distance from the body's top to the lower edge of the strip: its height plus the margin
        // above it.
        var statsBottom = 2 * StatCell.Y + QVTheme.Space.Tight + QVTheme.Space.Medium;
        var skills = TableText(body, "SkillsCaption", SkillsTextId, QVTheme.Font.Label, QVTheme.Gold, TextAnchor.MiddleLeft);
        UIFactory.Place(skills, new Vector2(0, 1), new Vector2(left, -statsBottom - QVTheme.Space.Small), new Vector2(300, 32));
        // The 40 covers the caption's height of 32 and a gap of 8 before the list.
        var listTop = statsBottom + QVTheme.Space.Small + 40;
        var list = ScrollList(body, "Skills", QVTheme.Space.Small, QVTheme.Space.Small);
        list.RectTransform.Stretch(left, QVTheme.Space.Medium, QVTheme.Space.Medium, listTop);
        // Cards go into the list's content, not the list itself, so that they scroll.
        detail.m_SkillParent = list.Content!;
    }

    /// <summary>
    /// Centres a text across the column with 12 units free on either side: 360 - 24 = 336 wide.
    /// </summary>
    private static UIText At(UIText text, float top, float height)
    {
        UIFactory.Place(text, new Vector2(0.5f, 1), new Vector2(0, top), new Vector2(LeftWidth - 24, height));
        return text;
    }
}
