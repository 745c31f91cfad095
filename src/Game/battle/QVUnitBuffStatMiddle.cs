namespace QV.Battle;

/// <summary>The aggregate of a ranged unit: range takes all, magic two thirds, melee one third.</summary>
public sealed class QVUnitBuffStatMiddle : QVUnitBuffStat
{
    public override void AddBuffDefencePowerStat(float n)
    {
        base.AddBuffDefencePowerStat(n);
        meleeDefence += Share(MinorShare, n);
        rangeDefence += n;
        magicDefence += Share(MajorShare, n);
    }

    public override void AddBuffDodgeChanceStat(float n)
    {
        base.AddBuffDodgeChanceStat(n);
        meleeDodge += Share(MinorShare, n);
        rangeDodge += n;
        magicDodge += Share(MajorShare, n);
    }
}
