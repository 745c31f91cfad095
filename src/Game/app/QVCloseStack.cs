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
    // Boxes show above every screen, so a screen's close waits below every box's, whichever opened first.
    private readonly List<(Action Close, bool Screen)> actions = new();

    /// <summary>The stack of the current host.</summary>
    public static QVCloseStack Static
        => (EngineHost.Current ?? throw new InvalidOperationException("The close stack needs a current engine host.")).GetSystem<QVCloseStack>();

    /// <summary>While set, a released back key runs the last action here.</summary>
    public bool HandlesBackKey { get; set; } = true;

    public int Count => actions.Count;

    /// <summary>The action the back key runs: the last box's, else the last screen's.</summary>
    public Action? Last
    {
        get
        {
            for (var i = actions.Count - 1; i >= 0; i--)
                if (!actions[i].Screen) return actions[i].Close;
            return actions.Count > 0 ? actions[^1].Close : null;
        }
    }

    public bool Contains(Action close) => actions.Exists(a => a.Close == close);

    /// <summary>Pushes a box's action unless an equal one (same object and method) is already there.</summary>
    public void Register(Action close) => Add(close, screen: false);

    /// <summary>Pushes a screen's action, which runs only while no box's action is on the stack.</summary>
    public void RegisterScreen(Action close) => Add(close, screen: true);

    /// <summary>Removes the action if present.</summary>
    public void Unregister(Action close)
    {
        if (close == null) return;
        var i = actions.FindIndex(a => a.Close == close);
        if (i >= 0) actions.RemoveAt(i);
    }

    /// <summary>Runs the last action without removing it; false when the stack is empty.</summary>
    public bool RunLast()
    {
        var last = Last;
        if (last == null) return false;
        last();
        return true;
    }

    private void Add(Action close, bool screen)
    {
        ArgumentNullException.ThrowIfNull(close);
        if (!Contains(close)) actions.Add((close, screen));
    }

    protected override void OnInput()
    {
        if (HandlesBackKey && Host.Input.GetKeyUp(Key.Escape)) RunLast();
    }
}
