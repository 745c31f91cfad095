/*
 * Builds the unit screen's cards in code and registers each builder under a template path. A
 * builder takes a shell from QVKit.CardShell, adds the card's component to its frame and stores
 * the graphics it makes in that component's fields. Line, Pill, Corner and Action place the pieces
 * the cards have in common, and Marks adds the new tag, mask and check to the owned and collection
 * cards. The builders only lay out: a unit's or monster's name, level and picture are left blank,
 * and marks or buttons that depend on its state start inactive.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Collection;

/// <summary>The cards of the unit screen by path: owned, collectable, in a team slot, and a stage's monster.</summary>
public static class QVUIUnitInvenCardTemplates
{
    /// <summary>
    /// The paths are the keys Register files the builders under, so a card is found only by exactly
    /// the same text.
    /// </summary>
    public const string OwnedPath = "UI/Collection/QVUIUnitInvenItem";
    public const string NotHavePath = "UI/Collection/QVUIUnitInvenNotHaveItem";
    public const string SlotPath = "UI/Collection/QVUIUnitInvenSlotItem";
    public const string MobPath = "UI/Collection/QVUIInvenReadyInfoMobItem";
    public const int NewTextId = 10711;

    /// <summary>
    /// Shared by the owned and the collection card. Their inner rows take their width from it: 170
    /// - 20 leaves 150 for the skill row, the piece gauge and the action buttons.
    /// </summary>
    public static readonly Vector2 CardSize = new(170, 236);
    public static readonly Vector2 SlotSize = new(150, 168);
    public static readonly Vector2 MobSize = new(104, 128);

    /// <summary>
    /// Has to run before a screen instantiates one of these paths. A new card needs its path and
    /// its builder added here together.
    /// </summary>
    public static void Register(EngineHost host)
    {
        host.Templates.Register(OwnedPath, BuildOwned);
        host.Templates.Register(NotHavePath, BuildNotHave);
        host.Templates.Register(SlotPath, BuildSlot);
        host.Templates.Register(MobPath, BuildMob);
    }

    /// <summary>Portrait over the skill icons, name, level and pieces; grade, team marks and class on the corners.</summary>
    public static SceneObject BuildOwned()
    {
        // Built without a parent, since the result is a template that is handed back rather than
        // placed under a screen here.
        var (frame, _, portrait) = QVKit.CardShell(null!, "UnitCard", CardSize, QVTheme.CardNavy, 94);
        var card = frame.SceneObject.AddComponent<QVUIUnitInvenItem>();
        // The button sits on the frame itself, so the whole card can be pressed. Images laid over
        // it turn RaycastTarget off, or they would catch the press instead.
        card.m_MainButton = frame.SceneObject.AddComponent<UIButton>();
        card.m_MainButton.TargetGraphic = frame;
        card.m_IconImage = portrait;
        card.m_NameText = Line(frame.Transform, "Name", 34, QVTheme.Font.Small, Color.White, 0, 1);
        // Level and pieces share one line above the bottom edge: the level spans the left half, 0
        // to 0.5, and the pieces the right half, 0.5 to 1.
        card.m_LevelText = Line(frame.Transform, "Level", 8, QVTheme.Font.Tiny, QVTheme.Gold, 0, 0.5f);
        card.m_PieceText = Line(frame.Transform, "Pieces", 8, QVTheme.Font.Tiny, QVTheme.Gem, 0.5f, 1);
        var grade = Pill(frame.Transform, "Grade", new Vector2(0, 1), new Vector2(8, -8), new Vector2(44, 26), QVTheme.Accent);
        card.m_GradeText = grade;
        card.m_ClassIcon = Corner(frame.Transform, "ClassIcon", new Vector2(1, 1), new Vector2(-8, -8), 30);
        card.m_TeamMarks = new SceneObject[3];
        for (var i = 0; i < card.m_TeamMarks.Length; i++)
        {
            var mark = UIFactory.Image(frame.Transform, "Team" + (i + 1), UISkin.Circle, QVTheme.TeamMark);
            // The marks run down the left side under the grade, at -40, -66 and -92. Each is 22
            // high in steps of 26, which leaves a gap of 4.
            UIFactory.Place(mark, new Vector2(0, 1), new Vector2(8, -40 - i * 26), new Vector2(22, 22));
            mark.RaycastTarget = false;
            var digit = QVKit.Figure(mark.Transform, "Digit", QVTheme.Font.Tiny, Color.White);
            digit.RectTransform.Stretch();
            // The array counts from 0 but the marks read 1 to 3, so the mark at index 0 shows 1.
            digit.Text = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            mark.SceneObject.SetActive(false);
            card.m_TeamMarks[i] = mark.SceneObject;
        }
        var skills = UIFactory.Object("Skills", frame.Transform);
        skills.RectTransform!.SetAnchor(new Vector2(0.5f, 0));
        skills.RectTransform.SizeDelta = new Vector2(CardSize.X - 20, 28);
        skills.RectTransform.AnchoredPosition = new Vector2(0, 62);
        var row = skills.AddComponent<UIHorizontalLayoutGroup>();
        row.Spacing = 4;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        card.m_SkillRow = skills;
        // Four icons of 26 with three gaps of 4 take 116, which fits the row's 150. A larger array
        // needs these sizes checked again. The icons get no sprite here.
        card.m_SkillIcons = new UIImage[4];
        for (var i = 0; i < card.m_SkillIcons.Length; i++)
        {
            var icon = UIFactory.Image(skills.Transform, "Skill" + i, null, Color.White);
            icon.RectTransform.SizeDelta = new Vector2(26, 26);
            icon.RaycastTarget = false;
            card.m_SkillIcons[i] = icon;
        }
        Marks(frame, card);
        // Added after Marks, which makes it a later sibling than the mask and check, so it is
        // drawn over them and stays visible on a masked card.
        card.m_DetailButton = QVKit.MiniButton(frame.Transform, "Detail", QVThemeSprites.Star, QVTheme.Primary, new Vector2(1, 1), new Vector2(-8, -44), 30);
        return frame.SceneObject;
    }

    /// <summary>Portrait, name, the piece gauge and the employ or grade-up button in the same place.</summary>
    public static SceneObject BuildNotHave()
    {
        var (frame, _, portrait) = QVKit.CardShell(null!, "CollectCard", CardSize, QVTheme.CardNavy, 100);
        var card = frame.SceneObject.AddComponent<QVUIUnitInvenNotHaveItem>();
        // Here a press anywhere on the frame means detail; employing and grading up have buttons
        // of their own on top of it.
        card.m_DetailButton = frame.SceneObject.AddComponent<UIButton>();
        card.m_DetailButton.TargetGraphic = frame;
        card.m_IconImage = portrait;
        card.m_NameText = Line(frame.Transform, "Name", 74, QVTheme.Font.Small, Color.White, 0, 1);
        card.m_ClassIcon = Corner(frame.Transform, "ClassIcon", new Vector2(1, 1), new Vector2(-8, -8), 30);
        var gauge = QVKit.Gauge(frame.Transform, "Pieces", QVTheme.Gem);
        // The gauge image sits inside its track. The track is what gets placed, and the count is
        // attached to it too, so the text is centred on the whole bar and not on the gauge's own
        // image.
        var track = gauge.Transform.Parent!.SceneObject.GetComponent<UIImage>()!;
        UIFactory.Place(track, new Vector2(0.5f, 0), new Vector2(0, 48), new Vector2(CardSize.X - 20, 22));
        card.m_PieceGauge = gauge;
        card.m_PieceText = QVKit.Figure(gauge.Transform.Parent!, "Count", QVTheme.Font.Tiny, Color.White);
        card.m_PieceText.RectTransform.Stretch();
        (card.m_EmployButton, card.m_EmployText) = Action(frame.Transform, "Employ", QVTheme.Positive);
        (card.m_GradeUpButton, card.m_GradeUpText) = Action(frame.Transform, "GradeUp", QVTheme.Play);
        var hot = UIFactory.Image(frame.Transform, "Hot", QVThemeSprites.Get(QVThemeSprites.Star), QVTheme.Gold);
        UIFactory.Place(hot, new Vector2(0, 1), new Vector2(8, -8), new Vector2(28, 28));
        hot.RaycastTarget = false;
        hot.SceneObject.SetActive(false);
        card.m_SecondImage = hot;
        Marks(frame, card);
        return frame.SceneObject;
    }

    /// <summary>Fills its slot: portrait, class, name and level, with the remove cross on its corner.</summary>
    public static SceneObject BuildSlot()
    {
        var (frame, _, portrait) = QVKit.CardShell(null!, "SlotCard", SlotSize, QVTheme.CardNavy, 52);
        // The card takes the size of the slot it is put in, so SlotSize matters only for the
        // shell's layout above.
        frame.RectTransform.Stretch();
        var card = frame.SceneObject.AddComponent<QVUIUnitInvenSlotItem>();
        card.m_DetailButton = frame.SceneObject.AddComponent<UIButton>();
        card.m_DetailButton.TargetGraphic = frame;
        // No field on the card holds this component, so code that wants it has to look it up on
        // the frame.
        frame.SceneObject.AddComponent<UIEventTrigger>();
        card.m_IconImage = portrait;
        card.m_NameText = Line(frame.Transform, "Name", 28, QVTheme.Font.Tiny, Color.White, 0, 1);
        card.m_LevelText = Line(frame.Transform, "Level", 6, QVTheme.Font.Tiny, QVTheme.Gold, 0, 1);
        // In the left corner, unlike on the other unit cards, because the remove button takes the
        // right one.
        card.m_ClassIcon = Corner(frame.Transform, "ClassIcon", new Vector2(0, 1), new Vector2(6, -6), 26);
        card.m_RemoveButton = QVKit.MiniButton(frame.Transform, "Remove", QVThemeSprites.Cross, QVTheme.Alert, new Vector2(1, 1), new Vector2(-4, -4), 30);
        return frame.SceneObject;
    }

    /// <summary>
    /// Laid out like a slot card, with name above level, but the top right corner holds the count
    /// and the whole frame is the mob's only button.
    /// </summary>
    public static SceneObject BuildMob()
    {
        var (frame, _, portrait) = QVKit.CardShell(null!, "MobCard", MobSize, QVTheme.MonsterTint, 50);
        var mob = frame.SceneObject.AddComponent<QVUIInvenReadyInfoMobItem>();
        mob.m_Button = frame.SceneObject.AddComponent<UIButton>();
        mob.m_Button.TargetGraphic = frame;
        mob.m_Icon = portrait;
        mob.m_NameText = Line(frame.Transform, "Name", 28, QVTheme.Font.Tiny, Color.White, 0, 1);
        // A long name shrinks further than the card's other lines rather than leave the card.
        mob.m_NameText.MinSize = 10;
        mob.m_LevelText = Line(frame.Transform, "Level", 6, QVTheme.Font.Tiny, QVTheme.Gold, 0, 1);
        // How many of it the stage sends, on the corner like a stack's count.
        mob.m_CountText = Pill(frame.Transform, "Count", new Vector2(1, 1), new Vector2(-4, -4), new Vector2(36, 24), QVTheme.BoxFrame);
        return frame.SceneObject;
    }

    // A text across part of the card's width at a height above its bottom.
    private static UIText Line(Transform card, string name, float bottom, float size, Color colour, float from, float to)
    {
        var text = QVKit.Figure(card, name, size, colour);
        var rt = text.RectTransform;
        // Both anchors lie on the bottom edge, so the width follows the card and SizeDelta only
        // corrects it. From 0.5 to 1 on a card 170 wide the span is 85, less 12 gives 73, or 6
        // free on each side.
        rt.AnchorMin = new Vector2(from, 0);
        rt.AnchorMax = new Vector2(to, 0);
        rt.Pivot = new Vector2(0.5f, 0);
        rt.SizeDelta = new Vector2(-12, size + 6);
        rt.AnchoredPosition = new Vector2(0, bottom);
        return text;
    }

    /// <summary>
    /// Returns the text, not the pill, because the cards only change the words. The coloured
    /// background is the text's parent.
    /// </summary>
    private static UIText Pill(Transform card, string name, Vector2 anchor, Vector2 position, Vector2 size, Color colour)
    {
        var pill = UIFactory.Image(card, name, UISkin.Button, colour);
        UIFactory.Place(pill, anchor, position, size);
        pill.RaycastTarget = false;
        var text = QVKit.Figure(pill.Transform, "Text", QVTheme.Font.Tiny, Color.White);
        text.RectTransform.Stretch(2, 0, 2, 0);
        return text;
    }

    /// <summary>
    /// A square icon without a sprite until the card sets one. PreserveAspect keeps a picture that
    /// is not square from being distorted.
    /// </summary>
    private static UIImage Corner(Transform card, string name, Vector2 anchor, Vector2 position, float size)
    {
        var icon = UIFactory.Image(card, name, null, Color.White);
        UIFactory.Place(icon, anchor, position, new Vector2(size, size));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>
    /// Each call uses the same rectangle at the card's bottom, so the employ and grade-up buttons
    /// lie on top of each other. Both start inactive, and the card should show no more than one at
    /// a time.
    /// </summary>
    private static (UIButton, UIText) Action(Transform card, string name, Color colour)
    {
        var face = UIFactory.Image(card, name, UISkin.Button, colour);
        UIFactory.Place(face, new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(CardSize.X - 20, 34));
        var text = QVKit.Figure(face.Transform, "Caption", QVTheme.Font.Tiny, Color.White);
        text.RectTransform.Stretch(4, 0, 4, 0);
        var button = face.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = face;
        face.SceneObject.SetActive(false);
        return (button, text);
    }

    // The new tag, the selected frame with its check, and the dark mask over a chosen or blocked card.
    internal static void Marks(UIImage frame, QVUIInvenItem card)
    {
        var (tag, tagText) = QVKit.Tag(frame.Transform, new Vector2(0.5f, 1), new Vector2(0, -6), QVTheme.Alert);
        // The caption is given as a text id to a label component instead of as fixed words.
        tagText.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = NewTextId;
        card.m_NewTagImage = tag.GetComponent<UIImage>();
        // Creation order is drawing order: the mask comes after the portrait and texts and darkens
        // them, while the check comes after the mask and stays bright. The mask is inset by 4 on
        // each side and the check reaches 4 beyond the card.
        var mask = UIFactory.Image(frame.Transform, "Mask", UISkin.Panel, QVTheme.Shade.WithAlpha(0.45f));
        mask.RectTransform.Stretch(4, 4, 4, 4);
        mask.RaycastTarget = false;
        mask.SceneObject.SetActive(false);
        card.m_MaskImage = mask;
        var chosen = QVThemeSprites.Find(QVThemeSprites.SelectFrame);
        // Without the theme's frame sprite a plain panel stands in, tinted gold at 0.35 alpha so
        // the card can still be seen through it. The real sprite is drawn in white, which leaves
        // its own colours unchanged.
        var check = UIFactory.Image(frame.Transform, "Check", chosen ?? UISkin.Panel, chosen != null ? Color.White : QVTheme.Gold.WithAlpha(0.35f));
        check.RectTransform.Stretch(-4, -4, -4, -4);
        check.RaycastTarget = false;
        check.SceneObject.SetActive(false);
        card.m_CheckObject = check.SceneObject;
    }
}
