using System.Xml.Serialization;

namespace QV.App;

/// <summary>The boss battle's part of the save.</summary>
public sealed class QVSaveBattleData
{
    [XmlAttribute("BOSS_BATTLE_ABLE")] public bool BossBattleAble;
    [XmlAttribute("BOSS_BATTLE_TICKET_PAY_TIME")] public string? BossBattleTicketPayTime;
    [XmlAttribute("BOSS_BATTLE_TICKET")] public int BossBattleTicket;
}
