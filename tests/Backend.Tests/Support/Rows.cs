/*
 * Builds the player row that tests insert when they need realistic nested columns. Its values sit
 * where a careless conversion would show: whole numbers beyond a double's precision, fractions and
 * an empty list.
 */
using QV.Backend.Contract;

namespace QV.Service.Tests.Support;

/// <summary>A player row in the game's column shapes: maps, lists of maps, lists of numbers.</summary>
public static class Rows
{
    public const long BigGold = 9_007_199_254_740_993; // 2^53 + 1: a double would lose the last unit

    /// <summary>
    /// Every call builds a new row. HaveGem is the largest long, Exp in UserData is the negative of
    /// BigGold, and the unit's Exp of 4,000,000,000 does not fit an int, whose maximum is
    /// 2,147,483,647. TalentData stays an empty list, so that shape is covered too.
    /// </summary>
    public static QVBackendParam FullRow() => new QVBackendParam()
        .Add("UserData", new QVBackendParam()
            .Add("HaveGem", long.MaxValue).Add("HaveGold", BigGold).Add("HaveCoupon", 7).Add("Exp", -9_007_199_254_740_993L)
            .Add("HaveAp", 30).Add("Chapter", 2).Add("Stage", 14).Add("ChapterRecent", 2).Add("StageRecent", 15).Add("SelectedTeam", 1))
        .Add("OptionData", new QVBackendParam().Add("EnableAutoEquip", true).Add("EnableSoundFx", false).Add("EnableMusic", true).Add("EnableQuality", false))
        .Add("AccessTime", new QVBackendParam().Add("LastLoginTime", "2026-12-30 23:59:59"))
        .Add("FancyData", new List<QVBackendParam>
        {
            new QVBackendParam().Add("Guid", "0f8fad5b-d9cb-469f-a165-70867728950e").Add("TableId", 701).Add("Grade", 4).Add("Slot", -1).Add("IsNew", true)
                .Add("Value1", 1.5f).Add("Id1", 3).Add("Value2", 0.1f).Add("Id2", 4).Add("Value3", 123456.79f).Add("Id3", 0),
        })
        .Add("UnitData", new List<QVBackendParam>
        {
            new QVBackendParam().Add("Guid", "7c9e6679-7425-40de-944b-e07fc1f90ae7").Add("TableId", 1001).Add("Exp", 4_000_000_000L)
                .Add("IsNew", false).Add("Skill", new[] { 3, 2, 0, 0 }).Add("Team", new[] { 0, -1, 4 }),
        })
        .Add("TalentData", new List<QVBackendParam>());
}
