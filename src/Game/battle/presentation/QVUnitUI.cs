/*
 * Ties a unit to its pooled health bar and speech box through events. OnEnable registers the
 * listeners and takes the text field and speech box; the bar comes later, with EVENT_UI_SET_TEAM,
 * which also copies the bar's parts into fields. The fill, level and scale events write through
 * those fields and do nothing while they are null. Update hands the current world points to the
 * pieces' followers, which turn them into screen positions. OnDisable gives everything back, so a
 * unit enabled again needs a new EVENT_UI_SET_TEAM for its bar.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using QV.App;
using QV.Data;
using Tz;

namespace QV.Battle;

/// <summary>
/// A fighting unit's health bar, floating numbers, flashing words and speech box, driven only by
/// the "EVENT_UI_" events sent to the unit's own object. Every piece comes from the pool and goes
/// back to it; the pieces are drawn on the battle's overlay, kept over their unit by world position.
/// </summary>
public sealed partial class QVUnitUI : Component
{
    public const string HpBarName = "UI_HP_Blue";
    public const string DamageName = "UI_Damage";
    public const string RecoverName = "UI_Recover";
    public const string TextFieldName = "TextField";
    public const string SpeechBoxName = "UI_SpeechBox";
    public const float HpScaleSeconds = 0.25f;

    /// <summary>
    /// Each name has a public method of the same name in this class. A new event needs both, since
    /// OnEnable registers only what is listed here.
    /// </summary>
    private static readonly string[] Handlers =
    [
        QVEvents.EVENT_UI_SET_TEAM, QVEvents.EVENT_UI_HP_FILL_AMOUNT, QVEvents.EVENT_UI_MENTAL_FILL_AMOUNT, QVEvents.EVENT_UI_SET_LEVEL,
        QVEvents.EVENT_UI_SET_POSITION, QVEvents.EVENT_UI_ENABLE_HP, QVEvents.EVENT_UI_SET_BUFF_ICON, QVEvents.EVENT_UI_HP_SCALE_ANIMATION,
        QVEvents.EVENT_UI_HP_TEXT, QVEvents.EVENT_UI_TEXT_EFFECT, QVEvents.EVENT_UI_DAMAGE, QVEvents.EVENT_UI_BUFF_TEXT, QVEvents.EVENT_UI_BUFF_SPEECH,
    ];

    /// <summary>Where the bar stands relative to the unit.</summary>
    public Vector3 barOffset = Vector3.Zero;
    /// <summary>Where the speech box stands relative to the bar.</summary>
    public Vector3 speechOffset = new(0.5f, 0.5f, 0f);
    public SceneObject? bar;
    public SceneObject? textField;
    public SceneObject? speechBox;
    public Transform? buffRow;
    public Transform? debuffRow;
    public UIImage? hpFill;
    public UIImage? mentalFill;
    public UIText? levelText;
    public UIText? speechText;
    /// <summary>
    /// The bar's scale from before any scale animation; ReturnBar puts it back so the next unit
    /// does not take a swollen bar.
    /// </summary>
    public Vector3 barScale = Vector3.One;
    /// <summary>
    /// Indexed by the number of a QVTextEffect, and the names must match those QVUnitUITemplates
    /// registers.
    /// </summary>
    public readonly string[] textEffectNames = ["UI_Critical", "UI_Miss"];
    public Vector3 unusedOffset = new(0f, 1.5f, 0.3f);

    private QVUIHp? hp;
    /// <summary>
    /// Followers found once and kept. They belong to one particular piece, so they must be cleared
    /// together with it, or Update would go on steering a piece that was given back.
    /// </summary>
    private QVWorldFollow? barFollow, speechFollow;

    /// <summary>Where the bar stands on the battlefield now.</summary>
    public Vector3 BarWorldPosition => Transform.Position + barOffset;

    public QVUIHp? Hp => hp;

    protected override void OnEnable()
    {
        barScale = bar?.Transform.LocalScale ?? Vector3.One;
        // Registered before the pool is looked for, so events are heard even when there is no pool
        // and no pieces can be taken.
        foreach (var name in Handlers) QVMessenger.AddListener(name, this);
        if (Pool() is not { } pool) return;
        textField = pool.Take(TextFieldName);
        if (textField != null)
        {
            Overlay.Hold(textField);
            // The field stays active the whole time; it only serves as the parent that buff texts
            // are hung under.
            textField.SetActive(true);
        }
        speechBox = pool.Take(SpeechBoxName);
        if (speechBox != null)
        {
            Overlay.Hold(speechBox);
            // The box stays hidden until a speech event comes.
            if (speechBox.ActiveSelf) speechBox.SetActive(false);
            // Inactive children must be searched too, because the box has just been switched off.
            speechText = speechBox.GetComponentInChildren<UIText>(includeInactive: true);
        }
    }

    protected override void OnDisable()
    {
        QVMessenger.RemoveListener(this);
        // Asks for the instance directly and not through Pool(), so that no templates are
        // registered while the unit is going away.
        if (TzObjectPool.Instance is not { } pool) return;
        ReturnBar(pool);
        pool.Return(textField);
        pool.Return(speechBox);
        textField = null;
        speechBox = null;
        speechFollow = null;
        speechText = null;
    }

    protected override void Update()
    {
        // Only the world point is written here; the follower's LateUpdate does the placing. A
        // hidden bar is skipped and picks up the current point on the first Update after it is
        // shown again.
        if (bar is { IsAlive: true, ActiveSelf: true })
        {
            bar.Transform.LocalRotation = Transform.Rotation;
            (barFollow ??= QVWorldFollow.Of(bar)).WorldPosition = BarWorldPosition;
        }
        if (speechBox is { IsAlive: true, ActiveSelf: true }) (speechFollow ??= QVWorldFollow.Of(speechBox)).WorldPosition = BarWorldPosition + speechOffset;
    }

    /// <summary>
    /// Takes a fresh bar, dresses it for the team and shows it. The bar in hand is returned first,
    /// which also clears the cached parts, so a failed take leaves the unit without a bar and not
    /// with half of an old one.
    /// </summary>
    public void EVENT_UI_SET_TEAM(QVControl.TeamType team, QVUnitType unitType, int level)
    {
        if (Pool() is not { } pool) return;
        // A second set-up must not leave the first bar taken and lost.
        ReturnBar(pool);
        bar = pool.Take(HpBarName);
        if (bar == null) return;
        hp = bar.GetComponent<QVUIHp>();
        // Without a QVUIHp there are no parts to drive, so the bar goes straight back and the unit
        // counts as having none.
        if (hp == null)
        {
            pool.Return(bar);
            bar = null;
            return;
        }
        hp.ResetBar();
        // Read after ResetBar, so it is the resting scale that ReturnBar will restore.
        barScale = bar.Transform.LocalScale;
        Overlay.Hold(bar);
        buffRow = hp.buffRow;
        debuffRow = hp.debuffRow;
        hpFill = hp.hpFill;
        levelText = hp.levelText;
        // Set again only in the player branch below, so mental fill events have no effect on other
        // bars.
        mentalFill = null;
        if (hp.hiddenImage != null) hp.hiddenImage.SceneObject.SetActive(false);
        if (levelText != null) levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        // The built bar lists the buff row before the debuff row. Both branches end with debuffs
        // first: one moves the debuff row to the front, the other the buff row to the back. A team
        // or unit type that fits neither keeps the order and mental bar that ResetBar left.
        if (team == QVControl.TeamType.AI)
        {
            hp.mentalBar?.SetActive(false);
            debuffRow?.SetAsFirstSibling();
        }
        else if (team == QVControl.TeamType.PLAYER && QVUnitTable.IsUnitType(unitType))
        {
            hp.mentalBar?.SetActive(true);
            mentalFill = hp.mentalFill;
            buffRow?.SetAsLastSibling();
        }
        // Every team but PLAYER gets the enemy look, not just AI.
        hp.SetEnemyLook(team != QVControl.TeamType.PLAYER);
        // Placed while still inactive, so the bar does not flash at its last owner's position.
        QVWorldFollow.Of(bar).Place(BarWorldPosition);
        bar.SetActive(true);
    }

    public void EVENT_UI_HP_FILL_AMOUNT(float amount)
    {
        if (hpFill != null) hpFill.FillAmount = amount;
    }

    public void EVENT_UI_MENTAL_FILL_AMOUNT(float amount)
    {
        if (mentalFill != null) mentalFill.FillAmount = amount;
    }

    public void EVENT_UI_SET_LEVEL(int level)
    {
        if (levelText != null) levelText.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Only stored; the bar moves when Update next reads BarWorldPosition, and the speech box with
    /// it.
    /// </summary>
    public void EVENT_UI_SET_POSITION(Vector3 offset) => barOffset = offset;

    public void EVENT_UI_ENABLE_HP(bool on)
    {
        if (bar is { IsAlive: true }) bar.SetActive(on);
    }

    public void EVENT_UI_SET_BUFF_ICON(SceneObject icon, QVBuffType buffType)
    {
        if (icon == null || !icon.IsAlive) return;
        // Everything other than BUFF goes to the debuff row. With no bar there is no row, and the
        // icon is shown under the parent it already has.
        var row = buffType == QVBuffType.BUFF ? buffRow : debuffRow;
        if (row != null) icon.Transform.SetParent(row, worldPositionStays: false);
        icon.SetActive(true);
    }

    /// <summary>
    /// Scales the bar evenly on all axes over a quarter of a second and moves its layer. The order
    /// is added to the base and not to the current value, so repeated calls do not pile up: with a
    /// base of -40, an order of 5 gives -35 each time.
    /// </summary>
    public void EVENT_UI_HP_SCALE_ANIMATION(float scale, int order)
    {
        if (bar == null) return;
        ParamTween.ScaleTo(bar, new TweenParams { ["scale"] = new Vector3(scale), ["time"] = HpScaleSeconds, ["easetype"] = EaseType.EaseIn });
        // The order counts from the bars' own layer, so a raised bar still stays under the screens.
        if (hp?.canvas is { } canvas) canvas.SortingOrder = hp.BaseSortingOrder + order;
    }

    private void ReturnBar(TzObjectPool pool)
    {
        if (bar == null) return;
        if (bar.IsAlive)
        {
            // The tween is stopped before the scale is put back, or its next step would overwrite
            // it.
            ParamTween.Stop(bar);
            bar.Transform.LocalScale = barScale;
            pool.Return(bar);
        }
        // Cleared even when the bar was already destroyed. Later events then find null and do
        // nothing, where an old reference could write into a bar another unit has taken.
        bar = null;
        barFollow = null;
        hp = null;
        buffRow = debuffRow = null;
        hpFill = mentalFill = null;
        levelText = null;
    }

    private QVBattleOverlay Overlay => QVBattleOverlay.Of(Host);

    private TzObjectPool? Pool()
    {
        var pool = TzObjectPool.Instance;
        // Every take goes through here, so the templates are known to the pool before the first
        // piece is asked for.
        if (pool != null) QVUnitUITemplates.Ensure(Host, pool);
        return pool;
    }
}
