using System.Numerics;
using Engine;
using Tz;

namespace QV.App;

/// <summary>An icon and amount that flies to a currency counter and hands the amount on by event when it lands.</summary>
public sealed class QVUIScore : Component
{
    private bool flag1, flag2;
    // The template's place of the icon: a piece back from the pool had its restore cancelled
    // with its routines, so each flight starts from here rather than from where the last left it.
    private Vector3 iconHome;

    public UIText? AmountText { get; set; }
    public UIImage? Icon { get; set; }
    public string? ArrivalEvent { get; set; }
    public int Amount { get; private set; }

    protected override void Awake()
    {
        if (Icon != null) iconHome = Icon.Transform.LocalPosition;
    }

    protected override void OnEnable()
    {
        ParamTween.Stop(SceneObject, includeChildren: true);
        if (Icon != null) Icon.Transform.LocalPosition = iconHome;
        if (AmountText != null) AmountText.Color = AmountText.Color.WithAlpha(1f);
    }

    public void FlyTo(int amount, Vector3 from, Vector3 to, bool flag1, bool flag2, float duration)
    {
        this.flag1 = flag1;
        this.flag2 = flag2;
        Amount = amount;
        if (AmountText != null) AmountText.Text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ParamTween.MoveTo(SceneObject, new TweenParams()
            .With("position", to).With("time", duration * 0.5f).With("easetype", EaseType.InExpo)
            .With("oncomplete", (Action)OnCompleteFly));
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX, QVFxType.COIN);
        if (Icon == null) return;
        var icon = Icon.SceneObject;
        icon.Transform.LocalPosition = iconHome;
        // On the piece, not in the world, or the icon stays where the reward appeared.
        ParamTween.MoveBy(icon, new TweenParams()
            .With("amount", new Vector3(0, 1, 0)).With("islocal", true).With("time", duration * 0.5f).With("easetype", EaseType.OutExpo).With("looptype", "pingpong"));
        Invoke(() =>
        {
            ParamTween.Stop(icon);
            icon.Transform.LocalPosition = iconHome;
        }, duration);
    }

    public void OnCompleteFly()
    {
        if (!string.IsNullOrEmpty(ArrivalEvent)) QVMessenger.Broadcast(ArrivalEvent, Amount, flag1, flag2, true);
        TzObjectPool.Instance?.Return(SceneObject);
    }
}
