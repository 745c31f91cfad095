/*
 * Plays engine voices on the Raylib audio device, keeping native handles by clip id and by voice
 * id. Open hands out this backend only when the device is ready, and otherwise a
 * RecordingAudioBackend. Play loads the clip on first use, then makes an alias that Pause, Resume,
 * Changed and Stop look up by voice id. Tick has to be called regularly, because looping happens
 * only there.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Sound through Raylib: one loaded sound per clip and an alias of it per voice, so the same clip
/// can play on several sources at once. Loops restart when the sound runs out.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private static int warned;
    private readonly Dictionary<long, Sound> clips = new();
    private readonly Dictionary<long, (AudioVoice Voice, Sound Alias)> live = new();
    private readonly List<long> scratch = new();

    private RaylibAudioBackend() { }

    public bool IsAvailable => true;

    /// <summary>Opens the sound device; without one the game runs silent, and says so once.</summary>
    public static IAudioBackend Open(TextWriter? log = null)
    {
        AlsaLog.Silence();
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        // Exchange returns the previous value, so only the first failed Open in the process writes
        // the message, even if several run at once.
        if (Interlocked.Exchange(ref warned, 1) == 0)
            (log ?? Console.Error).WriteLine("No audio device could be opened: the game runs silent.");
        return new RecordingAudioBackend();
    }

    public void Play(AudioVoice voice)
    {
        if (!Load(voice.Clip, out var sound)) return;
        var alias = Raylib.LoadSoundAlias(sound);
        live[voice.Id] = (voice, alias);
        // Volume and pitch are set before playback starts, so the first samples already have them.
        Apply(voice, alias);
        Raylib.PlaySound(alias);
    }

    public void Stop(AudioVoice voice)
    {
        if (!live.Remove(voice.Id, out var v)) return;
        Raylib.StopSound(v.Alias);
        Raylib.UnloadSoundAlias(v.Alias);
    }

    public void Pause(AudioVoice voice)
    {
        if (live.TryGetValue(voice.Id, out var v)) Raylib.PauseSound(v.Alias);
    }

    public void Resume(AudioVoice voice)
    {
        if (live.TryGetValue(voice.Id, out var v)) Raylib.ResumeSound(v.Alias);
    }

    public void Changed(AudioVoice voice)
    {
        if (live.TryGetValue(voice.Id, out var v)) Apply(voice, v.Alias);
    }

    public void Tick()
    {
        scratch.Clear();
        scratch.AddRange(live.Keys);
        foreach (var id in scratch)
        {
            var (voice, alias) = live[id];
            // Raylib reports a paused sound as not playing, so without the IsPaused test a paused
            // loop would start again.
            if (voice.Loop && !voice.IsPaused && !Raylib.IsSoundPlaying(alias)) Raylib.PlaySound(alias);
        }
    }

    private static void Apply(AudioVoice voice, Sound alias)
    {
        Raylib.SetSoundVolume(alias, voice.Volume);
        Raylib.SetSoundPitch(alias, voice.Pitch);
    }

    private bool Load(AudioClip clip, out Sound sound)
    {
        if (clips.TryGetValue(clip.Id, out sound)) return true;
        if (clip.FilePath != null)
        {
            sound = Raylib.LoadSound(clip.FilePath);
        }
        else
        {
            var wave = Raylib.LoadWaveFromMemory(clip.Extension, clip.ReadBytes());
            sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }
        // A clip that fails to load is not cached, so this Play stays silent and the next one
        // tries loading again.
        if (!Raylib.IsSoundValid(sound)) return false;
        clips[clip.Id] = sound;
        return true;
    }

    public void Dispose()
    {
        // Aliases borrow the sample data of their clip's sound, so they go first, then the sounds,
        // and the device last.
        foreach (var (_, alias) in live.Values)
        {
            Raylib.StopSound(alias);
            Raylib.UnloadSoundAlias(alias);
        }
        live.Clear();
        foreach (var s in clips.Values) Raylib.UnloadSound(s);
        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
