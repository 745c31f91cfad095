using Engine;

namespace QV.UI.Dialogs;

/// <summary>The ground marker of a buff's reach, as its template sets it; the battle does not read it.</summary>
public sealed class QVUIBuffScope : Component
{
    public SpriteRenderer? m_Projector;
    public string? m_Material;
}
