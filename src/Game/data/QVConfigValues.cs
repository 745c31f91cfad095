namespace QV.Data;

/// <summary>
/// The configuration as typed values, each named after what it means; the comment gives the
/// configuration row and the value's position in it. One instance is one complete table: the
/// configuration swaps instances whole and never edits one in place.
/// </summary>
public sealed class QVConfigValues
{
    private static readonly int[] NoInts = [];
    private static readonly float[] NoFloats = [];

    public static QVConfigValues Empty { get; } = new();

    internal QVConfigValues() { }

    // "default_server_update_time"
    /// <summary>0: seconds between fetches of the server time (also the delay of the first).</summary>
    public int ServerTimeUpdateSeconds { get; internal set; }
    /// <summary>9: key text of the digest that guards the player's data row.</summary>
    public string DataDigestKey { get; internal set; } = "";

    // "default_chapter", "default_stage"
    /// <summary>"default_chapter" 0: highest chapter of a new profile.</summary>
    public int StartChapter { get; internal set; }
    /// <summary>"default_stage" 0: highest stage of a new profile.</summary>
    public int StartStage { get; internal set; }
    /// <summary>"default_chapter" 9: highest chapter that progression may move into.</summary>
    public int MaxChapter { get; internal set; }
    /// <summary>"default_chapter" 1: chapter under which the stage tables keep the boss battle; chapter counts leave it out.</summary>
    public int BossChapter { get; internal set; }
    /// <summary>"default_stage" 1: stage of the boss battle in that chapter.</summary>
    public int BossStage { get; internal set; }

    // "deafult_stage_unit" (the row key is spelt so in the tables)
    /// <summary>0: unit-stage plays per day, all unit stages together.</summary>
    public int UnitStagePlaysPerDay { get; internal set; }
    /// <summary>1: plays per day of each unit stage.</summary>
    public int UnitStagePlaysPerStage { get; internal set; }
    /// <summary>9: clearing this stage opens the unit-stage mode.</summary>
    public QVChapterStage UnitStageOpensAfter { get; internal set; }

    // "default_boss_info"
    /// <summary>0: the boss battle is open (the value is exactly 1).</summary>
    public bool BossBattleOpen { get; internal set; }
    /// <summary>1: boss picture, under "Sprite/Boss/".</summary>
    public string BossPictureName { get; internal set; } = "";
    /// <summary>2: string id of the boss's name.</summary>
    public int BossNameStringId { get; internal set; }
    /// <summary>2 + 10000: string id of the boss's description.</summary>
    public int BossDescStringId { get; internal set; }
    /// <summary>3: boss tickets of a new profile and the tickets restored each day.</summary>
    public int BossTickets { get; internal set; }
    /// <summary>4: ranking table of the boss scores.</summary>
    public string BossRankingTable { get; internal set; } = "";
    /// <summary>5: kind of the boss reward: "coupon", "gold" or "gem".</summary>
    public string BossRewardKind { get; internal set; } = "";
    /// <summary>6: amount of the boss reward.</summary>
    public int BossRewardAmount { get; internal set; }
    /// <summary>7: level cap of world-boss units in the level-up skill.</summary>
    public int BossUnitLevelCap { get; internal set; }
    /// <summary>8: spawn slot of a world-boss unit.</summary>
    public int BossSpawnSlot { get; internal set; }
    /// <summary>9: clearing this stage opens the boss battle.</summary>
    public QVChapterStage BossOpensAfter { get; internal set; }

    // "game_play_time_limit"
    /// <summary>0: seconds of play of a normal or unit stage.</summary>
    public float StagePlayTimeLimit { get; internal set; }
    /// <summary>1: seconds of play of the boss battle.</summary>
    public float BossPlayTimeLimit { get; internal set; }

    // "default_goods"
    /// <summary>0: gems of a new profile.</summary>
    public int StartGem { get; internal set; }
    /// <summary>1: gold of a new profile.</summary>
    public int StartGold { get; internal set; }
    /// <summary>2: coupons of a new profile.</summary>
    public int StartCoupon { get; internal set; }

    // "default_exp"
    /// <summary>0: player experience of a new profile.</summary>
    public long StartExp { get; internal set; }
    /// <summary>1: player level limit.</summary>
    public int PlayerLevelLimit { get; internal set; }
    /// <summary>2: kept; nothing reads it.</summary>
    public long KeptExpValue { get; internal set; }
    /// <summary>3: unit level limit.</summary>
    public int UnitLevelLimit { get; internal set; }

    // "default_ap"
    /// <summary>0: action-point maximum at player level 1, and the action points of a new profile.</summary>
    public int ApMaxAtLevelOne { get; internal set; }
    /// <summary>1: ceiling of the action-point maximum.</summary>
    public int ApMaxCeiling { get; internal set; }
    /// <summary>2: increase of the maximum per player level above 1.</summary>
    public int ApMaxPerLevel { get; internal set; }
    /// <summary>3: minutes per recovery step.</summary>
    public int ApRecoveryMinutes { get; internal set; }
    /// <summary>4: action points regained per step.</summary>
    public int ApPerRecovery { get; internal set; }

    // "default_ap_usage"
    public int ApPerStagePlay { get; internal set; }
    public int ApPerStageSweep { get; internal set; }
    public int ApPerUnitStagePlay { get; internal set; }
    public int ApPerUnitStageSweep { get; internal set; }

    // "default_stage_clear_gem"
    /// <summary>0: gems of a first stage clear.</summary>
    public int FirstClearGem { get; internal set; }
    /// <summary>1: coupons of a first stage clear (server form of the reward).</summary>
    public int FirstClearCoupon { get; internal set; }

    /// <summary>"default_stage_clear_reward_unit": unit ids of the first-clear rewards, in reward order.</summary>
    public IReadOnlyList<int> FirstClearRewardUnits { get; internal set; } = NoInts;
    /// <summary>"default_stage_clear_reward_unit_piece": piece counts of those units.</summary>
    public IReadOnlyList<int> FirstClearRewardUnitPieces { get; internal set; } = NoInts;
    /// <summary>"default_stage_clear_reward_fancy": item ids of the first-clear item rewards.</summary>
    public IReadOnlyList<int> FirstClearRewardFancies { get; internal set; } = NoInts;

    /// <summary>"unit_max_grade" 0: number of unit grades.</summary>
    public int UnitGradeCount { get; internal set; }
    /// <summary>"fancy_max_grade" 0: number of item grades.</summary>
    public int FancyGradeCount { get; internal set; }
    /// <summary>"unit_require_grade_piece": pieces each unit grade requires.</summary>
    public IReadOnlyList<int> UnitGradePieces { get; internal set; } = NoInts;
    /// <summary>"unit_grade_add_value": factor on a unit's level stats at each grade.</summary>
    public IReadOnlyList<float> UnitGradeFactors { get; internal set; } = NoFloats;
    /// <summary>"default_max_unit_skill_level" 0.</summary>
    public int MaxUnitSkillLevel { get; internal set; }
    /// <summary>"fancy_max_grade_gacha_chance" 0: length of the item-grade ladder.</summary>
    public int FancyGradeLadderLength { get; internal set; }
    /// <summary>"fancy_gacha_grade_chance": descending percentage thresholds of the item-grade ladder.</summary>
    public IReadOnlyList<int> FancyGradeLadder { get; internal set; } = NoInts;

    // "default_max_slot_count"
    public int TalentSlotCount { get; internal set; }
    public int ItemSlotCount { get; internal set; }
    public int CraftSlotCount { get; internal set; }

    /// <summary>"fancy_craft_consume_gold": gold that crafting an item of each grade costs.</summary>
    public IReadOnlyList<int> CraftGoldByGrade { get; internal set; } = NoInts;

    // "default_team_config"
    /// <summary>0: selected team when the player's row lacks it.</summary>
    public int DefaultSelectedTeam { get; internal set; }
    /// <summary>1: number of teams.</summary>
    public int TeamCount { get; internal set; }
    /// <summary>2: slots used per team.</summary>
    public int TeamSlotCount { get; internal set; }

    // "facebook_url" ("-1" in the table picks the built-in link)
    public string SocialPageUrl { get; internal set; } = "";
    public string StoreUrl { get; internal set; } = "";
    /// <summary>2: the store on the other phone platform; nothing reads it.</summary>
    public string OtherStoreUrl { get; internal set; } = "";

    /// <summary>"default_unit_id_in_slot": units of a new profile's selected team, slot by slot.</summary>
    public IReadOnlyList<int> StartTeamUnitIds { get; internal set; } = NoInts;
    /// <summary>"default_talent_id_in_slot": talents in a new profile's talent slots.</summary>
    public IReadOnlyList<int> StartTalentSlotIds { get; internal set; } = NoInts;
    /// <summary>"default_unit_id_in_inven": units a new profile owns.</summary>
    public IReadOnlyList<int> StartUnitIds { get; internal set; } = NoInts;
    /// <summary>"default_useable_talent_id": kept; nothing reads it.</summary>
    public IReadOnlyList<int> KeptUsableTalentIds { get; internal set; } = NoInts;
    /// <summary>"default_learned_talent_id": talents a new profile has learned.</summary>
    public IReadOnlyList<int> StartLearnedTalentIds { get; internal set; } = NoInts;
    /// <summary>"default_fancy_id_in_inven": items a new profile owns.</summary>
    public IReadOnlyList<int> StartFancyIds { get; internal set; } = NoInts;

    /// <summary>"max_play_once_effect" 0: cap of the effect pool's play-once search.</summary>
    public int MaxPlayOnceEffects { get; internal set; }
    /// <summary>"event_gem_product_buy_index" 0: the event gem section shows while the profile's index is below it.</summary>
    public int EventGemProductBuyIndex { get; internal set; }
    /// <summary>"free_take_gem_by_ad_play" 0: gems shown on the advertisement offer.</summary>
    public int AdGemAmount { get; internal set; }
    /// <summary>"free_take_gem_by_ad_play" 1: kept; nothing reads it.</summary>
    public int KeptAdValue { get; internal set; }

    // "shop_ticket_ap_max_product_count", "shop_max_product_count"
    public int ShopApGoldProductCount { get; internal set; }
    public int ShopApGemProductCount { get; internal set; }
    public int ShopGoldProductCount { get; internal set; }
    public int ShopGemProductCount { get; internal set; }
    public int ShopEventGemProductCount { get; internal set; }
    public int ShopItemProductCount { get; internal set; }

    // Action points bought with gold ("shop_ticket_ap_..._gold...")
    /// <summary>Price in gold; below 1 shows as free.</summary>
    public IReadOnlyList<int> ShopApGoldPrice { get; internal set; } = NoInts;
    public IReadOnlyList<int> ShopApGoldTakeAp { get; internal set; } = NoInts;
    public IReadOnlyList<int> ShopApGoldContentTableId { get; internal set; } = NoInts;
    public IReadOnlyList<int> ShopApGoldRefreshTime { get; internal set; } = NoInts;
    /// <summary>Purchases per day; the profile's daily counters start from these.</summary>
    public IReadOnlyList<int> ShopApGoldPurchasesPerDay { get; internal set; } = NoInts;

    // Action points bought with gems ("shop_ticket_ap_..._gem...")
    public IReadOnlyList<int> ShopApGemPrice { get; internal set; } = NoInts;
    public IReadOnlyList<int> ShopApGemTakeAp { get; internal set; } = NoInts;
    public IReadOnlyList<int> ShopApGemContentTableId { get; internal set; } = NoInts;
    public IReadOnlyList<int> ShopApGemRefreshTime { get; internal set; } = NoInts;
    public IReadOnlyList<int> ShopApGemPurchasesPerDay { get; internal set; } = NoInts;

    // Gold products ("shop_gold_...")
    public IReadOnlyList<int> ShopGoldTakeGold { get; internal set; } = NoInts;
    /// <summary>Bonus gold; below 1 shows no bonus.</summary>
    public IReadOnlyList<int> ShopGoldBonusGold { get; internal set; } = NoInts;
    public IReadOnlyList<int> ShopGoldPriceGem { get; internal set; } = NoInts;

    // Gem products ("shop_gem_...", "shop_event_gem_...")
    public IReadOnlyList<int> ShopGemTakeGem { get; internal set; } = NoInts;
    public IReadOnlyList<int> ShopGemBonusGem { get; internal set; } = NoInts;
    public IReadOnlyList<int> ShopEventGemTakeGem { get; internal set; } = NoInts;
    public IReadOnlyList<int> ShopEventGemBonusGem { get; internal set; } = NoInts;

    // Item products ("shop_item_...")
    public IReadOnlyList<int> ShopItemPriceCoupon { get; internal set; } = NoInts;
    /// <summary>The kind of draw that buying the product starts.</summary>
    public IReadOnlyList<int> ShopItemDrawKind { get; internal set; } = NoInts;
    public IReadOnlyList<int> ShopItemPriceGem { get; internal set; } = NoInts;
    /// <summary>Item table id of what each product gives.</summary>
    public IReadOnlyList<int> ShopItemFancyId { get; internal set; } = NoInts;
}
