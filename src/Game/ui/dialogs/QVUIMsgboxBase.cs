using System.Numerics;
using Engine;
using QV.App;

namespace QV.UI.Dialogs;

/// <summary>
/// Base of the message boxes. A caller never opens a box directly: it sends a record with the
/// box kind's static Popup, and the message-box manager offers it to its boxes. A box is hidden
/// until a record is written into it; while shown it sits on the back key's close stack and, with
/// <see cref="pauseGame"/>, holds one of the manager's pauses of game time.
/// </summary>
public class QVUIMsgboxBase : Component
{
    public enum Result { OK = 0, CANCEL = 1, LINK = 2 }

    /// <summary>The kind's default in the template; the kinds that take the flag from the record overwrite it.</summary>
    public bool pauseGame;
    public Action<Result>? callback;
    /// <summary>Answers CANCEL and closes; a box may have none.</summary>
    public UIButton? closeButton;
    /// <summary>The time scale this box's pause will give back (the one in force before the first pausing box).</summary>
    public float savedTimeScale = 1f;
    /// <summary>The panel that pops in when the box shows; none for a box that just appears.</summary>
    public SceneObject? popPanel;

    private Action? closeAction;
    private QVUIMsgboxManager? pauseOwner;
    private int written;

    /// <summary>True while this box holds a pause of game time.</summary>
    public bool PausedGame => pauseOwner != null;

    /// <summary>True when the box takes the record and has filled its widgets.</summary>
    public virtual bool WriteMessage(QVMsgboxData record) => false;

    /// <summary>Hides the box; the back key runs it too, so it answers nothing.</summary>
    public virtual void Close() => SceneObject.SetActive(false);

    protected override void Awake() => Setup();

    /// <summary>Binds the buttons; each kind adds its own.</summary>
    protected virtual void Setup()
    {
        closeButton?.OnClick.AddListener(() => Answer(Result.CANCEL));
    }

    /// <summary>
    /// Passes the answer to the callback, then closes. An answer that wrote a new record into
    /// this same box (a retry that failed again and asks anew) leaves the box open with it.
    /// </summary>
    protected void Answer(Result result)
    {
        var before = written;
        callback?.Invoke(result);
        if (written == before && SceneObject.IsAlive) Close();
    }

    /// <summary>Offers a record; a box that takes it is shown, or, when already shown, keeps showing the new record.</summary>
    internal bool TakeRecord(QVMsgboxData record)
    {
        if (!WriteMessage(record)) return false;
        written++;
        if (SceneObject.ActiveSelf)
        {
            // Rewritten in place: the pause follows the new flag.
            HoldPause(pauseGame && SceneObject.ActiveInHierarchy);
            return true;
        }
        Transform.SetAsLastSibling();
        SceneObject.SetActive(true);
        return true;
    }

    protected override void OnEnable()
    {
        closeAction ??= Close;
        Host.GetSystem<QVCloseStack>().Register(closeAction);
        HoldPause(pauseGame);
        PopIn();
    }

    protected override void OnDisable()
    {
        if (closeAction != null) Host.GetSystem<QVCloseStack>().Unregister(closeAction);
        callback = null;
        HoldPause(false);
    }

    protected override void OnDestroy() => HoldPause(false);

    private void HoldPause(bool on)
    {
        if (on == PausedGame) return;
        if (on)
        {
            var manager = GetComponentInParent<QVUIMsgboxManager>() ?? QVUIMsgboxManager.Instance;
            if (manager == null) return;
            pauseOwner = manager;
            savedTimeScale = manager.AcquirePause();
        }
        else
        {
            var owner = pauseOwner!;
            pauseOwner = null;
            owner.ReleasePause();
        }
    }

    private void PopIn()
    {
        // Unscaled, so a box that pauses the game still animates.
        if (GetComponent<UICanvasGroup>() is { } group)
        {
            group.Alpha = 0f;
            TweenAlpha.Begin(SceneObject, 0.16f, 1f, EaseType.OutQuad);
        }
        if (popPanel is { IsAlive: true } panel)
        {
            panel.Transform.LocalScale = new Vector3(0.86f, 0.86f, 1f);
            TweenScale.Begin(panel, 0.24f, Vector3.One, EaseType.OutBack);
        }
    }

    /// <summary>Sends a record to the manager: shown at once when immediate, else queued behind earlier boxes.</summary>
    protected static void Send(QVMsgboxData record, bool immediate) => QVUIMsgboxManager.Send(record, immediate);
}
