namespace QV.Battle;

/// <summary>A unit kind a template can fix for a computer-side caster; it behaves as any unit.</summary>
public class QVUnitAIMage : QVUnit
{
}
