namespace QV.Battle;

/// <summary>The unit of range MIDDLE. Its normal attack fires the record's projectiles once projectiles fly; until then it strikes as any unit.</summary>
public partial class QVUnitRnage : QVUnit
{
}
