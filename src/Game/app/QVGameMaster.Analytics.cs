namespace QV.App;

// Named analytics events with key/value entries. Phones send them to their analytics service;
// here they go to whatever sink is set, and nowhere without one.
public partial class QVGameMaster
{
    /// <summary>Receives every analytics event: its name and entries, in order.</summary>
    public Action<string, IReadOnlyList<(string Key, object Value)>>? m_AnalyticsSink;

    public void SendAnalytics(string name, params (string Key, object Value)[] entries) => m_AnalyticsSink?.Invoke(name, entries);
}
