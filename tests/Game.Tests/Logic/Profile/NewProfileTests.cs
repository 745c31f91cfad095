/*
 * Checks what a brand-new local profile receives from the configuration: units, a first team, an
 * item, talents and gold. The defaults go into the working maps, and team slots name units by
 * Guid, so the tests look a slot's unit up in UnitInvenTemp.
 */
using Game.Tests.Fixtures;
using QV.Data;

namespace QV.Tests.Logic.Profile;

public class NewProfileTests
{
    [Fact]
    public void Starting_units_fill_the_first_team_and_a_missing_one_is_made_for_it()
    {
        // The slot row asks for 2001, which the inventory row lacks, so that unit is created as a
        // fourth. Zeros are unused places and produce no unit.
        using var f = new ProfileFixture(h =>
        {
            ProfileFixture.ConfigRow("default_unit_id_in_inven", 1001, 1002, 1003, 0, 0, 0, 0, 0, 0, 0)(h);
            ProfileFixture.ConfigRow("default_unit_id_in_slot", 1002, 2001, 0, 0, 0, 0, 0, 0, 0, 0)(h);
        });
        var p = f.Profile;
        p.SetDefaultGameLocal();
        Assert.Equal([1001, 1002, 1003, 2001], p.UnitInvenTemp.Values.Select(u => u.TableId).OrderBy(i => i));
        var team = p.TeamDataTemp[0].Slots;
        Assert.Equal(1002, p.UnitInvenTemp[team[0]].TableId);
        Assert.Equal(2001, p.UnitInvenTemp[team[1]].TableId);
        Assert.Equal(Guid.Empty, team[2]);
        Assert.Empty(p.UnitInven); // the confirmed maps wait for the first save
    }

    [Fact]
    public void Running_the_defaults_twice_leaves_one_set_and_both_forms_agree_on_all_but_items()
    {
        using var f = new ProfileFixture();
        var p = f.Profile;
        p.SetDefaultGameLocal();
        p.SetDefaultGameLocal();
        Assert.Equal(3, p.UnitInvenTemp.Count);
        Assert.Single(p.FancyInvenTemp);
        Assert.Equal(3, p.LearnedTalentTemp.Count); // 3001 for slot 0, then 3001 and 3002 learned beside it
        Assert.Single(p.TalentSlotTemp);
        Assert.Equal(f.Config.StartGold, p.HaveGold);
        // Gold is set in both copies at once, unlike the unit map, which is confirmed by a save.
        Assert.Equal(p.HaveGold, p.HaveGoldTemp);
        Assert.Equal(1, p.ChapterRecent);
        Assert.Equal(0, p.SelectedTeamTemp);
    }
}
