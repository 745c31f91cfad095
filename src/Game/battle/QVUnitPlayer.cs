namespace QV.Battle;

/// <summary>A unit kind a template can fix: it fights by its skills alone, without a normal attack.</summary>
public class QVUnitPlayer : QVUnit
{
    public override void OnAttack() { }
}
