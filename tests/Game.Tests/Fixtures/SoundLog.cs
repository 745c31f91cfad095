/*
 * Keeps a running list of sound requests by listening to the messenger from Awake until OnDestroy,
 * so a test can check what was asked for without playing anything.
 */
using Engine;
using QV.App;

namespace Game.Tests.Fixtures;

/// <summary>Records the music and one-shot sound requests, as "bgm BGM_MAIN" and "fx ON_TITLE".</summary>
public sealed class SoundLog : Component
{
    public readonly List<string> Heard = new();

    public static SoundLog Attach(EngineHost host)
    {
        var obj = new SceneObject("sound log");
        // Keeps the log alive across scene loads, so one list covers a whole run.
        host.Scenes.DontDestroyOnLoad(obj);
        return obj.AddComponent<SoundLog>();
    }

    /// <summary>
    /// Counts exact matches only, prefix included: "fx ON_TITLE", not "ON_TITLE".
    /// </summary>
    public int Count(string entry) => Heard.Count(e => e == entry);

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_PLAY_SOUND_BGM, this);
        QVMessenger.AddListener(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, this);
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public void EVENT_PLAY_SOUND_BGM(QVBgmType track, bool loop) => Heard.Add("bgm " + track);
    public void EVENT_PLAY_SOUND_FX_ONCE(QVFxType kind) => Heard.Add("fx " + kind);
}
