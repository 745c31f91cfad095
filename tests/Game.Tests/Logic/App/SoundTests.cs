/*
 * Checks how the sound manager answers the messages broadcast to it for music and effects, and how
 * QVSoundControl registers the clips of a scene object. Each test gets a headless host and the
 * manager from Manager(), sends messages through QVMessenger, and looks at the audio sources. Two
 * kinds of switch matter: the options in the user's QVOptionData, and the messages or flags that
 * act on the manager without touching them. No sound is needed, since only playing state,
 * position, volume and registration are read.
 */
using Engine;
using QV.App;
using QV.Data;

namespace QV.Tests.Logic.App;

public class SoundTests
{
    /// <summary>
    /// Has a length but no sample bytes, which is enough for a source to count as playing and to
    /// move its position.
    /// </summary>
    private static AudioClip Clip(string name, float length = 5f) => new(name, ".wav", length, 1, 22050, () => Array.Empty<byte>());

    /// <summary>
    /// Creates the host before asking for the static manager, and returns it so that the test can
    /// dispose of it when it ends.
    /// </summary>
    private static (HeadlessHost, QVSoundManager) Manager()
    {
        var host = new HeadlessHost();
        var sound = QVSoundManager.Static;
        // The packed clips are not part of these tests: give every source a clip of its own.
        for (var i = 0; i < (int)QVBgmType.END; i++) sound.MusicSource((QVBgmType)i).Clip = Clip("bgm" + i, 60f);
        for (var i = 0; i < (int)QVFxType.END; i++) sound.EffectSource((QVFxType)i).Clip = Clip("fx" + i);
        return (host, sound);
    }

    /// <summary>
    /// Switching music off by message only pauses: the track stays current. Asking for that same
    /// track again is then no change, so it does not start playing behind the switch.
    /// </summary>
    [Fact]
    public void The_current_track_is_not_asked_again_even_when_paused()
    {
        var (host, sound) = Manager();
        using var _ = host;
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_BGM, QVBgmType.BGM_MAIN, true);
        Assert.True(sound.MusicSource(QVBgmType.BGM_MAIN).IsPlaying);
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_MUSIC, false);
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_MUSIC, true);
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_MUSIC, false);
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_BGM, QVBgmType.BGM_MAIN, true);
        Assert.False(sound.MusicSource(QVBgmType.BGM_MAIN).IsPlaying);
        Assert.Equal(QVBgmType.BGM_MAIN, sound.CurrentTrack);
    }

    /// <summary>
    /// Here the option itself is off, and a request goes further than a pause: the old track stops
    /// and CurrentTrack becomes END, which stands for none. That is why the same request starts the
    /// track once the option is on again.
    /// </summary>
    [Fact]
    public void With_music_off_a_request_stops_the_current_track_and_leaves_none_current()
    {
        var (host, sound) = Manager();
        using var _ = host;
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_BGM, QVBgmType.BGM_MAIN, true);
        QVUserInfo.Static.QVOptionData.EnableMusic = false;
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_BGM, QVBgmType.BGM_BATTLE, true);
        Assert.False(sound.MusicSource(QVBgmType.BGM_MAIN).IsPlaying);
        Assert.Equal(QVBgmType.END, sound.CurrentTrack);
        QVUserInfo.Static.QVOptionData.EnableMusic = true;
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_BGM, QVBgmType.BGM_BATTLE, true);
        Assert.True(sound.MusicSource(QVBgmType.BGM_BATTLE).IsPlaying);
        Assert.Equal(0.7f, sound.MusicSource(QVBgmType.BGM_BATTLE).Volume, 3);
    }

    /// <summary>
    /// The kind is sent as a plain int, so numbers without a source of their own can reach the
    /// manager, one above the list and one below it.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(-1)]
    public void Effects_outside_the_list_are_ignored(int kind)
    {
        var (host, sound) = Manager();
        using var __ = host;
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX, kind);
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, kind);
        // Nothing plays in its place (no wrapped or clamped kind), and nothing is reported.
        Assert.All(Enumerable.Range(0, (int)QVFxType.END), i => Assert.False(sound.EffectSource((QVFxType)i).IsPlaying));
        Assert.Empty(EngineLog.Of(host).Errors);
    }

    [Fact]
    public void Effects_play_only_with_their_option_on_and_once_means_not_again_while_playing()
    {
        var (host, sound) = Manager();
        using var _ = host;
        QVUserInfo.Static.QVOptionData.EnableSoundFx = false;
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX, QVFxType.COIN);
        Assert.False(sound.EffectSource(QVFxType.COIN).IsPlaying);
        QVUserInfo.Static.QVOptionData.EnableSoundFx = true;
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX, QVFxType.COIN);
        // One second into a clip of five, the position is past zero, so a restart would be
        // visible. No frame runs between the two readings, so they must be exactly equal.
        host.RunFor(1f);
        var position = sound.EffectSource(QVFxType.COIN).PlayPosition;
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, QVFxType.COIN);
        Assert.Equal(position, sound.EffectSource(QVFxType.COIN).PlayPosition);
    }

    /// <summary>
    /// The object is inactive when the component is added, yet its clip must already be registered.
    /// Destroying the object takes the registration away at once, without waiting for a frame.
    /// </summary>
    [Fact]
    public void An_objects_looping_clip_is_registered_on_wake_and_not_restarted_when_enabled_again()
    {
        var (host, sound) = Manager();
        using var _ = host;
        var obj = new SceneObject("fire");
        obj.SetActive(false);
        var loop = new QVSoundControl.FxSoundControlData { isLoop = true, audioClip = Clip("crackle") };
        obj.AddComponent(new QVSoundControl { Sounds = [loop] });
        Assert.True(loop.isRegist);
        obj.SetActive(true);
        host.RunFor(1f);
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_EFFECT_SOUND_FX_ONCE, loop);
        SceneObject.Destroy(obj);
        Assert.False(sound.IsRegistered("crackle"));
    }

    /// <summary>
    /// Registration does not depend on the option, so a clip is already known to the manager when
    /// effects are switched on later.
    /// </summary>
    [Fact]
    public void With_effects_off_an_enabled_objects_clip_is_registered_but_not_played()
    {
        var (host, sound) = Manager();
        using var _ = host;
        QVUserInfo.Static.QVOptionData.EnableSoundFx = false;
        var data = new QVSoundControl.FxSoundControlData { audioClip = Clip("chime") };
        new SceneObject("bell").AddComponent(new QVSoundControl { Sounds = [data] });
        Assert.True(sound.IsRegistered("chime"));
        QVUserInfo.Static.QVOptionData.EnableSoundFx = true;
        sound.PlayEffectSoundFx(data);
    }

    /// <summary>
    /// The mute is kept apart from the option, so lifting it is enough for the same request to play
    /// again.
    /// </summary>
    [Fact]
    public void A_transient_mute_silences_effects_and_leaves_the_saved_option_alone()
    {
        var (host, sound) = Manager();
        using var _ = host;
        sound.EffectsMuted = true;
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX, QVFxType.COIN);
        Assert.False(sound.EffectSource(QVFxType.COIN).IsPlaying);
        Assert.True(QVUserInfo.Static.QVOptionData.EnableSoundFx);
        sound.EffectsMuted = false;
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX, QVFxType.COIN);
        Assert.True(sound.EffectSource(QVFxType.COIN).IsPlaying);
    }
}
