using System.Numerics;
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Collection;

/// <summary>
/// Follows a card dragged between the rows under it: the rows and the placeholder are kept in a
/// <see cref="QVSwapRows{T}"/> and the card objects are moved to match after every step. A unit
/// slot card dropped on a slot row writes both slots of the selected team.
/// </summary>
public sealed class QVUIInvenSwapManager : Component
{
    /// <summary>Stands in the row while a card is dragged; its parent at start is also the drag layer.</summary>
    public Transform? m_Placeholder;
    public Transform? m_HomeParent;
    public Vector2 m_HomePosition;
    public readonly List<QVUIInvenItemArranger> m_Rows = new();

    private QVSwapRows<Transform>? model;
    private readonly Dictionary<QVSwapRows<Transform>.Row, QVUIInvenItemArranger> arrangerOf = new();
    private Vector2 dragSize;

    protected override void Awake()
    {
        foreach (var e in new[] { QVEvents.EVENT_BEGIN_INVEN_ITEM_DRAG, QVEvents.EVENT_INVEN_ITEM_DRAG, QVEvents.EVENT_END_INVEN_ITEM_DRAG, QVEvents.EVENT_APPLY_SLOT_ITEM_TO_USER_INFO })
            QVMessenger.AddListener(e, e, this, SceneObject);
    }

    protected override void Start()
    {
        if (m_Placeholder != null)
        {
            m_HomeParent = m_Placeholder.Parent;
            m_HomePosition = ((RectTransform)m_Placeholder).AnchoredPosition;
            m_Placeholder.SceneObject.SetActive(false);
        }
        m_Rows.Clear();
        m_Rows.AddRange(SceneObject.GetComponentsInChildren<QVUIInvenItemArranger>(includeInactive: true));
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    /// <summary>The drag's rows as they stand; null between drags.</summary>
    public QVSwapRows<Transform>? Model => model;

    public void EVENT_BEGIN_INVEN_ITEM_DRAG(Transform card)
    {
        if (m_Placeholder == null) return;
        model = new QVSwapRows<Transform>(m_Placeholder);
        arrangerOf.Clear();
        foreach (var arranger in m_Rows)
        {
            if (!arranger.SceneObject.ActiveInHierarchy) continue;
            arranger.EVENT_UPDATE_ARRANGER_CHILDREN();
            var row = model.AddRow(arranger.SceneObject.Name, arranger.m_Capacity, arranger.m_Excluded);
            // Only cards move; a row's own pieces (its empty-slot mark) stay where they are.
            row.Cards.AddRange(arranger.m_Children.Where(c => c != m_Placeholder && c.SceneObject.GetComponent<QVUIInvenItem>() != null));
            arrangerOf[row] = arranger;
        }
        dragSize = card is RectTransform rt ? rt.Size : Vector2.Zero;
        var at = card.Position;
        model.Begin(card, RowUnder(card));
        Sync(card);
        card.Position = at;
    }

    public void EVENT_INVEN_ITEM_DRAG(Transform card)
    {
        if (model == null) return;
        var at = card.Position;
        model.Step(RowUnder(card), (row, skip) => QVUIInvenItemArranger.GetIndexByPosition(row.Cards, card, skip));
        Sync(card);
        card.Position = at;
    }

    public void EVENT_END_INVEN_ITEM_DRAG(Transform card)
    {
        if (model == null) return;
        var drop = model.End(card);
        Sync(null);
        model = null;
        if (drop.Target != null && card.SceneObject.GetComponent<QVUIUnitInvenSlotItem>() != null
            && drop.Origin != null && arrangerOf.TryGetValue(drop.Origin, out var from) && arrangerOf.TryGetValue(drop.Target, out var to))
        {
            var (origin, target) = (from.SlotNumber, to.SlotNumber);
            // A row without a slot number in its name cannot be written; the team stays as it was.
            if (origin >= 0 && target >= 0)
            {
                var profile = QVUserInfo.Static;
                var displaced = drop.Displaced?.SceneObject.GetComponent<QVUIInvenItem>()?.GetGuid() ?? Guid.Empty;
                profile.PlaceUnitToInputTeamSlot(profile.SelectedTeamTemp, origin, displaced);
                profile.PlaceUnitToInputTeamSlot(profile.SelectedTeamTemp, target, card.SceneObject.GetComponent<QVUIInvenItem>()!.GetGuid());
            }
        }
        QVMessenger.Broadcast(QVEvents.EVENT_UPDATE_ARRANGER_CHILDREN);
    }

    public void EVENT_APPLY_SLOT_ITEM_TO_USER_INFO(QVUIInven.QVInvenKind kind)
    {
        var cards = new List<QVUIInvenItem>();
        foreach (var row in m_Rows)
            if (!row.m_Excluded) cards.AddRange(row.GetListItem());
        var map = ConvertListToSlotDic(cards);
        if (kind == QVUIInven.QVInvenKind.FANCY) QVUserInfo.Static.SetFancySlotDictionary(map);
        else if (kind == QVUIInven.QVInvenKind.TALENT) QVUserInfo.Static.SetTalentSlotDictionary(map);
    }

    public static Dictionary<int, Guid> ConvertListToSlotDic(IReadOnlyList<QVUIInvenItem?> cards)
    {
        var map = new Dictionary<int, Guid>();
        for (var i = 0; i < cards.Count; i++) map[i] = cards[i]?.GetGuid() ?? Guid.Empty;
        return map;
    }

    public static QVTeamData ConvertListToTeamData(IReadOnlyList<QVUIInvenItem?> cards)
    {
        var team = new QVTeamData();
        for (var i = 0; i < cards.Count && i < team.Slots.Length; i++) team.Slots[i] = cards[i]?.GetGuid() ?? Guid.Empty;
        return team;
    }

    /// <summary>a takes b's parent and place, b takes a's.</summary>
    public static void SwapItems(Transform a, Transform b)
    {
        var (pa, ia) = (a.Parent, a.GetSiblingIndex());
        var (pb, ib) = (b.Parent, b.GetSiblingIndex());
        a.SetParent(pb, false);
        a.SetSiblingIndex(ib);
        b.SetParent(pa, false);
        b.SetSiblingIndex(ia);
    }

    private QVSwapRows<Transform>.Row? RowUnder(Transform card)
    {
        var at = new Vector2(card.Position.X, card.Position.Y);
        foreach (var (row, arranger) in arrangerOf)
            if (arranger.RectTransform!.Contains(at)) return row;
        return null;
    }

    // Cards in rows fill their row's cells; the dragged card and the placeholder at home sit in the drag layer.
    private void Sync(Transform? dragged)
    {
        if (model == null) return;
        foreach (var row in model.Rows)
        {
            var arranger = arrangerOf[row];
            for (var i = 0; i < row.Cards.Count; i++)
            {
                var card = row.Cards[i];
                if (card.Parent != arranger.Transform) card.SetParent(arranger.Transform, false);
                card.SetAsLastSibling();
                if (card is RectTransform rt && arranger.m_Capacity == 1) rt.Stretch();
                card.SceneObject.SetActive(true);
            }
        }
        if (m_Placeholder != null && model.PlaceholderAtHome)
        {
            m_Placeholder.SetParent(m_HomeParent, false);
            ((RectTransform)m_Placeholder).AnchoredPosition = m_HomePosition;
            m_Placeholder.SceneObject.SetActive(false);
        }
        if (dragged is RectTransform drag && model.RowOf(dragged) == null && m_HomeParent != null)
        {
            drag.SetParent(m_HomeParent, false);
            drag.SetAnchor(new Vector2(0.5f));
            drag.SizeDelta = dragSize;
            drag.SetAsLastSibling();
        }
    }
}
