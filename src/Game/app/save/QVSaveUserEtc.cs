/*
 * Holds three integers as XML attributes; both spawn fields start at 1.
 */
using System.Xml.Serialization;

namespace QV.App;

public sealed class QVSaveUserEtc
{
    [XmlAttribute("BUY_EVENT_GEM")] public int BuyEventGem;
    [XmlAttribute("SPAWN_CHAP")] public int SpawnChap = 1;
    [XmlAttribute("SPAWN_STAGE")] public int SpawnStage = 1;
}
