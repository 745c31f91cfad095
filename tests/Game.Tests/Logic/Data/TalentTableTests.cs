/*
 * Checks that talent rows become typed records with tree links and effect slots, and that rows
 * which cannot be read are dropped and noted. The first tests load the fixture tables through
 * TableFixtures.LoadAll and ask QVData, while the last builds a QVTalentTable by hand to control
 * its header.
 */
using Game.Tests.Support;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Data;

public class TalentTableTests
{
    [Fact]
    public void Talent_rows_with_their_tree_links_and_talent_effect_slots()
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        var root = data.GetTalentData(3001)!;
        Assert.Equal((-1, QVTalentType.SKILL, 30, 10, 25, "-1"), (root.Parent, root.Type, root.Mp, root.CoolTime, root.IncreasesValue, root.BuffIcon));
        // A child slot without a talent holds -1, and the list keeps all four places.
        Assert.Equal([3002, -1, -1, -1], root.Children);
        Assert.Equal(QVTalentType.INCREASES, data.GetTalentType(3002));
        // The id list includes 3003 and 3004 although neither has a record, so an id from it may
        // still give null from GetTalentData.
        Assert.Equal([3001, 3002, 3003, 3004], data.GetTalentIdList());

        var effects = data.GetTalentSkillEffectData(3001);
        Assert.True(effects.ActiveWhole!.Attach);
        Assert.Equal("fx_talent_heal", effects.ImpactDot!.EffectName);
        // These slots stay null for a talent, whatever its row holds; the test with a hand-made
        // header shows it for projectile.
        string[] never = ["projectile", "casting_root", "casting_target", "casting_opp_root", "casting_opp_target", "active_root", "active_target", "lasting_casting"];
        Assert.All(never, c => Assert.Null(effects[c]));
    }

    [Theory]
    [InlineData(3003, "cool_time")]
    [InlineData(3004, "impact_dot")]
    public void Rows_that_break_the_format_are_dropped(int id, string column)
    {
        using var host = TableFixtures.NewHost();
        var data = TableFixtures.LoadAll();
        Assert.Null(data.GetTalentData(id));
        // GetTalentData answers null for a dropped row, but GetTalentType throws, so callers must
        // handle the two differently.
        Assert.Throws<KeyNotFoundException>(() => data.GetTalentType(id));
        Assert.Contains(data.TalentTable.SkippedRows, s => s.RowKey == id.ToString() && s.Column == column);
    }

    [Fact]
    public void Talent_effect_slots_ignore_the_other_columns()
    {
        var table = new QVTalentTable();
        var header = "table_id,name,desc,req_lv,req_gold,type,skill_type,buff_type,buff_apply_type,element_type,max_point,mp,cool_time,duration_time,dot_tic_time,target_type,parent,child0,child1,child2,child3,increases_value,icon,buff_icon,"
            + string.Join(",", QVTalentTable.EffectColumns) + ",projectile";
        // Every effect column a talent reads holds -1, and only the extra projectile column holds
        // a filled effect, quoted because of its commas. A table that read that column would give
        // a non-null slot.
        var row = "1,1,1,1,1,SKILL,HEAL,BUFF,TIC,HOLY,1,1,1,1,1,ALL,-1,-1,-1,-1,-1,1,i,b," + string.Join(",", QVTalentTable.EffectColumns.Select(_ => "-1")) + ",\"0,fx,0,0,0\"";
        // LoadText only stores the cells; Read must follow to build the records that GetData(1)
        // returns.
        table.LoadText("Table/Talent", header + "\n" + row, 0);
        table.Read();
        Assert.Null(table.GetData(1)!.EffectSet.Projectile);
    }
}
