using Engine;

namespace QV.UI.Dialogs;

/// <summary>The coloured ring under a selected unit.</summary>
public sealed class QVUISelection : Component
{
    public TintedRenderer? marker;

    public void SetColor(float r, float g, float b, float a)
    {
        marker ??= GetComponent<TintedRenderer>();
        if (marker != null) marker.Color = new Color(r, g, b, a);
    }
}
