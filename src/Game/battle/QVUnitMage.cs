namespace QV.Battle;

/// <summary>The unit of range FAR. Its normal attack fires the record's projectiles once projectiles fly; until then it strikes as any unit.</summary>
public partial class QVUnitMage : QVUnit
{
}
