/*
 * Keeps five access times as plain nullable text in XML attributes; nothing here parses them, and
 * XmlSerializer omits an attribute whose string is null.
 */
using System.Xml.Serialization;

namespace QV.App;

/// <summary>The access times, as the profile keeps them.</summary>
public sealed class QVSaveUserTime
{
    [XmlAttribute("LAST_LOGIN_TIME")] public string? LastLoginTime;
    [XmlAttribute("LAST_GET_AP_TIME")] public string? LastGetApTime;
    [XmlAttribute("LAST_DAY_TIME")] public string? LastDayTime;
    [XmlAttribute("LAST_WEEK_TIME")] public string? LastWeekTime;
    [XmlAttribute("LAST_MONTH_TIME")] public string? LastMonthTime;
}
