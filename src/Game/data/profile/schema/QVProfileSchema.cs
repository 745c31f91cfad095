/*
 * Binds the profile's values to row keys, codecs, save names and accessor lambdas, grouped into
 * sections that each know how to reach their owner from the profile. A column given only one
 * getter and setter has a single copy; the second pair, where present, is the working copy. Three
 * hand-written lists at the end fix the order for the save, the row and a commit, so a new section
 * has to be entered in each one that applies. Static initialisers run from top to bottom, so those
 * lists must stay below the sections or they would hold nulls.
 */
using System.Globalization;
using UserLong = QV.Data.QVValueColumn<QV.Data.QVUserInfo, long>;
using UserInt = QV.Data.QVValueColumn<QV.Data.QVUserInfo, int>;
using BattleBool = QV.Data.QVValueColumn<QV.Data.QVBattleData, bool>;
using BattleLong = QV.Data.QVValueColumn<QV.Data.QVBattleData, long>;
using BattleText = QV.Data.QVValueColumn<QV.Data.QVBattleData, string>;
using BattleInt = QV.Data.QVValueColumn<QV.Data.QVBattleData, int>;
using StageBool = QV.Data.QVValueColumn<QV.Data.QVBattleStageUnitData, bool>;
using StageInt = QV.Data.QVValueColumn<QV.Data.QVBattleStageUnitData, int>;
using TimeText = QV.Data.QVValueColumn<QV.Data.QVAccessTime, string>;
using OptionBool = QV.Data.QVValueColumn<QV.Data.QVOptionData, bool>;
using TutorialBool = QV.Data.QVValueColumn<QV.Data.QVTutorialData, bool>;
using EtcInt = QV.Data.QVValueColumn<QV.Data.QVEtcData, int>;

namespace QV.Data;

/// <summary>
/// Every saved value of the profile's sections, named once: its key in the player's row, its
/// name in the local save and its two copies. Commit, roll-back, the save and the row all walk
/// these lists, so a value added here is carried everywhere.
/// </summary>
public static class QVProfileSchema
{
    /// <summary>
    /// Looked up again on each use, and used only inside lambdas here. Building the column lists
    /// therefore does not read the configuration, and a default follows the values in force when a
    /// row or save is read. Keep it out of the initialisers' direct arguments, or the first touch
    /// of this class would need a loaded configuration.
    /// </summary>
    private static QVConfigValues Config => QVConfig.Static.Values;

    /// <summary>
    /// Row defaults are passed as text, like the row's stored values, so a number has to be
    /// formatted the same way under any system language: a configured 1200 becomes "1200", with no
    /// group separators.
    /// </summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;

    // A new account starts from the configuration; an old one must have the value.
    private static Func<QVRowRead, string, string> Start(Func<QVConfigValues, object> value) => (read, _) => read.NewAccount ? Text(value(Config)) : "";

    /// <summary>
    /// The profile itself is the owner here, and the null element name goes with values kept on the
    /// save's root. Defaults made by Start depend on the account: a new one gets the configured
    /// text, an old one an empty text. Chapter and Stage are stored under those keys but live in
    /// ChapterRecord and StageRecord. HaveAp has XmlOrder 1, which places it after the columns left
    /// at 0, and a saved -5 is read as 0. In two-copy columns the confirmed pair comes before the
    /// Temp pair; both have the same types, so a swap compiles but reverses Commit and Restore.
    /// </summary>
    public static QVProfileSection<QVUserInfo> UserData { get; } = new("UserData", null, p => p,
    [
        new UserLong("HaveGem", QVColumnCodecs.Long, "HAVE_GEM", p => p.HaveGem, (p, v) => p.HaveGem = v, p => p.HaveGemTemp, (p, v) => p.HaveGemTemp = v) { RowDefault = Start(c => c.StartGem) },
        new UserLong("HaveGold", QVColumnCodecs.Long, "HAVE_GOLD", p => p.HaveGold, (p, v) => p.HaveGold = v, p => p.HaveGoldTemp, (p, v) => p.HaveGoldTemp = v) { RowDefault = Start(c => c.StartGold) },
        new UserInt("HaveCoupon", QVColumnCodecs.Int, "HAVE_COUPON", p => p.HaveCoupon, (p, v) => p.HaveCoupon = v, p => p.HaveCouponTemp, (p, v) => p.HaveCouponTemp = v) { RowDefault = Start(c => c.StartCoupon) },
        new UserLong("Exp", QVColumnCodecs.Long, "EXP", p => p.Exp, (p, v) => p.Exp = v, p => p.ExpTemp, (p, v) => p.ExpTemp = v) { RowDefault = Start(c => c.StartExp) },
        // The save gained the action points later: written last, and a save without them keeps the profile's.
        new UserInt("HaveAp", QVColumnCodecs.Int, "HAVE_AP", p => p.HaveAp, (p, v) => p.HaveAp = v, p => p.HaveApTemp, (p, v) => p.HaveApTemp = v)
        {
            RowDefault = Start(c => c.ApMaxAtLevelOne),
            XmlOrder = 1,
            XmlMissingKeeps = true,
            XmlRead = ap => Math.Max(0, ap),
        },
        new UserInt("Chapter", QVColumnCodecs.Int, "CHAPTER", p => p.ChapterRecord, (p, v) => p.ChapterRecord = v) { RowDefault = Start(c => c.StartChapter) },
        new UserInt("Stage", QVColumnCodecs.Int, "STAGE", p => p.StageRecord, (p, v) => p.StageRecord = v) { RowDefault = Start(c => c.StartStage) },
        new UserInt("ChapterRecent", QVColumnCodecs.Int, "CHAPTER_RECENT", p => p.ChapterRecent, (p, v) => p.ChapterRecent = v) { RowDefault = Start(c => c.StartChapter) },
        new UserInt("StageRecent", QVColumnCodecs.Int, "STAGE_RECENT", p => p.StageRecent, (p, v) => p.StageRecent = v) { RowDefault = Start(c => c.StartStage) },
        new UserInt("SelectedTeam", QVColumnCodecs.Int, "SELECTED_TEAM", p => p.SelectedTeam, (p, v) => p.SelectedTeam = v, p => p.SelectedTeamTemp, (p, v) => p.SelectedTeamTemp = v)
        {
            RowDefault = Start(c => c.DefaultSelectedTeam),
            RowFromConfirmed = true,
        },
    ])
    {
        // The codec can only tell that SelectedTeam is an int; whether such a team exists depends
        // on the configuration, so it is checked here. The check looks at the confirmed value on
        // the profile, which means the section's columns must already have been read.
        RowRead = p =>
        {
            // Teams count from 0, so with a TeamCount of 3 the values 0 to 2 pass, while -1 and 3
            // throw a fault naming SelectedTeam.
            var teams = Config.TeamCount;
            if (p.SelectedTeam < 0 || p.SelectedTeam >= teams)
                throw QVUserInfo.Bad("SelectedTeam", Text(p.SelectedTeam), $"the game has {teams} teams");
        },
    };

    /// <summary>
    /// BossScore has neither a save name nor a place in the row, yet it belongs in this list: it
    /// has two copies, and Commit and Restore reach it only as a column.
    /// </summary>
    public static QVProfileSection<QVBattleData> BattleData { get; } = new("BattleData", "BATTLE_DATA", p => p.QVBattleData,
    [
        new BattleBool("BossBattleAble", QVColumnCodecs.Bool, "BOSS_BATTLE_ABLE", b => b.BossBattleAble, (b, v) => b.BossBattleAble = v, b => b.BossBattleAbleTemp, (b, v) => b.BossBattleAbleTemp = v)
        {
            // This default ignores both arguments, so old and new accounts get the same text,
            // unlike the Start defaults of UserData. The ticket count and ticket time below work
            // the same way, taking the configured number and the server's time.
            RowDefault = (_, _) => "false",
        },
        // The best score goes to the ranking row, not to the player's row or the save.
        new BattleLong("BossScore", QVColumnCodecs.Long, null, b => b.BossScore, (b, v) => b.BossScore = v, b => b.BossScoreTemp, (b, v) => b.BossScoreTemp = v) { InRow = false },
        new BattleText("BossBattleTicketPayTime", QVColumnCodecs.Text, "BOSS_BATTLE_TICKET_PAY_TIME", b => b.BossBattleTicketPayTime, (b, v) => b.BossBattleTicketPayTime = v,
            b => b.BossBattleTicketPayTimeTemp, (b, v) => b.BossBattleTicketPayTimeTemp = v) { RowDefault = (read, _) => read.Profile.ServerTimeText() },
        new BattleInt("BossBattleTicket", QVColumnCodecs.Int, "BOSS_BATTLE_TICKET", b => b.BossBattleTicket, (b, v) => b.BossBattleTicket = v, b => b.BossBattleTicketTemp, (b, v) => b.BossBattleTicketTemp = v)
        {
            RowDefault = (_, _) => Text(Config.BossTickets),
        },
    ]);

    /// <summary>
    /// The first two columns are plain values whose defaults apply to old and new accounts alike.
    /// The play records are a list rather than one value, so they have a column class of their own.
    /// </summary>
    public static QVProfileSection<QVBattleStageUnitData> BattleStageUnitData { get; } = new("BattleStageUnitData", "BATTLE_STAGE_UNIT_DATA", p => p.QVBattleStageUnitData,
    [
        new StageBool("IsAble", QVColumnCodecs.Bool, "IS_ABLE", s => s.IsAble, (s, v) => s.IsAble = v, s => s.IsAbleTemp, (s, v) => s.IsAbleTemp = v) { RowDefault = (_, _) => "false" },
        new StageInt("MaxAbleTimes", QVColumnCodecs.Int, "MAX_ABLE_TIMES", s => s.MaxAbleTimes, (s, v) => s.MaxAbleTimes = v, s => s.MaxAbleTimesTemp, (s, v) => s.MaxAbleTimesTemp = v)
        {
            RowDefault = (_, _) => Text(Config.UnitStagePlaysPerDay),
        },
        new QVStagePlaysColumn(),
    ])
    {
        // This hook belongs to the section, not to a column. Code that calls Commit or Restore on
        // single columns does not run it and has to refresh the play count label itself.
        Copied = s => s.RefreshPlayCountLabel(),
    };

    /// <summary>
    /// Each array is matched to the configured products by position. With configured counts of [5,
    /// 3], the row is read for NumOfGoldApPurchases0 and NumOfGoldApPurchases1, with "5" and "3" as
    /// their defaults. A product appended to the configuration adds one more key with its own
    /// default, but reordering the products would hand stored counts to different ones.
    /// </summary>
    public static QVProfileSection<QVShopData> ShopData { get; } = new("ShopData", "DATA_SHOP", p => p.QVShopData,
    [
        new QVCountsColumn<QVShopData>("NumOfGoldApPurchases", "GOLD_AP_COUNT", s => s.NumOfGoldApPurchases, (s, v) => s.NumOfGoldApPurchases = v,
            s => s.NumOfGoldApPurchasesTemp, (s, v) => s.NumOfGoldApPurchasesTemp = v, () => Config.ShopApGoldPurchasesPerDay),
        new QVCountsColumn<QVShopData>("NumOfGemApPurchases", "GEM_AP_COUNT", s => s.NumOfGemApPurchases, (s, v) => s.NumOfGemApPurchases = v,
            s => s.NumOfGemApPurchasesTemp, (s, v) => s.NumOfGemApPurchasesTemp = v, () => Config.ShopApGemPurchasesPerDay),
    ]);

    // The row keys are the profile's own key texts.
    public static QVProfileSection<QVAccessTime> AccessTime { get; } = new("AccessTime", "USER_TIME", p => p.QVAccessTime,
    [
        Time(QVUserInfo.LastLoginTimeKey, "LAST_LOGIN_TIME", a => a.LastLoginTime, (a, v) => a.LastLoginTime = v, a => a.LastLoginTimeTemp, (a, v) => a.LastLoginTimeTemp = v),
        Time(QVUserInfo.LastGetApTimeKey, "LAST_GET_AP_TIME", a => a.LastGetApTime, (a, v) => a.LastGetApTime = v, a => a.LastGetApTimeTemp, (a, v) => a.LastGetApTimeTemp = v),
        Time(QVUserInfo.LastDayTimeKey, "LAST_DAY_TIME", a => a.LastDayTime, (a, v) => a.LastDayTime = v, a => a.LastDayTimeTemp, (a, v) => a.LastDayTimeTemp = v),
        Time(QVUserInfo.LastWeekTimeKey, "LAST_WEEK_TIME", a => a.LastWeekTime, (a, v) => a.LastWeekTime = v, a => a.LastWeekTimeTemp, (a, v) => a.LastWeekTimeTemp = v),
        Time(QVUserInfo.LastMonthTimeKey, "LAST_MONTH_TIME", a => a.LastMonthTime, (a, v) => a.LastMonthTime = v, a => a.LastMonthTimeTemp, (a, v) => a.LastMonthTimeTemp = v),
    ]);

    /// <summary>
    /// Builds a two-copy text column for one access time. The fallback asks for the server's time
    /// while the row is being read, not when the schema is built. The text codec passes the time
    /// through unparsed, so its format is up to the code that uses it.
    /// </summary>
    private static TimeText Time(string key, string xmlName, Func<QVAccessTime, string> get, Action<QVAccessTime, string> set,
        Func<QVAccessTime, string> getTemp, Action<QVAccessTime, string> setTemp)
        => new(key, QVColumnCodecs.Text, xmlName, get, set, getTemp, setTemp) { RowDefault = (read, _) => read.Profile.ServerTimeText() };

    // One copy each; a row without a key keeps what the profile has.
    public static QVProfileSection<QVOptionData> OptionData { get; } = new("OptionData", "USER_OPTION", p => p.QVOptionData,
    [
        new OptionBool("EnableAutoEquip", QVColumnCodecs.Bool, "ENABLE_AUTO_EQUIP", o => o.EnableAutoEquip, (o, v) => o.EnableAutoEquip = v),
        new OptionBool("EnableSoundFx", QVColumnCodecs.Bool, "ENABLE_SOUND_FX", o => o.EnableSoundFx, (o, v) => o.EnableSoundFx = v),
        new OptionBool("EnableMusic", QVColumnCodecs.Bool, "ENABLE_MUSIC", o => o.EnableMusic, (o, v) => o.EnableMusic = v),
        new OptionBool("EnableQuality", QVColumnCodecs.Bool, "ENABLE_QUALITY", o => o.EnableQuality, (o, v) => o.EnableQuality = v),
    ]);

    // The save keeps its own names: "DONE_UNIT_FIRE" is the talent-equip tutorial, "DONE_USE_FEVER" the player-skill one.
    public static QVProfileSection<QVTutorialData> TutorialData { get; } = new("TutorialData", "USER_TUTORIAL", p => p.QVTutorialData,
    [
        new TutorialBool("DoneStartStory", QVColumnCodecs.Bool, "DONE_START_STORY", t => t.DoneStartStory, (t, v) => t.DoneStartStory = v),
        new TutorialBool("DoneTalentEquip", QVColumnCodecs.Bool, "DONE_UNIT_FIRE", t => t.DoneTalentEquip, (t, v) => t.DoneTalentEquip = v),
        new TutorialBool("DoneUnitEquip", QVColumnCodecs.Bool, "DONE_UNIT_EQUIP", t => t.DoneUnitEquip, (t, v) => t.DoneUnitEquip = v),
        new TutorialBool("DoneUnitEmply", QVColumnCodecs.Bool, "DONE_UNIT_EMPLY", t => t.DoneUnitEmply, (t, v) => t.DoneUnitEmply = v),
        new TutorialBool("DoneUnitReward", QVColumnCodecs.Bool, "DONE_UNIT_REWARD", t => t.DoneUnitReward, (t, v) => t.DoneUnitReward = v),
        new TutorialBool("DoneFancyInven", QVColumnCodecs.Bool, "DONE_FANCY_INVEN", t => t.DoneFancyInven, (t, v) => t.DoneFancyInven = v),
        new TutorialBool("DoneAutoEquip", QVColumnCodecs.Bool, "DONE_AUTO_EQUIP", t => t.DoneAutoEquip, (t, v) => t.DoneAutoEquip = v),
        new TutorialBool("DoneUseUserSkill", QVColumnCodecs.Bool, "DONE_USE_FEVER", t => t.DoneUseUserSkill, (t, v) => t.DoneUseUserSkill = v),
        new TutorialBool("DoneUseTag", QVColumnCodecs.Bool, "DONE_USE_TAG", t => t.DoneUseTag, (t, v) => t.DoneUseTag = v) { InRow = false },
    ]);

    /// <summary>
    /// These values have one copy each, so the section is not in TwoCopySections. A save without
    /// the spawn attributes reads as chapter 1, stage 1, where the int codec's own missing value
    /// would be 0; BuyEventGemIndex sets no such default.
    /// </summary>
    public static QVProfileSection<QVEtcData> EtcData { get; } = new("EtcData", "USER_ETC", p => p.QVEtcData,
    [
        // Read from the row, but the game does not write it back.
        new EtcInt("BuyEventGemIndex", QVColumnCodecs.Int, "BUY_EVENT_GEM", e => e.BuyEventGemIndex, (e, v) => e.BuyEventGemIndex = v) { RowWritten = false },
        new EtcInt("SpawnChapter", QVColumnCodecs.Int, "SPAWN_CHAP", e => e.SpawnChapter, (e, v) => e.SpawnChapter = v) { XmlDefault = () => 1 },
        new EtcInt("SpawnStage", QVColumnCodecs.Int, "SPAWN_STAGE", e => e.SpawnStage, (e, v) => e.SpawnStage = v) { XmlDefault = () => 1 },
    ]);

    /// <summary>The sections in the local save's order: the root's values, then one element each.</summary>
    public static IReadOnlyList<QVProfileSection> Sections { get; } = [UserData, BattleData, BattleStageUnitData, ShopData, AccessTime, OptionData, TutorialData, EtcData];

    /// <summary>The sections in the order the player's row is read; a fault names the first section that has one.</summary>
    public static IReadOnlyList<QVProfileSection> RowOrder { get; } = [UserData, BattleData, BattleStageUnitData, ShopData, AccessTime, OptionData, EtcData, TutorialData];

    /// <summary>The sections with a working copy, in the order a whole commit runs.</summary>
    public static IReadOnlyList<QVProfileSection> TwoCopySections { get; } = [UserData, BattleData, BattleStageUnitData, ShopData, AccessTime];

    /// <summary>
    /// Matches the whole name, case included, so "shopdata" does not find ShopData. An unknown name
    /// throws instead of returning null, and a section is found only once it is entered in
    /// Sections.
    /// </summary>
    public static QVProfileSection Section(string name) => Sections.FirstOrDefault(s => s.Name == name)
        ?? throw new ArgumentException($"The profile has no section \"{name}\".", nameof(name));
}
