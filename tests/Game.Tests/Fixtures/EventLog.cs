/*
 * Turns four application events into short words in one list, in the order they arrive, from Awake
 * until OnDestroy. Attach marks the object to stay through scene loads, so one log can cover a
 * flow that changes scenes.
 */
using Engine;
using QV.App;

namespace Game.Tests.Fixtures;

/// <summary>Counts the application's outgoing events that tests look for.</summary>
public sealed class EventLog : Component
{
    public readonly List<string> Heard = new();

    public static EventLog Attach(EngineHost host)
    {
        var obj = new SceneObject("event log");
        host.Scenes.DontDestroyOnLoad(obj);
        return obj.AddComponent<EventLog>();
    }

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_ACTIVATE_PAUSE, this);
        QVMessenger.AddListener(QVEvents.EVENT_LOGIN_SUCCESS, this);
        QVMessenger.AddListener(QVEvents.EVENT_ENABLE_BACKUP_MASK, this);
        QVMessenger.AddListener(QVEvents.EVENT_REFRESH_UI, this);
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public void EVENT_ACTIVATE_PAUSE() => Heard.Add("pause");
    public void EVENT_LOGIN_SUCCESS() => Heard.Add("login");
    /// <summary>
    /// The argument becomes part of the word, so switching on and then off reads "mask on", "mask
    /// off".
    /// </summary>
    public void EVENT_ENABLE_BACKUP_MASK(bool on) => Heard.Add("mask " + (on ? "on" : "off"));
    public void EVENT_REFRESH_UI() => Heard.Add("refresh");
}
