namespace QV.Battle;

/// <summary>The aggregate of a magic unit: magic takes all, range two thirds, melee one third.</summary>
public sealed class QVUnitBuffStatFar : QVUnitBuffStat
{
    public override void AddBuffDefencePowerStat(float n)
    {
        base.AddBuffDefencePowerStat(n);
        meleeDefence += Share(MinorShare, n);
        rangeDefence += Share(MajorShare, n);
        magicDefence += n;
    }

    public override void AddBuffDodgeChanceStat(float n)
    {
        base.AddBuffDodgeChanceStat(n);
        meleeDodge += Share(MinorShare, n);
        rangeDodge += Share(MajorShare, n);
        magicDodge += n;
    }
}
