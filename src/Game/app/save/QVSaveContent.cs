using QV.Data;

namespace QV.App;

/// <summary>
/// A save document read in full and checked, with every record already made; applying it to the
/// profile cannot fail halfway. A list that was empty in the document is left out and its
/// collection in the profile stays as it was.
/// </summary>
internal sealed class QVSaveContent
{
    public required QVSaveData Document { get; init; }
    public required OrderedDictionary<int, QVStageUnitPlayData> StagePlays { get; init; }
    public (OrderedDictionary<Guid, QVUnitInstance> Units, OrderedDictionary<int, QVTeamData> Teams)? Units { get; init; }
    public (OrderedDictionary<Guid, QVTalentInstance> Talents, OrderedDictionary<int, Guid> Slots)? Talents { get; init; }
    public (OrderedDictionary<Guid, QVFancyInstance> Items, OrderedDictionary<int, Guid> Slots)? Items { get; init; }

    public void ApplyTo(QVUserInfo profile)
    {
        var doc = Document;
        profile.HaveGem = doc.HaveGem;
        profile.HaveGold = doc.HaveGold;
        profile.HaveCoupon = doc.HaveCoupon;
        profile.Exp = doc.Exp;
        profile.ChapterRecord = doc.Chapter;
        profile.StageRecord = doc.Stage;
        profile.ChapterRecent = doc.ChapterRecent;
        profile.StageRecent = doc.StageRecent;
        profile.SelectedTeam = doc.SelectedTeam;
        if (doc.HaveApSpecified) profile.HaveAp = Math.Max(0, doc.HaveAp);
        ApplySections(profile, doc);

        if (Units is var (units, teams))
        {
            Refill(profile.UnitInven, units);
            Refill(profile.TeamData, teams);
            profile.RestoreUnitDataFromTemp();
        }
        if (Talents is var (talents, talentSlots))
        {
            Refill(profile.LearnedTalent, talents);
            Refill(profile.TalentSlot, talentSlots);
            profile.RestoreTalentDataFromTemp();
        }
        if (Items is var (items, itemSlots))
        {
            Refill(profile.FancyInven, items);
            Refill(profile.FancySlot, itemSlots);
            profile.RestoreFancyDataFromTemp();
        }

        // The working copy follows what was read.
        profile.RestoreUserDataFromTemp();
        profile.QVBattleData.RestoreFromTemp();
        profile.QVBattleStageUnitData.RestoreFromTemp();
        profile.QVShopData.RestoreFromTemp();
        profile.QVAccessTime.RestoreFromTemp();
    }

    private void ApplySections(QVUserInfo profile, QVSaveData doc)
    {
        var battle = profile.QVBattleData;
        battle.BossBattleAble = doc.BattleData.BossBattleAble;
        battle.BossBattleTicketPayTime = doc.BattleData.BossBattleTicketPayTime ?? "";
        battle.BossBattleTicket = doc.BattleData.BossBattleTicket;

        var stages = profile.QVBattleStageUnitData;
        stages.IsAble = doc.BattleStageUnitData.IsAble;
        stages.MaxAbleTimes = doc.BattleStageUnitData.MaxAbleTimes;
        stages.SetChapterData(StagePlays);

        // A missing count is a full day's: an empty one would be written back as "", which no longer reads.
        var values = QVConfig.Static.Values;
        profile.QVShopData.NumOfGoldApPurchases = doc.ShopData.GoldApCount?.ToArray() ?? values.ShopApGoldPurchasesPerDay.ToArray();
        profile.QVShopData.NumOfGemApPurchases = doc.ShopData.GemApCount?.ToArray() ?? values.ShopApGemPurchasesPerDay.ToArray();

        var time = profile.QVAccessTime;
        time.LastLoginTime = doc.UserTime.LastLoginTime ?? "";
        time.LastGetApTime = doc.UserTime.LastGetApTime ?? "";
        time.LastDayTime = doc.UserTime.LastDayTime ?? "";
        time.LastWeekTime = doc.UserTime.LastWeekTime ?? "";
        time.LastMonthTime = doc.UserTime.LastMonthTime ?? "";

        var option = profile.QVOptionData;
        option.EnableAutoEquip = doc.UserOption.EnableAutoEquip;
        option.EnableSoundFx = doc.UserOption.EnableSoundFx;
        option.EnableMusic = doc.UserOption.EnableMusic;
        option.EnableQuality = doc.UserOption.EnableQuality;

        var tutorial = profile.QVTutorialData;
        var t = doc.UserTutorial;
        tutorial.DoneStartStory = t.DoneStartStory;
        tutorial.DoneTalentEquip = t.DoneUnitFire;
        tutorial.DoneUnitEquip = t.DoneUnitEquip;
        tutorial.DoneUnitEmply = t.DoneUnitEmply;
        tutorial.DoneUnitReward = t.DoneUnitReward;
        tutorial.DoneFancyInven = t.DoneFancyInven;
        tutorial.DoneAutoEquip = t.DoneAutoEquip;
        tutorial.DoneUseUserSkill = t.DoneUseFever;
        tutorial.DoneUseTag = t.DoneUseTag;

        var etc = profile.QVEtcData;
        etc.BuyEventGemIndex = doc.UserEtc.BuyEventGem;
        etc.SpawnChapter = doc.UserEtc.SpawnChap;
        etc.SpawnStage = doc.UserEtc.SpawnStage;
    }

    private static void Refill<TKey, TValue>(OrderedDictionary<TKey, TValue> target, OrderedDictionary<TKey, TValue> source) where TKey : notnull
    {
        target.Clear();
        foreach (var (key, value) in source) target.Add(key, value);
    }
}
