using Engine;

namespace QV.UI.Dialogs;

/// <summary>The anchor points of a fighting unit's effects, projectiles and health bar, set in the unit's template.</summary>
public class QVRefEffectPos : Component
{
    public Transform[] firePoints = [];
    public Transform? rootPos;
    public Transform? castingPos;
    public Transform? activeTargetPos;
    public Transform? bodyPos;
    public Transform? lastingTargetPos;
    public Transform? topPos;
}
