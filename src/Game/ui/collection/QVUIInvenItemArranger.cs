using Engine;
using QV.App;

namespace QV.UI.Collection;

/// <summary>One row of cards a swap manager moves cards between; the object's name ends in "_" and its slot number.</summary>
public sealed class QVUIInvenItemArranger : Component
{
    /// <summary>Rows left out when slots are written to the profile (the inventory rows).</summary>
    public bool m_Excluded;
    /// <summary>Full at this many cards; 0 or less is unlimited.</summary>
    public int m_Capacity;
    public readonly List<Transform> m_Children = new();

    protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_UPDATE_ARRANGER_CHILDREN, this);

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public bool IsFull => m_Capacity >= 1 && m_Children.Count >= m_Capacity;

    /// <summary>The slot number in the object's name, or -1 when the name carries none.</summary>
    public int SlotNumber
    {
        get
        {
            var parts = SceneObject.Name.Split('_');
            return parts.Length > 1 && int.TryParse(parts[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : -1;
        }
    }

    /// <summary>Re-reads the row's children in sibling order.</summary>
    public void EVENT_UPDATE_ARRANGER_CHILDREN()
    {
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            if (i == m_Children.Count) m_Children.Add(t.GetChild(i));
            else if (m_Children[i] != t.GetChild(i)) m_Children[i] = t.GetChild(i);
        }
        if (m_Children.Count > t.ChildCount) m_Children.RemoveRange(t.ChildCount, m_Children.Count - t.ChildCount);
    }

    public List<QVUIInvenItem> GetListItem()
    {
        EVENT_UPDATE_ARRANGER_CHILDREN();
        var items = new List<QVUIInvenItem>();
        foreach (var child in m_Children)
            if (child.SceneObject.GetComponent<QVUIInvenItem>() is { } item) items.Add(item);
        return items;
    }

    public Transform GetIndexByItem(int i) => m_Children[i];

    public int GetLastItemSiblingIndex() => m_Children.Count;

    /// <summary>The index a card at its x position takes among the given cards, not counting the one at skip.</summary>
    public static int GetIndexByPosition(IReadOnlyList<Transform> cards, Transform card, int skip)
    {
        var x = card.Position.X;
        var count = 0;
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].Position.X > x) break;
            if (i != skip) count++;
        }
        return count;
    }
}
