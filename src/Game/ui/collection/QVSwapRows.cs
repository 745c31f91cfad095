namespace QV.UI.Collection;

/// <summary>
/// Where cards stand while one is dragged: rows of cards, each with a capacity, and a
/// placeholder that shows where the dragged card will land. Knows nothing of drawing; the swap
/// manager moves the card objects to match after every step.
/// </summary>
public sealed class QVSwapRows<T> where T : class
{
    public sealed class Row
    {
        public Row(string name, int capacity, bool excluded = false)
        {
            Name = name;
            Capacity = capacity;
            Excluded = excluded;
        }

        public string Name { get; }
        /// <summary>0 or less: no limit.</summary>
        public int Capacity { get; }
        /// <summary>Left out when the rows are written to the profile.</summary>
        public bool Excluded { get; }
        public List<T> Cards { get; } = new();
        public bool IsFull => Capacity >= 1 && Cards.Count >= Capacity;
    }

    /// <summary>How a drag ended: outside every row (target null), or on a row, with the card it pushed out.</summary>
    public sealed record Drop(Row? Origin, int OriginIndex, Row? Target, T? Displaced);

    public QVSwapRows(T placeholder) => Placeholder = placeholder;

    public T Placeholder { get; }
    public List<Row> Rows { get; } = new();
    public Row? Origin { get; private set; }
    public int OriginIndex { get; private set; } = -1;
    public Row? Current { get; private set; }
    public Row? Previous { get; private set; }
    public bool TargetFull { get; private set; }
    public T? Displaced { get; private set; }
    public Row? DisplacedRow { get; private set; }
    public int DisplacedIndex { get; private set; }
    public bool PlaceholderAtHome => RowOf(Placeholder) == null;

    public Row AddRow(string name, int capacity, bool excluded = false)
    {
        var row = new Row(name, capacity, excluded);
        Rows.Add(row);
        return row;
    }

    public Row? RowOf(T card) => Rows.FirstOrDefault(r => r.Cards.Contains(card));

    /// <summary>The placeholder takes the card's place; the card leaves every row.</summary>
    public void Begin(T card, Row? under)
    {
        Origin = Previous = under ?? RowOf(card);
        var row = RowOf(card);
        OriginIndex = row?.Cards.IndexOf(card) ?? -1;
        if (row == null) return;
        Take(Placeholder);
        row.Cards[OriginIndex] = Placeholder;
    }

    /// <summary>
    /// One step of the drag over a row (or none). indexAt(row, skip) gives the index the card's
    /// position calls for in the row, not counting the card at skip (−1 counts all).
    /// </summary>
    public void Step(Row? under, Func<Row, int, int> indexAt)
    {
        Current = under;
        if (under == null)
        {
            Take(Placeholder);
            ReturnDisplaced();
        }
        else if (PlaceholderAtHome || under != Previous)
        {
            // A card pushed out of the row left behind goes home first, so no card is ever in two rows.
            ReturnDisplaced();
            Take(Placeholder);
            var index = indexAt(under, -1);
            TargetFull = under.IsFull;
            if (TargetFull && Origin != null && under != Origin)
            {
                index = Math.Min(index, under.Capacity - 1);
                Displaced = under.Cards[index];
                DisplacedIndex = index;
                DisplacedRow = under;
                under.Cards.RemoveAt(index);
                Insert(Origin, Displaced, OriginIndex);
            }
            else if (TargetFull) index = Math.Min(index, under.Capacity - 1);
            Insert(under, Placeholder, index);
        }
        else
        {
            var a = under.Cards.IndexOf(Placeholder);
            var b = indexAt(under, a);
            if (a != b && b >= 0 && b < under.Cards.Count) (under.Cards[a], under.Cards[b]) = (under.Cards[b], under.Cards[a]);
        }
        Previous = under;
    }

    /// <summary>The card lands where the placeholder stands, or back at its origin when the placeholder is home.</summary>
    public Drop End(T card)
    {
        Drop drop;
        if (PlaceholderAtHome)
        {
            if (Origin != null) Insert(Origin, card, OriginIndex);
            drop = new Drop(Origin, OriginIndex, null, null);
        }
        else
        {
            var row = RowOf(Placeholder)!;
            row.Cards[row.Cards.IndexOf(Placeholder)] = card;
            drop = new Drop(Origin, OriginIndex, row, Displaced);
        }
        Origin = Current = Previous = null;
        OriginIndex = -1;
        Displaced = null;
        DisplacedRow = null;
        TargetFull = false;
        return drop;
    }

    private void ReturnDisplaced()
    {
        if (Displaced == null || DisplacedRow == null) return;
        Take(Displaced);
        Insert(DisplacedRow, Displaced, DisplacedIndex);
        Displaced = null;
        DisplacedRow = null;
    }

    private void Take(T card)
    {
        foreach (var row in Rows) row.Cards.Remove(card);
    }

    private static void Insert(Row row, T card, int index) => row.Cards.Insert(Math.Clamp(index, 0, row.Cards.Count), card);
}
