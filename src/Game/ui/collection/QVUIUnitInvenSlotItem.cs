/*
 * Shows a team member in its slot and reports removal and dragging to others. The card follows the
 * pointer itself, but moving units between slots is left to m_SwapManager, which receives begin,
 * drag and end events with this card's Transform. The remove button is switched off during a
 * removal or a drag, and Initialize or OnEndDrag switches it on again.
 */
using System.Numerics;
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Collection;

/// <summary>A unit in a team slot: it can be taken out, opened in detail and dragged to another slot.</summary>
public sealed class QVUIUnitInvenSlotItem : QVUIInvenItem
{
    public UIImage? m_ClassIcon;
    public UIText? m_LevelText;
    public UIButton? m_RemoveButton;
    public QVUIInvenSwapManager? m_SwapManager;

    protected override void Awake()
    {
        m_RemoveButton?.OnClick.AddListener(() =>
        {
            // Switched off before the broadcast, so a second click cannot ask for the same removal
            // again.
            m_RemoveButton.Interactable = false;
            QVMessenger.Broadcast(QVEvents.EVENT_DELETE_UNIT_ITEM_TO_SLOT, m_Guid);
        });
        m_DetailButton?.OnClick.AddListener(() =>
            QVMessenger.Broadcast(QVEvents.EVENT_UNIT_DETAIL, QVUserInfo.Static.GetUnitInstanceFromInven(m_Guid), 1));
        var trigger = SceneObject.GetComponent<UIEventTrigger>() ?? SceneObject.AddComponent<UIEventTrigger>();
        trigger.Add(PointerEventKind.BeginDrag, e => OnBeginDrag(e.Position));
        trigger.Add(PointerEventKind.Drag, e => OnDrag(e.Position));
        trigger.Add(PointerEventKind.EndDrag, _ => OnEndDrag());
    }

    public void Initialize(QVUnitInstance unit)
    {
        QVUnitCardArt.Fill(this, unit, m_ClassIcon);
        if (m_LevelText != null) m_LevelText.Text = QVUnitCardArt.Level(unit);
        if (m_RemoveButton != null) m_RemoveButton.Interactable = true;
    }

    public void OnBeginDrag(Vector2 pointer)
    {
        if (m_RemoveButton != null) m_RemoveButton.Interactable = false;
        // Sent before the card moves, so the manager can still read its resting position; OnDrag
        // moves first and reports the new one.
        Report(QVEvents.EVENT_BEGIN_INVEN_ITEM_DRAG);
        Transform.Position = new Vector3(pointer, 0);
    }

    public void OnDrag(Vector2 pointer)
    {
        Transform.Position = new Vector3(pointer, 0);
        Report(QVEvents.EVENT_INVEN_ITEM_DRAG);
    }

    public void OnEndDrag()
    {
        Report(QVEvents.EVENT_END_INVEN_ITEM_DRAG);
        if (m_RemoveButton != null) m_RemoveButton.Interactable = true;
    }

    private void Report(string e)
    {
        // Without a living manager the report is dropped, though the card still follows the
        // pointer.
        if (m_SwapManager is { IsDestroyed: false } manager) QVMessenger.BroadcastToTarget(e, manager.SceneObject, Transform);
    }
}
