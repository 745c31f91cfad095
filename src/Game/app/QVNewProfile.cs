using QV.Data;

namespace QV.App;

/// <summary>
/// The least of a new profile that the start-up needs: the sections and figures at their
/// defaults, every collection emptied, and the starting units with the first team. The profile's
/// own new-profile defaults (with the starting items and talents) take its place when they exist.
/// </summary>
public static class QVNewProfile
{
    public static void SetDefaultGameLocal(QVUserInfo profile) => SetDefaultGame(profile);

    /// <summary>The same for now: only the items would differ, drawn through the service.</summary>
    public static void SetDefaultGameServer(QVUserInfo profile) => SetDefaultGame(profile);

    private static void SetDefaultGame(QVUserInfo profile)
    {
        SetDefaultGameSetting(profile);
        var config = QVConfig.Static.Values;
        profile.CreateNewUnitsToInven(config.StartUnitIds, QVUserInfo.PiecesForGradeOne(), 1);
        profile.SetAndCreateNewUnitsToTeam(profile.SelectedTeamTemp, config.StartTeamUnitIds.Take(QVTeamData.SlotCount).ToList());
    }

    private static void SetDefaultGameSetting(QVUserInfo profile)
    {
        profile.QVBattleData.SetDefaultBattleData();
        profile.QVBattleStageUnitData.SetDefaultBattleStageUnitData();
        profile.QVShopData.SetDefaultShopData();
        profile.QVAccessTime.SetDefaultAccessTime();
        profile.QVOptionData.SetDefaultOption();
        profile.QVTutorialData.SetDefaultTutorial();
        profile.QVEtcData.SetDefaultEtc();
        SetDefaultProperty(profile);
        SetClearDictionary(profile);
    }

    private static void SetDefaultProperty(QVUserInfo profile)
    {
        var config = QVConfig.Static.Values;
        profile.HaveGem = profile.HaveGemTemp = config.StartGem;
        profile.HaveGold = profile.HaveGoldTemp = config.StartGold;
        profile.HaveCoupon = profile.HaveCouponTemp = config.StartCoupon;
        profile.Exp = profile.ExpTemp = config.StartExp;
        profile.HaveAp = profile.HaveApTemp = config.ApMaxAtLevelOne;
        profile.ChapterRecord = config.StartChapter;
        profile.StageRecord = config.StartStage;
        profile.ChapterRecent = 1;
        profile.StageRecent = 1;
        profile.SelectedTeam = profile.SelectedTeamTemp = 0;
        profile.BattleUnits.Clear();
        profile.SweepResults.Clear();
    }

    private static void SetClearDictionary(QVUserInfo profile)
    {
        profile.TeamDataTemp.Clear();
        profile.UnitInvenTemp.Clear();
        profile.TeamData.Clear();
        profile.UnitInven.Clear();
        profile.FancySlot.Clear();
        profile.FancySlotTemp.Clear();
        profile.FancyInven.Clear();
        profile.FancyInvenTemp.Clear();
        profile.TalentSlot.Clear();
        profile.TalentSlotTemp.Clear();
        profile.LearnedTalent.Clear();
        profile.LearnedTalentTemp.Clear();
    }
}
