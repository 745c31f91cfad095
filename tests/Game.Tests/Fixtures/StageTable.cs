/*
 * Builds table set-up actions that a fixture runs on its host. The action reads the fixture's
 * Stage lines, rewrites the rows whose first cell equals the key, and registers the whole table
 * again under "Table/Stage". A key that matches no row leaves the data as it was.
 */
using System.Globalization;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.Fixtures;

/// <summary>The fixture's Stage table with cells of some rows replaced by column name.</summary>
public static class StageTable
{
    public static Action<HeadlessHost> With(int key, params (string Column, object Value)[] cells) => host =>
    {
        var lines = ProfileFixture.FixtureLines("Stage");
        var header = lines[0].Split(',');
        for (var i = 1; i < lines.Count; i++)
        {
            var row = lines[i].Split(',');
            if (row[0] != key.ToString(CultureInfo.InvariantCulture)) continue;
            // A column name missing from the header gives index -1, so the write throws instead of
            // leaving the row quietly unchanged.
            foreach (var (column, value) in cells)
                row[Array.IndexOf(header, column)] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
            lines[i] = string.Join(",", row);
        }
        host.Table("Table/Stage", lines.ToArray());
    };

    /// <summary>Stage 1-1's win rewards.</summary>
    public static Action<HeadlessHost> Rewards(int goldMin, int goldMax, int gem, int coupon, int couponChance)
        => With(101, ("win_reward_gold_min", goldMin), ("win_reward_gold_max", goldMax), ("win_reward_gem", gem),
            ("win_reward_coupon", coupon), ("win_reward_coupon_prob", couponChance));
}
