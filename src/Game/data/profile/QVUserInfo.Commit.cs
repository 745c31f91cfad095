namespace QV.Data;

// Commit (working copy onto confirmed) and roll-back (confirmed back onto working), by group.
public sealed partial class QVUserInfo : IQVProfileCommit
{
    public void ReplaceUserDataByTemp() => QVProfileSchema.UserData.Commit(this);

    public void RestoreUserDataFromTemp() => QVProfileSchema.UserData.Restore(this);

    // The records are copied too, so a change made inside one (pieces drawn, a new tag cleared)
    // is undone by a roll-back and never reaches the confirmed copy before its save succeeds.
    public void ReplaceUnitDataByTemp()
    {
        UnitInven = QVProfileRecords.CopyUnits(UnitInvenTemp);
        TeamData = QVProfileRecords.CopyTeams(TeamDataTemp);
    }

    public void RestoreUnitDataFromTemp()
    {
        UnitInvenTemp = QVProfileRecords.CopyUnits(UnitInven);
        TeamDataTemp = QVProfileRecords.CopyTeams(TeamData);
    }

    public void ReplaceTalentDataByTemp()
    {
        LearnedTalent = QVProfileRecords.CopyTalents(LearnedTalentTemp);
        TalentSlot = new(TalentSlotTemp);
    }

    public void RestoreTalentDataFromTemp()
    {
        LearnedTalentTemp = QVProfileRecords.CopyTalents(LearnedTalent);
        TalentSlotTemp = new(TalentSlot);
    }

    public void ReplaceFancyDataByTemp()
    {
        FancySlot = new(FancySlotTemp);
        FancyInven = QVProfileRecords.CopyItems(FancyInvenTemp);
    }

    public void RestoreFancyDataFromTemp()
    {
        FancySlotTemp = new(FancySlot);
        FancyInvenTemp = QVProfileRecords.CopyItems(FancyInven);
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

// A copy of the working user values and items, taken before a change that may fail and put back if it does.
public sealed partial class QVUserInfo
{
    public QVProfileSnapshot TakeWorkingSnapshot()
    {
        var section = QVProfileSchema.UserData;
        var values = section.Columns.Where(c => c.HasWorkingCopy).Select(c => (c.Key, c.Get(this, true))).ToList();
        return new QVProfileSnapshot(HaveGoldTemp, values, new(FancySlotTemp), QVProfileRecords.CopyItems(FancyInvenTemp));
    }

    /// <summary>The working values and items become the snapshot's again; the confirmed copy is left alone.</summary>
    public void RestoreWorkingSnapshot(QVProfileSnapshot snapshot)
    {
        var section = QVProfileSchema.UserData;
        foreach (var (key, value) in snapshot.UserValues) section.Column(key).Set(this, value, true);
        FancySlotTemp = new(snapshot.FancySlots);
        FancyInvenTemp = QVProfileRecords.CopyItems(snapshot.FancyInven);
    }
}
