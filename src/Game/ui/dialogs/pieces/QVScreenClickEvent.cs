/*
 * Polls the touch input each frame and plays one effect where a single finger lands. The flags
 * carry the touch through UpdateTouchEvent: the phase sets them, the burst consumes the fresh one,
 * and the end of the touch clears them.
 */
using System.Numerics;
using Engine;
using Tz;

namespace QV.UI.Dialogs;

/// <summary>
/// A small burst where the player touches the screen: one pooled effect for each touch that
/// begins, none while two fingers are down.
/// </summary>
public sealed class QVScreenClickEvent : Component
{
    /// <summary>The effect's template name, which is also its pool's key.</summary>
    public string m_EffectTemplate = QVTouchEffectTemplate.Name;
    public bool m_Pressed;
    public bool m_FreshTouch;
    public bool m_TouchEnded;
    public Vector3 m_LastEffectPosition;

    protected override void Awake()
    {
        // Only the default effect is registered here; another template name must be registered
        // elsewhere.
        if (m_EffectTemplate == QVTouchEffectTemplate.Name) QVTouchEffectTemplate.Register(Host);
    }

    protected override void Update() => UpdateTouchEvent();

    public void UpdateTouchEvent()
    {
        m_TouchEnded = false;
        // With two or more fingers the phases are ignored, so no flag is raised and no burst
        // starts.
        if (Host.Input.TouchCount == 1)
        {
            switch (Host.Input.GetTouch(0).Phase)
            {
                case TouchPhase.Began:
                    m_Pressed = true;
                    m_FreshTouch = true;
                    break;
                case TouchPhase.Moved:
                    // A move leaves m_FreshTouch alone, so dragging gives no second burst.
                    m_Pressed = true;
                    break;
                case TouchPhase.Ended:
                    m_Pressed = false;
                    m_TouchEnded = true;
                    break;
            }
        }
        if (m_Pressed && m_FreshTouch)
        {
            var camera = Camera2D.Main(Host);
            var screen = Host.Input.GetTouch(0).Position;
            // Without a main camera the screen position itself serves as the world position.
            var world = camera?.ScreenToWorld(screen) ?? new Vector3(screen, 0);
            m_LastEffectPosition = world with { Z = 0 };
            TzFxControl.PlayOnce(m_EffectTemplate, m_LastEffectPosition, false);
            // Cleared in the frame it was set, which limits a touch to one burst however long it
            // is held.
            m_FreshTouch = false;
        }
        if (m_TouchEnded)
        {
            m_Pressed = false;
            m_FreshTouch = false;
            m_TouchEnded = false;
        }
    }
}
