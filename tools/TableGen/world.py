"""Chapters, stages and waves, hero trials, the world boss arena, experience curves, talents,
items, boss rewards and the configuration."""

import units as U

CHAPTERS = 10
STAGES_PER_CHAPTER = 9
MAX_WAVES = 4
BOSS_CHAPTER, BOSS_STAGE = 99, 1
UNIT_LEVEL_LIMIT, PLAYER_LEVEL_LIMIT, EXP_UNIT_LEVELS = 60, 50, 80
WORLD_BOSS_LEVEL_CAP = 80
CLASS_ORDER = ["KNIGHT", "ALCHEMIST", "PRIEST", "ARCHER", "MAGE", "THIEF"]
GRADE_FACTORS = [1.0, 1.0, 1.12, 1.28, 1.48, 1.75]
GRADE_PIECES = [0, 10, 30, 60, 100, 150]

CHAPTER_NAME = {c: 12000 + c for c in range(1, CHAPTERS + 1)}
BOSS_ARENA_NAME = 12099
TRIAL_NAME = {cls: 12100 + i for i, cls in enumerate(CLASS_ORDER)}


def wave_columns():
    cols = []
    for w in range(MAX_WAVES):
        for i in range(6):
            cols += [f"mob_{w}{i}", f"lv_{w}{i}", f"grade_{w}{i}"]
    return cols


def wave_cells(waves):
    """waves: list of lists of (unit id, level, grade), at most six per wave."""
    cells = []
    for w in range(MAX_WAVES):
        if w < len(waves):
            places = list(waves[w]) + [(-1, 1, 0)] * (6 - len(waves[w]))
            for mob, lv, grade in places:
                cells += [mob, lv, grade]
        else:
            cells += [""] * 18
    return cells


# Monster levels follow the heroes: a team that plays the campaign once, stage after stage, meets
# each stage at about its own level. The heroes' level at a stage's start is worked out from the
# experience every earlier stage pays (each hero earns each kill's experience), then the stage's
# monsters stand a little above it, more towards a chapter's end.
_LEVELS = {}


def _kill_exp(monster_exp, level):
    return monster_exp + 4 + 2 * level


def _hero_level(exp):
    total = 0
    for L in range(1, EXP_UNIT_LEVELS + 1):
        total += 100 + 55 * L + L * L // 2
        if exp < total:
            return L
    return EXP_UNIT_LEVELS


def stage_level(c, s):
    if not _LEVELS:
        exp = 0
        for cc in range(1, CHAPTERS + 1):
            for ss in range(1, STAGES_PER_CHAPTER + 1):
                # A hero keeps about half of what the stage pays (not every blow is the kill).
                hero = _hero_level(exp * 5 // 10)
                # Chapter 1 teaches with small waves a little above the team; later chapters' larger
                # waves stand at the team's level, a level higher from a chapter's fifth stage.
                level = max(1, hero + ((ss - 1) // 4 if cc == 1 else (ss - 1) // 4 - 1) - last_chapter_ease(cc, ss))
                # The boss stands at the team's level, its followers one below.
                if ss == STAGES_PER_CHAPTER:
                    level = max(1, hero - 1 + (1 if cc == 1 else 0) - (1 if cc >= 4 else 0) - (3 if cc == CHAPTERS else 0))
                _LEVELS[(cc, ss)] = level
                for w, n in enumerate(wave_sizes(cc, ss)):
                    last = w == len(wave_sizes(cc, ss)) - 1
                    lv = level + last_wave_rise(cc, ss, last)
                    boss_wave = ss == STAGES_PER_CHAPTER and last
                    for i in range(max(2, n - (1 if cc < 4 else 2)) if boss_wave else n):
                        boss = boss_wave and i == 0
                        exp += _kill_exp(15, level - 1) if boss else _kill_exp(2, lv)
    return _LEVELS[(c, s)]


def last_chapter_ease(c, s):
    # The last chapter's monsters are the strongest of the game: its stages from the fifth do not
    # rise a level (neither the stage nor its last wave), or three heroes could not see it through.
    return 1 if c == CHAPTERS and 5 <= s < STAGES_PER_CHAPTER else 0


def last_wave_rise(c, s, last):
    # A chapter's last wave stands a level higher from its fifth stage.
    return 1 if last and s >= 5 and not last_chapter_ease(c, s) else 0


def stage_grade(c, s, last):
    # Three heroes of the first grade meet monsters of no higher grade factor (1.0) through the
    # campaign; the last waves of chapter 10's last stages come a little more at a time in level.
    return min(3, (c - 1) // 5)


def wave_sizes(c, s):
    if c == 1 and s == 1:
        return [2]
    if c == 1 and s <= 3:
        return [2, 3]
    count = 2 if s <= 2 else 3
    if c == CHAPTERS and s == STAGES_PER_CHAPTER:
        count = 4
    sizes = []
    for w in range(count):
        n = 4 + (s >= 5) + (1 if (w == count - 1 and s >= 3) else 0) + (c >= 6 and w > 0)
        # A team is three heroes until more are recruited.
        n -= 1
        sizes.append(min(6, n))
    return sizes


def pick_monsters(c, s, w, n):
    """A wave's line-up: front-liners first, then archers and casters; later chapters mix in
    the previous chapter's monsters."""
    melee, ranged, caster = U.CHAPTER_MONSTERS[c]
    prev = U.CHAPTER_MONSTERS[c - 1] if c > 1 else None
    pattern = ["m", "r", "m", "c", "r", "m"] if (s + w) % 2 == 0 else ["m", "m", "r", "c", "m", "r"]
    if c == 1 and s <= 2:
        pattern = ["m", "m", "r"]
    picks = []
    for i in range(n):
        kind = pattern[i % len(pattern)]
        source = U.CHAPTER_MONSTERS[c]
        if prev and (i == n - 1) and (s + w) % 3 == 1:
            source = prev
        picks.append({"m": source[0], "r": source[1], "c": source[2]}[kind]["table_id"])
    return picks


def campaign_waves(c, s):
    sizes = wave_sizes(c, s)
    level = stage_level(c, s)
    waves = []
    for w, n in enumerate(sizes):
        last = w == len(sizes) - 1
        lv = level + last_wave_rise(c, s, last)
        grade = stage_grade(c, s, last)
        if s == STAGES_PER_CHAPTER and last:
            boss = U.CHAPTER_BOSSES[c]["table_id"]
            # The boss comes with two (from chapter 4 three) fewer followers than a full wave: it is the fight.
            mobs = pick_monsters(c, s, w, max(1, n - (2 if c < 4 else 3)))
            waves.append([(boss, max(1, level - 1), grade)] + [(m, max(1, level - 1), grade) for m in mobs])
        else:
            waves.append([(m, lv, grade) for m in pick_monsters(c, s, w, n)])
    return waves


STAGE_COLUMNS = (["Stage", "scene", "name", "wave"] + wave_columns() +
                 ["win_reward_gold_min", "win_reward_gold_max", "win_reward_gem", "win_reward_coupon", "win_reward_coupon_prob",
                  "gift_gold_spawn", "gift_gold_spawn_position", "gift_gold_spawn_id", "gift_gem_spawn", "gift_gem_spawn_position",
                  "gift_gem_spawn_id", "gift_unit_spawn", "gift_unit_spawn_position", "gift_unit_spawn_id", "navi_ui_bg_name",
                  "ingame_bg_name"])


def stage_rows():
    rows = []
    for c in range(1, CHAPTERS + 1):
        for s in range(1, STAGES_PER_CHAPTER + 1):
            idx = (c - 1) * STAGES_PER_CHAPTER + s
            boss_stage = s == STAGES_PER_CHAPTER
            waves = campaign_waves(c, s)
            gold_min = (60 + 15 * idx) * (2 if boss_stage else 1)
            gem = (20 + 5 * c) if boss_stage else (5 + c // 2)
            coupon, coupon_prob = (2, 60) if boss_stage else (1, 10)
            rows.append([c * 100 + s, "StageField", CHAPTER_NAME[c], len(waves)] + wave_cells(waves) +
                        [gold_min, gold_min * 3 // 2, gem, coupon, coupon_prob,
                         2 if boss_stage else 1, 0, U.GIFT_GOLD,
                         1 if s in (5, 9) else 0, 0, U.GIFT_GEM,
                         1 if boss_stage else 0, 0, U.GIFT_UNIT,
                         f"navi_chapter_{c:02d}", f"bg_chapter_{c:02d}"])
    # The Titan stands alone at its own place and calls its shards into the free places as it fights.
    boss_waves = [[(U.WORLD_BOSS["table_id"], 40, 0)]]
    rows.append([BOSS_CHAPTER * 100 + BOSS_STAGE, "StageBoss", BOSS_ARENA_NAME, 1] + wave_cells(boss_waves) +
                [300, 500, 0, 1, 30, 0, 0, U.GIFT_GOLD, 0, 0, U.GIFT_GEM, 0, 0, U.GIFT_UNIT, "navi_boss_arena", "bg_boss_arena"])
    return rows


STAGE_UNIT_COLUMNS = (["Stage", "scene", "name", "wave"] + wave_columns() +
                      ["win_reward_gold_min", "win_reward_gold_max", "win_reward_gem", "win_reward_coupon", "win_reward_coupon_prob",
                       "win_reward_unit", "win_reward_unit_count", "navi_ui_bg_name", "ingame_bg_name"])

TRIAL_LEVEL = {1: 10, 2: 18, 3: 28, 4: 38}
TRIAL_PIECES = {1: 4, 2: 3, 3: 3, 4: 2}


def stage_unit_rows():
    rows = []
    for s, hero in enumerate(U.HEROES, start=1):
        tier = hero["tier"]
        level = TRIAL_LEVEL[tier]
        first, second = U.CHAPTER_MONSTERS[2 * tier - 1], U.CHAPTER_MONSTERS[2 * tier]
        grade = tier - 1
        waves = [[(m["table_id"], level, grade) for m in (first[0], first[1], first[0], first[2])],
                 [(m["table_id"], level + 1, grade) for m in (second[0], second[1], second[0], second[2], second[1])]]
        cls = hero["class"]
        rows.append([100 + s, "StageTrial", TRIAL_NAME[cls], len(waves)] + wave_cells(waves) +
                    [150 + 100 * tier, 250 + 150 * tier, 0, 1, 5, hero["table_id"], TRIAL_PIECES[tier],
                     "navi_trial", f"bg_trial_{cls.lower()}"])
    return rows


# Experience curves ------------------------------------------------------------------------------
EXP_UNIT_COLUMNS = ["level", "exp", "hp_add", "mental_add", "hp_charging_add", "mental_charging_add", "attack_add", "attack_rate",
                    "defence_add_max", "defence_add_middle", "defence_add_min", "critical_chance_add", "critical_damage_add",
                    "dodge_chance_max_add", "dodge_chance_middle_add", "dodge_chance_min_add", "reward_gem_add",
                    "reward_gold_add", "reward_exp_add"]


def exp_unit_rows():
    rows, total = [], 0
    for L in range(1, EXP_UNIT_LEVELS + 1):
        k = L - 1
        total += 100 + 55 * L + L * L // 2
        rows.append([L, total, 100 + 9 * k, 100 + 8 * k, 100 + 3 * k, 100 + 3 * k, 100 + 7 * k, round(1.0 - 0.0025 * k, 4),
                     100 + 6 * k, 100 + 9 * k // 2, 100 + 3 * k, 100 + k, round(1.0 + 0.004 * k, 4),
                     100 + 3 * k // 2, 100 + k, 100 + k // 2, 1 + L // 20, 5 + 3 * L, 4 + 2 * L])
    return rows


def exp_user_rows():
    rows, total = [], 0
    for P in range(1, PLAYER_LEVEL_LIMIT + 1):
        total += 150 + 60 * P + 3 * P * P
        rows.append([P, total, 100 + 4 * (P - 1), 10 + (P - 1) // 4])
    return rows


# Talents ----------------------------------------------------------------------------------------
TALENT_COLUMNS = ["table_id", "name", "desc", "req_lv", "req_gold", "type", "skill_type", "buff_type", "buff_apply_type",
                  "element_type", "max_point", "mp", "cool_time", "duration_time", "dot_tic_time", "target_type", "parent",
                  "child0", "child1", "child2", "child3", "increases_value", "icon", "buff_icon", "active_whole", "impact_root",
                  "impact_target", "impact_top", "impact_opp", "impact_dot", "lasting_root", "lasting_target", "lasting_top"]

# id, parent, type, skill, buff, apply, element, target, value, mp, cool, duration, tic, level, gold, points, icon, buff icon, effects
TALENTS = [
    # Restoration
    (501, -1, "SKILL", "HEAL", "BUFF", "TIMES", "HOLY", "ALL", 15, 40, 20, 0, 0, 1, 0, 3, "talent_healing_wave", "-1",
     {"active_whole": "FX_Sanctuary,-3", "impact_target": "FX_Heal"}),
    (502, 501, "SKILL", "RECOVER", "BUFF", "TIC", "HOLY", "ALL", 30, 45, 25, 10, 2, 8, 3000, 3, "talent_renewal",
     "status_buff_recover", {"impact_dot": "FX_Regen_Dot"}),
    (503, 501, "SKILL", "REVIVAL", "BUFF", "TIMES", "HOLY", "TARGET", 40, 70, 60, 0, 0, 12, 6000, 3, "talent_second_wind", "-1",
     {"impact_target": "FX_Revive"}),
    (504, 502, "SKILL", "CLEANSING", "BUFF", "TIMES", "HOLY", "TARGET", 3, 20, 20, 0, 0, 18, 12000, 4, "talent_purification", "-1",
     {"impact_target": "FX_Cleanse"}),
    (505, 503, "SKILL", "HEAL", "BUFF", "TIMES", "HOLY", "ALL", 40, 90, 60, 0, 0, 30, 40000, 5, "talent_miracle", "-1",
     {"active_whole": "FX_Sanctuary,-3", "impact_target": "FX_Heal"}),
    # Protection
    (506, -1, "INCREASES", "DEFENCE_POWER", "BUFF", "DURATION", "NORMAL", "ALL", 60, 35, 25, 10, 0, 3, 1000, 3, "talent_stone_skin",
     "status_buff_defence_up", {"impact_target": "FX_Buff_Defence"}),
    (507, 506, "SKILL", "SHIELD", "BUFF", "DURATION", "NORMAL", "TARGET", 25, 30, 15, 10, 0, 10, 4000, 3, "talent_barrier",
     "status_buff_shield", {"impact_target": "FX_Shield_Hit", "lasting_target": "FX_Shield"}),
    (508, 506, "INCREASES", "HP_MAX", "BUFF", "DURATION", "HOLY", "ALL", 20, 40, 30, 15, 0, 14, 8000, 3, "talent_vigor",
     "status_buff_hp_max_up", {"impact_target": "FX_Buff_Holy"}),
    (509, 507, "SKILL", "IMMUNE_DAMAGE", "BUFF", "DURATION", "HOLY", "TARGET", 100, 60, 45, 3, 0, 22, 18000, 4, "talent_sanctuary_ward",
     "status_buff_immune", {"lasting_target": "FX_Immune"}),
    (510, 508, "INCREASES", "DAMAGE_REDUCTION", "BUFF", "DURATION", "NORMAL", "ALL", 30, 70, 45, 8, 0, 34, 50000, 5,
     "talent_unbreakable", "status_buff_damage_reduction", {"impact_target": "FX_Buff_Defence"}),
    # Fury
    (511, -1, "INCREASES", "ATTACK_POWER", "BUFF", "DURATION", "NORMAL", "ALL", 25, 35, 25, 10, 0, 1, 0, 3, "talent_battle_cry",
     "status_buff_attack_power_up", {"active_whole": "FX_Warcry,-3", "impact_target": "FX_Buff_Attack"}),
    (512, 511, "INCREASES", "ATTACK_RATE", "BUFF", "DURATION", "NORMAL", "ALL", 35, 40, 25, 10, 0, 6, 2500, 3, "talent_haste",
     "status_buff_attack_rate_up", {"impact_target": "FX_Buff_Speed"}),
    (513, 511, "INCREASES", "CRITICAL_CHANCE", "BUFF", "DURATION", "NORMAL", "ALL", 150, 35, 25, 10, 0, 11, 5000, 3,
     "talent_precision", "status_buff_critical_up", {"impact_target": "FX_Buff_Crit"}),
    (514, 512, "SKILL", "BERSERKER", "BUFF", "DURATION", "FIRE", "ALL", 30, 55, 35, 10, 0, 20, 15000, 4, "talent_bloodlust",
     "status_buff_berserk", {"impact_target": "FX_Berserk"}),
    (515, 513, "INCREASES", "CRITICAL_POWER", "BUFF", "DURATION", "NORMAL", "ALL", 50, 50, 35, 10, 0, 28, 30000, 5,
     "talent_deadly_focus", "status_buff_critical_damage_up", {"impact_target": "FX_Buff_Crit"}),
    # Sorcery
    (516, -1, "SKILL", "ATTACK_POWER", "DEBUFF", "DURATION", "DEATH", "ALL", 20, 35, 25, 10, 0, 5, 1500, 3, "talent_weaken",
     "status_debuff_attack_power_down", {"active_whole": "FX_DeathCloud,3", "impact_target": "FX_Debuff_Attack"}),
    (517, 516, "SKILL", "DEFENCE_POWER", "DEBUFF", "DURATION", "DEATH", "ALL", 40, 40, 25, 10, 0, 9, 3500, 3, "talent_sunder",
     "status_debuff_defence_down", {"impact_target": "FX_Debuff_Defence"}),
    (518, 516, "SKILL", "RECOVER_MP", "BUFF", "TIC", "WATER", "SELF", 40, 0, 40, 10, 1, 13, 7000, 3, "talent_mana_spring",
     "status_buff_recover", {"active_whole": "FX_ManaSpring,-3"}),
    (519, 517, "SKILL", "AVAILABLE_SKILL", "DEBUFF", "DURATION", "DEATH", "ALL", 50, 60, 40, 6, 0, 24, 20000, 4,
     "talent_hex_of_silence", "status_debuff_silence", {"lasting_top": "FX_Silence,0,0.2"}),
    (520, 518, "SKILL", "ATTACK_RATE", "DEBUFF", "DURATION", "WATER", "ALL", 40, 55, 35, 10, 0, 36, 60000, 5, "talent_slow",
     "status_debuff_attack_rate_down", {"impact_target": "FX_Debuff_Slow"}),
]


def effect_cell(text):
    if text is None:
        return "-1"
    parts = text.split(",")
    name = parts[0]
    offs = [float(p) for p in parts[1:]] + [0.0] * (3 - len(parts[1:]))
    from common import fx
    return fx(name, *offs)


def talent_rows():
    children = {t[0]: [] for t in TALENTS}
    for t in TALENTS:
        if t[1] > 0:
            children[t[1]].append(t[0])
    rows = []
    for (tid, parent, ttype, skill, buff, apply, elem, target, value, mp, cool, dur, tic, lv, gold, points, icon, bicon,
         effects) in TALENTS:
        kids = children[tid] + [-1] * (4 - len(children[tid]))
        fxcells = [effect_cell(effects.get(col)) for col in TALENT_COLUMNS[24:]]
        rows.append([tid, 60000 + tid, 61000 + tid, lv, gold, ttype, skill, buff, apply, elem, points, mp, cool, dur, tic, target,
                     parent] + kids + [value, icon, bicon] + fxcells)
    return rows


# Items ------------------------------------------------------------------------------------------
FANCY_TYPES = ["INCREMENT_HEAL_POWER", "INCREMENT_MENTAL_HEAL_POWER", "INCREMENT_SHIELD_POWER", "INCREMENT_MAGIC_POWER",
               "INCREMENT_MAX_MP", "INCREMENT_MP_CHARGING_SPEED", "INCREMENT_CRITICAL_CHANCE", "INCREMENT_CRITICAL_DAMAGE",
               "DECREASE_COOL_TIME", "DECREASE_MP_USAGE", "INCREMENT_REVIVAL_POWER", "INCREMENT_UNIT_ALL_ATTACK_RATE",
               "INCREMENT_UNIT_ALL_ATTACK_POWER", "INCREMENT_UNIT_ALL_HP", "INCREMENT_UNIT_ALL_HP_CHARGING_SPEED",
               "INCREMENT_UNIT_ALL_MENTAL", "INCREMENT_UNIT_ALL_MENTAL_CHARGING_SPEED", "INCREMENT_UNIT_ALL_DEFENCE_POWER",
               "INCREMENT_UNIT_ALL_DODGE_CHANCE", "INCREMENT_UNIT_ALL_CRITICAL_CHANCE", "INCREMENT_UNIT_ALL_CRITICAL_DAMAGE",
               "INCREMENT_GOLD_DROP_AMOUNT", "INCREMENT_ITEM_DROP_AMOUNT", "INCREMENT_UNIT_DROP_AMOUNT"]
FANCY_ICONS = ["healers_charm", "serene_pendant", "bulwark_brooch", "sages_focus", "mana_crystal", "flowing_sigil", "hawk_feather",
               "razor_charm", "hourglass", "thrifty_ring", "phoenix_feather", "war_drum", "battle_banner", "vital_heart",
               "verdant_idol", "clarity_stone", "dream_catcher", "guardian_emblem", "wind_cloak", "keen_whetstone", "dragon_fang",
               "golden_purse", "treasure_map", "recruiters_horn"]
FANCY_GRADES = [0, 1, 1, 2, 0, 1, 0, 2, 3, 2, 4, 1, 0, 0, 1, 1, 2, 0, 2, 1, 3, 2, 3, 4]
FANCY_IDS = [701 + k for k in range(len(FANCY_TYPES))]
FANCY_COLUMNS = ["table_id", "grade", "name", "desc", "icon", "fancy_type_1", "gacha_index", "store_priority", "store_price_gold",
                 "store_price_gem", "store_tag_new", "req_level_gem", "req_level_gold", "req_chapter", "req_stage"]


def fancy_rows():
    rows = []
    for k, (ftype, icon, grade) in enumerate(zip(FANCY_TYPES, FANCY_ICONS, FANCY_GRADES)):
        fid = FANCY_IDS[k]
        rows.append([fid, grade, 70000 + fid, 71000 + fid, f"fancy_{icon}", ftype, k, k + 1, 2000 * (grade + 1), 20 * (grade + 1),
                     0, 1, 0, 1, 1])
    return rows


FANCY_CHANCE_COLUMNS = ["table_id", "chance", "normal", "high", "rare", "hero", "legend"]
# Value level i is drawn when the roll (0..99) is above row i + 1's chance: level 1 takes 54 in 100.
FANCY_CHANCE = [(1, 100, 1, 2, 3, 4, 6), (2, 45, 1, 3, 4, 6, 8), (3, 25, 2, 3, 5, 7, 10), (4, 14, 2, 4, 6, 8, 11),
                (5, 8, 3, 4, 7, 9, 13), (6, 5, 3, 5, 8, 10, 14), (7, 3, 4, 6, 9, 12, 16), (8, 2, 4, 6, 10, 13, 17),
                (9, 1, 5, 7, 11, 14, 19), (10, 0, 6, 8, 12, 15, 20)]

ITEM_COLUMNS = ["table_id", "upgrade", "name", "desc", "icon", "ability_type_1", "ability_type_2", "ability_type_3",
                "avility_value_1", "avility_value_2", "avility_value_3", "store_priority", "store_price_gold", "store_price_gem",
                "store_tag_new", "req_level_gem", "req_level_gold", "req_chapter", "req_stage"]


def item_rows():
    # The older item list; nothing loads it, but it names real texts and icons.
    old_items = [(801, 713, "INCREMENT_ATTACK_POWER", "INCREMENT_CRITICAL_CHANCE", "INCREMENT_FIRE_RATE", 5, 2, 3),
             (802, 714, "INCREMENT_HP", "INCREMENT_HP_CHARGING_SPEED", "INCREMENT_DEFENCE_POWER", 8, 3, 2),
             (803, 718, "INCREMENT_DEFENCE_POWER", "INCREMENT_HP", "INCREMENT_DODGE_CHANGE", 6, 4, 2),
             (804, 719, "INCREMENT_DODGE_CHANGE", "INCREMENT_MOVE_SPEED", "INCREMENT_FIRE_RANGE", 4, 3, 2),
             (805, 721, "INCREMENT_CRITICAL_DAMAGE", "INCREMENT_CRITICAL_CHANCE", "INCREMENT_ATTACK_POWER", 10, 3, 3),
             (806, 705, "INCREMENT_LIQUID_STORAGE", "INCREMENT_LIQUID_CHARGING_SPEED", "INCREMENT_FEVER_CHARGING_SPEED", 6, 4, 2)]
    rows = []
    for i, (iid, fancy, a1, a2, a3, v1, v2, v3) in enumerate(old_items):
        icon = FANCY_ICONS[FANCY_IDS.index(fancy)]
        rows.append([iid, 0, 70000 + fancy, 71000 + fancy, f"fancy_{icon}", a1, a2, a3, v1, v2, v3, i + 1, 1500 * (i + 1), 15 * (i + 1),
                     0, 1, 0, 1, 1])
    return rows


SKILL_EFFECT_COLUMNS = ["table_id", "is_projectile", "prefab_projectile", "prefab_casting_root", "prefab_casting_target",
                        "prefab_attack_root", "prefab_attack_target", "prefab_impact_root", "prefab_impact_target", "prefab_impact_dot",
                        "prefab_lasting_root", "prefab_lasting_target", "damage", "speed"]
SKILL_EFFECTS = [
    (901, 0, "-1", "-1", "-1", "FX_Hit_Slash", "-1", "-1", "FX_Hit_Slash", "-1", "-1", "-1", 100, 0),
    (902, 1, "Projectile_Straight_Arrow", "-1", "-1", "-1", "-1", "-1", "FX_Hit_Pierce", "-1", "-1", "-1", 100, 14),
    (903, 1, "Projectile_Direction_ArcaneBolt", "FX_Cast_Arcane", "-1", "-1", "-1", "-1", "FX_Hit_Arcane", "-1", "-1", "-1", 100, 10),
    (904, 1, "Projectile_Straight_HolyOrb", "FX_Cast_Holy", "-1", "-1", "-1", "-1", "FX_Hit_Holy", "-1", "-1", "-1", 100, 9),
    (905, 1, "Projectile_Arc_Fireball", "FX_Cast_Fire", "-1", "-1", "-1", "FX_Hit_Explosion", "FX_Hit_Fire", "-1", "-1", "-1", 150, 9),
    (906, 0, "-1", "FX_Cast_Holy", "-1", "-1", "-1", "-1", "FX_Heal", "FX_Regen_Dot", "-1", "-1", 0, 0),
    (907, 0, "-1", "-1", "-1", "-1", "-1", "-1", "FX_Hit_Poison", "FX_Poison_Dot", "-1", "-1", 60, 0),
    (908, 0, "-1", "FX_Cast_Arcane", "-1", "-1", "-1", "-1", "FX_Shield_Hit", "-1", "-1", "FX_Shield", 0, 0),
    (909, 1, "Projectile_ArcTwist_Spark", "FX_Cast_Lightning", "-1", "-1", "-1", "-1", "FX_Hit_Lightning", "-1", "-1", "-1", 120, 11),
    (910, 0, "-1", "-1", "-1", "FX_Hit_Heavy", "-1", "FX_Quake", "FX_Hit_Heavy", "-1", "-1", "-1", 150, 0),
]

BOSS_REWARD_COLUMNS = ["num", "type", "table_id", "count", "rank"]
# Key 0 (every other challenger) is not listed on the reward page; keys 1.. are, by rank.
BOSS_REWARDS = [(0, "COUPON", 0, 2, 0), (1, "GEM", 0, 500, 1), (2, "GEM", 0, 300, 2), (3, "GEM", 0, 200, 3),
                (4, "UNIT", 1020, 10, 10), (5, "GEM", 0, 100, 50), (6, "GOLD", 0, 30000, 100), (7, "COUPON", 0, 10, 500),
                (8, "GOLD", 0, 10000, 1000)]

# Starting roster and rewards --------------------------------------------------------------------
START_TEAM = [1001, 1009, 1017]
STORY_REWARD_UNIT = 1013
TUTORIAL_REWARD_UNITS = [1005, 1021]
START_TALENTS_IN_SLOT = [501, 511]
START_LEARNED_TALENTS = [506]
START_FANCIES = [713, 714]
FIRST_CLEAR_FANCY = 705
SHOP_DRAW_TEXTS = [10500, 10501]
UNIT_STAGE_OPENS, BOSS_OPENS = 109, 209
WORLD_BOSS_PICTURE = "boss_titan"


PREFS_KEY_TABLE = ["qv7Lm2x", "Rk4tP9", "m8Wq3zN", "Tz5vB1c", "h2Jd6Yp", "Lx9Sg4", "pQ3nV8r"]
PREFS_CONSTANT = "Qv0Valley7Save2Check"


def pad(values, n=10):
    values = list(values)
    assert len(values) <= n, values
    return values + [0] * (n - len(values))


def config_rows():
    wb = U.WORLD_BOSS
    rows = [
        ("default_server_update_time", pad([60] + [0] * 9)),
        ("default_chapter", pad([1, BOSS_CHAPTER] + [0] * 7 + [CHAPTERS])),
        ("default_stage", pad([0, BOSS_STAGE])),
        ("deafult_stage_unit", pad([6, 2] + [0] * 7 + [UNIT_STAGE_OPENS])),
        ("default_boss_info", pad([1, WORLD_BOSS_PICTURE, wb["name"], 3, "WorldBossRank", "gem", 30, WORLD_BOSS_LEVEL_CAP, 2,
                                   BOSS_OPENS])),
        ("game_play_time_limit", pad([180, 90])),
        ("default_goods", pad([300, 3000, 5])),
        ("default_exp", pad([0, PLAYER_LEVEL_LIMIT, 0, UNIT_LEVEL_LIMIT])),
        ("default_ap", pad([30, 120, 2, 5, 1])),
        ("default_ap_usage", pad([5, 5, 8, 8])),
        ("default_stage_clear_gem", pad([10, 1])),
        ("default_stage_clear_reward_unit", pad([STORY_REWARD_UNIT] + TUTORIAL_REWARD_UNITS)),
        ("default_stage_clear_reward_unit_piece", pad([10, 10, 10])),
        ("default_stage_clear_reward_fancy", pad([FIRST_CLEAR_FANCY, 0, 0])),
        ("unit_max_grade", pad([len(GRADE_FACTORS)])),
        ("fancy_max_grade", pad([5])),
        ("unit_require_grade_piece", pad(GRADE_PIECES)),
        ("unit_grade_add_value", pad(GRADE_FACTORS)),
        ("default_max_unit_skill_level", pad([30])),
        ("fancy_max_grade_gacha_chance", pad([5])),
        ("fancy_gacha_grade_chance", pad([100, 45, 15, 4, 1])),
        ("default_max_slot_count", pad([4, 6, 3])),
        ("fancy_craft_consume_gold", pad([500, 1500, 4000, 10000, 25000])),
        ("default_team_config", pad([0, 3, 5])),
        ("facebook_url", pad(["-1", "-1", "-1"])),
        ("default_unit_id_in_slot", pad(START_TEAM)),
        ("default_talent_id_in_slot", pad(START_TALENTS_IN_SLOT)),
        ("default_unit_id_in_inven", pad(START_TEAM)),
        ("default_useable_talent_id", pad(START_TALENTS_IN_SLOT + START_LEARNED_TALENTS)),
        ("default_learned_talent_id", pad(START_LEARNED_TALENTS)),
        ("default_fancy_id_in_inven", pad(START_FANCIES)),
        ("max_play_once_effect", pad([30])),
        ("event_gem_product_buy_index", pad([1])),
        ("free_take_gem_by_ad_play", pad([10, 1])),
        ("shop_ticket_ap_max_product_count", pad([2, 3])),
        ("shop_max_product_count", pad([3, 3, 1, 2])),
        ("shop_ticket_ap_consume_gold", pad([0, 2000])),
        ("shop_ticket_ap_gold_take_ap", pad([10, 30])),
        ("shop_ticket_ap_gold_content_table_id", pad([0, 0])),
        ("shop_ticket_ap_gold_refresh_time", pad([24, 24])),
        ("shop_ticket_ap_gold_num_of_purchases", pad([1, 3])),
        ("shop_ticket_ap_consume_gem", pad([20, 50, 100])),
        ("shop_ticket_ap_gem_take_ap", pad([30, 80, 170])),
        ("shop_ticket_ap_gem_content_table_id", pad([0, 0, 0])),
        ("shop_ticket_ap_gem_refresh_time", pad([24, 24, 24])),
        ("shop_ticket_ap_gem_num_of_purchases", pad([3, 2, 1])),
        ("shop_gold_take_gold", pad([5000, 28000, 60000])),
        ("shop_gold_take_add_gold", pad([0, 3000, 10000])),
        ("shop_gold_consume_gem", pad([50, 250, 500])),
        ("shop_gem_take_gem", pad([100, 550, 1200])),
        ("shop_gem_take_add_gem", pad([0, 50, 200])),
        ("shop_event_gem_take_gem", pad([500])),
        ("shop_event_gem_take_add_gem", pad([250])),
        ("shop_item_consume_coupon", pad([1, 10])),
        ("shop_item_take_item", pad([1, 10])),
        ("shop_item_consume_gem", pad([30, 270])),
        ("shop_item_content_table_id", pad(SHOP_DRAW_TEXTS)),
        # The local save's check values: seven key-table texts, then the private constant.
        ("default_prefs_check", pad(PREFS_KEY_TABLE + [PREFS_CONSTANT])),
    ]
    return [[key] + values for key, values in rows]
