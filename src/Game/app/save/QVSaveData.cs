using System.Xml.Serialization;

namespace QV.App;

/// <summary>
/// The local save document: the root's attributes are the player's figures, the sections follow
/// as child elements, then the lists of owned units, talents and items. Action points came later:
/// a document without them loads as before, with the action points the profile has.
/// </summary>
[XmlRoot("QVSaveData")]
public sealed class QVSaveData
{
    [XmlAttribute("HAVE_GEM")] public long HaveGem;
    [XmlAttribute("HAVE_GOLD")] public long HaveGold;
    [XmlAttribute("HAVE_COUPON")] public int HaveCoupon;
    [XmlAttribute("EXP")] public long Exp;
    [XmlAttribute("CHAPTER")] public int Chapter;
    [XmlAttribute("STAGE")] public int Stage;
    [XmlAttribute("CHAPTER_RECENT")] public int ChapterRecent;
    [XmlAttribute("STAGE_RECENT")] public int StageRecent;
    [XmlAttribute("SELECTED_TEAM")] public int SelectedTeam;
    [XmlAttribute("HAVE_AP")] public int HaveAp;
    [XmlIgnore] public bool HaveApSpecified;

    [XmlElement("BATTLE_DATA")] public QVSaveBattleData BattleData = new();
    [XmlElement("BATTLE_STAGE_UNIT_DATA")] public QVSaveBattleStageUnitData BattleStageUnitData = new();
    [XmlElement("DATA_SHOP")] public QVSaveShopData ShopData = new();
    [XmlElement("USER_TIME")] public QVSaveUserTime UserTime = new();
    [XmlElement("USER_OPTION")] public QVSaveUserOption UserOption = new();
    [XmlElement("USER_TUTORIAL")] public QVSaveUserTutorial UserTutorial = new();
    [XmlElement("USER_ETC")] public QVSaveUserEtc UserEtc = new();

    [XmlArray("UNIT_LIST"), XmlArrayItem("UNIT")] public List<QVSaveUnit> Units = new();
    [XmlArray("TALENT_INVEN_LIST"), XmlArrayItem("TALENT")] public List<QVSaveTalent> Talents = new();
    [XmlArray("FANCY_INVEN_LIST"), XmlArrayItem("FANCY")] public List<QVSaveFancy> Fancies = new();
}
