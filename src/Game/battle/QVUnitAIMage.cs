namespace QV.Battle;

/// <summary>A unit kind a template can fix for a computer-side caster; it fights as any mage.</summary>
public class QVUnitAIMage : QVUnitMage
{
}
