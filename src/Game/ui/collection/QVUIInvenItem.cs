/*
 * Gives inventory cards a shared identity and selection display. The Guid is what the swap manager
 * writes into team and slot data, while SetToggleUI keeps the selected flag, check mark and mask
 * in step. Widgets left unassigned are skipped.
 */
using Engine;

namespace QV.UI.Collection;

/// <summary>Base of every card of the inventory screens: its pictures, buttons, marks and the record it shows.</summary>
public class QVUIInvenItem : Component
{
    public UIImage? m_NewTagImage;
    public UIImage? m_SecondImage;
    public UIImage? m_IconImage;
    public UIText? m_NameText;
    public UIButton? m_MainButton;
    public SceneObject? m_CheckObject;
    public UIButton? m_DetailButton;
    public SceneObject? m_ExtraObject;
    public UIImage? m_MaskImage;
    public int m_TableId;
    public Guid m_Guid;
    public bool m_IsSelected;

    public virtual void SetToggleUI(bool selected)
    {
        m_IsSelected = selected;
        m_CheckObject?.SetActive(selected);
        m_MaskImage?.SceneObject.SetActive(selected);
    }

    /// <summary>
    /// Changes the mask alone and leaves m_IsSelected as it is; the next SetToggleUI call
    /// overwrites the result.
    /// </summary>
    public void EnableMask(bool on) => m_MaskImage?.SceneObject.SetActive(on);

    /// <summary>
    /// Sets alpha to 0.5 outright rather than multiplying it, so repeated calls fade no further.
    /// </summary>
    public void SetAlpha()
    {
        if (m_NameText != null) m_NameText.Color = m_NameText.Color.WithAlpha(0.5f);
        if (m_IconImage != null) m_IconImage.Color = m_IconImage.Color.WithAlpha(0.5f);
    }

    public Guid GetGuid() => m_Guid;

    public int GetTableId() => m_TableId;

    protected static void Show(SceneObject? obj, bool on)
    {
        if (obj is { IsAlive: true }) obj.SetActive(on);
    }
}
