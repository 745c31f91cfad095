/*
 * Shows the short-lived pieces over a unit in answer to events: damage and recovery numbers,
 * picture words, buff labels and speech. Numbers and words go through TakeShown, which takes a
 * pooled object, places it over a world point and starts the timer that returns it; the callers
 * then add the pop, drift or fade. The buff label is an object handed in by the sender and hung
 * under the unit's text field. The speech box is held by the unit for as long as it is enabled, so
 * it is only shown and hidden.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Tz;

namespace QV.Battle;

// The floating numbers, the flashing words, the buff texts and the speech box.
public sealed partial class QVUnitUI
{
    public const float NumberHeight = 1.5f;
    public const float WordHeight = 1f;
    public const float NumberLife = 1f;
    public const float CriticalLife = 1.5f;
    public const float WordLife = 0.5f;
    public const float FlySeconds = 0.35f;
    public const float SpeechSeconds = 1f;

    public static readonly Color RecoverColor = new(0.25f, 1f, 0f);
    public static readonly Color MentalColor = new(0f, 0f, 1f);
    public static readonly Color DamageColor = new(1f, 0f, 0f);
    public static readonly Color DebuffColor = new(0.6f, 0.2f, 1f);
    public static readonly Color CriticalColor = new(1f, 1f, 0f);

    /// <summary>
    /// The kind picks both sign and colour: DAMAGE with 12 gives a red "-12", RECOVER with 12 a
    /// green "12", and a kind without its own case gives a white unsigned number. Only the critical
    /// kind leaves the direction unused, as its number stands still.
    /// </summary>
    public void EVENT_UI_HP_TEXT(QVHpTextType kind, int amount, Vector3 direction)
    {
        var (text, colour) = kind switch
        {
            QVHpTextType.RECOVER => (Digits(amount), RecoverColor),
            QVHpTextType.MENTAL => (Digits(amount), MentalColor),
            QVHpTextType.DAMAGE => (Minus(amount), DamageColor),
            QVHpTextType.DEBUFF => (Minus(amount), DebuffColor),
            QVHpTextType.CRITICAL_DAMAGE => (Minus(amount), CriticalColor),
            _ => (Digits(amount), Color.White),
        };
        if (kind == QVHpTextType.CRITICAL_DAMAGE) CriticalNumber(text, colour);
        else FlyNumber(RecoverName, text, colour, direction);
    }

    public void EVENT_UI_DAMAGE(int amount, Vector3 direction) => FlyNumber(DamageName, Minus(amount), DamageColor, direction);

    public void EVENT_UI_TEXT_EFFECT(QVTextEffect word)
    {
        // The enum's number is the index into textEffectNames, so the two must keep the same
        // order; a value outside the array shows nothing.
        var index = (int)word;
        if (index < 0 || index >= textEffectNames.Length) return;
        var obj = TakeShown(textEffectNames[index], WordLife, Transform.Position + Vector3.UnitY * WordHeight);
        if (obj == null) return;
        // Starts at 0.6 and grows to 1 in 0.2 seconds, well inside the word's life of 0.5.
        obj.Transform.LocalScale = new Vector3(0.6f);
        ParamTween.ScaleTo(obj, WordPop);
    }

    public void EVENT_UI_BUFF_TEXT(SceneObject textObject, string label, float value, float duration)
    {
        // The field gets its world point here and not in Update, so the text stays where the unit
        // stood when the event came.
        if (textField is { IsAlive: true } field) QVWorldFollow.Of(field).Place(Transform.Position + Vector3.UnitY * NumberHeight);
        if (textObject == null || !textObject.IsAlive) return;
        if (textObject.GetComponentInChildren<UIText>(includeInactive: true) is { } text)
        {
            // The invariant culture keeps the decimal point the same on every system: "ATK" with
            // 1.5 reads "ATK : 1.5".
            text.Text = label + " : " + value.ToString(CultureInfo.InvariantCulture);
            text.Color = DamageColor;
            text.FontSize = 18;
        }
        if (textField is { IsAlive: true })
        {
            // Local values are kept while changing parent and then zeroed, which puts the label
            // exactly on the field wherever it was before.
            textObject.Transform.SetParent(textField.Transform, worldPositionStays: false);
            textObject.Transform.LocalPosition = Vector3.Zero;
        }
        textObject.Transform.LocalScale = Vector3.One;
        // Only a duration of zero or less starts the one-second return to the pool; with a longer
        // one, no return is started here.
        if (duration <= 0) TzObjectReturn.Begin(textObject, 1f);
        textObject.SetActive(true);
    }

    public void EVENT_UI_BUFF_SPEECH(string words)
    {
        if (speechText != null) speechText.Text = words;
        // The box's place is reckoned from the bar's point, so without a bar it is not shown.
        if (bar == null || speechBox is not { IsAlive: true } box) return;
        QVWorldFollow.Of(box).Place(BarWorldPosition + speechOffset);
        box.SetActive(true);
        StartRoutine(HideSpeech(box));
    }

    private IEnumerator HideSpeech(SceneObject box)
    {
        yield return Wait.Seconds(SpeechSeconds);
        // During the wait the unit may have been disabled and its box given back to the pool. The
        // reference check hides the box only while this unit still holds it, so one that has since
        // gone to another unit is left alone.
        if (box.IsAlive && ReferenceEquals(box, speechBox)) box.SetActive(false);
    }

    // Pops in, drifts along the direction and fades.
    private void FlyNumber(string template, string text, Color colour, Vector3 direction)
    {
        var start = Transform.Position + Vector3.UnitY * NumberHeight;
        var obj = TakeNumber(template, text, colour, NumberLife, start);
        if (obj == null) return;
        // Only the heading of the direction counts, as the drift is one world unit long: (3, 4, 0)
        // becomes (0.6, 0.8, 0). A zero vector is kept apart because normalizing it would give
        // NaN; such a number stays over its start.
        var drift = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.Zero;
        ParamTween.ValueTo(obj, obj.GetComponent<QVUIFloatingText>() is { } floating ? floating.Flight(start, start + drift) : QVUIFloatingText.NewFlight(obj, start, start + drift));
        // Set after TakeShown has stopped older tweens, so the pop runs cleanly from 2 down to 1.
        obj.Transform.LocalScale = new Vector3(2f);
        ParamTween.ScaleTo(obj, NumberPop);
    }

    // The tweens that only shrink a piece into place read the same settings every time, so they share them.
    private static readonly TweenParams WordPop = new() { ["scale"] = Vector3.One, ["time"] = 0.2f, ["easetype"] = EaseType.OutBack };
    /// <summary>
    /// One object serves all units' numbers, so changing an entry would change every later pop.
    /// </summary>
    private static readonly TweenParams NumberPop = new() { ["scale"] = Vector3.One, ["time"] = 0.25f, ["easetype"] = EaseType.InOutBounce };
    private static readonly TweenParams CriticalPop = new() { ["scale"] = new Vector3(2f), ["time"] = 0.35f, ["easetype"] = EaseType.InOutBounce };

    // Bigger, longer and still, with the word over it.
    private void CriticalNumber(string text, Color colour)
    {
        // Criticals borrow the recover template; text and colour are overwritten in TakeNumber, so
        // only its size and outline carry over.
        var obj = TakeNumber(RecoverName, text, colour, CriticalLife, Transform.Position + Vector3.UnitY * NumberHeight);
        if (obj != null)
        {
            obj.Transform.LocalScale = new Vector3(3f);
            ParamTween.ScaleTo(obj, CriticalPop);
            // Leaves room for the fade plus 0.05 seconds: a fade begun then ends at 1.45, just
            // before the object goes back to the pool at 1.5.
            obj.GetComponent<QVUIFloatingText>()?.FadeAfter(CriticalLife - QVUIFloatingText.FadeSeconds - 0.05f);
        }
        // Called even when no number could be taken. The word hangs at height 1 under the number's
        // 1.5 and is gone after 0.5 seconds, while the number stays for 1.5.
        EVENT_UI_TEXT_EFFECT(QVTextEffect.CRITICAL);
    }

    private SceneObject? TakeNumber(string template, string text, Color colour, float life, Vector3 at)
    {
        var obj = TakeShown(template, life, at);
        if (obj?.GetComponentInChildren<UIText>(includeInactive: true) is { } label)
        {
            label.Text = text;
            // Full alpha is set on each take, since a pooled label may come back faded from its
            // last flight.
            label.Color = colour.WithAlpha(1f);
        }
        return obj;
    }

    // A pooled piece shown over the battlefield point, given back after its life.
    private SceneObject? TakeShown(string template, float life, Vector3 at)
    {
        if (Pool() is not { } pool) return null;
        var obj = pool.Take(template);
        if (obj == null) return null;
        Overlay.Hold(obj);
        // A pooled piece may still carry a tween from its last use, which would fight the scale
        // the caller sets next.
        ParamTween.Stop(obj);
        obj.Transform.SetAsLastSibling();
        // Placed before it is activated, so it does not show up first at the point of its last
        // use.
        QVWorldFollow.Of(obj).Place(at);
        TzObjectReturn.Begin(obj, life);
        obj.SetActive(true);
        return obj;
    }

    // The same amounts fly again and again (a unit's blows land for a few values), so their texts are kept.
    private static readonly string?[] Plain = new string?[1024], Negative = new string?[1024];

    /// <summary>
    /// Digits(37) formats once, stores the text in slot 37 and hands out the same string from then
    /// on. Negative amounts and those from 1024 up have no slot and are formatted on each call.
    /// </summary>
    private static string Digits(int amount)
        => amount is >= 0 and < 1024 ? Plain[amount] ??= amount.ToString(CultureInfo.InvariantCulture) : amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes the size of a loss without its sign: 12 gives "-12", kept in its own table beside the
    /// plain text.
    /// </summary>
    private static string Minus(int amount)
        => amount is >= 0 and < 1024 ? Negative[amount] ??= "-" + Digits(amount) : "-" + Digits(amount);
}
