using Engine;

namespace QV.UI.Dialogs;

/// <summary>
/// A skeletal effect that plays its clips one after another whenever its object is shown; only
/// the last may loop. Hidden, it stops.
/// </summary>
public sealed class QVSkeletonMultiAniEffectController : Component
{
    public ISkeletonComponent? m_Skeleton;
    public string[] m_Clips = [];
    public bool m_Loop;

    protected override void OnEnable()
    {
        var state = QVSkeletonEffects.StateOf(this, ref m_Skeleton);
        if (state == null) return;
        for (var i = 0; i < m_Clips.Length; i++)
            state.AddAnimation(0, m_Clips[i], i == m_Clips.Length - 1 && m_Loop, 0f);
    }

    protected override void OnDisable() => QVSkeletonEffects.StateOf(this, ref m_Skeleton)?.ClearTracks();
}
