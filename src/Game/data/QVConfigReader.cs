/*
 * Read is the way in: it builds a reader around one table, and ReadAll fills a fresh
 * QVConfigValues from it. Single values come through Int, Float, Text and Link, which end in Value
 * and Row; arrays come through Ints and Floats, which check each element the same way. Many array
 * lengths are counts read earlier in the same pass and checked by Length, so a count has to be
 * assigned before the arrays sized by it. No exception is caught here, so QVConfig, which assigns
 * the result only after Read returns, keeps its previous values on failure.
 */
namespace QV.Data;

/// <summary>
/// Turns a configuration table into typed values, row by row in a fixed order. Any missing row
/// or value, or a value that is not a number, stops it with an error naming the row and value;
/// the values are only handed out once every row has been read.
/// </summary>
internal sealed class QVConfigReader
{
    private const string BuiltInLink = "-1";
    private readonly QVConfigTable table;

    private QVConfigReader(QVConfigTable table) => this.table = table;

    public static QVConfigValues Read(QVConfigTable table, QVConfigLinks links)
        => new QVConfigReader(table).ReadAll(links);

    private QVConfigValues ReadAll(QVConfigLinks links)
    {
        var v = new QVConfigValues();
        v.ServerTimeUpdateSeconds = Int("default_server_update_time", 0);
        // Index 9 means a packed row needs ten value cells even though only the first and last are
        // read here; a shorter row stops the load. Server rows hold ten by construction.
        v.DataDigestKey = Text("default_server_update_time", 9);
        v.StartChapter = Int("default_chapter", 0);
        v.StartStage = Int("default_stage", 0);
        v.MaxChapter = Int("default_chapter", 9);
        v.BossChapter = Int("default_chapter", 1);
        v.BossStage = Int("default_stage", 1);

        // The odd spelling is the key itself. Rows are looked up by exact, case-sensitive match,
        // so changing it here without the table would end in a missing-row error.
        v.UnitStagePlaysPerDay = Int("deafult_stage_unit", 0);
        v.UnitStagePlaysPerStage = Int("deafult_stage_unit", 1);
        // One number holds both parts: 312 decodes to chapter 3, stage 12. Stages therefore have
        // to stay below 100, as 1 × 100 + 100 would decode to chapter 2, stage 0.
        v.UnitStageOpensAfter = QVChapterStage.Decode(Int("deafult_stage_unit", 9));

        // Only 1 opens the battle; any other integer closes it, while text that is no integer
        // still stops the load.
        v.BossBattleOpen = Int("default_boss_info", 0) == 1;
        v.BossPictureName = Text("default_boss_info", 1);
        v.BossNameStringId = Int("default_boss_info", 2);
        // Computed, not read: a name id of 2001 gives 12001, so the string table has to keep the
        // description exactly 10000 above the name.
        v.BossDescStringId = v.BossNameStringId + 10000;
        v.BossTickets = Int("default_boss_info", 3);
        v.BossRankingTable = Text("default_boss_info", 4);
        v.BossRewardKind = Text("default_boss_info", 5);
        v.BossRewardAmount = Int("default_boss_info", 6);
        v.BossUnitLevelCap = Int("default_boss_info", 7);
        v.BossSpawnSlot = Int("default_boss_info", 8);
        v.BossOpensAfter = QVChapterStage.Decode(Int("default_boss_info", 9));

        v.StagePlayTimeLimit = Float("game_play_time_limit", 0);
        v.BossPlayTimeLimit = Float("game_play_time_limit", 1);

        v.StartGem = Int("default_goods", 0);
        v.StartGold = Int("default_goods", 1);
        v.StartCoupon = Int("default_goods", 2);

        // Written as 32-bit numbers, kept as 64-bit.
        v.StartExp = Int("default_exp", 0);
        v.PlayerLevelLimit = Int("default_exp", 1);
        v.KeptExpValue = Int("default_exp", 2);
        v.UnitLevelLimit = Int("default_exp", 3);

        v.ApMaxAtLevelOne = Int("default_ap", 0);
        v.ApMaxCeiling = Int("default_ap", 1);
        v.ApMaxPerLevel = Int("default_ap", 2);
        v.ApRecoveryMinutes = Int("default_ap", 3);
        v.ApPerRecovery = Int("default_ap", 4);

        v.ApPerStagePlay = Int("default_ap_usage", 0);
        v.ApPerStageSweep = Int("default_ap_usage", 1);
        v.ApPerUnitStagePlay = Int("default_ap_usage", 2);
        v.ApPerUnitStageSweep = Int("default_ap_usage", 3);

        v.FirstClearGem = Int("default_stage_clear_gem", 0);
        v.FirstClearCoupon = Int("default_stage_clear_gem", 1);

        // These rows have no count row, so three values are required of each and any further ones
        // are ignored. The arrays come back in the order of the row names, which the indexes below
        // rely on.
        var clear = Ints(3, "default_stage_clear_reward_unit", "default_stage_clear_reward_unit_piece", "default_stage_clear_reward_fancy");
        v.FirstClearRewardUnits = clear[0];
        v.FirstClearRewardUnitPieces = clear[1];
        v.FirstClearRewardFancies = clear[2];

        v.UnitGradeCount = Int("unit_max_grade", 0);
        v.FancyGradeCount = Int("fancy_max_grade", 0);
        // A grade count of 6 takes values 0 to 5 of the row, so raising the count without
        // extending both grade rows stops the load. Ints returns one array per row, hence the [0]
        // for a single one.
        v.UnitGradePieces = Ints(Length("unit_max_grade", v.UnitGradeCount), "unit_require_grade_piece")[0];
        v.UnitGradeFactors = Floats(Length("unit_max_grade", v.UnitGradeCount), "unit_grade_add_value");
        v.MaxUnitSkillLevel = Int("default_max_unit_skill_level", 0);
        v.FancyGradeLadderLength = Int("fancy_max_grade_gacha_chance", 0);
        v.FancyGradeLadder = Ints(Length("fancy_max_grade_gacha_chance", v.FancyGradeLadderLength), "fancy_gacha_grade_chance")[0];

        v.TalentSlotCount = Int("default_max_slot_count", 0);
        v.ItemSlotCount = Int("default_max_slot_count", 1);
        v.CraftSlotCount = Int("default_max_slot_count", 2);

        // Sized by the item grade count read above, so raising that count requires more values in
        // this row too.
        v.CraftGoldByGrade = Ints(Length("fancy_max_grade", v.FancyGradeCount), "fancy_craft_consume_gold")[0];

        v.DefaultSelectedTeam = Int("default_team_config", 0);
        v.TeamCount = Int("default_team_config", 1);
        v.TeamSlotCount = Int("default_team_config", 2);
        // Without a team, or starting on one that is not there, no battle can be set up.
        if (v.TeamCount < 1)
            throw new QVTableException(table.Source, "default_team_config", ValueName(1), $"the team count {v.TeamCount} leaves the player no team");
        // With 3 teams, 0 to 2 pass and 3 is refused. The count check above comes first, so a
        // table without teams is reported as that and not as a bad selection.
        if (v.DefaultSelectedTeam < 0 || v.DefaultSelectedTeam >= v.TeamCount)
            throw new QVTableException(table.Source, "default_team_config", ValueName(0), $"team {v.DefaultSelectedTeam} is not one of the {v.TeamCount} teams");

        v.SocialPageUrl = Link(0, links.SocialPage);
        v.StoreUrl = Link(1, links.Store);
        v.OtherStoreUrl = Link(2, links.OtherStore);

        v.StartTeamUnitIds = Ints(Length("default_team_config", v.TeamSlotCount), "default_unit_id_in_slot")[0];
        v.StartTalentSlotIds = Ints(Length("default_max_slot_count", v.TalentSlotCount), "default_talent_id_in_slot")[0];

        // All four rows need ten values, each an integer, since no count shortens them; a packed
        // row with nine stops the load at value 9.
        var start = Ints(10, "default_unit_id_in_inven", "default_useable_talent_id", "default_learned_talent_id", "default_fancy_id_in_inven");
        v.StartUnitIds = start[0];
        v.KeptUsableTalentIds = start[1];
        v.StartLearnedTalentIds = start[2];
        v.StartFancyIds = start[3];

        v.MaxPlayOnceEffects = Int("max_play_once_effect", 0);
        v.EventGemProductBuyIndex = Int("event_gem_product_buy_index", 0);
        v.AdGemAmount = Int("free_take_gem_by_ad_play", 0);
        v.KeptAdValue = Int("free_take_gem_by_ad_play", 1);

        v.ShopApGoldProductCount = Int("shop_ticket_ap_max_product_count", 0);
        v.ShopApGemProductCount = Int("shop_ticket_ap_max_product_count", 1);
        v.ShopGoldProductCount = Int("shop_max_product_count", 0);
        v.ShopGemProductCount = Int("shop_max_product_count", 1);
        v.ShopEventGemProductCount = Int("shop_max_product_count", 2);
        v.ShopItemProductCount = Int("shop_max_product_count", 3);

        // The five arrays are parallel: index i in each belongs to the same product. The result
        // follows the order of the names passed in, so a name added in the middle shifts the
        // indexes after it.
        var apGold = Ints(Length("shop_ticket_ap_max_product_count", v.ShopApGoldProductCount),
            "shop_ticket_ap_consume_gold", "shop_ticket_ap_gold_take_ap", "shop_ticket_ap_gold_content_table_id",
            "shop_ticket_ap_gold_refresh_time", "shop_ticket_ap_gold_num_of_purchases");
        v.ShopApGoldPrice = apGold[0];
        v.ShopApGoldTakeAp = apGold[1];
        v.ShopApGoldContentTableId = apGold[2];
        v.ShopApGoldRefreshTime = apGold[3];
        v.ShopApGoldPurchasesPerDay = apGold[4];

        var apGem = Ints(Length("shop_ticket_ap_max_product_count", v.ShopApGemProductCount),
            "shop_ticket_ap_consume_gem", "shop_ticket_ap_gem_take_ap", "shop_ticket_ap_gem_content_table_id",
            "shop_ticket_ap_gem_refresh_time", "shop_ticket_ap_gem_num_of_purchases");
        v.ShopApGemPrice = apGem[0];
        v.ShopApGemTakeAp = apGem[1];
        v.ShopApGemContentTableId = apGem[2];
        v.ShopApGemRefreshTime = apGem[3];
        v.ShopApGemPurchasesPerDay = apGem[4];

        var gold = Ints(Length("shop_max_product_count", v.ShopGoldProductCount),
            "shop_gold_take_gold", "shop_gold_take_add_gold", "shop_gold_consume_gem");
        v.ShopGoldTakeGold = gold[0];
        v.ShopGoldBonusGold = gold[1];
        v.ShopGoldPriceGem = gold[2];

        var gem = Ints(Length("shop_max_product_count", v.ShopGemProductCount), "shop_gem_take_gem", "shop_gem_take_add_gem");
        v.ShopGemTakeGem = gem[0];
        v.ShopGemBonusGem = gem[1];

        var eventGem = Ints(Length("shop_max_product_count", v.ShopEventGemProductCount),
            "shop_event_gem_take_gem", "shop_event_gem_take_add_gem");
        v.ShopEventGemTakeGem = eventGem[0];
        v.ShopEventGemBonusGem = eventGem[1];

        var item = Ints(Length("shop_max_product_count", v.ShopItemProductCount),
            "shop_item_consume_coupon", "shop_item_take_item", "shop_item_consume_gem", "shop_item_content_table_id");
        v.ShopItemPriceCoupon = item[0];
        v.ShopItemDrawKind = item[1];
        v.ShopItemPriceGem = item[2];
        v.ShopItemFancyId = item[3];
        return v;
    }

    private string[] Row(string row)
        => table.TryGetRow(row, out var values) ? values
            : throw new QVTableException(table.Source, row, null, "the configuration row is missing");

    private string Value(string row, int index)
    {
        var values = Row(row);
        // Only the upper end is checked, so callers pass indexes of 0 or more. The length can
        // differ between packed rows: one with four values accepts 0 to 3.
        return index < values.Length ? values[index]
            : throw new QVTableException(table.Source, row, ValueName(index), "the value is missing");
    }

    private string Text(string row, int index) => Value(row, index);

    private int Int(string row, int index)
    {
        var text = Value(row, index);
        return QVParse.TryInt(text, out var v) ? v
            : throw new QVTableException(table.Source, row, ValueName(index), $"\"{text}\" is not an integer");
    }

    private float Float(string row, int index)
    {
        var text = Value(row, index);
        return QVParse.TryFloat(text, out var v) ? v
            : throw new QVTableException(table.Source, row, ValueName(index), $"\"{text}\" is not a decimal number");
    }

    private string Link(int index, string builtIn)
    {
        var text = Text("facebook_url", index);
        return text == BuiltInLink ? builtIn : text;
    }

    /// <summary>The values a configuration row holds (value0 to value9): no array can be longer.</summary>
    public const int MaxArrayLength = 10;

    /// <summary>An array length read from a count row; a negative count, or one no row could fill, is an error of that row.</summary>
    private int Length(string countRow, int length)
        => length < 0 ? throw new QVTableException(table.Source, countRow, null, $"the count {length} is negative")
            : length > MaxArrayLength ? throw new QVTableException(table.Source, countRow, null, $"the count {length} is more than a row's {MaxArrayLength} values")
            : length;

    /// <summary>Arrays of one length from several rows, filled together element by element.</summary>
    private int[][] Ints(int length, params string[] rows)
    {
        var arrays = new int[rows.Length][];
        for (var r = 0; r < rows.Length; r++)
        {
            // The returned values are dropped; the call is there for its exception. With a length
            // of 0 the loop below never runs, and a missing row would otherwise go unnoticed.
            Row(rows[r]);
            arrays[r] = new int[length];
        }
        // Elements are the outer loop, so value 0 of every row is read before value 1 of any. With
        // several faults this decides which one is reported: a bad value 1 in the last row comes
        // before a bad value 2 in the first.
        for (var i = 0; i < length; i++)
            for (var r = 0; r < rows.Length; r++)
                arrays[r][i] = Int(rows[r], i);
        return arrays;
    }

    private float[] Floats(int length, string row)
    {
        // Called for its exception, so the row has to exist even when the length is 0.
        Row(row);
        var array = new float[length];
        for (var i = 0; i < length; i++) array[i] = Float(row, i);
        return array;
    }

    private static string ValueName(int index) => "value " + QVParse.Text(index);
}
