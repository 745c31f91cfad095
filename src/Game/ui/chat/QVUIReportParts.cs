using Engine;

namespace QV.UI.Chat;

/// <summary>The report window's widgets, as its template made them.</summary>
public sealed class QVUIReportParts : Component
{
    public UIButton? close;
    public UIText? target;
    public UIToggle[] reasons = [];
    public UIInputField? detail;
    public UIButton? send;
}
