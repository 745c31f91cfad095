using System.Collections;
using Engine;
using QV.Battle;
using Tz;

namespace QV.UI.Collection;

/// <summary>A unit figure on a screen: it idles, and a tap plays its touch animation once.</summary>
public sealed class QVUIUnit : TzState<QVUIUnit.QVUIUnitState>
{
    public enum QVUIUnitState { IDLE = 0, TOUCH = 1, END = 2 }

    public QVSkeletonGraphicHandle? m_Handle;
    public UIButton? m_TouchButton;

    protected override void Awake() => m_TouchButton?.OnClick.AddListener(Touch);

    protected override void OnEnable()
    {
        m_Handle ??= GetComponent<QVSkeletonGraphicHandle>();
        Goto(QVUIUnitState.IDLE);
    }

    protected override void OnDisable() => StopState();

    /// <summary>A tap while the touch animation plays lets it finish.</summary>
    public void Touch()
    {
        if (GetState() != QVUIUnitState.TOUCH) SetNextState(QVUIUnitState.TOUCH);
    }

    private IEnumerator IDLE_STATE()
    {
        m_Handle?.PlayAnimationForState("IDLE", 0, true);
        while (GetState() == QVUIUnitState.IDLE) yield return null;
        NextState();
    }

    private IEnumerator TOUCH_STATE()
    {
        m_Handle?.PlayAnimationForState("TOUCH", 0, false);
        var length = m_Handle?.GetCurrentAnimationTime("TOUCH") ?? 0;
        if (length > 0) yield return Wait.Seconds(length);
        else yield return null;
        Goto(QVUIUnitState.IDLE);
    }
}
