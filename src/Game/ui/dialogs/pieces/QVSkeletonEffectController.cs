using Engine;

namespace QV.UI.Dialogs;

/// <summary>A skeletal effect that plays one clip whenever its object is shown, and stops when hidden.</summary>
public sealed class QVSkeletonEffectController : Component
{
    public ISkeletonComponent? m_Skeleton;
    public string m_Clip = "";
    public bool m_Loop;

    protected override void OnEnable()
    {
        var state = QVSkeletonEffects.StateOf(this, ref m_Skeleton);
        if (state != null && m_Clip.Length > 0) state.SetAnimation(0, m_Clip, m_Loop);
    }

    protected override void OnDisable() => QVSkeletonEffects.StateOf(this, ref m_Skeleton)?.ClearTracks();
}
