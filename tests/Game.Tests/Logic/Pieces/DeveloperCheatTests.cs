#if DEBUG
using Game.Tests.Fixtures;
using QV.App;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.Pieces;

public sealed class DeveloperCheatTests
{
    private static QVCheat HomeCheat(GameFixture f)
    {
        f.StartReturning();
        return QVCheat.Instance ?? throw new InvalidOperationException("The debug home screen carries no cheat.");
    }

    [Fact]
    public void The_cheat_puts_its_units_into_the_selected_team_and_its_values_over_the_players()
    {
        using var f = new GameFixture();
        var cheat = HomeCheat(f);
        cheat.unitTableIds = [1001, -1, 1002, 0, -1];
        (cheat.chapter, cheat.stage, cheat.gold, cheat.gem, cheat.exp) = (3, 2, 5000, 70, 900);
        var p = f.Profile;
        var untouched = p.TeamDataTemp[p.SelectedTeamTemp].Slots[1];

        cheat.Cheat();

        var slots = p.TeamDataTemp[p.SelectedTeamTemp].Slots;
        foreach (var (slot, tableId) in new[] { (0, 1001), (2, 1002) })
        {
            var unit = p.UnitInvenTemp[slots[slot]];
            Assert.Equal((tableId, 1, 10, false), (unit.TableId, unit.Grade, unit.Piece, unit.IsNew));
        }
        Assert.Equal(untouched, slots[1]);
        Assert.Equal((3, 2, 5000L, 70L, 900L), (p.ChapterRecord, p.StageRecord, p.HaveGoldTemp, p.HaveGemTemp, p.ExpTemp));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_nothing_chosen_it_changes_nothing_redraws_and_saves_only_a_local_player(bool server)
    {
        using var f = new GameFixture();
        var cheat = HomeCheat(f);
        var p = f.Profile;
        var before = (p.UnitInvenTemp.Count, p.ChapterRecord, p.StageRecord, p.HaveGoldTemp, p.HaveGemTemp, p.ExpTemp);
        f.App.m_UseServer = server;
        f.Settings.DeleteKey(QVSaveGame.Key);
        f.Events.Heard.Clear();

        cheat.Cheat();

        Assert.Equal(before, (p.UnitInvenTemp.Count, p.ChapterRecord, p.StageRecord, p.HaveGoldTemp, p.HaveGemTemp, p.ExpTemp));
        Assert.Contains("refresh", f.Events.Heard);
        Assert.Equal(!server, f.Settings.HasKey(QVSaveGame.Key));
    }
}
#endif
