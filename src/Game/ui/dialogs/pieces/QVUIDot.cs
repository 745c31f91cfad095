using Engine;

namespace QV.UI.Dialogs;

/// <summary>One dot of the aiming guide: how far along the path it has flowed.</summary>
public sealed class QVUIDot : Component
{
    public float m_Distance;
}
