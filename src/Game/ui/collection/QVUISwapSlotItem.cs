/*
 * Lets a card be dragged between slots, previewing the swap in the hierarchy and writing it to the
 * profile only on release. Awake routes the pointer events to Begin, Step and End, which must run
 * in that order because they share the origin, previous and displaced fields. Step moves at most
 * one other card into the origin slot at a time, and End either keeps that arrangement or undoes
 * it.
 */
using System.Numerics;
using Engine;
using QV.Data;

namespace QV.UI.Collection;

/// <summary>
/// A card that swaps two slots straight in the profile, with no swap manager: dragged onto a
/// filled slot, that slot's card moves to where this one came from.
/// </summary>
public sealed class QVUISwapSlotItem : Component
{
    public enum SlotKind { UNIT = 0, TALENT = 1, FANCY = 2 }

    public SlotKind m_SlotKind;
    public Transform? m_DragLayer;
    public Transform[] m_Slots = [];
    public Transform? m_OriginSlot;
    public Transform? m_PreviousSlot;
    public Transform? m_CurrentSlot;
    public Transform? m_DisplacedCard;
    public Transform? m_DisplacedSlot;

    protected override void Awake()
    {
        var trigger = SceneObject.GetComponent<UIEventTrigger>() ?? SceneObject.AddComponent<UIEventTrigger>();
        trigger.Add(PointerEventKind.BeginDrag, _ => Begin());
        trigger.Add(PointerEventKind.Drag, e => Step(e.Position));
        trigger.Add(PointerEventKind.EndDrag, _ => End());
    }

    public void Begin()
    {
        m_OriginSlot = m_PreviousSlot = SlotUnder();
        // SetParent with false keeps the local placement, so the world position is saved and put
        // back to stop the card jumping when it enters the drag layer.
        var at = Transform.Position;
        if (m_DragLayer != null) Transform.SetParent(m_DragLayer, false);
        Transform.Position = at;
    }

    public void Step(Vector2 pointer)
    {
        Transform.Position = new Vector3(pointer, 0);
        m_CurrentSlot = SlotUnder();
        // Acts only when the slot changes; otherwise each pointer move over one slot would send
        // its card home and push it out again.
        if (m_CurrentSlot != m_PreviousSlot)
        {
            // A card pushed out of the slot left behind goes home before another is pushed out.
            ReturnDisplaced();
            // Dragging from slot 0 over slot 2 puts slot 2's card in slot 0; moving on to slot 3
            // first returns it to slot 2. Empty slots and the origin itself displace nothing.
            if (m_CurrentSlot is { ChildCount: > 0 } slot && slot != m_OriginSlot && m_OriginSlot != null)
            {
                m_DisplacedCard = slot.GetChild(0);
                m_DisplacedSlot = slot;
                m_DisplacedCard.SetParent(m_OriginSlot, false);
            }
        }
        m_PreviousSlot = m_CurrentSlot;
    }

    public void End()
    {
        var target = SlotUnder();
        // Released outside the slots, or begun outside them, the drag changes nothing in the
        // profile.
        if (target == null || m_OriginSlot == null)
        {
            ReturnDisplaced();
            if (m_OriginSlot != null) Transform.SetParent(m_OriginSlot, false);
        }
        else
        {
            Transform.SetParent(target, false);
            // Sibling indices serve as the profile's slot numbers, so the order of the slot
            // objects under their parent matters. The displaced card already sits in the origin
            // slot.
            Swap(m_OriginSlot.GetSiblingIndex(), target.GetSiblingIndex());
        }
        m_DisplacedCard = m_DisplacedSlot = null;
    }

    private void Swap(int a, int b)
    {
        if (a == b) return;
        var profile = QVUserInfo.Static;
        switch (m_SlotKind)
        {
            case SlotKind.FANCY: profile.SwapFancySlotInFancySlotDic(a, b); break;
            case SlotKind.TALENT: profile.SwapTalentSlotInTalentSlotDic(a, b); break;
            default: profile.SwapUnitSlotInUnitSlotDic(a, b); break;
        }
    }

    private void ReturnDisplaced()
    {
        if (m_DisplacedCard != null && m_DisplacedSlot != null) m_DisplacedCard.SetParent(m_DisplacedSlot, false);
        m_DisplacedCard = m_DisplacedSlot = null;
    }

    /// <summary>
    /// Tests the card's own position, not the pointer; the first slot in array order that contains
    /// it wins, and null means none does.
    /// </summary>
    private Transform? SlotUnder()
    {
        var at = new Vector2(Transform.Position.X, Transform.Position.Y);
        return m_Slots.FirstOrDefault(s => s.SceneObject.RectTransform is { } rt && rt.Contains(at));
    }
}
