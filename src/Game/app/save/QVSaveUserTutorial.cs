using System.Xml.Serialization;

namespace QV.App;

/// <summary>
/// The finished tutorials. The document keeps its own names: "DONE_UNIT_FIRE" is the talent-equip
/// tutorial and "DONE_USE_FEVER" the player-skill one.
/// </summary>
public sealed class QVSaveUserTutorial
{
    [XmlAttribute("DONE_START_STORY")] public bool DoneStartStory;
    [XmlAttribute("DONE_UNIT_FIRE")] public bool DoneUnitFire;
    [XmlAttribute("DONE_UNIT_EQUIP")] public bool DoneUnitEquip;
    [XmlAttribute("DONE_UNIT_EMPLY")] public bool DoneUnitEmply;
    [XmlAttribute("DONE_UNIT_REWARD")] public bool DoneUnitReward;
    [XmlAttribute("DONE_FANCY_INVEN")] public bool DoneFancyInven;
    [XmlAttribute("DONE_AUTO_EQUIP")] public bool DoneAutoEquip;
    [XmlAttribute("DONE_USE_FEVER")] public bool DoneUseFever;
    [XmlAttribute("DONE_USE_TAG")] public bool DoneUseTag;
}
