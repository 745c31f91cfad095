/*
 * Checks how audio clips read their length and how AudioSource calls turn into backend calls. The
 * tests build tiny WAV and Ogg files in memory, load them through a headless host, and compare the
 * calls kept by its RecordingAudioBackend. Setup supplies the same two clips to each test: a hit
 * of 0.5 seconds and music of 2 seconds, and the timings in the tests are chosen around those
 * lengths. Each test disposes the host that Setup returns.
 */
using System.Buffers.Binary;
using System.Text;
using Engine;

namespace Engine.Tests.World;

public class AudioTests
{
    /// <summary>
    /// Builds a silent mono 16-bit PCM file: a 44-byte header followed by zeroed samples. At 0.5
    /// seconds and 8000 samples a second there are 4000 samples, so 8000 data bytes. A fraction of
    /// a sample is cut off.
    /// </summary>
    internal static byte[] Wav(float seconds, int rate = 8000)
    {
        var samples = (int)(seconds * rate);
        var data = samples * 2;
        var b = new byte[44 + data];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(b, 0);
        // The RIFF size leaves out the first 8 bytes of the file, so it is 44 + data - 8.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 36 + data);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(b, 8);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(34), 16);
        Encoding.ASCII.GetBytes("data").CopyTo(b, 36);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(40), data);
        return b;
    }

    /// <summary>
    /// Holds just the fields needed for the clip's length and format, with no sound to decode. The
    /// first page carries the Vorbis identification header, with channels at byte 39 and the rate
    /// at 40. The second page starts at 80 and its position field, 6 bytes in, gives the total
    /// samples: 44100 at 22050 a second makes 2 seconds.
    /// </summary>
    private static byte[] Ogg(long samples, int rate)
    {
        var b = new byte[120];
        Encoding.ASCII.GetBytes("OggS").CopyTo(b, 0);
        b[26] = 1;
        b[27] = 30;
        Encoding.ASCII.GetBytes("\u0001vorbis").CopyTo(b, 28);
        b[39] = 2;
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(40), rate);
        Encoding.ASCII.GetBytes("OggS").CopyTo(b, 80);
        BinaryPrimitives.WriteInt64LittleEndian(b.AsSpan(86), samples);
        return b;
    }

    private static (HeadlessHost Host, RecordingAudioBackend Backend, AudioClip Hit, AudioClip Music) Setup()
    {
        var res = new Resources();
        res.AddBytes("Sound/Hit.wav", Wav(0.5f));
        res.AddBytes("Sound/Bgm_Main.ogg", Ogg(22050 * 2, 22050));
        var host = new HeadlessHost(new HostOptions { Seed = 1, Resources = res });
        var backend = (RecordingAudioBackend)AudioSystem.Of(host).Backend;
        // Both names are loaded without extension and in a different case from the one they were
        // added under, so this also relies on lookup ignoring case.
        return (host, backend, host.Resources.Load<AudioClip>("sound/hit")!, host.Resources.Load<AudioClip>("Sound/BGM_MAIN")!);
    }

    [Fact]
    public void Clips_read_their_length_from_wav_and_ogg()
    {
        var (host, _, hit, music) = Setup();
        using var _ = host;
        Assert.Equal(("Hit", 0.5f, 1, 8000), (hit.Name, hit.Length, hit.Channels, hit.SampleRate));
        Assert.Equal((2f, 2, 22050), (music.Length, music.Channels, music.SampleRate));
        var res = new Resources();
        // The RIFF and WAVE marks are present but no format or data chunk follows, so loading must
        // throw, and the message must name the file with its extension.
        res.AddBytes("Sound/Broken.wav", Encoding.ASCII.GetBytes("RIFF....WAVEjunk"));
        using var other = new HeadlessHost(new HostOptions { Resources = res });
        var e = Assert.Throws<InvalidDataException>(() => other.Resources.Load<AudioClip>("Sound/Broken"));
        Assert.Contains("Sound/Broken.wav", e.Message);
    }

    [Fact]
    public void Source_calls_reach_the_backend_in_order()
    {
        var (host, backend, hit, music) = Setup();
        using var _ = host;
        var src = new SceneObject("bgm").AddComponent<AudioSource>();
        src.Clip = music;
        src.Loop = true;
        src.Play();
        Assert.True(src.IsPlaying);
        src.Volume = 0.7f;
        src.Pause();
        Assert.False(src.IsPlaying);
        Assert.True(src.IsPaused);
        src.Resume();
        src.Mute = true;
        src.PlayOneShot(hit, 0.5f);
        src.Stop();
        // Stop ends the source's own clip only: no "Stop Hit" follows for the one-shot, unlike
        // when the object is disabled.
        Assert.Equal(
            new[] { "Play Bgm_Main", "Changed Bgm_Main", "Pause Bgm_Main", "Resume Bgm_Main", "Changed Bgm_Main", "Play Hit", "Stop Bgm_Main" },
            backend.Calls.Select(c => c.ToString()));
        Assert.Equal(0.7f, backend.Calls[1].Volume, 3);
        Assert.True(backend.Calls[0].Loop);
        // Call 4 is the change sent by Mute, which reports volume 0 although Volume is still 0.7.
        Assert.Equal(0f, backend.Calls[4].Volume);
        Assert.Equal(0f, backend.Calls[5].Volume);    // the one-shot plays at the muted source's volume
        Assert.False(src.IsPlaying);
    }

    [Fact]
    public void Sounds_end_by_their_length_in_real_time_and_loops_go_on()
    {
        var (host, backend, hit, music) = Setup();
        using var _ = host;
        var fx = new SceneObject("fx").AddComponent<AudioSource>();
        fx.Clip = hit;
        var bgm = new SceneObject("bgm").AddComponent<AudioSource>();
        bgm.Clip = music;
        bgm.Loop = true;
        host.Time.TimeScale = 0;   // sound is not game time
        fx.Play();
        bgm.Play();
        // The hit lasts 0.5 seconds, so it still plays at 0.45 and has ended by 0.55, when the
        // backend gets a Stop nobody asked for.
        host.RunFor(0.45f);
        Assert.True(fx.IsPlaying);
        host.RunFor(0.1f);
        Assert.False(fx.IsPlaying);
        Assert.Equal("Stop Hit", backend.Calls[^1].ToString());
        host.RunFor(3f);
        Assert.True(bgm.IsPlaying);
        // By now 0.45 + 0.1 + 3 = 3.55 seconds have passed; less one full loop of 2 seconds that
        // leaves about 1.55.
        Assert.InRange(bgm.PlayPosition, 1.4f, 1.7f);
    }

    [Fact]
    public void Delayed_play_waits_real_time_and_a_stop_cancels_it()
    {
        var (host, backend, hit, _) = Setup();
        using var _ = host;
        var fx = new SceneObject("fx").AddComponent<AudioSource>();
        fx.Clip = hit;
        fx.PlayDelayed(0.3f);
        host.RunFor(0.25f);
        Assert.Empty(backend.Calls);
        host.RunFor(0.1f);
        Assert.True(fx.IsPlaying);
        // Only about 0.05 of the clip's 0.5 seconds has passed, so the recorded stop comes from
        // this call and not from the clip's end.
        fx.Stop();
        fx.PlayDelayed(0.2f);
        fx.Stop();
        // Runs well past the 0.2 second delay, so a start that was not cancelled would show up as
        // a second "Play Hit".
        host.RunFor(0.5f);
        Assert.Equal(new[] { "Play Hit", "Stop Hit" }, backend.Calls.Select(c => c.ToString()));
    }

    [Fact]
    public void Disabling_the_object_stops_everything_it_plays()
    {
        var (host, backend, hit, music) = Setup();
        using var _ = host;
        var obj = new SceneObject("speaker");
        var src = obj.AddComponent<AudioSource>();
        src.Clip = music;
        src.PlayOnAwake = true;
        src.Play();
        src.PlayOneShot(hit);
        obj.SetActive(false);
        Assert.Equal(new[] { "Play Bgm_Main", "Play Hit", "Stop Bgm_Main", "Stop Hit" }, backend.Calls.Select(c => c.ToString()));
        // Play on an inactive object must not reach the backend, so the count stays at the four
        // calls above.
        src.Play();
        Assert.Equal(4, backend.Calls.Count);
        obj.SetActive(true);   // plays on being enabled
        Assert.Equal("Play Bgm_Main", backend.Calls[^1].ToString());
        AudioSystem.Of(host).MasterVolume = 0.5f;
        Assert.Equal(0.5f, backend.Calls[^1].Volume);
    }
}
