using System.Xml.Serialization;

namespace QV.App;

/// <summary>The unit stages: whether they are open, today's plays, and one entry per stage.</summary>
public sealed class QVSaveBattleStageUnitData
{
    [XmlAttribute("IS_ABLE")] public bool IsAble;
    [XmlAttribute("MAX_ABLE_TIMES")] public int MaxAbleTimes;
    [XmlArray("CHAPTER_DATA"), XmlArrayItem("STAGE")] public List<QVSaveStagePlay> ChapterData = new();
}
