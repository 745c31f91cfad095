/*
 * Draws a unit's progress towards its next grade and carries out employing or upgrading it.
 * Initialize picks between a fixed "Max" display and RefreshPieceUI, which compares the pieces
 * with the next grade's requirement and decides which button, if any, to offer. Both buttons run
 * Change, which applies the profile's method, redraws the card and saves; the undo passed to
 * SaveUnitData puts the old values back and redraws. The card keeps the unit in m_Unit and writes
 * to its IsNew while drawing, so a redraw is not free of side effects.
 */
using System.Globalization;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Common;

namespace QV.UI.Collection;

/// <summary>
/// A unit kind on the collection list with the pieces gathered towards its next grade; with enough
/// it offers to employ the unit or raise its grade, and saves the units at once.
/// </summary>
public sealed class QVUIUnitInvenNotHaveItem : QVUIInvenItem
{
    public const int EmployTextId = 10115;
    public const int GradeUpTextId = 10116;

    public UIButton? m_EmployButton;
    public UIText? m_EmployText;
    public UIButton? m_GradeUpButton;
    public UIText? m_GradeUpText;
    public UIText? m_PieceText;
    public UIImage? m_ClassIcon;
    public UIImage? m_PieceGauge;
    public SceneObject? m_UnusedObject;
    public UIImage[] m_UnusedImages = [];
    public QVUnitInstance? m_Unit;

    protected override void Awake()
    {
        m_EmployButton?.OnClick.AddListener(Employ);
        m_GradeUpButton?.OnClick.AddListener(GradeUp);
        // m_Unit is read at the click, so the detail view gets the unit of the latest Initialize.
        m_DetailButton?.OnClick.AddListener(() => QVMessenger.Broadcast(QVEvents.EVENT_UNIT_DETAIL, m_Unit, 1));
    }

    public void Initialize(QVUnitInstance unit, bool hot)
    {
        m_Unit = unit;
        QVUnitCardArt.Fill(this, unit, m_ClassIcon);
        SetHotItem(hot);
        Show(m_DetailButton?.SceneObject, true);
        var maxGrade = QVConfig.Static.Values.UnitGradeCount;
        // Grades count from 0. With a UnitGradeCount of 6 the top grade is 5: grade 4 still shows
        // progress, grade 5 falls through to the "Max" display.
        if (unit.Grade < maxGrade - 1)
        {
            RefreshPieceUI(unit);
            return;
        }
        SetGrayscale(unit.Grade);
        Show(m_NewTagImage?.SceneObject, false);
        Show(m_EmployButton?.SceneObject, false);
        Show(m_GradeUpButton?.SceneObject, false);
        if (m_PieceText != null) m_PieceText.Text = "Max(" + Number(unit.Piece) + "/" + Number(Requirement(unit.Grade)) + ")";
        if (m_PieceGauge != null) m_PieceGauge.FillAmount = 1;
    }

    public void RefreshPieceUI(QVUnitInstance unit)
    {
        SetGrayscale(unit.Grade);
        // A double, so the division below keeps its fraction: 15 pieces of 20 give a share of 0.75
        // and no button, while 30 of 20 give 1.5, a gauge capped at 1 and a button.
        var need = (double)Requirement(unit.Grade + 1);
        var text = Number(unit.Piece) + "/" + need.ToString("0.##", CultureInfo.InvariantCulture);
        if (m_PieceText != null) m_PieceText.Text = text;
        // A grade that asks for no pieces is reached at once.
        var share = need > 0 ? unit.Piece / need : 1;
        if (m_PieceGauge != null) m_PieceGauge.FillAmount = (float)Math.Min(1, share);
        if (share < 1)
        {
            // The tag takes the flag before it is cleared, so a new unit is marked on this draw
            // and no longer on the next.
            Show(m_NewTagImage?.SceneObject, unit.IsNew);
            unit.IsNew = false;
            Show(m_EmployButton?.SceneObject, false);
            Show(m_GradeUpButton?.SceneObject, false);
            return;
        }
        // Enough pieces light the tag whatever the flag was, and the flag stays set as long as the
        // grade can be taken.
        Show(m_NewTagImage?.SceneObject, true);
        unit.IsNew = true;
        SetEmployBtnActive(true, unit.Grade == 0);
        SetBtnInteractable(true);
        if (m_EmployText != null) m_EmployText.Text = QVData.Static.GetString(EmployTextId) + "(" + text + ")";
        if (m_GradeUpText != null) m_GradeUpText.Text = QVData.Static.GetString(GradeUpTextId) + "(" + text + ")";
    }

    public int GetGrade() => m_Unit?.Grade ?? 0;

    public int GetPieceCount() => m_Unit?.Piece ?? 0;

    /// <summary>
    /// The two buttons are always opposite: passing false for shown swaps which one is visible and
    /// does not hide both. RefreshPieceUI passes true, with employ true only at grade 0.
    /// </summary>
    public void SetEmployBtnActive(bool shown, bool employ)
    {
        Show(m_EmployButton?.SceneObject, employ ? shown : !shown);
        Show(m_GradeUpButton?.SceneObject, employ ? !shown : shown);
    }

    public void SetBtnInteractable(bool on)
    {
        if (m_EmployButton != null) m_EmployButton.Interactable = on;
        if (m_GradeUpButton != null) m_GradeUpButton.Interactable = on;
    }

    public void SetGrayscale(int grade)
    {
        if (m_IconImage != null) m_IconImage.Greyscale = grade < 1;
    }

    public void SetHotItem(bool hot)
    {
        Show(m_SecondImage?.SceneObject, hot);
        if (hot && SceneObject.GetComponent<UIImage>() is { } face) face.Color = QVTheme.HotCard;
    }

    public void Employ() => Change(QVUserInfo.Static.EmployUnit);

    public void GradeUp() => Change(QVUserInfo.Static.UpgradeUnit);

    // The record is shared with the card; a failed save puts back what it held, as the profile's units are.
    private void Change(Func<Guid, QVUnitInstance?> change)
    {
        var before = QVUserInfo.Static.GetUnitInstanceFromInven(m_Guid);
        if (before == null) return;
        // Copied to locals before the change runs, because it may write to the very record that
        // before points to.
        var (grade, piece, isNew) = (before.Grade, before.Piece, before.IsNew);
        var unit = change(m_Guid);
        // A null result means nothing was changed, so there is neither a redraw nor a save.
        if (unit == null) return;
        // Cleared before the redraw, which sets it again if the remaining pieces already cover the
        // next grade.
        unit.IsNew = false;
        Initialize(unit, false);
        SaveUnitData(() =>
        {
            (unit.Grade, unit.Piece, unit.IsNew) = (grade, piece, isNew);
            // The save may end after the card was hidden; the values are restored anyway, but only
            // an active card is redrawn.
            if (IsActiveAndEnabled) Initialize(unit, false);
        });
    }

    public static void SaveUnitData(Action? undo = null)
    {
        var profile = QVUserInfo.Static;
        QVCollectionSaves.Save(b => b.GetCustomerUnitDataParam(), profile.ReplaceUnitDataByTemp, () =>
        {
            // The profile goes back first, then the caller's undo runs, so the card is redrawn
            // over restored data.
            profile.RestoreUnitDataFromTemp();
            undo?.Invoke();
        });
    }

    /// <summary>
    /// Pieces asked for by a grade, or 0 for a grade outside the table; RefreshPieceUI takes 0 as a
    /// requirement already met.
    /// </summary>
    private static int Requirement(int grade)
    {
        var pieces = QVConfig.Static.Values.UnitGradePieces;
        return grade >= 0 && grade < pieces.Count ? pieces[grade] : 0;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
