using Engine;
using QV.Data;
using QV.UI.Common;

namespace QV.UI.Details;

/// <summary>The player's in-battle bonuses from the equipped items, one line a kind.</summary>
public sealed class QVUIStatInfo : Component
{
    /// <summary>The kinds shown, their labels and the text that names them to the player, in line order; the mental, shield and revival kinds are left out.</summary>
    public static readonly (string Label, QVFancyType Kind, int Caption)[] Lines =
    [
        ("IHP : ", QVFancyType.INCREMENT_HEAL_POWER, 11260),
        ("IMP : ", QVFancyType.INCREMENT_MAGIC_POWER, 11261),
        ("IMM : ", QVFancyType.INCREMENT_MAX_MP, 11262),
        ("IMCS : ", QVFancyType.INCREMENT_MP_CHARGING_SPEED, 11263),
        ("ICC : ", QVFancyType.INCREMENT_CRITICAL_CHANCE, 11264),
        ("ICD : ", QVFancyType.INCREMENT_CRITICAL_DAMAGE, 11265),
        ("DCT : ", QVFancyType.DECREASE_COOL_TIME, 11266),
        ("DMU : ", QVFancyType.DECREASE_MP_USAGE, 11267),
        ("IUAAR : ", QVFancyType.INCREMENT_UNIT_ALL_ATTACK_RATE, 11268),
        ("IUAAP : ", QVFancyType.INCREMENT_UNIT_ALL_ATTACK_POWER, 11269),
        ("IUAH : ", QVFancyType.INCREMENT_UNIT_ALL_HP, 11270),
        ("IUAHCS : ", QVFancyType.INCREMENT_UNIT_ALL_HP_CHARGING_SPEED, 11271),
        ("IUADP : ", QVFancyType.INCREMENT_UNIT_ALL_DEFENCE_POWER, 11272),
        ("IUADC : ", QVFancyType.INCREMENT_UNIT_ALL_DODGE_CHANCE, 11273),
        ("IUACC : ", QVFancyType.INCREMENT_UNIT_ALL_CRITICAL_CHANCE, 11274),
        ("IUACD : ", QVFancyType.INCREMENT_UNIT_ALL_CRITICAL_DAMAGE, 11275),
        ("IGDA : ", QVFancyType.INCREMENT_GOLD_DROP_AMOUNT, 11276),
        ("IIDA : ", QVFancyType.INCREMENT_ITEM_DROP_AMOUNT, 11277),
        ("IUDA : ", QVFancyType.INCREMENT_UNIT_DROP_AMOUNT, 11278),
    ];

    public UIText[] m_Texts = [];
    public UIText[] m_Captions = [];
    public UIImage[] m_Marks = [];

    protected override void OnEnable() => SetStatValue();

    public void SetDefaultValue()
    {
        for (var i = 0; i < Lines.Length && i < m_Texts.Length; i++)
        {
            m_Texts[i].Text = Lines[i].Label;
            Show(i, false);
        }
    }

    public void SetStatValue()
    {
        SetDefaultValue();
        var bag = QVUserInfo.Static.Property;
        for (var i = 0; i < Lines.Length && i < m_Texts.Length; i++)
        {
            var value = bag[(int)Lines[i].Kind];
            m_Texts[i].Text = Lines[i].Label + QVUnitDetailStats.Decimal(value);
            Show(i, value != 0);
        }
    }

    // The caption is taken again each time so that it follows the language; a line without a bonus reads dimmer.
    private void Show(int line, bool bonus)
    {
        m_Texts[line].Color = bonus ? QVTheme.StatBonus : QVTheme.StatNone;
        if (line < m_Captions.Length)
        {
            m_Captions[line].Text = QVData.Static.GetString(Lines[line].Caption);
            m_Captions[line].Color = bonus ? QVTheme.StatCaption : QVTheme.StatCaptionNone;
        }
        if (line < m_Marks.Length) m_Marks[line].Color = bonus ? QVTheme.StatMark : QVTheme.StatMarkNone;
    }
}
