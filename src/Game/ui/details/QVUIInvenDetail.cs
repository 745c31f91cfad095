/*
 * Fills the panel from one owned unit. Init looks up the unit's table row, works out its level
 * from its experience, writes texts and bars, and hands the rest to SetProperty, RefreshPieceUI
 * and RefreshSkillUI, in that order. SetProperty comes before the skill cards because it stores
 * the attack number they work from. A widget field may be null, in which case its value is not
 * drawn. OnEnable puts Close on the close stack and Close takes it off again, with the registered
 * flag keeping the two in step.
 */
using System.Globalization;
using Engine;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Collection;

namespace QV.UI.Details;

/// <summary>
/// The detail panel of an owned unit: picture, class, grade, level and experience, its combat
/// values, its pieces towards the next grade, and one card per skill with the skill's raise.
/// Every change goes to the working copy and is saved at once.
/// </summary>
public sealed partial class QVUIInvenDetail : Component
{
    /// <summary>
    /// RefreshPieceUI shows the first text for a unit at grade 0 and the second from grade 1 on.
    /// </summary>
    public const int EmployText = 10115, UpgradeText = 10116;
    public const string SkillItemPath = "UI/Details/QVUIUnitDetailSkillItem";

    public UIButton? m_CloseButton;
    public SceneObject? m_Busy;
    public UIImage? m_UnitIcon;
    public UIImage? m_ClassIcon;
    public UIText? m_NameText;
    public UIText? m_GradeText;
    public UIText? m_LevelText;
    public UIText? m_ExpText;
    public UIImage? m_ExpFill;
    public UIText? m_AttackText;
    public UIText? m_AttackRateText;
    public UIText? m_HpText;
    public UIText? m_MentalText;
    public UIText? m_DefenceText;
    public UIText? m_DodgeText;
    public UIText? m_CriticalChanceText;
    public UIText? m_CriticalDamageText;
    public UIText? m_PieceText;
    public UIImage? m_PieceFill;
    public UIButton? m_EmployButton;
    public Transform? m_SkillParent;
    public string m_SkillItemTemplate = SkillItemPath;
    public SceneObject? m_ExtraObject;
    public QVUnitInstance? m_Unit;
    public bool m_Refresh = true;
    public readonly List<QVUIUnitDetailSkillItem> m_SkillItems = new();

    /// <summary>
    /// True from the first OnEnable until Close. Disabling the object by other means leaves the
    /// entry on the stack, so the next OnEnable must not add another.
    /// </summary>
    private bool registered;
    // Kept as a number: the skill cards work from it, never from the label.
    private int shownAttack;

    public QVUnitInstance? Record => m_Unit;
    /// <summary>The flag the screen that asked sent: any non-zero value refreshes the unit screen after a change.</summary>
    public int Flag { get; private set; }

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_UI_UPGRADE_SKILL, this);
        m_EmployButton?.OnClick.AddListener(EmployOrUpgrade);
        m_CloseButton?.OnClick.AddListener(Close);
    }

    protected override void OnEnable()
    {
        if (registered) return;
        Host.GetSystem<QVCloseStack>().RegisterScreen(Close);
        registered = true;
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    /// <summary>
    /// Keeps the number for Flag, then goes on with the yes-or-no form. Calling the other overload
    /// directly leaves Flag at its earlier value.
    /// </summary>
    public void Init(QVUnitInstance unit, int flag)
    {
        Flag = flag;
        Init(unit, flag != 0);
    }

    public void Init(QVUnitInstance unit, bool refresh)
    {
        ArgumentNullException.ThrowIfNull(unit);
        m_ExtraObject?.SetActive(false);
        m_Busy?.SetActive(true);
        m_Unit = unit;
        m_Refresh = refresh;
        var data = QVData.Static;
        var config = QVConfig.Static.Values;
        var row = data.GetUnitData(unit.TableId);
        // A unit without a table row loses its picture and name, while the class icon falls back
        // to the class held by the unit itself.
        if (m_UnitIcon != null) m_UnitIcon.Sprite = row == null ? null : QVUnitCardArt.Load(QVUnitCardArt.PortraitPrefix + row.Icon);
        if (m_ClassIcon != null) m_ClassIcon.Sprite = QVUnitCardArt.Load(QVUnitCardArt.ClassIconPrefix + (row?.Class ?? unit.UnitClass));
        if (m_NameText != null) m_NameText.Text = row != null ? QVApplication.Text(row.Name) : "";
        var c = CultureInfo.InvariantCulture;
        if (m_GradeText != null) m_GradeText.Text = "+" + unit.Grade.ToString(c);

        var level = data.GetLevelFromExpUnit(unit.Exp);
        if (m_LevelText != null) m_LevelText.Text = "LV. " + level.ToString(c);
        if (level < config.UnitLevelLimit)
        {
            // Experience is a running total, so the bar shows the part gained since this level
            // began. If the table gives 100 for level - 1 and 250 for level, a unit with 160 shows
            // "60 / 150" and a fill of 0.4. A span of zero leaves the bar empty instead of
            // dividing by it.
            var start = data.GetExpFromExpUnitTable(level - 1);
            var span = data.GetExpFromExpUnitTable(level) - start;
            var gained = unit.Exp - start;
            SetText(m_ExpText, gained.ToString(c) + " / " + span.ToString(c));
            SetFill(m_ExpFill, span > 0 ? (float)gained / span : 0);
        }
        else
        {
            SetText(m_ExpText, "Max");
            SetFill(m_ExpFill, 0);
        }

        SetProperty(unit.TableId, level, unit.Grade);

        // Grades count from 0, so the top one is UnitGradeCount - 1: with a count of 6, grade 4
        // still collects for grade 5, and grade 5 shows "Max" beside its own requirement, with no
        // button.
        if (unit.Grade < config.UnitGradeCount - 1) RefreshPieceUI(unit);
        else
        {
            SetText(m_PieceText, "Max (" + unit.Piece.ToString(c) + " / " + Requirement(unit.Grade).ToString(c) + ")");
            SetFill(m_PieceFill, 1);
            m_EmployButton?.SceneObject.SetActive(false);
        }
        RefreshSkillUI(unit);
        m_Busy?.SetActive(false);
    }

    /// <summary>The combat values of a unit row at a level and grade; a level without a row shows zeros.</summary>
    public void SetProperty(int tableId, int level, int grade)
    {
        var row = QVData.Static.GetUnitData(tableId);
        var exp = QVData.Static.GetUnitExpData(level);
        var factors = QVConfig.Static.Values.UnitGradeFactors;
        // A grade outside the factor list leaves the values unscaled.
        var m = grade >= 0 && grade < factors.Count ? factors[grade] : 1f;
        var stats = row != null && exp != null ? QVUnitDetailStats.Compute(row, exp, m) : default;
        shownAttack = stats.Attack;
        SetText(m_AttackText, stats.AttackText);
        SetText(m_HpText, stats.HpText);
        SetText(m_MentalText, stats.MentalText);
        SetText(m_DefenceText, stats.DefenceText);
        SetText(m_AttackRateText, stats.AttackRateText);
        SetText(m_CriticalChanceText, stats.CriticalChanceText);
        SetText(m_DodgeText, stats.DodgeText);
        SetText(m_CriticalDamageText, stats.CriticalDamageText);
    }

    /// <summary>The attack the skill cards were filled with.</summary>
    public int ShownAttack => shownAttack;

    /// <summary>
    /// Compares the pieces with what the next grade costs. At grade 0 with a cost of 10, 7 pieces
    /// give "7 / 10", a fill of 0.7 and no button; 10 pieces put the employ text in front and show
    /// the button.
    /// </summary>
    public void RefreshPieceUI(QVUnitInstance unit)
    {
        var c = CultureInfo.InvariantCulture;
        // A float, so that the division below keeps its fraction; whole numbers would give 0 for 7
        // / 10.
        float need = Requirement(unit.Grade + 1);
        var text = unit.Piece.ToString(c) + " / " + need.ToString(c);
        // A requirement of zero, which is also what a grade missing from the list yields, counts
        // as met.
        var ratio = need > 0 ? unit.Piece / need : 1f;
        SetFill(m_PieceFill, ratio);
        // Hidden first, so a refresh after pieces were spent takes the button away again.
        m_EmployButton?.SceneObject.SetActive(false);
        if (ratio >= 1)
        {
            text = QVApplication.Text(unit.Grade == 0 ? EmployText : UpgradeText) + " (" + text + ")";
            if (m_EmployButton != null)
            {
                m_EmployButton.SceneObject.SetActive(true);
                m_EmployButton.Interactable = true;
            }
        }
        SetText(m_PieceText, text);
    }

    public void Close()
    {
        DestroySkillItems();
        // The flag is cleared along with the entry, so that OnEnable registers again the next time
        // the panel opens.
        if (registered) Host.GetSystem<QVCloseStack>().Unregister(Close);
        registered = false;
        SceneObject.SetActive(false);
    }

    private static int Requirement(int grade)
    {
        var pieces = QVConfig.Static.Values.UnitGradePieces;
        return grade >= 0 && grade < pieces.Count ? pieces[grade] : 0;
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null) text.Text = value;
    }

    private static void SetFill(UIImage? image, float fill)
    {
        // Pieces may exceed the need: 15 of 10 gives 1.5, which is drawn as a full bar.
        if (image != null) image.FillAmount = Math.Clamp(fill, 0, 1);
    }
}
