/*
 * Carries one floating number's settings to whoever shows it; the single-target constructor wraps
 * its target in a list, so readers handle only Targets.
 */
using Engine;

namespace QV.App;

/// <summary>A floating number waiting in the game flow's queue.</summary>
public sealed class QVDigitEffectRequest
{
    public QVDigitEffectRequest(bool emphasised, int value, Transform target, string templateName, bool positive = true)
        : this(emphasised, value, [target], templateName, positive) { }

    public QVDigitEffectRequest(bool emphasised, int value, List<Transform> targets, string templateName, bool positive = true)
    {
        Emphasised = emphasised;
        Value = value;
        // Kept by reference: a later change to the caller's list shows here too.
        Targets = targets;
        TemplateName = templateName;
        Positive = positive;
    }

    public bool Emphasised { get; }
    public bool Positive { get; }
    public List<Transform> Targets { get; }
    public int Value { get; }
    public string TemplateName { get; }
}
