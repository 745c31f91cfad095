using Engine;
using QV.App;
using QV.Backend;
using QV.Battle;

namespace QV.Data;

/// <summary>
/// The player profile: currencies, progress, the seven sections and everything owned. Most values
/// exist twice: every editor changes the working copy ("Temp"); a save that succeeded commits it
/// onto the confirmed copy, a failed one rolls the working copy back. Each copy holds records of
/// its own, so a roll-back also undoes what was changed inside a record.
/// </summary>
public sealed partial class QVUserInfo : Component
{
    public const string LastLoginTimeKey = "LastLoginTime";
    public const string LastDayTimeKey = "LastDayTime";
    public const string LastWeekTimeKey = "LastWeekTime";
    public const string LastMonthTimeKey = "LastMonthTime";
    public const string LastGetApTimeKey = "LastGetApTime";

    private QVBackend? backend;
    private IClock? clock;

    public QVUserInfo()
    {
        QVBattleData = new QVBattleData(ServerTimeText);
        QVAccessTime = new QVAccessTime(ServerTimeText);
    }

    public static QVUserInfo Static => Tz.TzSingleton.Get<QVUserInfo>("QVUserInfo");

    // Confirmed user values.
    public long HaveGem { get; set; }
    public long HaveGold { get; set; }
    public int HaveCoupon { get; set; }
    public long Exp { get; set; }
    public int HaveAp { get; set; }
    /// <summary>Progress record and last chosen stage; they have no working twin.</summary>
    public int ChapterRecord { get; set; }
    public int StageRecord { get; set; }
    public int ChapterRecent { get; set; }
    public int StageRecent { get; set; }
    public int SelectedTeam { get; set; }

    // Working user values.
    public long ExpTemp { get; set; }
    /// <summary>The working experience when the battle figures were last set.</summary>
    public long PreExp { get; set; }
    public long HaveGemTemp { get; set; }
    public long HaveGoldTemp { get; set; }
    public int HaveCouponTemp { get; set; }
    public int HaveApTemp { get; set; }
    public int SelectedTeamTemp { get; set; }

    // Battle mana.
    public int MaxMp { get; set; }
    public int CurrentMp { get; set; }
    public int MpChargingAmount { get; set; }

    public QVBattleData QVBattleData { get; }
    public QVBattleStageUnitData QVBattleStageUnitData { get; } = new();
    public QVShopData QVShopData { get; } = new();
    public QVAccessTime QVAccessTime { get; }
    public QVOptionData QVOptionData { get; } = new();
    public QVTutorialData QVTutorialData { get; } = new();
    public QVEtcData QVEtcData { get; } = new();

    /// <summary>Potion strength in percent of the mana maximum.</summary>
    public int PotionSize { get; set; }

    /// <summary>The player's fighting units of the last battle, for the result box.</summary>
    public List<QVUnit> BattleUnits { get; } = new();
    /// <summary>One entry per unit of the last sweep, for the result box.</summary>
    public List<QVSweepExpResult> SweepResults { get; } = new();
    /// <summary>Owned units the unit inventory gathered for a test battle.</summary>
    public List<QVUnitInstance> SlotUnits { get; } = new();

    // Maps whose order a result depends on keep insertion order, also after a removal.
    public OrderedDictionary<int, QVTeamData> TeamData { get; private set; } = new();
    public OrderedDictionary<int, QVTeamData> TeamDataTemp { get; private set; } = new();
    public OrderedDictionary<Guid, QVUnitInstance> UnitInven { get; private set; } = new();
    public OrderedDictionary<Guid, QVUnitInstance> UnitInvenTemp { get; private set; } = new();
    public OrderedDictionary<int, Guid> FancySlot { get; private set; } = new();
    public OrderedDictionary<int, Guid> FancySlotTemp { get; private set; } = new();
    public OrderedDictionary<Guid, QVFancyInstance> FancyInven { get; private set; } = new();
    public OrderedDictionary<Guid, QVFancyInstance> FancyInvenTemp { get; private set; } = new();
    public OrderedDictionary<int, Guid> TalentSlot { get; private set; } = new();
    public OrderedDictionary<int, Guid> TalentSlotTemp { get; private set; } = new();
    public OrderedDictionary<Guid, QVTalentInstance> LearnedTalent { get; private set; } = new();
    public OrderedDictionary<Guid, QVTalentInstance> LearnedTalentTemp { get; private set; } = new();

    /// <summary>The backend layer the daily reset saves through; the scene's one when not set.</summary>
    public QVBackend? Backend
    {
        get => backend ?? QVBackend.Instance;
        set => backend = value;
    }

    /// <summary>The device clock; the backend layer's when not set.</summary>
    public IClock Clock
    {
        get => clock ?? Backend?.Clock ?? SystemClock.Instance;
        set => clock = value;
    }

    /// <summary>
    /// The game flow's running server time. Until the game flow hands it over, the device clock
    /// read as server time stands in.
    /// </summary>
    public Func<DateTime>? ServerTimeSource { get; set; }

    public DateTime GetServerTime() => ServerTimeSource?.Invoke() ?? DeviceServerTime();

    /// <summary>The device clock on the server's day boundary.</summary>
    public DateTime DeviceServerTime() => QVTimeText.ServerTimeOf(Clock.UtcNow);

    public long GetHaveGem() => HaveGem;
    public long GetHaveGold() => HaveGold;
    public int GetHaveCoupon() => HaveCoupon;
    public int GetHaveAp() => HaveAp;
    public void SetHaveGem(long gem) => HaveGem = gem;
    public void SetHaveGold(long gold) => HaveGold = gold;
    public void SetHaveCoupon(int coupon) => HaveCoupon = coupon;

    public int GetPotionSize() => PotionSize;
    public void SetPotion(int size) => PotionSize = size;

    public OrderedDictionary<int, QVTeamData> GetTeamToSave() => TeamData;
    public OrderedDictionary<int, QVTeamData> GetTeamTempData() => TeamDataTemp;
    public OrderedDictionary<Guid, QVUnitInstance> GetInvenToSave() => UnitInven;
    public OrderedDictionary<Guid, QVUnitInstance> GetInvenTempData() => UnitInvenTemp;
    public OrderedDictionary<int, Guid> GetFancySlotToSave() => FancySlot;
    public OrderedDictionary<int, Guid> GetFancySlotTempData() => FancySlotTemp;
    public OrderedDictionary<Guid, QVFancyInstance> GetFancyInvenToSave() => FancyInven;
    public OrderedDictionary<Guid, QVFancyInstance> GetFancyInvenTempData() => FancyInvenTemp;
    public OrderedDictionary<int, Guid> GetTalentSlotToSave() => TalentSlot;
    public OrderedDictionary<int, Guid> GetTalentSlotTempData() => TalentSlotTemp;
    public OrderedDictionary<Guid, QVTalentInstance> GetLearnedTalentToSave() => LearnedTalent;
    public OrderedDictionary<Guid, QVTalentInstance> GetLearnedTalentTempData() => LearnedTalentTemp;

    // The caller's map is copied, never kept.
    public void SetUnitTeamDictionary(IEnumerable<KeyValuePair<int, QVTeamData>> map) => TeamDataTemp = new(map);
    public void SetFancySlotDictionary(IEnumerable<KeyValuePair<int, Guid>> map) => FancySlotTemp = new(map);
    public void SetTalentSlotDictionary(IEnumerable<KeyValuePair<int, Guid>> map) => TalentSlotTemp = new(map);

    internal string ServerTimeText() => QVTimeText.Write(GetServerTime());

    private static QVConfigValues Config => QVConfig.Static.Values;

    private static QVData Data => QVData.Static;
}
