using System.Collections;
using Engine;

namespace QV.App;

/// <summary>
/// Tints a unit's renderer through its own property block, so the shared look is never changed:
/// the hit flash, the fade out and back when hiding, and the unit's own colour.
/// </summary>
public sealed class QVFadeColor : Component
{
    public const string ColorProperty = PropertyBlock.ColorProperty;
    private const float Step = 0.1f;

    public Color m_OriginColor = Color.White;
    private readonly PropertyBlock block = new();
    private TintedRenderer? meshRenderer;
    public Color m_PreColor = Color.White;
    public bool m_Fading;
    public bool m_Flickering;
    public float m_Elapsed;
    public string m_PropertyName = ColorProperty;

    public TintedRenderer? Renderer => meshRenderer;

    protected override void Awake()
    {
        // The skeleton is the unit's mesh; a plain sprite or other tinted renderer stands in without one.
        meshRenderer = GetComponentInChildren<SkeletonRenderer>(includeInactive: true)
            ?? GetComponentInChildren<TintedRenderer>(includeInactive: true);
        meshRenderer?.GetPropertyBlock(block);
    }

    public void Init()
    {
        m_Fading = false;
        m_PreColor = m_OriginColor;
        ApplyColor(m_PropertyName, m_OriginColor);
    }

    public void ApplyOriginColor() => ApplyColor(m_PropertyName, m_OriginColor);

    public void ApplyPreColor()
    {
        m_Fading = false;
        ApplyColor(m_PropertyName, m_PreColor);
    }

    public void ApplyColor(string name, Color color)
    {
        block.SetColor(name, color);
        meshRenderer?.SetPropertyBlock(block);
    }

    public void SetOriginColor(Color color) => m_OriginColor = color;

    /// <summary>The property's colour as the renderer holds it now.</summary>
    public Color GetColor(string name) => meshRenderer?.GetColorProperty(name) ?? block.GetColor(name);

    /// <summary>Flashes a colour for 0.1 s; a colour someone set meanwhile is the one kept.</summary>
    public IEnumerator Flicker(string name, Color color)
    {
        var kept = GetColor(name);
        ApplyColor(name, color);
        yield return Wait.Seconds(Step);
        var now = GetColor(name);
        if (now != color) kept = now;
        ApplyColor(name, kept);
    }

    public void OnFadeColor(string name, Color color, float time)
    {
        m_PropertyName = name;
        m_Fading = true;
        m_Elapsed = 0;
        StartRoutine(Fade(color, time));
    }

    public void OffFadeColor(float time)
    {
        m_Fading = true;
        m_Elapsed = 0;
        StartRoutine(Fade(m_OriginColor, time));
    }

    public void OnFlicker(string name, Color color, float tic)
    {
        m_PropertyName = name;
        m_Flickering = true;
        m_Elapsed = 0;
        StartRoutine(TicFlicker(color, tic));
    }

    public void OffFlicker()
    {
        m_Flickering = false;
        ApplyOriginColor();
    }

    // Every step blends from the pre colour and counts the frame time plus the wait, so a fade
    // stops short of its target: the target itself is never applied.
    private IEnumerator Fade(Color target, float time)
    {
        while (m_Fading)
        {
            m_Elapsed += Time.DeltaTime;
            ApplyColor(m_PropertyName, Color.Lerp(m_PreColor, target, time > 0 ? m_Elapsed / time : 1f));
            yield return Wait.Seconds(Step);
            m_Elapsed += Step;
            if (m_Elapsed > time) m_Fading = false;
        }
    }

    private IEnumerator TicFlicker(Color c, float tic)
    {
        var solid = c with { A = 1f };
        while (true)
        {
            if (!m_Flickering) yield break;
            ApplyColor(m_PropertyName, solid);
            yield return Wait.Seconds(Step);
            if (!m_Flickering) yield break;
            ApplyOriginColor();
            yield return Wait.Seconds(Step);
            if (!m_Flickering) yield break;
            ApplyColor(m_PropertyName, solid);
            yield return Wait.Seconds(Step);
            if (!m_Flickering) yield break;
            ApplyOriginColor();
            yield return Wait.Seconds(tic);
        }
    }

    /// <summary>A slow pulse of green and blue towards and away from the colour; nothing plays it.</summary>
    public IEnumerator PlainFlicker(Color c, float tic)
    {
        var g = c.G;
        var b = c.B;
        var k = -1f;
        while (m_Flickering)
        {
            m_Elapsed += Time.DeltaTime + Step;
            var t = tic > 0 ? m_Elapsed / tic : 1f;
            ApplyColor(m_PropertyName, new Color(c.R, g + k * t, b + k * t, 1f));
            if (m_Elapsed >= tic)
            {
                g += k;
                b += k;
                k = -k;
                m_Elapsed = 0;
            }
            yield return Wait.Seconds(Step);
        }
    }
}
