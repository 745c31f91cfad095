/*
 * Broadcasts its clip entries to the sound manager as its object lives: all are offered for
 * registration on Awake and played on each enable, the loops are stopped on disable, and the
 * entries marked registered are deleted on destroy.
 */
using Engine;

namespace QV.App;

/// <summary>Registers, plays and releases its object's own effect clips through the sound events.</summary>
public sealed class QVSoundControl : Component
{
    public sealed class FxSoundControlData
    {
        /// <summary>
        /// Set by the sound manager when this entry's clip gets a source; an entry whose clip name
        /// was already registered keeps its value.
        /// </summary>
        public bool isRegist;
        public bool isLoop;
        public float delayTime;
        public float volumn = 1f;
        public float pitch = 1f;
        public AudioClip? audioClip;
    }

    public List<FxSoundControlData> Sounds { get; set; } = new();

    protected override void Awake()
    {
        foreach (var d in Sounds) QVMessenger.Broadcast(QVEvents.EVENT_ADD_EFFECT_SOUND_FX, d);
    }

    protected override void OnEnable()
    {
        foreach (var d in Sounds) QVMessenger.Broadcast(QVEvents.EVENT_PLAY_EFFECT_SOUND_FX_ONCE, d);
    }

    protected override void OnDisable()
    {
        // One-shot clips end by themselves, but a loop would outlast its hidden object.
        foreach (var d in Sounds)
            if (d.isLoop && d.audioClip != null) QVMessenger.Broadcast(QVEvents.EVENT_STOP_EFFECT_SOUND_FX_ONCE, d.audioClip.Name);
    }

    protected override void OnDestroy()
    {
        foreach (var d in Sounds)
            if (d.isRegist && d.audioClip != null) QVMessenger.Broadcast(QVEvents.EVENT_DELETE_EFFECT_SOUND_FX, d.audioClip.Name);
    }
}
