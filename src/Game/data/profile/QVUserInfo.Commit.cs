namespace QV.Data;

// Commit (working copy onto confirmed) and roll-back (confirmed back onto working), by group.
public sealed partial class QVUserInfo : IQVProfileCommit
{
    public void ReplaceUserDataByTemp()
    {
        HaveGem = HaveGemTemp;
        HaveGold = HaveGoldTemp;
        HaveCoupon = HaveCouponTemp;
        Exp = ExpTemp;
        HaveAp = HaveApTemp;
        SelectedTeam = SelectedTeamTemp;
    }

    public void RestoreUserDataFromTemp()
    {
        HaveGemTemp = HaveGem;
        HaveGoldTemp = HaveGold;
        HaveCouponTemp = HaveCoupon;
        ExpTemp = Exp;
        HaveApTemp = HaveAp;
        SelectedTeamTemp = SelectedTeam;
    }

    public void ReplaceUnitDataByTemp()
    {
        UnitInven = new(UnitInvenTemp);
        TeamData = new(TeamDataTemp);
    }

    public void RestoreUnitDataFromTemp()
    {
        UnitInvenTemp = new(UnitInven);
        TeamDataTemp = new(TeamData);
    }

    public void ReplaceTalentDataByTemp()
    {
        LearnedTalent = new(LearnedTalentTemp);
        TalentSlot = new(TalentSlotTemp);
    }

    public void RestoreTalentDataFromTemp()
    {
        LearnedTalentTemp = new(LearnedTalent);
        TalentSlotTemp = new(TalentSlot);
    }

    public void ReplaceFancyDataByTemp()
    {
        FancySlot = new(FancySlotTemp);
        FancyInven = new(FancyInvenTemp);
    }

    public void RestoreFancyDataFromTemp()
    {
        FancySlotTemp = new(FancySlot);
        FancyInvenTemp = new(FancyInven);
    }

    /// <summary>Every group; the options, tutorial flags and the other values have one copy and stay.</summary>
    public void ReplaceByTemp()
    {
        ReplaceUserDataByTemp();
        QVBattleData.ReplaceByTemp();
        QVBattleStageUnitData.ReplaceByTemp();
        QVShopData.ReplaceByTemp();
        QVAccessTime.ReplaceByTemp();
        ReplaceUnitDataByTemp();
        ReplaceTalentDataByTemp();
        ReplaceFancyDataByTemp();
    }

    public void RestoreFromTemp()
    {
        RestoreUserDataFromTemp();
        QVBattleData.RestoreFromTemp();
        QVBattleStageUnitData.RestoreFromTemp();
        QVShopData.RestoreFromTemp();
        QVAccessTime.RestoreFromTemp();
        RestoreUnitDataFromTemp();
        RestoreTalentDataFromTemp();
        RestoreFancyDataFromTemp();
    }

    public void ReplaceByTemp(QVUserInfoGroup group)
    {
        switch (group)
        {
            case QVUserInfoGroup.UserData: ReplaceUserDataByTemp(); break;
            case QVUserInfoGroup.UnitData: ReplaceUnitDataByTemp(); break;
            case QVUserInfoGroup.TalentData: ReplaceTalentDataByTemp(); break;
            case QVUserInfoGroup.FancyData: ReplaceFancyDataByTemp(); break;
            case QVUserInfoGroup.BattleData: QVBattleData.ReplaceByTemp(); break;
            case QVUserInfoGroup.BattleStageUnitData: QVBattleStageUnitData.ReplaceByTemp(); break;
            case QVUserInfoGroup.ShopData: QVShopData.ReplaceByTemp(); break;
            case QVUserInfoGroup.AccessTime: QVAccessTime.ReplaceByTemp(); break;
            default: throw new ArgumentOutOfRangeException(nameof(group), group, "Not a group of the profile.");
        }
    }

    public void RestoreFromTemp(QVUserInfoGroup group)
    {
        switch (group)
        {
            case QVUserInfoGroup.UserData: RestoreUserDataFromTemp(); break;
            case QVUserInfoGroup.UnitData: RestoreUnitDataFromTemp(); break;
            case QVUserInfoGroup.TalentData: RestoreTalentDataFromTemp(); break;
            case QVUserInfoGroup.FancyData: RestoreFancyDataFromTemp(); break;
            case QVUserInfoGroup.BattleData: QVBattleData.RestoreFromTemp(); break;
            case QVUserInfoGroup.BattleStageUnitData: QVBattleStageUnitData.RestoreFromTemp(); break;
            case QVUserInfoGroup.ShopData: QVShopData.RestoreFromTemp(); break;
            case QVUserInfoGroup.AccessTime: QVAccessTime.RestoreFromTemp(); break;
            default: throw new ArgumentOutOfRangeException(nameof(group), group, "Not a group of the profile.");
        }
    }
}
