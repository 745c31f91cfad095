using System.Globalization;
using System.Text.Json.Nodes;
using QV.Data;

namespace QV.Backend;

// Typed draws: table ids, grades, option values and piece counts read from the service's answers,
// and the shop's item draw, online from the "Gacha" table and offline from the local tables.
// Nothing drawn is ever a table id or count below 1: an entry without a usable answer keeps 0
// (or -1 for a single value) and LastDrawFilled tells the caller, who rolls back what it charged.
public sealed partial class QVBackend
{
    private static readonly string[] FancyGradeNames = ["NORMAL", "HIGH", "RARE", "HERO", "LEGEND"];

    /// <summary>A local item draw gives a unit when its roll of 0 to 99 is at most this.</summary>
    public const int LocalGachaUnitRoll = 30;

    /// <summary>Whether the last typed draw filled every entry it was asked for.</summary>
    public bool LastDrawFilled { get; private set; }

    /// <summary>Item grades drawn from "Gacha_Fancy_Grade".</summary>
    public int[] GetRandomFancyGrade(bool sync, int count) => DrawInts(sync, "Gacha_Fancy_Grade", "grade", count, 0, (int)QVFancyGrade.END - 1);

    /// <summary>Item table ids drawn from "Gacha_Fancy".</summary>
    public int[] GetRandomFancy(bool sync, int count) => DrawInts(sync, "Gacha_Fancy", "table_id", count, 1, int.MaxValue);

    /// <summary>A unit table id from "Gacha_Unit"; -1 when nothing usable was drawn.</summary>
    public int GetRandomUnit(bool sync) => DrawOne(sync, "Gacha_Unit", "table_id");

    /// <summary>Unit pieces from "Gacha_Unit_Amount"; -1 when nothing usable was drawn.</summary>
    public int GetRandomUnitQuantity(bool sync) => DrawOne(sync, "Gacha_Unit_Amount", "amount");

    /// <summary>An option value for an item of this grade; -1 when nothing was drawn.</summary>
    public float GetRandomFancyValueByGrade(bool sync, int tableId, int grade)
    {
        var value = -1f;
        LastDrawFilled = false;
        GetProbabilityInDictonary(sync, "Gacha_Fancy_Value", json =>
        {
            if (Element(json, 0) is { } e && ParseFloat(e, ValueColumn(grade, tableId)) is { } f)
            {
                value = f;
                LastDrawFilled = true;
            }
        }, null);
        return value;
    }

    /// <summary>One option value per grade; entry i uses grade i and item table id i.</summary>
    public float[] GetRandomFancyValueByGrades(bool sync, IReadOnlyList<int> tableIds, IReadOnlyList<int> grades)
    {
        var values = new float[grades.Count];
        LastDrawFilled = grades.Count == 0;
        if (grades.Count == 0) return values;
        Draw(sync, "Gacha_Fancy_Value", grades.Count, json =>
        {
            var filled = 0;
            for (var i = 0; i < values.Length; i++)
                if (Element(json, i) is { } e && ParseFloat(e, ValueColumn(grades[i], tableIds[i])) is { } f)
                {
                    values[i] = f;
                    filled++;
                }
            LastDrawFilled = filled == values.Length;
        });
        return values;
    }

    /// <summary>The shop's item draw: online from the service, offline from the local tables.</summary>
    public List<QVGachaResultItem> GetItemGachaResult(bool sync, int count)
        => UseServer ? GetItemGachaResultServer(sync, count) : GetItemGachaResultLocal(count);

    /// <summary>
    /// count draws of "Gacha", each "fancy" or "unit" then drawn on its own table, in order.
    /// Anything that fails is left out, so a list shorter than count means the draw failed.
    /// </summary>
    public List<QVGachaResultItem> GetItemGachaResultServer(bool sync, int count)
    {
        var results = new List<QVGachaResultItem>();
        if (count <= 0) return results;
        var kinds = new List<string?>();
        Draw(sync, "Gacha", count, json =>
        {
            for (var i = 0; Element(json, i) is { } e; i++) kinds.Add(ReadText(e["type"]));
        });
        foreach (var kind in kinds.Take(count))
        {
            switch (kind)
            {
                case "fancy":
                    var ids = GetRandomFancy(sync, 1);
                    if (LastDrawFilled) results.Add(new QVGachaResultItem(QVGachaResultKind.FANCY, ids[0]));
                    break;
                case "unit":
                    if (GetRandomUnit(sync) is var unit and > 0) results.Add(new QVGachaResultItem(QVGachaResultKind.UNIT, unit));
                    break;
            }
        }
        LastDrawFilled = results.Count == count;
        return results;
    }

    /// <summary>count draws from the local tables: a roll of 0 to 99, at most 30 a unit, else an item.</summary>
    public List<QVGachaResultItem> GetItemGachaResultLocal(int count)
    {
        var data = QVData.Static;
        var results = new List<QVGachaResultItem>();
        for (var i = 0; i < count; i++)
        {
            var kind = LocalGachaKind(Host.Rng.Next() % 100);
            results.Add(new QVGachaResultItem(kind, kind == QVGachaResultKind.UNIT ? data.GetRandomUnitId() : data.GetRandomFancyIdLocal()));
        }
        return results;
    }

    /// <summary>What a local roll of 0 to 99 gives: a unit with 31 chances in 100.</summary>
    public static QVGachaResultKind LocalGachaKind(int roll) => roll <= LocalGachaUnitRoll ? QVGachaResultKind.UNIT : QVGachaResultKind.FANCY;

    /// <summary>Whether a draw's results are all there and all usable.</summary>
    public static bool IsCompleteDraw(IReadOnlyCollection<QVGachaResultItem>? results, int count)
        => results != null && results.Count == count && results.All(r => r.tableId > 0
            && r.kind is QVGachaResultKind.FANCY or QVGachaResultKind.UNIT);

    // Grades run from NORMAL to LEGEND; table ids and counts start at 1. Anything else is no answer.
    private int[] DrawInts(bool sync, string table, string field, int count, int least, int most)
    {
        var values = new int[Math.Max(count, 0)];
        LastDrawFilled = values.Length == 0;
        if (values.Length == 0) return values;
        Draw(sync, table, count, json =>
        {
            var filled = 0;
            for (var i = 0; i < values.Length; i++)
                if (ReadInt(Element(json, i), field) is { } n && n >= least && n <= most)
                {
                    values[i] = n;
                    filled++;
                }
            LastDrawFilled = filled == values.Length;
        });
        return values;
    }

    private int DrawOne(bool sync, string table, string field)
    {
        var value = -1;
        LastDrawFilled = false;
        GetProbabilityInDictonary(sync, table, json =>
        {
            if (ReadInt(Element(json, 0), field) is { } n && n >= 1)
            {
                value = n;
                LastDrawFilled = true;
            }
        }, null);
        return value;
    }

    // One draw is asked as a single draw, more as a counted one; both answers read the same.
    private void Draw(bool sync, string table, int count, Action<JsonNode?> onResult)
    {
        if (count == 1) GetProbabilityInDictonary(sync, table, onResult, null);
        else GetProbabilitysInDictionary(sync, table, count, onResult, null);
    }

    // A single draw answers one map under "elements", a multiple draw a list of them.
    private static JsonObject? Element(JsonNode? json, int index) => json?["elements"] switch
    {
        JsonArray list => index < list.Count ? list[index] as JsonObject : null,
        JsonObject one => index == 0 ? one : null,
        _ => null,
    };

    private static int? ReadInt(JsonObject? element, string field)
        => element?[field] is { } v && int.TryParse(ReadText(v), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null;

    private string ValueColumn(int grade, int tableId)
    {
        var gradeName = grade >= 0 && grade < FancyGradeNames.Length ? FancyGradeNames[grade] : grade.ToString(CultureInfo.InvariantCulture);
        return gradeName + RequireGameData().GetFancyTableIndex(tableId).ToString(CultureInfo.InvariantCulture);
    }

    private static float? ParseFloat(JsonObject element, string column)
        => float.TryParse(ReadText(element[column]), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : null;
}
