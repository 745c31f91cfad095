using Game.Tests.Fixtures;
using QV.Data;

namespace Game.Tests.Logic;

/// <summary>The player's row against the service's HTTP host running as its own process.</summary>
public sealed class PlayerRowServerTests() : PlayerRowRoundTripTests(overServer: true)
{
    [Fact]
    public void A_server_killed_in_the_middle_of_a_save_loses_nothing_and_the_row_reads_back_after_its_restart()
    {
        Assert.True(f.Load());
        var gold = P.HaveGold;
        var units = P.UnitInven.Keys.ToList();
        P.HaveGoldTemp += 700;
        P.CreateNewUnitToInven(1002, 1, 1, true);

        f.BeforeNext("update", f.KillServer);
        B.UpdateCustomerData(B.GetCustomerUserUnitDataParam(), () =>
        {
            P.ReplaceByTemp(QVUserInfoGroup.UserData);
            P.ReplaceByTemp(QVUserInfoGroup.UnitData);
        }, () =>
        {
            P.RestoreFromTemp(QVUserInfoGroup.UserData);
            P.RestoreFromTemp(QVUserInfoGroup.UnitData);
        });
        Assert.Equal(gold, P.HaveGoldTemp);
        Assert.Equal(units, P.UnitInvenTemp.Keys);

        // The game starts again on defaults once the server is back: the row holds what was confirmed.
        f.Restart();
        P.SetDefaultGameLocal();
        P.ReplaceByTemp();
        Assert.True(f.Load());
        Assert.Equal(gold, P.HaveGold);
        Assert.Equal(units, P.UnitInven.Keys);

        P.HaveGoldTemp += 700;
        B.UpdateCustomerUserAccessTimeData();
        Assert.Equal(gold + 700, P.HaveGold);
        Assert.Equal((gold + 700).ToString(), f.StoredRow()["UserData"]!["M"]!["HaveGold"]!["N"]!.GetValue<string>());
    }
}
