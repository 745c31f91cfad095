/*
 * Checks how a unit's skill list is sorted and offered in battle. Tables writes five ability rows
 * into a headless host and loads them, and Levels builds the unit's list from ids at level 1. Each
 * test creates a manager from these, and the cooldown tests then call Reset to start the cooldowns
 * and move the host clock to see what becomes ready. The host must stay alive for the whole test,
 * as it supplies both the clock and the random numbers.
 */
using Engine;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Battle;

public class SkillsManagerTests
{
    private const string Header = "table_id,skill_type,buff_type,buff_apply_type,element_type,target_type,state,projectile_count,projectile_speed,attack_power,value,value2,offering,cooltime,duration_time,dot_tic_time,ani_num,name,desc,icon,buff_icon,projectile,casting_root,casting_target,casting_opp_root,casting_opp_target,active_root,active_target,active_whole,impact_root,impact_target,impact_top,impact_opp,impact_dot,lasting_casting,lasting_root,lasting_target,lasting_top";

    /// <summary>
    /// Writes 21 fields and then 17 of -1, which together fill the 38 columns of Header; a column
    /// added there needs a field here too. The invariant culture keeps a fractional cooldown from
    /// being printed with a comma, which would split it into two fields.
    /// </summary>
    private static string Row(int id, string type, string buff, string apply, float cooltime)
        => $"{id},{type},{buff},{apply},NORMAL,TARGET,EMPTY,-1,-1,0,0,0,0,{cooltime.ToString(System.Globalization.CultureInfo.InvariantCulture)},-1,-1,2,1,1,icon,-1" + string.Concat(Enumerable.Repeat(",-1", 17));

    private static (HeadlessHost Host, QVData Data) Tables()
    {
        var host = TableFixtures.NewHost();
        host.Table("Table/Ability", Header,
            Row(301, "ATTACK", "DEBUFF", "EMPTY", 5f),
            Row(302, "ATTACK_POWER", "BUFF_PASSIVE", "DURATION", 0f),
            Row(303, "ATTACK", "DEBUFF", "DEAD", 0f),
            Row(304, "SHIELD", "DEBUFF_PASSIVE", "DURATION", 0f),
            Row(305, "HEAL", "BUFF", "EMPTY", 1f));
        return (host, TableFixtures.LoadAll());
    }

    private static List<QVUnitSkillLevel> Levels(params int[] ids) => ids.Select(id => new QVUnitSkillLevel(id, 1)).ToList();

    [Fact]
    public void Skills_split_into_active_and_passive_in_order_and_ids_of_0_or_less_are_none()
    {
        var (host, data) = Tables();
        using var _ = host;
        var m = QVUnitSkillsManager.Create(data, 6, Levels(301, 0, 302, -1, 303, 304));
        Assert.Equal([301, 303], m.activeSkills.Select(s => s.Id));
        Assert.Equal([302, 304], m.passiveSkills.Select(s => s.Id));

        // Only the first count entries of the unit's list are its skills.
        var short_ = data.GetUnitSkillsManager(1, Levels(0, 301));
        // With a count of 1, the 0 in first place uses up the one entry and 301 behind it is not
        // read.
        Assert.Empty(short_.activeSkills);
        Assert.Empty(short_.passiveSkills);
    }

    [Fact]
    public void Death_skills_are_counted_at_reset_and_never_offered_as_ready()
    {
        var (host, data) = Tables();
        using var _ = host;
        var m = QVUnitSkillsManager.Create(data, 3, Levels(301, 303, 305));
        // Skill 303, applied on DEAD, is the one counted. The second Reset, with false, brings the
        // count back to 0 rather than keeping the 1.
        m.Reset(true);
        Assert.Equal(1, m.deadSkillCount);
        m.Reset(false);
        Assert.Equal(0, m.deadSkillCount);

        Assert.Null(m.GetRandomReadySkill(host.Rng)); // every cooldown just restarted
        // Past the 1 second of 305 but short of the 5 of 301. Skill 303 has a cooldown of 0, so
        // its absence here comes from its apply type and not from waiting.
        host.RunFor(1.1f);
        Assert.Equal([305], m.GetReadySkillList().Select(s => s.Id));
        host.RunFor(4f);
        Assert.Equal([301, 305], m.GetReadySkillList().Select(s => s.Id));
        // Forty draws make it practically certain that both ready skills turn up, so the set shows
        // that the pick is not stuck on one of them.
        var picks = Enumerable.Range(0, 40).Select(_ => m.GetRandomReadySkill(host.Rng)!.Id).ToHashSet();
        Assert.Equal([301, 305], picks.Order());
    }

    [Fact]
    public void Lost_time_moves_the_cooldowns_so_a_pause_does_not_count()
    {
        var (host, data) = Tables();
        using var _ = host;
        var m = QVUnitSkillsManager.Create(data, 1, Levels(301));
        m.Reset(true);
        var skill = m.activeSkills[0];
        host.RunFor(0.5f); // 4.5 seconds of cooldown left
        var left = skill.Cooltime - (host.Time.Elapsed - skill.lastUseTime);

        // Ten seconds is longer than the whole cooldown, so without the AddLostTime call the skill
        // would count as ready.
        host.RunFor(10f); // the side stood still
        m.AddLostTime(10f);
        Assert.Equal(left, skill.Cooltime - (host.Time.Elapsed - skill.lastUseTime), 3);
        Assert.Empty(m.GetReadySkillList());
        host.RunFor(left + 0.05f);
        Assert.Single(m.GetReadySkillList());
    }
}
