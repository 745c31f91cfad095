using QV.Backend;
using QV.Data;

namespace QV.UI.Shop;

// Turning a draw into the player's units and items. Either every result lands in the profile or
// the caller rolls the profile back: a short list, an id below 1 or a piece count below 1 is a
// failed draw, never a smaller one.
public partial class QVUIResultGacha
{
    /// <summary>Pieces a unit already owned gets from an offline draw: 1 to 19.</summary>
    public const int LocalMostPieces = 19;

    public bool CreateGachaItemServer()
    {
        var backend = QVBackend.Instance ?? throw new InvalidOperationException("No backend layer for an online draw.");
        var drawn = drawCount > 0 ? backend.GetItemGachaResultServer(true, drawCount) : [];
        return Apply(drawn, unit => backend.GetRandomUnitQuantity(true), online: true);
    }

    public bool CreateGachaItemLocal()
    {
        var backend = QVBackend.Instance;
        var drawn = drawCount > 0 ? backend?.GetItemGachaResultLocal(drawCount) ?? [] : [];
        return Apply(drawn, _ => Host.Rng.Range(1, LocalMostPieces + 1), online: false);
    }

    private bool Apply(List<QVGachaResultItem> drawn, Func<int, int> piecesForOwned, bool online)
    {
        results.Clear();
        if (drawCount < 1 || !QVBackend.IsCompleteDraw(drawn, drawCount)) return false;
        var profile = QVUserInfo.Static;
        var entries = new List<QVGachaDisplayItem>();
        var itemIds = new List<int>();
        foreach (var result in drawn)
        {
            if (result.kind == QVGachaResultKind.FANCY)
            {
                itemIds.Add(result.tableId);
                continue;
            }
            var unit = Unit(profile, result.tableId, piecesForOwned, online, out var pieces);
            if (unit == null) return false;
            var copy = unit.MackCopy();
            copy.Piece = pieces;
            entries.Add(new QVGachaDisplayItem(QVGachaDisplayItem.UnitKind, copy));
        }
        if (itemIds.Count > 0)
        {
            var made = online ? profile.CreateNewFancysToFancyInvenServer(itemIds) : profile.CreateNewFancysToFancyInvenLocal(itemIds);
            if (made == null || made.Count != itemIds.Count) return false;
            entries.AddRange(made.Select(item => new QVGachaDisplayItem(QVGachaDisplayItem.FancyKind, item.MackCopy())));
        }
        // Shown in an order of their own, not in the order drawn.
        var keys = entries.Select(_ => Host.Rng.Next()).ToArray();
        results.AddRange(entries.Select((e, i) => (e, keys[i])).OrderBy(p => p.Item2).Select(p => p.e));
        return true;
    }

    private static QVUnitInstance? Unit(QVUserInfo profile, int tableId, Func<int, int> piecesForOwned, bool online, out int pieces)
    {
        if (!online)
        {
            pieces = piecesForOwned(tableId);
            return profile.AddUnitPieceToInven(tableId, pieces, true);
        }
        var owned = profile.GetUnitInstanceUseTableId(tableId);
        if (owned != null)
        {
            pieces = piecesForOwned(tableId);
            if (pieces < 1) return null;
            owned.Piece += pieces;
            owned.IsNew = true;
            return owned;
        }
        var grades = QVConfig.Static.Values.UnitGradePieces;
        pieces = grades.Count > 1 ? grades[1] : 1;
        return profile.GetInstanceUseCreateNewUnitFromInven(tableId, pieces, 0, true);
    }
}
