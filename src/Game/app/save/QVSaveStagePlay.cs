using System.Xml.Serialization;

namespace QV.App;

/// <summary>One unit stage: key chapter × 100 + stage, plays left today, whether it may be swept.</summary>
public sealed class QVSaveStagePlay
{
    [XmlAttribute("KEY")] public int Key;
    [XmlAttribute("ABLE_TIMES")] public int AbleTimes;
    [XmlAttribute("IS_ABLE_SWEEP")] public bool IsAbleSweep;
}
