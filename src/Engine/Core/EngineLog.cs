namespace Engine;

/// <summary>
/// The host's log: warnings and errors kept per host (tests read them) and echoed to the
/// standard error stream. The platform log that game-side wrappers forward to.
/// </summary>
public sealed class EngineLog
{
    private readonly List<string> errors = new();
    private readonly List<string> warnings = new();

    private EngineLog() { }

    /// <summary>Written to the standard error stream as well as kept; tests may turn it off.</summary>
    public bool Echo { get; set; } = true;

    public IReadOnlyList<string> Errors => errors;
    public IReadOnlyList<string> Warnings => warnings;

    public static EngineLog Of(EngineHost host)
    {
        if (host.Items.TryGetValue(typeof(EngineLog), out var found)) return (EngineLog)found;
        var made = new EngineLog();
        host.Items[typeof(EngineLog)] = made;
        return made;
    }

    /// <summary>The log of the current host; none without one.</summary>
    public static EngineLog? Current => EngineHost.Current is { } host ? Of(host) : null;

    public void Error(string message)
    {
        errors.Add(message);
        if (Echo) Console.Error.WriteLine("error: " + message);
    }

    public void Warning(string message)
    {
        warnings.Add(message);
        if (Echo) Console.Error.WriteLine("warning: " + message);
    }
}
