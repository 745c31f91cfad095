namespace QV.Battle;

/// <summary>The aggregate of a melee unit: melee takes all, range two thirds, magic one third.</summary>
public sealed class QVUnitBuffStatNear : QVUnitBuffStat
{
    public override void AddBuffDefencePowerStat(float n)
    {
        base.AddBuffDefencePowerStat(n);
        meleeDefence += n;
        rangeDefence += Share(MajorShare, n);
        magicDefence += Share(MinorShare, n);
    }

    public override void AddBuffDodgeChanceStat(float n)
    {
        base.AddBuffDodgeChanceStat(n);
        meleeDodge += n;
        rangeDodge += Share(MajorShare, n);
        magicDodge += Share(MinorShare, n);
    }
}
