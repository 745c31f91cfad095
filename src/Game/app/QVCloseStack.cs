using Engine;

namespace QV.App;

/// <summary>
/// The back key's stack of close actions, one per host. Open screens push their close action
/// and remove it when they close; the back key runs the last one pushed, which stays until its
/// screen removes it. The application object will own the back key itself (its guard flag,
/// tutorials, the quit question and the pause fallback) and then turns
/// <see cref="HandlesBackKey"/> off and calls <see cref="RunLast"/> after its own checks.
/// </summary>
public sealed class QVCloseStack : HostSystem
{
    private readonly List<Action> actions = new();

    /// <summary>The stack of the current host.</summary>
    public static QVCloseStack Static
        => (EngineHost.Current ?? throw new InvalidOperationException("The close stack needs a current engine host.")).GetSystem<QVCloseStack>();

    /// <summary>While set, a released back key runs the last action here.</summary>
    public bool HandlesBackKey { get; set; } = true;

    public int Count => actions.Count;

    public Action? Last => actions.Count > 0 ? actions[^1] : null;

    public bool Contains(Action close) => actions.Contains(close);

    /// <summary>Pushes the action unless an equal one (same object and method) is already there.</summary>
    public void Register(Action close)
    {
        ArgumentNullException.ThrowIfNull(close);
        if (!actions.Contains(close)) actions.Add(close);
    }

    /// <summary>Removes the action if present.</summary>
    public void Unregister(Action close)
    {
        if (close != null) actions.Remove(close);
    }

    /// <summary>Runs the last action without removing it; false when the stack is empty.</summary>
    public bool RunLast()
    {
        var last = Last;
        if (last == null) return false;
        last();
        return true;
    }

    protected override void OnInput()
    {
        if (HandlesBackKey && Host.Input.GetKeyUp(Key.Escape)) RunLast();
    }
}
