using QV.Data;

namespace QV.App;

/// <summary>The profile's confirmed values as a save document.</summary>
internal static class QVSaveWriter
{
    /// <summary>Entries of a unit's skill array even when the unit has fewer skills.</summary>
    public const int MinSkillEntries = 4;

    public static QVSaveData Write(QVUserInfo profile)
    {
        var doc = new QVSaveData
        {
            HaveGem = profile.HaveGem,
            HaveGold = profile.HaveGold,
            HaveCoupon = profile.HaveCoupon,
            Exp = profile.Exp,
            Chapter = profile.ChapterRecord,
            Stage = profile.StageRecord,
            ChapterRecent = profile.ChapterRecent,
            StageRecent = profile.StageRecent,
            SelectedTeam = profile.SelectedTeam,
            // Kept, so that quitting and starting again refills nothing the clock has not.
            HaveAp = profile.HaveAp,
            HaveApSpecified = true,
        };
        WriteSections(profile, doc);
        foreach (var unit in profile.UnitInven.Values) doc.Units.Add(Unit(profile, unit));
        foreach (var talent in profile.LearnedTalent.Values)
            doc.Talents.Add(new QVSaveTalent
            {
                Slot = SlotOf(profile.TalentSlot, talent.Guid),
                Guid = talent.Guid.ToString("D"),
                TableId = talent.TableId,
                Level = talent.Value,
                IsNew = talent.IsNew,
            });
        foreach (var item in profile.FancyInven.Values) doc.Fancies.Add(Fancy(profile, item));
        return doc;
    }

    private static void WriteSections(QVUserInfo profile, QVSaveData doc)
    {
        var battle = profile.QVBattleData;
        doc.BattleData = new QVSaveBattleData
        {
            BossBattleAble = battle.BossBattleAble,
            BossBattleTicketPayTime = battle.BossBattleTicketPayTime,
            BossBattleTicket = battle.BossBattleTicket,
        };
        var stages = profile.QVBattleStageUnitData;
        doc.BattleStageUnitData = new QVSaveBattleStageUnitData { IsAble = stages.IsAble, MaxAbleTimes = stages.MaxAbleTimes };
        foreach (var (key, play) in stages.ChapterData)
            doc.BattleStageUnitData.ChapterData.Add(new QVSaveStagePlay { Key = key, AbleTimes = play.AbleTimes, IsAbleSweep = play.IsAbleSweep });
        doc.ShopData = new QVSaveShopData
        {
            // No counts at all are left out, never written as an empty text.
            GoldApCount = profile.QVShopData.NumOfGoldApPurchases is { Length: > 0 } gold ? gold.ToArray() : null,
            GemApCount = profile.QVShopData.NumOfGemApPurchases is { Length: > 0 } gem ? gem.ToArray() : null,
        };
        var time = profile.QVAccessTime;
        doc.UserTime = new QVSaveUserTime
        {
            LastLoginTime = time.LastLoginTime,
            LastGetApTime = time.LastGetApTime,
            LastDayTime = time.LastDayTime,
            LastWeekTime = time.LastWeekTime,
            LastMonthTime = time.LastMonthTime,
        };
        var option = profile.QVOptionData;
        doc.UserOption = new QVSaveUserOption
        {
            EnableAutoEquip = option.EnableAutoEquip,
            EnableSoundFx = option.EnableSoundFx,
            EnableMusic = option.EnableMusic,
            EnableQuality = option.EnableQuality,
        };
        var tutorial = profile.QVTutorialData;
        doc.UserTutorial = new QVSaveUserTutorial
        {
            DoneStartStory = tutorial.DoneStartStory,
            DoneUnitFire = tutorial.DoneTalentEquip,
            DoneUnitEquip = tutorial.DoneUnitEquip,
            DoneUnitEmply = tutorial.DoneUnitEmply,
            DoneUnitReward = tutorial.DoneUnitReward,
            DoneFancyInven = tutorial.DoneFancyInven,
            DoneAutoEquip = tutorial.DoneAutoEquip,
            DoneUseFever = tutorial.DoneUseUserSkill,
            DoneUseTag = tutorial.DoneUseTag,
        };
        var etc = profile.QVEtcData;
        doc.UserEtc = new QVSaveUserEtc { BuyEventGem = etc.BuyEventGemIndex, SpawnChap = etc.SpawnChapter, SpawnStage = etc.SpawnStage };
    }

    private static QVSaveUnit Unit(QVUserInfo profile, QVUnitInstance unit)
    {
        var skills = new int[Math.Max(MinSkillEntries, unit.Skills.Count)];
        Array.Fill(skills, 1);
        for (var i = 0; i < unit.Skills.Count; i++) skills[i] = unit.Skills[i].Level;
        return new QVSaveUnit
        {
            Guid = unit.Guid.ToString("D"),
            TableId = unit.TableId,
            Piece = unit.Piece,
            Grade = unit.Grade,
            Level = unit.Exp,
            IsNew = unit.IsNew,
            TeamArray = profile.FindTeamSlotDataArrayByGuid(unit.Guid),
            SkillArray = skills,
        };
    }

    private static QVSaveFancy Fancy(QVUserInfo profile, QVFancyInstance item)
    {
        var o1 = item.Option1 ?? QVFancyOption.None();
        var o2 = item.Option2 ?? QVFancyOption.None();
        var o3 = item.Option3 ?? QVFancyOption.None();
        return new QVSaveFancy
        {
            Guid = item.Guid.ToString("D"),
            TableId = item.TableId,
            Grade = (int)item.Grade,
            Slot = SlotOf(profile.FancySlot, item.Guid),
            IsNew = item.IsNew,
            Value1 = o1.Value,
            Value2 = o2.Value,
            Value3 = o3.Value,
            Id1 = o1.TableId,
            Id2 = o2.TableId,
            Id3 = o3.TableId,
        };
    }

    private static int SlotOf(OrderedDictionary<int, Guid> slots, Guid guid)
    {
        foreach (var (slot, placed) in slots)
            if (placed == guid) return slot;
        return -1;
    }
}
