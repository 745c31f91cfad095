/*
 * Checks the configuration table in two passes that ContentTests runs as separate rules. Shape
 * looks at the table alone: which rows exist, how many values they hold, and whether the parsed
 * numbers fit each other. Defaults follows the ids in those rows into the unit, fancy, talent and
 * stage tables. Both read the parsed values from GameContent.Config, while Shape also needs
 * GameContent.RawConfig for keys and row widths. Problems are yielded one by one, so a run can
 * list several.
 */
using QV.Data;
using static Game.Tests.Content.GameContent;

namespace Game.Tests.Content;

/// <summary>The configuration rows: present as the readers expect them, within the sizes the screens have, and naming real rows of the other tables.</summary>
internal static class ConfigRules
{
    // Every row of the configuration, including the ones nothing reads, with its key spelt as the tables spell it.
    private static readonly string[] Rows =
    [
        "default_server_update_time", "default_chapter", "default_stage", "deafult_stage_unit", "default_boss_info", "game_play_time_limit",
        "default_goods", "default_exp", "default_ap", "default_ap_usage", "default_stage_clear_gem", "default_stage_clear_reward_unit",
        "default_stage_clear_reward_unit_piece", "default_stage_clear_reward_fancy", "unit_max_grade", "fancy_max_grade",
        "unit_require_grade_piece", "unit_grade_add_value", "default_max_unit_skill_level", "fancy_max_grade_gacha_chance",
        "fancy_gacha_grade_chance", "default_max_slot_count", "fancy_craft_consume_gold", "default_team_config", "facebook_url",
        "default_unit_id_in_slot", "default_talent_id_in_slot", "default_unit_id_in_inven", "default_useable_talent_id",
        "default_learned_talent_id", "default_fancy_id_in_inven", "max_play_once_effect", "event_gem_product_buy_index",
        "free_take_gem_by_ad_play", "shop_ticket_ap_max_product_count", "shop_max_product_count", "shop_ticket_ap_consume_gold",
        "shop_ticket_ap_gold_take_ap", "shop_ticket_ap_gold_content_table_id", "shop_ticket_ap_gold_refresh_time",
        "shop_ticket_ap_gold_num_of_purchases", "shop_ticket_ap_consume_gem", "shop_ticket_ap_gem_take_ap",
        "shop_ticket_ap_gem_content_table_id", "shop_ticket_ap_gem_refresh_time", "shop_ticket_ap_gem_num_of_purchases",
        "shop_gold_take_gold", "shop_gold_take_add_gold", "shop_gold_consume_gem", "shop_gem_take_gem", "shop_gem_take_add_gem",
        "shop_event_gem_take_gem", "shop_event_gem_take_add_gem", "shop_item_consume_coupon", "shop_item_take_item",
        "shop_item_consume_gem", "shop_item_content_table_id", "default_prefs_check",
    ];

    /// <summary>
    /// The exact width of each raw row, and also the upper limit for several of the counts checked
    /// in Shape.
    /// </summary>
    private const int ServerValues = QVConfigTable.ServerValueCount;

    public static IEnumerable<string> Shape(GameContent c)
    {
        // A missing row and a row of the wrong width are separate problems; the width can only be
        // tested once TryGetRow has found the row.
        foreach (var key in Rows)
            if (!c.RawConfig.TryGetRow(key, out var values)) yield return At("Table/Config", key, "key", "the row is missing");
            else if (values.Length != ServerValues) yield return At("Table/Config", key, "value", $"{values.Length} values; the server form has exactly {ServerValues}");
        // The reverse check: a key in the table but not in Rows is reported. A new configuration
        // row therefore has to be added to Rows as well.
        foreach (var key in c.RawConfig.Keys.Where(k => !Rows.Contains(k)))
            yield return At("Table/Config", key, "key", "no part of the game reads this row");

        // One raw row can give several parsed counts, so a row name may stand here more than once,
        // each time with its own maximum. The gacha ladder may have at most five steps, and fewer
        // when there are fewer fancy grades: with 4 grades the limit is 4.
        var v = c.Config;
        (string Row, int Length, int Max)[] sizes =
        [
            ("unit_max_grade", v.UnitGradeCount, ServerValues), ("fancy_max_grade", v.FancyGradeCount, (int)QVFancyGrade.END),
            ("fancy_max_grade_gacha_chance", v.FancyGradeLadderLength, Math.Min(5, v.FancyGradeCount)),
            ("default_max_slot_count", v.TalentSlotCount, ServerValues), ("default_team_config", v.TeamSlotCount, 5),
            ("default_team_config", v.TeamCount, 3), ("shop_ticket_ap_max_product_count", v.ShopApGoldProductCount, ServerValues),
            ("shop_ticket_ap_max_product_count", v.ShopApGemProductCount, ServerValues), ("shop_max_product_count", v.ShopGoldProductCount, ServerValues),
            ("shop_max_product_count", v.ShopGemProductCount, ServerValues), ("shop_max_product_count", v.ShopEventGemProductCount, ServerValues),
            ("shop_max_product_count", v.ShopItemProductCount, ServerValues),
        ];
        // Zero is refused as well as too many, so each of these lists must have at least one
        // entry.
        foreach (var (row, length, max) in sizes)
            if (length < 1 || length > max) yield return At("Table/Config", row, "value", $"{length} is outside 1 to {max}");

        // The count is tested first, so an empty list is reported here instead of throwing on
        // index 0.
        if (v.UnitGradeFactors.Count == 0 || v.UnitGradeFactors[0] <= 0)
            yield return At("Table/Config", "unit_grade_add_value", "value 0", "grade 0 (the monsters' grade) needs a factor above 0");
        // Zipping a list with itself shifted by one pairs each value with the next. Equal
        // neighbours pass: 1, 1.2, 1.2 is accepted, while 1.2, 1.1 is reported.
        if (v.UnitGradeFactors.Zip(v.UnitGradeFactors.Skip(1)).Any(p => p.Second < p.First))
            yield return At("Table/Config", "unit_grade_add_value", "value", "factors must not fall with the grade");
        // Stricter than the factors above: equal neighbours are reported too, so 10, 20, 20 breaks
        // the rule.
        if (v.UnitGradePieces.Zip(v.UnitGradePieces.Skip(1)).Any(p => p.Second <= p.First))
            yield return At("Table/Config", "unit_require_grade_piece", "value", "each grade must need more pieces");
        // The first entry takes no part, since the pairs start at index 1. A ladder of 0, 50, 20
        // passes and 0, 20, 50 is reported.
        if (v.FancyGradeLadder.Skip(1).Zip(v.FancyGradeLadder.Skip(2)).Any(p => p.Second > p.First))
            yield return At("Table/Config", "fancy_gacha_grade_chance", "value", "the ladder's thresholds must fall");
        if (v.CraftGoldByGrade.Any(g => g < 1)) yield return At("Table/Config", "fancy_craft_consume_gold", "value", "crafting must cost gold");
        if (v.StagePlayTimeLimit <= 0 || v.BossPlayTimeLimit <= 0) yield return At("Table/Config", "game_play_time_limit", "value", "battles need time");
        if (v.ApMaxAtLevelOne > v.ApMaxCeiling) yield return At("Table/Config", "default_ap", "value 1", "the ceiling is below the start");
        // Each cost is held against the action point maximum of level one, because a dearer battle
        // could not be paid for from a full bar by a new player.
        foreach (var (column, cost) in new[] { ("value 0", v.ApPerStagePlay), ("value 1", v.ApPerStageSweep), ("value 2", v.ApPerUnitStagePlay),
                     ("value 3", v.ApPerUnitStageSweep) })
            if (cost < 1 || cost > v.ApMaxAtLevelOne) yield return At("Table/Config", "default_ap_usage", column, $"{cost} must be within the first AP maximum");
        if (v.ApRecoveryMinutes < 1 || v.ApPerRecovery < 1) yield return At("Table/Config", "default_ap", "value 3", "action points must recover");
        // The places are numbered 0 to 5.
        if (v.BossSpawnSlot is < 0 or > 5) yield return At("Table/Config", "default_boss_info", "value 8", "the world boss needs one of the six places");
        if (v.BossRewardKind is not ("coupon" or "gold" or "gem")) yield return At("Table/Config", "default_boss_info", "value 5", v.BossRewardKind);
        if (v.BossTickets < 1) yield return At("Table/Config", "default_boss_info", "value 3", "no daily boss ticket");
        // The daily total must cover at least the plays a single trial allows, or that allowance
        // could not be used up.
        if (v.UnitStagePlaysPerDay < v.UnitStagePlaysPerStage) yield return At("Table/Config", "deafult_stage_unit", "value 0", "fewer plays than one trial allows");
        if (v.EventGemProductBuyIndex < 1) yield return At("Table/Config", "event_gem_product_buy_index", "value 0", "must be at least 1");
    }

    /// <summary>
    /// Each list of ids goes through Ids with a test for its kind, and the problems are passed on
    /// as they come. The checks after that cover what Ids lets through or cannot see, such as a
    /// team with no hero at all.
    /// </summary>
    public static IEnumerable<string> Defaults(GameContent c)
    {
        var v = c.Config;
        foreach (var problem in Ids(v.StartTeamUnitIds, "default_unit_id_in_slot", id => IsHero(c, id))) yield return problem;
        foreach (var problem in Ids(v.StartUnitIds, "default_unit_id_in_inven", id => IsHero(c, id))) yield return problem;
        foreach (var problem in Ids(v.FirstClearRewardUnits, "default_stage_clear_reward_unit", id => IsHero(c, id))) yield return problem;
        // Only the first value of this row is tested as a fancy id.
        foreach (var problem in Ids(v.FirstClearRewardFancies.Take(1).ToList(), "default_stage_clear_reward_fancy", id => c.Data.GetFancyData(id) != null))
            yield return problem;
        foreach (var problem in Ids(v.StartFancyIds, "default_fancy_id_in_inven", id => c.Data.GetFancyData(id) != null)) yield return problem;
        // These rows may name only talents whose Parent is -1, the top of a tree. An unknown id
        // gives null, which does not equal -1, so it is reported by the same test.
        foreach (var (row, ids) in new[] { ("default_talent_id_in_slot", v.StartTalentSlotIds), ("default_learned_talent_id", v.StartLearnedTalentIds),
                     ("default_useable_talent_id", v.KeptUsableTalentIds) })
            foreach (var problem in Ids(ids, row, id => c.Data.GetTalentData(id)?.Parent == -1)) yield return problem;
        // The entry at index 1 is the number of pieces a first reward must reach: if it is 10, a
        // reward of 8 is reported. The list needs at least two entries here, or the index throws.
        if (v.FirstClearRewardUnitPieces.Any(p => p < v.UnitGradePieces[1]))
            yield return At("Table/Config", "default_stage_clear_reward_unit_piece", "value", "first rewards should be enough to recruit the hero");
        // Ids skips values of 0 and below, so a team of only empty places would pass it; this line
        // catches that case.
        if (!v.StartTeamUnitIds.Any(id => id > 0)) yield return At("Table/Config", "default_unit_id_in_slot", "value 0", "a new player needs a team");
        if (c.Data.GetStageData(v.StartChapter, 1) == null) yield return At("Table/Config", "default_chapter", "value 0", "the first chapter has no stage 1");
        // The first unit of the world boss class is compared with the configured texts. The null
        // test comes first, so a missing boss is reported rather than throwing.
        var boss = c.Units.FirstOrDefault(u => u.Class == QVUnitClass.MONSTER_WORLD_BOSS);
        if (boss == null || boss.Name != v.BossNameStringId || boss.Desc != v.BossDescStringId)
            yield return At("Table/Config", "default_boss_info", "value 2", "must be the world boss's name, its description 10000 above");
        if (!v.BossBattleOpen) yield return At("Table/Config", "default_boss_info", "value 0", "the boss battle is closed");
    }

    /// <summary>
    /// An id with no unit fails the pattern and counts as no hero, so callers need no null check.
    /// </summary>
    private static bool IsHero(GameContent c, int id) => c.Data.GetUnitData(id) is { } u && QVUnitTable.IsUnitType(u.Type);

    /// <summary>
    /// Values of 0 or below count as empty places and are passed over, but they keep their
    /// position: for 5, 0, 9 with 9 unknown, the problem names "value 2".
    /// </summary>
    private static IEnumerable<string> Ids(IReadOnlyList<int> ids, string row, Func<int, bool> valid)
    {
        for (var i = 0; i < ids.Count; i++)
            if (ids[i] > 0 && !valid(ids[i])) yield return At("Table/Config", row, "value " + i, $"{ids[i]} is not a valid id here");
    }
}
