using Engine;
using QV.Data;

namespace QV.UI.Details;

/// <summary>The player's in-battle bonuses from the equipped items, one line a kind.</summary>
public sealed class QVUIStatInfo : Component
{
    /// <summary>The kinds shown and their labels, in line order; the mental, shield and revival kinds are left out.</summary>
    public static readonly (string Label, QVFancyType Kind)[] Lines =
    [
        ("IHP : ", QVFancyType.INCREMENT_HEAL_POWER),
        ("IMP : ", QVFancyType.INCREMENT_MAGIC_POWER),
        ("IMM : ", QVFancyType.INCREMENT_MAX_MP),
        ("IMCS : ", QVFancyType.INCREMENT_MP_CHARGING_SPEED),
        ("ICC : ", QVFancyType.INCREMENT_CRITICAL_CHANCE),
        ("ICD : ", QVFancyType.INCREMENT_CRITICAL_DAMAGE),
        ("DCT : ", QVFancyType.DECREASE_COOL_TIME),
        ("DMU : ", QVFancyType.DECREASE_MP_USAGE),
        ("IUAAR : ", QVFancyType.INCREMENT_UNIT_ALL_ATTACK_RATE),
        ("IUAAP : ", QVFancyType.INCREMENT_UNIT_ALL_ATTACK_POWER),
        ("IUAH : ", QVFancyType.INCREMENT_UNIT_ALL_HP),
        ("IUAHCS : ", QVFancyType.INCREMENT_UNIT_ALL_HP_CHARGING_SPEED),
        ("IUADP : ", QVFancyType.INCREMENT_UNIT_ALL_DEFENCE_POWER),
        ("IUADC : ", QVFancyType.INCREMENT_UNIT_ALL_DODGE_CHANCE),
        ("IUACC : ", QVFancyType.INCREMENT_UNIT_ALL_CRITICAL_CHANCE),
        ("IUACD : ", QVFancyType.INCREMENT_UNIT_ALL_CRITICAL_DAMAGE),
        ("IGDA : ", QVFancyType.INCREMENT_GOLD_DROP_AMOUNT),
        ("IIDA : ", QVFancyType.INCREMENT_ITEM_DROP_AMOUNT),
        ("IUDA : ", QVFancyType.INCREMENT_UNIT_DROP_AMOUNT),
    ];

    public UIText[] m_Texts = [];

    protected override void OnEnable() => SetStatValue();

    public void SetDefaultValue()
    {
        for (var i = 0; i < Lines.Length && i < m_Texts.Length; i++) m_Texts[i].Text = Lines[i].Label;
    }

    public void SetStatValue()
    {
        SetDefaultValue();
        var bag = QVUserInfo.Static.Property;
        for (var i = 0; i < Lines.Length && i < m_Texts.Length; i++)
            m_Texts[i].Text = Lines[i].Label + QVUnitDetailStats.Decimal(bag[(int)Lines[i].Kind]);
    }
}
