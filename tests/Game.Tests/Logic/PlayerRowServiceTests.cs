/*
 * Tests how the player's profile is written to and read from its stored row, with faults injected
 * into the service on this computer. The profile has two copies: the Temp members are the working
 * copy, ReplaceByTemp confirms them, and RestoreFromTemp puts the confirmed values back. A typical
 * test loads first, changes working values, saves, then compares both copies with the stored row.
 * The round trip test inherited from the base class runs here as well, without the server.
 */
using System.Text.Json.Nodes;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.Backend.Client;
using QV.Data;
using QV.UI.Dialogs;
using static QV.UI.Dialogs.QVUIMsgboxBase;

namespace Game.Tests.Logic;

/// <summary>Loads and saves of the player's row against the service on this computer.</summary>
public sealed class PlayerRowServiceTests() : PlayerRowRoundTripTests(overServer: false)
{
    [Fact]
    public void A_new_player_gets_a_row_of_all_columns_and_its_profile_is_confirmed()
    {
        Assert.True(f.Load());

        var row = f.StoredRow();
        // Columns are stored as typed values: S for a string, N for a number written as a string,
        // M for a map and L for a list. Numbers are therefore compared as text.
        Assert.Equal(row["inDate"]!["S"]!.GetValue<string>(), B.PlayerRowId);
        Assert.All(B.GetAllCustomerDataParam().Keys, column => Assert.NotNull(row[column]));
        // The starting units were only in the working copy: a failed save must not roll them away.
        var units = P.UnitInvenTemp.Keys.ToList();
        Assert.NotEmpty(units);
        f.Faults.Next("update", 1, ServiceFault.Answer("503", "ServiceUnavailable"));
        P.HaveGoldTemp += 5;
        // The injected 503 makes this save fail, so the rollback copies the confirmed profile over
        // the working one. The units survive only if the load had confirmed them.
        B.UpdateCustomerData(B.GetCustomerUserDataParam(), null, () => P.RestoreFromTemp());
        Assert.Equal(units, P.UnitInvenTemp.Keys);
    }

    [Fact]
    public void A_group_save_changes_only_its_columns_and_commits()
    {
        Assert.True(f.Load());
        var before = f.StoredRow();
        P.HaveGoldTemp += 250;
        // This change is deliberately left out of the save below, which sends the user and unit
        // columns, so the stored OptionData must stay as it was.
        P.QVOptionData.EnableMusic = !P.QVOptionData.EnableMusic;
        P.UnitInvenTemp.Values.First().Piece += 4;

        B.UpdateCustomerData(B.GetCustomerUserUnitDataParam(), () =>
        {
            P.ReplaceByTemp(QVUserInfoGroup.UserData);
            // Confirms only the groups that were sent; the changed option stays in the working
            // copy alone.
            P.ReplaceByTemp(QVUserInfoGroup.UnitData);
        }, () => throw new InvalidOperationException("the save failed"));

        var after = f.StoredRow();
        Assert.Equal(Map(B.GetUserDataParam()).ToJsonString(), after["UserData"]!["M"]!.ToJsonString());
        Assert.Equal(List(B.GetUnitDataParam()).ToJsonString(), after["UnitData"]!["L"]!.ToJsonString());
        Assert.Equal(before["OptionData"]!.ToJsonString(), after["OptionData"]!.ToJsonString());
        Assert.Equal(before["FancyData"]!.ToJsonString(), after["FancyData"]!.ToJsonString());
        Assert.Equal(P.HaveGoldTemp, P.HaveGold);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void A_whole_row_save_that_fails_asks_again_and_cancel_rolls_everything_back(int lostAnswers, bool thenSaved)
    {
        Assert.True(f.Load());
        var stored = f.StoredRow().ToJsonString();
        var gold = P.HaveGold;
        var units = P.UnitInvenTemp.Count;
        P.HaveGoldTemp += 1_000;
        P.CreateNewUnitToInven(1002, 1, 1, true);
        // Each lost answer brings up one box, and OK sends the save again. With 3 lost the replies
        // are OK, OK, CANCEL and everything rolls back; with 1 lost the single OK leads to a save
        // that goes through.
        f.Faults.Next("update", lostAnswers, ServiceFault.Lost());

        B.ErrorCallbackUpdateCustomerUserData();
        for (var i = 0; i < lostAnswers; i++)
        {
            // The table text marks its line breaks as "/n", which the box shows as real ones, so
            // the expected text is converted the same way.
            Assert.Equal((10351, B.GetText(10352).Replace("/n", "\n")), (f.ImmediateBox.titleTextId, f.ImmediateBox.message));
            f.AnswerBox(thenSaved ? Result.OK : i == lostAnswers - 1 ? Result.CANCEL : Result.OK);
        }

        if (thenSaved)
        {
            Assert.Equal(gold + 1_000, P.HaveGold);
            Assert.Equal(units + 1, P.UnitInven.Count);
            Assert.Equal(Map(B.GetUserDataParam()).ToJsonString(), f.StoredRow()["UserData"]!["M"]!.ToJsonString());
        }
        else
        {
            Assert.Equal(gold, P.HaveGoldTemp);
            Assert.Equal(units, P.UnitInvenTemp.Count);
            // The whole row is compared as text, so not one of the three failed attempts may have
            // changed a column.
            Assert.Equal(stored, f.StoredRow().ToJsonString());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reward_box_saves_the_unit_pieces_online_and_a_lost_answer_then_cancel_takes_them_back(bool lost)
    {
        Assert.True(f.Load());
        QVMsgboxTemplates.Create(f.Host);
        var unit = P.GetUnitInstanceUseTableId(1001)!.Guid;
        var pieces = P.UnitInven[unit].Piece;
        if (lost) f.Faults.Next("update", 1, ServiceFault.Lost());

        QVUIMsgboxReward.Popup(QVMsgboxRewardData.RewardKind.UNIT, 4, 1001);
        // Either outcome ends the wait: the error box after a lost answer, or a change in the
        // confirmed piece count after a save.
        f.Host.RunUntil(() => f.Boxes.Immediate != null || P.UnitInven[unit].Piece != pieces, 2, "the reward's save");
        if (lost) f.AnswerBox(Result.CANCEL);

        var expected = lost ? pieces : pieces + 4;
        var stored = f.StoredRow()["UnitData"]!["L"]!.AsArray().Select(e => e!["M"]!)
            .Single(m => m["Guid"]!["S"]!.GetValue<string>() == unit.ToString("D"))["Piece"]!["N"]!.GetValue<string>();
        // The working copy, the confirmed copy and the stored row must agree: 4 pieces more after
        // a save, the old count after a cancel.
        Assert.Equal((expected, expected, expected.ToString()), (P.UnitInvenTemp[unit].Piece, P.UnitInven[unit].Piece, stored));
    }

    [Fact]
    public void A_failed_read_at_the_start_is_a_failure_and_nothing_is_written()
    {
        f.Faults.Next("getMyData", 1, ServiceFault.Answer("500", "InternalServerError"));
        Assert.False(f.Load());
        // Asks the service directly. A failed read must not be taken for a new player, or a row of
        // defaults would be written.
        Assert.Empty(f.Client.GetMyData(B.customerDataTable).Rows);
        f.Host.RunFrames(2);
        // The processing state must be over after the failure as well.
        Assert.False(f.UI.IsProcessing());

        // The start's box tries again: this time the new row goes in.
        Assert.True(f.Load());
        Assert.NotEqual("", B.PlayerRowId);
    }

    [Fact]
    public void Empty_inventories_are_empty_lists_and_every_column_is_still_sent()
    {
        P.SetClearDictionary();
        var all = B.GetAllCustomerDataParam();
        // The count guards against a column being dropped because its list is empty.
        Assert.Equal(11, all.Count);
        Assert.Empty(List(all["UnitData"]!));
        Assert.Empty(List(all["TalentData"]!));
        Assert.Empty(List(all["FancyData"]!));
    }

    [Fact]
    public void A_unit_entry_carries_its_team_places_and_four_skill_levels()
    {
        var unit = P.UnitInvenTemp.Values.First(u => P.TeamDataTemp[0].Slots.Contains(u.Guid));
        var slot = Array.IndexOf(P.TeamDataTemp[0].Slots, unit.Guid);
        // Two skills are given for four places, so the missing ones must be sent as level 0: 4, 2,
        // 0, 0.
        unit.Skills = [new QVUnitSkillLevel(101, 4), new QVUnitSkillLevel(102, 2)];
        // Created in the inventory without a place in a team, so it must report -1 for all three.
        var loner = P.GetInstanceUseCreateNewUnitFromInven(1002, 1, 1, false)!;

        var entries = List(B.GetUnitDataParam()).Select(e => e!["M"]!).ToList();
        var mine = entries.Single(e => e["Guid"]!["S"]!.GetValue<string>() == unit.Guid.ToString("D"));
        Assert.Equal(["4", "2", "0", "0"], Numbers(mine["Skill"]));
        // The list has one number per team, holding the unit's slot index there or -1. This unit
        // stands in team 0 only, so just the first number is a slot.
        Assert.Equal(new[] { slot.ToString(), "-1", "-1" }, Numbers(mine["Team"]));
        Assert.Equal(["-1", "-1", "-1"], Numbers(entries.Single(e => e["Guid"]!["S"]!.GetValue<string>() == loner.Guid.ToString("D"))["Team"]));
        Assert.Equal([4, 2, 0, 0], B.GetSkillLevelData(unit));
    }

    [Fact]
    public void The_shop_keys_follow_the_arrays_and_the_selected_team_is_the_confirmed_one()
    {
        // The arrays differ in length, 3 and 2, to show that the number of keys follows each
        // array. The index is the key's ending, so NumOfGemApPurchases1 holds the second value, 9.
        P.QVShopData.NumOfGoldApPurchasesTemp = [5, 6, 7];
        P.QVShopData.NumOfGemApPurchasesTemp = [8, 9];
        // Both copies get different values to show which one is sent: the team comes from the
        // confirmed copy, 1, but the gold from the working copy, 20.
        P.SelectedTeam = 1;
        P.SelectedTeamTemp = 2;
        P.HaveGold = 10;
        P.HaveGoldTemp = 20;

        var shop = Map(B.GetShopDataParam());
        Assert.Equal(["NumOfGoldApPurchases0", "NumOfGoldApPurchases1", "NumOfGoldApPurchases2", "NumOfGemApPurchases0", "NumOfGemApPurchases1"],
            shop.Select(p => p.Key));
        Assert.Equal("9", shop["NumOfGemApPurchases1"]!["N"]!.GetValue<string>());
        var user = Map(B.GetUserDataParam());
        Assert.Equal(("1", "20"), (user["SelectedTeam"]!["N"]!.GetValue<string>(), user["HaveGold"]!["N"]!.GetValue<string>()));
    }
}
