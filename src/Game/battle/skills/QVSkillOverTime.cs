namespace QV.Battle;

/// <summary>RECOVER, RECOVER_MP, REFRESH, PAIN: heals or hurts at every tic over its duration.</summary>
public class QVSkillOverTime : QVUnitSkill
{
    /// <summary>
    /// How many parts the amount is split into. A tic time of 0 or less, or a duration shorter
    /// than one tic, applies the whole amount once.
    /// </summary>
    public float ticCount;

    public QVSkillOverTime(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
        ticCount = data.TicTime > 0 ? data.Duration / data.TicTime : 1f;
        if (!(ticCount >= 1f)) ticCount = 1f;
    }
}
