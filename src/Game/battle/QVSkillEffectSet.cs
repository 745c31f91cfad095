namespace QV.Battle;

/// <summary>The seventeen effect slots of a skill, each empty or one effect; each slot is filled from the table column of its name.</summary>
public sealed class QVSkillEffectSet
{
    /// <summary>The slots' table columns, in slot order.</summary>
    public static readonly IReadOnlyList<string> Columns =
    [
        "projectile", "casting_root", "casting_target", "casting_opp_root", "casting_opp_target",
        "active_root", "active_target", "active_whole", "impact_root", "impact_target", "impact_top",
        "impact_opp", "impact_dot", "lasting_casting", "lasting_root", "lasting_target", "lasting_top",
    ];

    private readonly QVSkillEffect?[] slots = new QVSkillEffect?[17];

    /// <summary>The slot of a column name ("impact_dot"); an unknown name is an error.</summary>
    public QVSkillEffect? this[string column]
    {
        get => slots[IndexOf(column)];
        set => slots[IndexOf(column)] = value;
    }

    /// <summary>Also the pooled object and offset of the dummy unit that summons and polymorphs place.</summary>
    public QVSkillEffect? Projectile { get => slots[0]; set => slots[0] = value; }
    public QVSkillEffect? CastingRoot { get => slots[1]; set => slots[1] = value; }
    public QVSkillEffect? CastingTarget { get => slots[2]; set => slots[2] = value; }
    public QVSkillEffect? CastingOppRoot { get => slots[3]; set => slots[3] = value; }
    public QVSkillEffect? CastingOppTarget { get => slots[4]; set => slots[4] = value; }
    public QVSkillEffect? ActiveRoot { get => slots[5]; set => slots[5] = value; }
    public QVSkillEffect? ActiveTarget { get => slots[6]; set => slots[6] = value; }
    public QVSkillEffect? ActiveWhole { get => slots[7]; set => slots[7] = value; }
    public QVSkillEffect? ImpactRoot { get => slots[8]; set => slots[8] = value; }
    public QVSkillEffect? ImpactTarget { get => slots[9]; set => slots[9] = value; }
    public QVSkillEffect? ImpactTop { get => slots[10]; set => slots[10] = value; }
    public QVSkillEffect? ImpactOpp { get => slots[11]; set => slots[11] = value; }
    /// <summary>Played at each periodic application.</summary>
    public QVSkillEffect? ImpactDot { get => slots[12]; set => slots[12] = value; }
    public QVSkillEffect? LastingCasting { get => slots[13]; set => slots[13] = value; }
    public QVSkillEffect? LastingRoot { get => slots[14]; set => slots[14] = value; }
    public QVSkillEffect? LastingTarget { get => slots[15]; set => slots[15] = value; }
    public QVSkillEffect? LastingTop { get => slots[16]; set => slots[16] = value; }

    /// <summary>A new set holding the same effect records; the records themselves are shared.</summary>
    public QVSkillEffectSet Clone()
    {
        var copy = new QVSkillEffectSet();
        slots.CopyTo(copy.slots, 0);
        return copy;
    }

    private static int IndexOf(string column)
    {
        for (var i = 0; i < Columns.Count; i++)
            if (Columns[i] == column) return i;
        throw new ArgumentException($"No effect slot is named \"{column}\".", nameof(column));
    }
}
