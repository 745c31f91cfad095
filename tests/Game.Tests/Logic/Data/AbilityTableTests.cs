/*
 * Reads skill effects and ability rows and checks what becomes of good and malformed ones. Single
 * cells go straight to QVSkillEffect.Parse, while whole rows come from the fixture tables, loaded
 * into a fresh host for each test. The same ability file is then fed in again as server rows,
 * which must pass through the same rules. The older skill effect table is loaded on its own, from
 * the host's resources.
 */
using System.Numerics;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Data;

public class AbilityTableTests
{
    /// <summary>
    /// A cell holds the attach flag, the name, then x, y and z. "0" means not attached, while "1"
    /// and even "yes" attach. Spaces round a number are accepted, and a sixth part is ignored.
    /// </summary>
    [Theory]
    [InlineData("0,fx_dust,0,0.5,0", "fx_dust", false, 0f, 0.5f, 0f)]
    [InlineData("1,fx_dust,0,0.5,0", "fx_dust", true, 0f, 0.5f, 0f)]
    [InlineData("yes,fx_dust, -1 ,2.25,3", "fx_dust", true, -1f, 2.25f, 3f)]
    [InlineData("0,fx_dust,1,2,3,ignored", "fx_dust", false, 1f, 2f, 3f)]
    public void Effect_cells_give_name_attachment_and_offset(string cell, string name, bool attach, float x, float y, float z)
    {
        var effect = QVSkillEffect.Parse(cell)!;
        Assert.Equal((name, attach, new Vector3(x, y, z)), (effect.EffectName, effect.Attach, effect.Offset));
    }

    /// <summary>
    /// Too few parts, a letter in place of a number and a decimal comma in quotes all throw; no
    /// half-filled effect is returned.
    /// </summary>
    [Theory]
    [InlineData("0,fx_dust,0,0.5")]
    [InlineData("fx_dust")]
    [InlineData("0,fx_dust,a,0,0")]
    [InlineData("0,fx_dust,0,\"0,5\",0")]
    public void Malformed_effect_cells_fail(string cell) => Assert.Throws<FormatException>(() => QVSkillEffect.Parse(cell));

    [Fact]
    public void Minus_one_is_no_effect() => Assert.Null(QVSkillEffect.Parse("-1"));

    [Fact]
    public void Ability_rows_fill_every_field_and_their_effect_slots()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var arrow = data.GetUnitSkillDataById(101)!;
        Assert.Equal((QVSkillType.ATTACK, QVBuffType.DEBUFF, QVBuffApplyType.TIMES, QVElementType.NORMAL, QVTargetType.TARGET, QVUnit.State.EMPTY),
            (arrow.SkillType, arrow.BuffType, arrow.BuffApplyType, arrow.ElementType, arrow.TargetType, arrow.State));
        Assert.Equal((1, 12, 3, 1.5f, -1, -1f, -1f), (arrow.ProjectileCount, arrow.ProjectileSpeed, arrow.AttackPower, arrow.Cooltime, arrow.Duration, arrow.TicTime, arrow.LastUseTime));
        Assert.Equal(("skill_101", ""), (arrow.Icon, arrow.BuffIcon));
        Assert.Equal("fx_arrow", arrow.EffectSet.Projectile!.EffectName);
        Assert.False(arrow.EffectSet.Projectile.Attach);
        Assert.Equal(new Vector3(0.25f, -1f, 2f), arrow.EffectSet.ImpactTarget!.Offset);
        // Projectile and ImpactTarget, checked above, are the two; counting over Columns proves
        // that the other slots stayed null.
        Assert.Equal(2, QVSkillEffectSet.Columns.Count(c => arrow.EffectSet[c] != null));

        Assert.Equal(QVUnit.State.STUN, data.GetUnitSkillDataById(103)!.State);
        Assert.Equal("buff_heal", data.GetUnitSkillDataById(102)!.BuffIcon);
    }

    /// <summary>
    /// One bad cell costs the whole row: the lookup gives null, and SkippedRows keeps the row's
    /// key, as text, and the column at fault.
    /// </summary>
    [Theory]
    [InlineData("104", "impact_dot")]
    [InlineData("105", "buff_type")]
    public void Rows_that_break_the_format_are_dropped(string id, string column)
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        Assert.Null(data.GetUnitSkillDataById(int.Parse(id)));
        Assert.Contains(data.AbilityTable.SkippedRows, s => s.RowKey == id && s.Column == column);
    }

    [Fact]
    public void Server_ability_rows_read_like_the_packed_ones()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var lines = File.ReadAllLines(Path.Combine(TableFixtures.FixtureRoot, "Tables", "Table", "Ability.csv"));
        var members = QVTableText.SplitCells(lines[0]).ToArray();
        // Server rows carry their key under table_id, so the file's first heading is renamed; the
        // other headings and the cells keep their order.
        members[0] = "table_id";
        var rows = lines.Skip(1).Select(l => QVTableText.SplitCells(l).Select(QVTableText.CleanCell).Select(c => (string?)c).ToArray()).ToArray();

        data.SetTableByChart(QVTableKind.ABILITY, TableFixtures.Rows(members, rows));

        var server = data.GetUnitSkillDataById(101)!;
        Assert.Equal("", server.BuffIcon);
        Assert.Equal("fx_arrow", server.EffectSet.Projectile!.EffectName);
        // Rows 104 and 105 are missing here too, so the server path drops bad rows just as the
        // packed one does.
        Assert.Equal([101, 102, 103, 106], data.AbilityTable.Records.Keys);
    }

    [Fact]
    public void The_old_skill_effect_table_reads_template_names()
    {
        using var host = TableFixtures.NewHost();
        var table = new QVSkillEffectTable();
        table.Load(host.Resources);
        var arrow = table.GetData(7001)!;
        Assert.True(arrow.IsProjectile);
        Assert.Equal(("fx_arrow", null, "fx_hit", 10, 12), (arrow.PrefabProjectile, arrow.PrefabCastingRoot, arrow.PrefabImpactTarget, arrow.Damage, arrow.Speed));
        var cast = table.GetData(7002)!;
        Assert.False(cast.IsProjectile);
        Assert.Null(cast.PrefabImpactDot);
        Assert.Equal("fx_aura", cast.PrefabLastingRoot);
        // Row 7003 has "x" for is_projectile, so no typed record comes of it, while GetString
        // still returns the raw text.
        Assert.Null(table.GetData(7003));
        Assert.Equal("x", table.GetString(7003, "is_projectile"));
    }
}
