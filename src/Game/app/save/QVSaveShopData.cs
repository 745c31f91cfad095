using System.Xml.Serialization;

namespace QV.App;

/// <summary>Action-point purchases left today, bought with gold and with gems.</summary>
public sealed class QVSaveShopData
{
    [XmlAttribute("GOLD_AP_COUNT")] public int[]? GoldApCount;
    [XmlAttribute("GEM_AP_COUNT")] public int[]? GemApCount;
}
