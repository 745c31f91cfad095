using System.Text.Json.Nodes;
using QV.UI.Dialogs;

namespace QV.Backend;

// Draws from the service's probability tables, found by name through the card dictionary. A
// blocking draw answers before it returns; a queued one answers at the send queue's poll and asks
// the player whether to try again when the service fails. Local games draw nothing here.
public sealed partial class QVBackend
{
    public const int DrawRetryTitleTextId = 10351;
    public const int DrawRetryTextId = 10352;

    private readonly Dictionary<string, string> probabilityDictionary = new();

    public IReadOnlyDictionary<string, string> ProbabilityDictionary => probabilityDictionary;

    /// <summary>Blocking load of the card list; a failure leaves the dictionary as it was.</summary>
    public bool GetProbabilityCardDictionary()
    {
        if (!UseServer || Service == null) return false;
        var result = Ask(s => s.GetProbabilityCardList());
        if (!result.IsSuccess) return false;
        AddCardDictionary(result);
        return true;
    }

    /// <summary>Queued load of the card list: a failure asks to try again; any answer but OK empties the dictionary.</summary>
    public void AGetProbabilityCardDictionary() => AGetProbabilityCardDictionary(null, null);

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

    /// <summary>Blocking single draw of a table the dictionary knows; the callbacks have run when it returns.</summary>
    public void GetProbability(string name, Action<JsonNode?>? onResult, Action? onFailure)
        => BlockingDraw(name, null, onResult, onFailure);

    public void GetProbabilitys(string name, int count, Action<JsonNode?>? onResult, Action? onFailure)
        => BlockingDraw(name, count, onResult, onFailure);

    /// <summary>Queued single draw; a failed answer asks to try again, and any answer but OK runs onFailure.</summary>
    public void AGetProbability(string name, Action<JsonNode?>? onResult, Action? onFailure)
        => QueuedDraw(name, null, onResult, onFailure);

    public void AGetProbabilitys(string name, int count, Action<JsonNode?>? onResult, Action? onFailure)
        => QueuedDraw(name, count, onResult, onFailure);

    /// <summary>A single draw by name, loading the card list first when the name is not known yet.</summary>
    public void GetProbabilityInDictonary(bool sync, string name, Action<JsonNode?>? onResult, Action? onFailure)
        => DrawInDictionary(sync, name, null, onResult, onFailure);

    public void GetProbabilitysInDictionary(bool sync, string name, int count, Action<JsonNode?>? onResult, Action? onFailure)
        => DrawInDictionary(sync, name, count, onResult, onFailure);

    // count null is the single draw, whose answer is one map rather than a list.
    private void DrawInDictionary(bool sync, string name, int? count, Action<JsonNode?>? onResult, Action? onFailure)
    {
        if (!UseServer || Service == null)
        {
            onFailure?.Invoke();
            return;
        }
        if (sync)
        {
            if (!probabilityDictionary.ContainsKey(name)) GetProbabilityCardDictionary();
            BlockingDraw(name, count, onResult, onFailure);
        }
        else if (!probabilityDictionary.ContainsKey(name))
        {
            // The draw waits for the card list's answer, then goes into the queue behind it.
            AGetProbabilityCardDictionary(() => QueuedDraw(name, count, onResult, onFailure), onFailure);
        }
        else QueuedDraw(name, count, onResult, onFailure);
    }

    private void BlockingDraw(string name, int? count, Action<JsonNode?>? onResult, Action? onFailure)
    {
        if (!UseServer || Service == null || !probabilityDictionary.TryGetValue(name, out var id))
        {
            onFailure?.Invoke();
            return;
        }
        var result = Ask(s => count is { } n ? s.GetProbabilitys(id, n) : s.GetProbability(id));
        if (result.IsSuccess) onResult?.Invoke(result.Json);
        else onFailure?.Invoke();
    }

    private void QueuedDraw(string name, int? count, Action<JsonNode?>? onResult, Action? onFailure)
    {
        var service = Service;
        if (!UseServer || service == null)
        {
            onFailure?.Invoke();
            return;
        }
        void Retry() => DrawRetryPopup(() => DrawInDictionary(false, name, count, onResult, onFailure), onFailure);
        if (!probabilityDictionary.TryGetValue(name, out var id))
        {
            Retry();
            return;
        }
        service.Enqueue(s => count is { } n ? s.GetProbabilitys(id, n) : s.GetProbability(id), answer =>
        {
            lastResult = answer;
            if (answer.IsSuccess) onResult?.Invoke(answer.Json);
            else Retry();
        });
    }

    private void AGetProbabilityCardDictionary(Action? then, Action? onCancel)
    {
        var service = Service;
        if (!UseServer || service == null)
        {
            onCancel?.Invoke();
            return;
        }
        service.Enqueue(s => s.GetProbabilityCardList(), answer =>
        {
            lastResult = answer;
            if (answer.IsSuccess)
            {
                AddCardDictionary(answer);
                then?.Invoke();
                return;
            }
            DrawRetryPopup(() => AGetProbabilityCardDictionary(then, onCancel), () =>
            {
                probabilityDictionary.Clear();
                onCancel?.Invoke();
            });
        });
    }

    private void DrawRetryPopup(Action onOk, Action? onOther)
        => ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, DrawRetryTitleTextId, DrawRetryTextId, onOk, onOther);

    // A client that breaks mid-call answers as a failed call, so the caller's failure path runs.
    private QVServiceResult Ask(Func<IBackendService, QVServiceResult> call)
    {
        QVServiceResult result;
        try { result = call(Service!); }
        catch (Exception e) { result = QVServiceResult.Failure("0", "Client Exception", e.Message); }
        lastResult = result;
        return result;
    }
}
