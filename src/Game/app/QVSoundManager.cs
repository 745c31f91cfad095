/*
 * Turns broadcast sound events into calls on audio sources that it adds to its own object. Awake
 * subscribes to the events and builds one source per music track and effect kind, indexed by enum
 * value. Clips sent by QVSoundControl get their sources on demand and are looked up by clip name.
 * The saved options and EffectsMuted are read at each play request, so they need no syncing here.
 */
using Engine;
using QV.Data;
using Tz;

namespace QV.App;

/// <summary>
/// Plays the music and the sound effects. Nothing calls it: senders broadcast sound events, and
/// the player's music and effect options gate what plays.
/// </summary>
public sealed class QVSoundManager : Component
{
    public const string MusicFolder = "Sound/Bgm";
    public const string EffectFolder = "Sound/Fx";
    private const float MusicVolume = 0.7f;

    private readonly Dictionary<string, AudioSource> registered = new(StringComparer.Ordinal);
    private AudioSource[] music = Array.Empty<AudioSource>();
    private AudioSource[] effects = Array.Empty<AudioSource>();

    public static QVSoundManager Static => TzSingleton.Get<QVSoundManager>(nameof(QVSoundManager));

    /// <summary>
    /// END stands for no current track, and is also the number of tracks.
    /// </summary>
    public QVBgmType CurrentTrack { get; private set; } = QVBgmType.END;

    /// <summary>
    /// Silences effects for a while (leaving a battle) without touching the player's saved option.
    /// </summary>
    public bool EffectsMuted { get; set; }

    /// <summary>
    /// Checked only when an effect is about to start, so muting holds back new effects but does not
    /// cut off one already playing.
    /// </summary>
    private bool EffectsOn => Options.EnableSoundFx && !EffectsMuted;

    private static QVOptionData Options => QVUserInfo.Static.QVOptionData;

    protected override void Awake()
    {
        // The messenger gets only the event and this object; the handlers are the public methods
        // that carry the events' names, so keep the two in step.
        foreach (var e in new[]
        {
            QVEvents.EVENT_PLAY_SOUND_BGM, QVEvents.EVENT_STOP_SOUND_BGM, QVEvents.EVENT_PLAY_SOUND_FX, QVEvents.EVENT_PLAY_SOUND_FX_ONCE,
            QVEvents.EVENT_PLAY_SOUND_FX_VOLUME, QVEvents.EVENT_ENABLE_SOUND_FX, QVEvents.EVENT_ENABLE_MUSIC, QVEvents.EVENT_ADD_EFFECT_SOUND_FX,
            QVEvents.EVENT_PLAY_EFFECT_SOUND_FX_ONCE, QVEvents.EVENT_STOP_EFFECT_SOUND_FX_ONCE, QVEvents.EVENT_DELETE_EFFECT_SOUND_FX,
        })
            QVMessenger.AddListener(e, this);
        // The enum member's name is also the clip's resource name, so renaming a member changes
        // the path that is loaded. Counting from 0 up to END makes the array index equal to the
        // enum value.
        music = Enumerable.Range(0, (int)QVBgmType.END).Select(i => Source(MusicFolder + "/" + (QVBgmType)i)).ToArray();
        effects = Enumerable.Range(0, (int)QVFxType.END).Select(i => Source(EffectFolder + "/" + (QVFxType)i)).ToArray();
        CurrentTrack = QVBgmType.END;
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    private AudioSource Source(string clipPath)
    {
        var s = SceneObject.AddComponent<AudioSource>();
        s.Clip = Host.Resources.Load<AudioClip>(clipPath);
        return s;
    }

    public AudioSource MusicSource(QVBgmType track) => music[(int)track];
    public AudioSource EffectSource(QVFxType kind) => effects[(int)kind];

    public void EVENT_PLAY_SOUND_BGM(QVBgmType track, bool loop)
    {
        // A repeat request for the current track is ignored, even with a different loop value, so
        // the music does not restart.
        if (track < 0 || track >= QVBgmType.END || track == CurrentTrack) return;
        if (CurrentTrack != QVBgmType.END) music[(int)CurrentTrack].Stop();
        var source = music[(int)track];
        if (Options.EnableMusic)
        {
            CurrentTrack = track;
            source.Loop = loop;
            source.Play();
            source.Volume = MusicVolume;
        }
        else
        {
            // With music off nothing counts as current, so a later request for this same track
            // passes the check at the top and can start it.
            CurrentTrack = QVBgmType.END;
            source.Pause();
        }
    }

    public void EVENT_STOP_SOUND_BGM(QVBgmType track)
    {
        if (track < 0 || track >= QVBgmType.END) return;
        music[(int)track].Stop();
        CurrentTrack = track;
    }

    public void EVENT_PLAY_SOUND_FX(QVFxType kind)
    {
        if (!ValidFx(kind) || !EffectsOn) return;
        var s = effects[(int)kind];
        // Stopping first makes a repeated effect start over; the ONCE form below lets a running
        // one finish instead.
        s.Stop();
        s.Play();
    }

    public void EVENT_PLAY_SOUND_FX_ONCE(QVFxType kind)
    {
        if (!ValidFx(kind) || !EffectsOn) return;
        var s = effects[(int)kind];
        if (!s.IsPlaying) s.Play();
    }

    public void EVENT_PLAY_SOUND_FX_VOLUME(QVFxType kind, float volume)
    {
        if (!ValidFx(kind) || !EffectsOn) return;
        var s = effects[(int)kind];
        s.Volume = volume;
        s.Play();
    }

    public void EVENT_ENABLE_SOUND_FX(bool on) => Options.EnableSoundFx = on;

    public void EVENT_ENABLE_MUSIC(bool on)
    {
        Options.EnableMusic = on;
        // CurrentTrack is left alone, so a paused track is still the current one when music comes
        // back on.
        foreach (var s in music)
            if (on) s.Resume();
            else s.Pause();
    }

    public void EVENT_ADD_EFFECT_SOUND_FX(QVSoundControl.FxSoundControlData data)
    {
        // Clips are keyed by name: two entries with the same clip name share the source made for
        // the first, and only the first is marked registered.
        if (data.audioClip == null || registered.ContainsKey(data.audioClip.Name)) return;
        var s = SceneObject.AddComponent<AudioSource>();
        s.Clip = data.audioClip;
        registered[data.audioClip.Name] = s;
        data.isRegist = true;
    }

    public void EVENT_PLAY_EFFECT_SOUND_FX_ONCE(QVSoundControl.FxSoundControlData data)
    {
        if (!EffectsOn || data.audioClip == null) return;
        // Does nothing for a clip already registered; otherwise it makes the source now, so
        // playing does not depend on an earlier add event.
        EVENT_ADD_EFFECT_SOUND_FX(data);
        PlayEffectSoundFx(data);
    }

    public void PlayEffectSoundFx(QVSoundControl.FxSoundControlData data)
    {
        // A source that is still playing keeps its settings. Otherwise they are copied from the
        // entry at each start, because entries with the same clip name share one source.
        if (data.audioClip == null || !registered.TryGetValue(data.audioClip.Name, out var s) || s.IsPlaying) return;
        s.Loop = data.isLoop;
        s.Volume = data.volumn;
        s.Pitch = data.pitch;
        if (data.delayTime > 0) s.PlayDelayed(data.delayTime);
        else s.Play();
    }

    public void EVENT_STOP_EFFECT_SOUND_FX_ONCE(string name)
    {
        if (registered.TryGetValue(name, out var s) && s.IsPlaying) s.Stop();
    }

    public void EVENT_DELETE_EFFECT_SOUND_FX(string name) => registered.Remove(name);

    public bool IsRegistered(string name) => registered.ContainsKey(name);

    private static bool ValidFx(QVFxType kind) => kind >= 0 && kind < QVFxType.END;
}
