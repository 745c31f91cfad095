/*
 * Carries four on/off settings as XML attributes; a new instance has them off until set or read.
 */
using System.Xml.Serialization;

namespace QV.App;

public sealed class QVSaveUserOption
{
    [XmlAttribute("ENABLE_AUTO_EQUIP")] public bool EnableAutoEquip;
    [XmlAttribute("ENABLE_SOUND_FX")] public bool EnableSoundFx;
    [XmlAttribute("ENABLE_MUSIC")] public bool EnableMusic;
    [XmlAttribute("ENABLE_QUALITY")] public bool EnableQuality;
}
