/*
 * Shows messages in a strip and hides it after a delay. Create builds the canvas, attaches this
 * component and hands it the strip and text; Awake enters it in the host's items, where Instance
 * finds it. ShowPop and HidePop share a single pending hide.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;

namespace QV.App;

/// <summary>The strip at the top of the screen where short messages (service failures) show for a few seconds.</summary>
public sealed class QVUITopMessagePopManager : Component
{
    private Routine? pendingHide;

    public SceneObject? Strip { get; set; }
    public UIText? Text { get; set; }

    public static QVUITopMessagePopManager? Instance
    {
        get
        {
            var host = EngineHost.Current;
            // Nothing here takes a destroyed manager out of the host's items, so it is filtered
            // out and callers get null.
            return host != null && host.Items.TryGetValue(typeof(QVUITopMessagePopManager), out var m) && m is QVUITopMessagePopManager pop && !pop.IsDestroyed ? pop : null;
        }
    }

    protected override void Awake() => Host.Items[typeof(QVUITopMessagePopManager)] = this;

    protected override void Start() => Strip?.SetActive(false);

    public void ShowPop(string text, float seconds)
    {
        if (Strip == null || Text == null) return;
        // While the strip is up, a new message goes on a line below the earlier ones.
        Text.Text = Strip.ActiveSelf ? Text.Text + "\n" + text : text;
        Strip.SetActive(true);
        // The newest message sets the time for all: 3 seconds asked at 0 and again at 2 hides both
        // at 5.
        pendingHide?.Stop();
        pendingHide = Invoke(HidePop, seconds);
    }

    public void HidePop()
    {
        // On a direct call the timer is still running and would cut short a later message.
        pendingHide?.Stop();
        pendingHide = null;
        Strip?.SetActive(false);
    }

    /// <summary>Builds the strip on its own canvas, above the screens and below the message boxes.</summary>
    public static QVUITopMessagePopManager Create()
    {
        var canvas = UIFactory.Canvas("TopMessage", sortingOrder: 400);
        var manager = canvas.SceneObject.AddComponent<QVUITopMessagePopManager>();
        var strip = UIFactory.Panel(canvas.Transform, "Strip", QVTheme.Outline.WithAlpha(0.85f), shadow: false);
        UIFactory.Place(strip, new Vector2(0.5f, 1f), new Vector2(0, -16), new Vector2(820, 64));
        var text = UIFactory.Text(strip.Transform, "Text", "", 24, QVTheme.TextLight);
        text.RectTransform.Stretch(16, 6, 16, 6);
        text.RaycastTarget = false;
        manager.Strip = strip.SceneObject;
        manager.Text = text;
        return manager;
    }
}
