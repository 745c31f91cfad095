using QV.UI.Collection;

namespace Game.Tests.Logic.Collection;

/// <summary>
/// Drag scripts over rows of cards, without drawing. A row is written as its cards ("AB"), rows
/// are parted by "|"; a step is "row" or "row@x" (the pointer's x, cards standing 100 apart from
/// 50), "out" for no row, and the script ends with the drop.
/// </summary>
public class SwapRowsTests
{
    [Theory]
    // Capacity-1 slots: into an empty slot, onto a full one (the two trade places), and full to full
    // to full straight on, where the first pushed-out card goes home before the next is pushed.
    [InlineData("1,1,1", "A|B|", "A", "2", "|B|A", null)]
    [InlineData("1,1", "A|B", "A", "1", "B|A", "B")]
    [InlineData("1,1,1", "A|B|C", "A", "1 2", "C|B|A", "C")]
    [InlineData("1,1,1", "A|B|C", "A", "1 2 1", "B|A|C", "B")]
    // Leaving every row brings the pushed-out card back; dropping outside puts the card back where it was.
    [InlineData("1,1", "A|B", "A", "1 out", "A|B", null)]
    [InlineData("1,1", "A|B", "A", "out", "A|B", null)]
    [InlineData("1,1", "A|B", "A", "1 0", "A|B", null)]
    [InlineData("1,1,1", "A|B|C", "B", "2 out", "A|B|C", null)]
    // An unlimited row: the placeholder moves one place per neighbour passed.
    [InlineData("0", "ABC", "A", "0@160 0@260", "BCA", null)]
    [InlineData("0", "ABC", "C", "0@140 0@40", "CAB", null)]
    // A card dragged out of a row and dropped on another, longer one takes the place its position calls for.
    [InlineData("0,0", "AB|CD", "A", "1@100", "B|CAD", null)]
    public void A_drag_script_leaves_every_card_in_exactly_one_row(string capacities, string rows, string dragged, string script, string expected, string? displaced)
    {
        var model = new QVSwapRows<string>("_");
        var caps = capacities.Split(',').Select(int.Parse).ToArray();
        var texts = rows.Split('|');
        for (var i = 0; i < caps.Length; i++) model.AddRow("Slot_" + i, caps[i]).Cards.AddRange(texts[i].Select(c => c.ToString()));
        var all = model.Rows.SelectMany(r => r.Cards).OrderBy(c => c).ToList();

        model.Begin(dragged, model.RowOf(dragged));
        foreach (var step in script.Split(' '))
        {
            if (step == "out")
            {
                model.Step(null, Index(0));
                continue;
            }
            var parts = step.Split('@');
            var x = parts.Length > 1 ? float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 50;
            model.Step(model.Rows[int.Parse(parts[0])], Index(x));
            Assert.Equal(all.Count - 1, model.Rows.SelectMany(r => r.Cards).Count(c => c != "_"));
        }
        var drop = model.End(dragged);

        Assert.Equal(expected, string.Join("|", model.Rows.Select(r => string.Concat(r.Cards))));
        Assert.Equal(all, model.Rows.SelectMany(r => r.Cards).OrderBy(c => c).ToList());
        Assert.Equal(displaced, drop.Displaced);
        Assert.True(model.PlaceholderAtHome);
        Assert.Equal(-1, model.OriginIndex);
    }

    // The index a pointer at x takes: cards stand at 50, 150, 250 ... by their place in the row.
    private static Func<QVSwapRows<string>.Row, int, int> Index(float x) => (row, skip) =>
    {
        var count = 0;
        for (var i = 0; i < row.Cards.Count; i++)
        {
            if (i * 100 + 50 > x) break;
            if (i != skip) count++;
        }
        return count;
    };
}
