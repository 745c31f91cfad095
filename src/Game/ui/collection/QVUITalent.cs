using System.Globalization;
using Engine;
using QV.Battle;

namespace QV.UI.Collection;

/// <summary>
/// A node of the point tree: points come from the talent manager's pool, count as spent until
/// they are accepted, and a node opens when its parent is full.
/// </summary>
public class QVUITalent : Component
{
    public QVTalent? m_Talent;
    public int m_Unused;
    public UIImage? m_IconImage;
    public UIImage? m_SecondImage;
    public UIText? m_NameText;
    public UIText? m_PointText;
    public UIText? m_ThirdText;
    public SceneObject? m_ScreenObject;
    public QVTalentManager? m_Manager;
    public int m_CurrentPoints;
    public int m_AcceptedPoints;
    public bool m_ChildrenUnlocked;
    public bool m_Enabled;
    public QVUITalent[] m_ChildNodes = [];
    public QVUITalent? m_Unread;
    public Color m_EnabledColor = Color.White;
    public Color m_DisabledColor = Color.Gray;

    private int Max => m_Talent?.maxTalentPoints ?? 0;

    protected override void Start() => m_Enabled = m_Talent?.parentTalent == null;

    // A lock spreads down the tree one level a frame.
    protected override void Update()
    {
        if (!m_Enabled) LockChildren();
    }

    protected override void LateUpdate() => Redraw();

    public void ClickedAdd()
    {
        if (m_Manager == null || !m_Enabled || m_CurrentPoints >= Max) return;
        if (m_Manager.AvailableTalentPoints == 0 || m_Manager.SpentTalentPoints >= m_Manager.AvailableTalentPoints) return;
        m_CurrentPoints++;
        m_Manager.SpentTalentPoints++;
        if (m_CurrentPoints == Max)
        {
            m_ChildrenUnlocked = true;
            UnlockChilds();
        }
    }

    /// <summary>Only points of this round come back: accepted ones stay, and a full pool has none to give.</summary>
    public void ClickedRemove()
    {
        if (m_Manager == null || !m_Enabled || m_CurrentPoints < 1) return;
        if (m_Manager.MaxTalentPoints == m_Manager.AvailableTalentPoints || m_AcceptedPoints >= m_CurrentPoints) return;
        m_CurrentPoints--;
        m_Manager.SpentTalentPoints--;
        m_ChildrenUnlocked = false;
        if (m_CurrentPoints < Max) LockChildren();
    }

    public void UnlockChilds()
    {
        foreach (var child in m_ChildNodes)
            if (child is { IsDestroyed: false } && child.m_Talent?.parentTalent?.talentName == m_Talent?.talentName) child.m_Enabled = true;
    }

    public void LockChildren()
    {
        foreach (var child in m_ChildNodes)
            if (child is { IsDestroyed: false }) child.LockAndFlush();
    }

    public void LockAndFlush()
    {
        m_Enabled = false;
        if (m_Manager != null) m_Manager.SpentTalentPoints -= m_CurrentPoints;
        m_CurrentPoints = 0;
    }

    public void Redraw()
    {
        if (m_IconImage != null)
        {
            if (m_Talent?.icon != null) m_IconImage.Sprite = m_Talent.icon;
            m_IconImage.Color = m_Enabled ? m_EnabledColor : m_DisabledColor;
        }
        if (m_NameText != null) m_NameText.Text = m_Talent?.talentName ?? "";
        if (m_PointText != null) m_PointText.Text = m_CurrentPoints.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>The point tree's accept, cancel and reset; each writes what is accepted into the manager's list.</summary>
public class QVUITalentSaveCancel : Component
{
    public List<QVUITalent> m_Talents = new();
    public QVTalentManager? m_Manager;

    public void AcceptClick()
    {
        if (m_Manager == null) return;
        foreach (var node in m_Talents) node.m_AcceptedPoints = node.m_CurrentPoints;
        m_Manager.AvailableTalentPoints -= m_Manager.SpentTalentPoints;
        m_Manager.SpentTalentPoints = 0;
        UpdateTalentManager();
    }

    public void CancelClick()
    {
        if (m_Manager == null) return;
        foreach (var node in m_Talents)
        {
            m_Manager.AvailableTalentPoints += node.m_CurrentPoints - node.m_AcceptedPoints;
            node.m_CurrentPoints = node.m_AcceptedPoints;
            if (node.m_Talent?.parentTalent != null && node.m_AcceptedPoints == 0) node.m_Enabled = false;
        }
        m_Manager.AvailableTalentPoints -= m_Manager.SpentTalentPoints;
        m_Manager.SpentTalentPoints = 0;
        UpdateTalentManager();
    }

    /// <summary>Every point goes back to the pool: none stays spent and the manager keeps no talent.</summary>
    public void ResetClick()
    {
        if (m_Manager == null) return;
        foreach (var node in m_Talents)
        {
            m_Manager.AvailableTalentPoints += node.m_CurrentPoints;
            node.m_CurrentPoints = 0;
            node.m_AcceptedPoints = 0;
            if (node.m_Talent?.parentTalent != null) node.m_Enabled = false;
        }
        m_Manager.SpentTalentPoints = 0;
        m_Manager.containers.Clear();
    }

    public void UpdateTalentManager()
    {
        if (m_Manager == null) return;
        m_Manager.containers.Clear();
        foreach (var node in m_Talents)
            if (node.m_AcceptedPoints > 0) m_Manager.containers.Add(new QVTalentContainer { talent = node.m_Talent, points = node.m_AcceptedPoints });
    }
}

/// <summary>The points still to spend, over the pool.</summary>
public class QVUITalentToSpend : Component
{
    public UIText? m_Label;
    public QVTalentManager? m_Manager;

    protected override void Start() => m_Label = GetComponent<UIText>() ?? m_Label;

    protected override void Update()
    {
        if (m_Label == null || m_Manager == null) return;
        m_Label.Text = (m_Manager.AvailableTalentPoints - m_Manager.SpentTalentPoints).ToString(CultureInfo.InvariantCulture)
                       + " / " + m_Manager.MaxTalentPoints.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>A point-tree node's icon: the main button adds a point, the second takes one back.</summary>
public class QVUITalentImageClick : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData e)
    {
        var node = GetComponent<QVUITalent>();
        if (node == null) return;
        if (e.Button == PointerButton.Right) node.ClickedRemove();
        else if (e.Button == PointerButton.Left) node.ClickedAdd();
    }
}
