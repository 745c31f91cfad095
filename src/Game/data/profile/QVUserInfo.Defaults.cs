namespace QV.Data;

// A new profile, filled from the configuration: currencies, progress, sections, starting units, items and talents.
public sealed partial class QVUserInfo
{
    /// <summary>The local form: item grades and values come from the packed tables. The argument has no effect.</summary>
    public void SetDefaultGameLocal(int flag = 0) => SetDefaultGame(server: false);

    /// <summary>The server form: item grades and values are drawn through the backend layer. The argument has no effect.</summary>
    public void SetDefaultGameServer(int flag = 0) => SetDefaultGame(server: true);

    private void SetDefaultGame(bool server)
    {
        var values = QVConfig.Static.Values;
        SetDefaultGameSetting();
        CreateDefaultUnitsToInven();
        if (server) CreateNewFancysToFancyInvenServer(values.StartFancyIds);
        else CreateNewFancysToFancyInvenLocal(values.StartFancyIds);
        SetDefaultTalentsToSlotAndLearnedTalent(values.StartTalentSlotIds);
        CreateTalentsToLearnedTalent(values.StartLearnedTalentIds);
    }

    public void SetDefaultGameSetting()
    {
        QVBattleData.SetDefaultBattleData();
        QVBattleStageUnitData.SetDefaultBattleStageUnitData();
        QVShopData.SetDefaultShopData();
        QVAccessTime.SetDefaultAccessTime();
        QVOptionData.SetDefaultOption();
        QVTutorialData.SetDefaultTutorial();
        QVEtcData.SetDefaultEtc();
        SetDefaultProperty();
        SetClearDictionary();
    }

    public void SetDefaultProperty()
    {
        var v = QVConfig.Static.Values;
        HaveGem = HaveGemTemp = v.StartGem;
        HaveGold = HaveGoldTemp = v.StartGold;
        HaveCoupon = HaveCouponTemp = v.StartCoupon;
        Exp = ExpTemp = v.StartExp;
        HaveAp = HaveApTemp = v.ApMaxAtLevelOne;
        ChapterRecord = v.StartChapter;
        StageRecord = v.StartStage;
        ChapterRecent = 1;
        StageRecent = 1;
        SelectedTeam = SelectedTeamTemp = 0;
        Property.SetClearProperty();
        BattleUnits.Clear();
        SweepResults.Clear();
    }

    public void SetClearDictionary()
    {
        TeamDataTemp.Clear();
        UnitInvenTemp.Clear();
        TeamData.Clear();
        UnitInven.Clear();
        FancySlot.Clear();
        FancySlotTemp.Clear();
        FancyInven.Clear();
        FancyInvenTemp.Clear();
        TalentSlot.Clear();
        TalentSlotTemp.Clear();
        LearnedTalent.Clear();
        LearnedTalentTemp.Clear();
    }

    /// <summary>The starting units, then the first team from them. The argument has no effect.</summary>
    public void CreateDefaultUnitsToInven(int flag = 0)
    {
        var v = QVConfig.Static.Values;
        var piece = v.UnitGradePieces.Count > 1 ? v.UnitGradePieces[1]
            : throw new InvalidOperationException("The configuration lacks \"unit_require_grade_piece\" value 1.");
        CreateNewUnitsToInven(v.StartUnitIds.Where(id => id > 0), piece, 1);
        SetAndCreateNewUnitsToTeam(SelectedTeamTemp, v.StartTeamUnitIds);
    }
}
