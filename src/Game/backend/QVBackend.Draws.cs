using System.Globalization;
using System.Text.Json.Nodes;

namespace QV.Backend;

// Draws from the service's probability tables, found by name through the card dictionary. Local
// games draw from their own tables elsewhere, so here they draw nothing: arrays keep 0, single values -1.
// Every game caller draws blocking; the queued forms come with the draw screens.
public sealed partial class QVBackend
{
    private static readonly string[] FancyGradeNames = ["NORMAL", "HIGH", "RARE", "HERO", "LEGEND"];

    private readonly Dictionary<string, string> probabilityDictionary = new();

    public IReadOnlyDictionary<string, string> ProbabilityDictionary => probabilityDictionary;

    /// <summary>Blocking load of the card list; a failure leaves the dictionary as it was.</summary>
    public bool GetProbabilityCardDictionary()
    {
        if (!UseServer || Service == null) return false;
        var result = Service.GetProbabilityCardList();
        lastResult = result;
        if (!result.IsSuccess) return false;
        AddCardDictionary(result);
        return true;
    }

    public void AddCardDictionary(QVServiceResult result)
    {
        probabilityDictionary.Clear();
        foreach (var row in result.Rows)
        {
            if (row is not JsonObject o) continue;
            string? name, id;
            if (o.ContainsKey("selectedProbabilityCardFile"))
            {
                name = ReadText(o["probabilityCardName"]);
                id = ReadText(o["selectedProbabilityCardFile"]?["M"]?["uuid"]);
            }
            else if (o.ContainsKey("selectedProbabilityFileId"))
            {
                name = ReadText(o["probabilityName"]);
                id = o["selectedProbabilityFileId"]?["N"] is JsonValue n ? n.ToString() : null;
                if (id == "0") continue;
            }
            else continue;
            if (name != null && id != null) probabilityDictionary.TryAdd(name, id);
        }
    }

    /// <summary>One draw from the named table; the callbacks have run when it returns.</summary>
    public void GetProbabilityInDictonary(bool blocking, string name, Action<JsonNode?>? onResult, Action? onFailure)
        => Draw(name, 1, onResult, onFailure);

    public void GetProbabilitysInDictionary(bool blocking, string name, int count, Action<JsonNode?>? onResult, Action? onFailure)
        => Draw(name, count, onResult, onFailure);

    /// <summary>Item table ids drawn from "Gacha_Fancy".</summary>
    public int[] GetRandomFancy(bool blocking, int count) => DrawInts("Gacha_Fancy", "table_id", count);

    /// <summary>Whether the last draw filled every entry it was asked for; unfilled ones read as 0 or -1.</summary>
    public bool LastDrawFilled { get; private set; }

    /// <summary>Item grades drawn from "Gacha_Fancy_Grade".</summary>
    public int[] GetRandomFancyGrade(bool blocking, int count) => DrawInts("Gacha_Fancy_Grade", "grade", count);

    /// <summary>An option value for an item of this grade; -1 when nothing was drawn.</summary>
    public float GetRandomFancyValueByGrade(bool blocking, int tableId, int grade)
    {
        var value = -1f;
        LastDrawFilled = false;
        Draw("Gacha_Fancy_Value", 1, json =>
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
    public float[] GetRandomFancyValueByGrades(bool blocking, IReadOnlyList<int> tableIds, IReadOnlyList<int> grades)
    {
        var values = new float[grades.Count];
        LastDrawFilled = grades.Count == 0;
        if (grades.Count == 0) return values;
        Draw("Gacha_Fancy_Value", grades.Count, json =>
        {
            var filled = 0;
            for (var i = 0; i < values.Length; i++)
                if (Element(json, i) is { } e && ParseFloat(e, ValueColumn(grades[i], tableIds[i])) is { } f)
                {
                    values[i] = f;
                    filled++;
                }
            LastDrawFilled = filled == values.Length;
        }, null);
        return values;
    }

    private int[] DrawInts(string table, string field, int count)
    {
        var values = new int[Math.Max(count, 0)];
        LastDrawFilled = values.Length == 0;
        if (values.Length == 0) return values;
        Draw(table, count, json =>
        {
            var filled = 0;
            for (var i = 0; i < values.Length; i++)
                if (Element(json, i)?[field] is { } v && int.TryParse(ReadText(v), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
                {
                    values[i] = n;
                    filled++;
                }
            LastDrawFilled = filled == values.Length;
        }, null);
        return values;
    }

    private void Draw(string name, int count, Action<JsonNode?>? onResult, Action? onFailure)
    {
        var service = Service;
        if (!UseServer || service == null)
        {
            onFailure?.Invoke();
            return;
        }
        if (!probabilityDictionary.ContainsKey(name)) GetProbabilityCardDictionary();
        if (!probabilityDictionary.TryGetValue(name, out var id))
        {
            onFailure?.Invoke();
            return;
        }
        var result = count == 1 ? service.GetProbability(id) : service.GetProbabilitys(id, count);
        lastResult = result;
        if (result.IsSuccess) onResult?.Invoke(result.Json);
        else onFailure?.Invoke();
    }

    // A single draw answers one map under "elements", a multiple draw a list of them.
    private static JsonObject? Element(JsonNode? json, int index) => json?["elements"] switch
    {
        JsonArray list => index < list.Count ? list[index] as JsonObject : null,
        JsonObject one => index == 0 ? one : null,
        _ => null,
    };

    private string ValueColumn(int grade, int tableId)
    {
        var gradeName = grade >= 0 && grade < FancyGradeNames.Length ? FancyGradeNames[grade] : grade.ToString(CultureInfo.InvariantCulture);
        return gradeName + RequireGameData().GetFancyTableIndex(tableId).ToString(CultureInfo.InvariantCulture);
    }

    private static float? ParseFloat(JsonObject element, string column)
        => float.TryParse(ReadText(element[column]), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : null;
}
