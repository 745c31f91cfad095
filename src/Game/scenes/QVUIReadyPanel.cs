using System.Globalization;
using Engine;
using QV.Data;

namespace QV.Scenes;

/// <summary>
/// The panel shown once the game has started, until the home screen exists: the player's
/// currencies and the stage reached, read from the profile each time it opens.
/// </summary>
public sealed class QVUIReadyPanel : Component
{
    public UIText? m_GoldText;
    public UIText? m_GemText;
    public UIText? m_CouponText;
    public UIText? m_StageText;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var profile = QVUserInfo.Static;
        Set(m_GoldText, Number(profile.HaveGoldTemp));
        Set(m_GemText, Number(profile.HaveGemTemp));
        Set(m_CouponText, Number(profile.HaveCouponTemp));
        Set(m_StageText, profile.ChapterRecord.ToString(CultureInfo.InvariantCulture) + " - " + profile.StageRecord.ToString(CultureInfo.InvariantCulture));
    }

    private static string Number(long value) => value.ToString("#,##0", CultureInfo.InvariantCulture);

    private static void Set(UIText? text, string value)
    {
        if (text != null) text.Text = value;
    }
}
