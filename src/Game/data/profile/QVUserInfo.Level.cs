using QV.App;

namespace QV.Data;

// Player level, battle mana and potions.
public sealed partial class QVUserInfo
{
    public int GetPlayerLevel() => QVData.Static.GetLevelFromExpUser(ExpTemp);

    public int GetPlayerMaxMp() => MaxMpAt(GetPlayerLevel());

    public void SetInGameProperty()
    {
        var level = GetPlayerLevel();
        PreExp = ExpTemp;
        MaxMp = MaxMpAt(level);
        CurrentMp = MaxMp;
        MpChargingAmount = ChargeAt(level);
    }

    public void ApplyLevelupProperty(int level)
    {
        MaxMp = MaxMpAt(level);
        CurrentMp = MaxMp;
        MpChargingAmount = ChargeAt(level);
        QVMessenger.Broadcast(QVEvents.EVENT_SET_ACTIVATE_INGAME_TALENT_UI);
        HaveApTemp += LevelupApBonus(level);
    }

    /// <summary>The action points a rise to the level brings: that level's full tank, past any cap.</summary>
    public static int LevelupApBonus(int level)
    {
        var values = QVConfig.Static.Values;
        return values.ApMaxAtLevelOne + values.ApMaxPerLevel * (level - 1);
    }

    public void UsePotion()
    {
        CurrentMp += (int)Math.Round(MaxMp * PotionSize * 0.01, MidpointRounding.ToEven);
        if (CurrentMp >= MaxMp) CurrentMp = MaxMp;
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_PLAYER_MP_UI);
    }

    public string GetClearProbabilityName()
    {
        var chapter = ChapterRecent is >= 1 and <= 3 ? "Chapter0" + ChapterRecent : "Chapter04";
        return chapter + (StageRecent > 15 ? "_02" : "_01");
    }

    public int MaxMpAt(int level) => Boosted(QVData.Static.GetHeaderValueIntFromExpUserTable(ManaRow(level), "mp_add"), Property.MaxMp);

    public int ChargeAt(int level) => Boosted(QVData.Static.GetHeaderValueIntFromExpUserTable(ManaRow(level), "mp_charging_add"), Property.MpChargingAmount);

    // Experience past the last row gives the level after it, which has no figures: the last row's hold.
    private static int ManaRow(int level) => Math.Min(level, QVData.Static.GetUserMaxLevel());

    /// <summary>base × (1 + percent / 100), in single precision, rounded half to even.</summary>
    public static int Boosted(int baseValue, float percent)
    {
        var v = percent * baseValue * 0.01f + baseValue;
        return (int)MathF.Round(v, MidpointRounding.ToEven);
    }
}
