/*
 * Builds short captions by handing a text id, plus the figure where there is one, to
 * QVApplication.Text.
 */
using System.Globalization;

namespace QV.App;

/// <summary>The short labels beside the figures (level, experience, mana), in the language shown.</summary>
public static class QVLabels
{
    public const int LevelTextId = 10746;
    public const int LevelCaptionTextId = 10747;
    public const int ExpTextId = 10748;
    public const int MpTextId = 10749;
    public const int MpCostTextId = 10750;
    public const int MaxTextId = 10751;

    /// <summary>
    /// Invariant formatting keeps regional settings out of the figure: 12 goes in as "12".
    /// </summary>
    public static string Level(int level) => QVApplication.Text(LevelTextId, level.ToString(CultureInfo.InvariantCulture));

    public static string MpCost(int mp) => QVApplication.Text(MpCostTextId, mp.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Looked up on every read; nothing is cached here.
    /// </summary>
    public static string Max => QVApplication.Text(MaxTextId);
}
