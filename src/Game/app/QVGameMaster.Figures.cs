/*
 * Writes the profile's figures into the texts that screens have registered. RefreshUserInfoUI
 * works out level and experience, passes them to the registered texts and to the home screen, then
 * calls RefreshGoodsInfo for the currencies. Values are pushed only when a refresh is called, so a
 * text registered later stays as it was until the next one. Battle mana goes straight to the
 * battle display by its own refresh.
 */
using System.Globalization;
using Engine;
using QV.UI.Home;
using QV.Backend;
using QV.Data;
using Tz;

namespace QV.App;

// The player's figures: nickname, level, experience, the four currencies and battle mana.
// Screens that show a currency register their text with the game flow, which fills them all.
public partial class QVGameMaster
{
    /// <summary>Shown for the nickname while neither the backend nor the games service knows one.</summary>
    public const int DefaultNicknameTextId = 10717;

    /// <summary>
    /// Filled through Register and read by RefreshGoodsInfo, which writes the same amount to every
    /// text in a list.
    /// </summary>
    public readonly List<UIText> m_GoldTexts = new();
    public readonly List<UIText> m_GemTexts = new();
    public readonly List<UIText> m_CouponTexts = new();
    public readonly List<UIText> m_ApTexts = new();

    public void EVENT_REGISTER_TEXT_GOLD(UIText text) => Register(m_GoldTexts, text);

    public void EVENT_REGISTER_TEXT_GEM(UIText text) => Register(m_GemTexts, text);

    public void EVENT_REGISTER_TEXT_COUPON(UIText text) => Register(m_CouponTexts, text);

    /// <summary>Only the first text takes part.</summary>
    public void EVENT_REGISTER_TEXT_AP(UIText text, UIText second) => Register(m_ApTexts, text);

    public void EVENT_REFRESH_UI() => RefreshUserInfoUI();

    public void EVENT_REFRESH_PLAYER_MP_UI() => RefreshUserMpUI();

    /// <summary>Nickname, level and experience, then the currencies. Nothing is shown before the start-up has read the tables.</summary>
    public void RefreshUserInfoUI()
    {
        // The level limit and the action-point cap below come from the configuration, so a refresh
        // before it is loaded does nothing.
        if (!HasStarted) return;
        var profile = QVUserInfo.Static;
        var data = QVData.Static;
        var level = profile.GetPlayerLevel();
        foreach (var t in m_LevelTexts) SetText(t, QVLabels.Level(level));
        string next, have;
        var fill = 0f;
        // Below the limit the labels show experience numbers; from the limit on, both show the
        // same maximum label and the table is not read.
        if (level < QVConfig.Static.Values.PlayerLevelLimit)
        {
            var nextExp = data.GetExpFromExpUserTable(level);
            var prevExp = data.GetExpFromExpUserTable(level - 1);
            next = nextExp.ToString(CultureInfo.InvariantCulture);
            have = profile.ExpTemp.ToString(CultureInfo.InvariantCulture);
            // The fill is the share of the current level already earned: with 100 before, 300 next
            // and 150 held, it is 50 / 200 = 0.25. The check prevents a division by zero when two
            // rows are equal, and the cast keeps the fraction.
            if (nextExp > prevExp) fill = (profile.ExpTemp - prevExp) / (float)(nextExp - prevExp);
        }
        else next = have = QVLabels.Max;
        foreach (var t in m_NextExpTexts) SetText(t, next);
        foreach (var t in m_ExpTexts) SetText(t, have);
        foreach (var f in m_ExpFills)
            if (f is { IsDestroyed: false }) f.FillAmount = fill;
        Home?.SetPlayer(Nickname(), QVLabels.Level(level), have, next, fill);
        RefreshGoodsInfo(level);
    }

    /// <summary>
    /// The level is needed only for the action-point cap, which is shown after the amount held, as
    /// in "12 / 30".
    /// </summary>
    public void RefreshGoodsInfo(int level)
    {
        var profile = QVUserInfo.Static;
        var cap = ApCap(level);
        foreach (var t in m_GoldTexts) SetText(t, ConvertToCurrencyFormat(profile.HaveGoldTemp));
        foreach (var t in m_GemTexts) SetText(t, ConvertToCurrencyFormat(profile.HaveGemTemp));
        foreach (var t in m_CouponTexts) SetText(t, ConvertToCurrencyFormat(profile.HaveCouponTemp));
        foreach (var t in m_ApTexts) SetText(t, ConvertToCurrencyFormat(profile.HaveApTemp) + " / " + ConvertToCurrencyFormat(cap));
    }

    public void RefreshUserMpUI()
    {
        var profile = QVUserInfo.Static;
        Alive(m_BattleHud)?.ShowMp(profile.CurrentMp, profile.MaxMp);
    }

    /// <summary>The action-point cap of a player level.</summary>
    public static int ApCap(int level)
    {
        // Grows by a fixed step for each level above the first, up to the ceiling. With 10 at
        // level one, 2 per level and a ceiling of 50, level 5 gives 18, while level 30 would give
        // 68 and is held to 50.
        var config = QVConfig.Static.Values;
        return Math.Min(config.ApMaxAtLevelOne + config.ApMaxPerLevel * (level - 1), config.ApMaxCeiling);
    }

    /// <summary>
    /// Groups thousands with a comma whatever the device's language: 1234567 becomes "1,234,567",
    /// and zero still shows as "0".
    /// </summary>
    public static string ConvertToCurrencyFormat(long value) => value.ToString("#,##0", CultureInfo.InvariantCulture);

    public static string ConvertToCurrencyFormat(int value) => ConvertToCurrencyFormat((long)value);

    /// <summary>
    /// Compares references, so it asks whether the empty configuration object has been replaced,
    /// not what the values hold.
    /// </summary>
    private static bool HasStarted => !ReferenceEquals(QVConfig.Static.Values, QVConfigValues.Empty);

    /// <summary>
    /// Tries the backend's name, then the games service's, then the default text; an empty name
    /// counts as missing at each step.
    /// </summary>
    private static string Nickname()
    {
        var name = QVBackend.Instance?.nickName;
        if (string.IsNullOrEmpty(name)) name = TzGPGS.Instance?.GetProfileName();
        return string.IsNullOrEmpty(name) ? QVApplication.Text(DefaultNicknameTextId) : name;
    }

    /// <summary>
    /// Ignores null and a text already in the list, so a screen may register again without being
    /// written twice.
    /// </summary>
    private static void Register(List<UIText> list, UIText? text)
    {
        if (text != null && !list.Contains(text)) list.Add(text);
    }
}
