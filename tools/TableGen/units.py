"""Every kind of unit: 24 heroes, the monsters of ten chapters, their bosses, the world boss,
summoned companions, gift units and the dummy shapes that summons and polymorph place.

Base stats are level-1 values; ExpUnit scales them per level and the grade factor per grade."""

import skills as S

UNITS = []

# Name text = 20000 + id, description text = name + 10000.
def unit(id, type, cls, prefab, icon, skills, attack, stats, skin="-1", kill=(2, 0, 1)):
    skills = [s for s in skills if s > 0]
    row = dict(table_id=id, type=type, **{"class": cls}, name=20000 + id, desc=30000 + id, prefab=prefab, icon=icon, skin=skin,
               skill_count=len(skills), skill_0=0, skill_1=0, skill_2=0, skill_3=0, attack_effect=attack, exp=0)
    for i, s in enumerate(skills):
        row[f"skill_{i}"] = s
    row.update(stats)
    row.update(kill_reward_gold=kill[0], kill_reward_gem=kill[1], kill_reward_exp=kill[2])
    UNITS.append(row)
    return row


def stats(hp, mental, atk, defence, rdef, edef, rate, crit, cdmg, dodge, move=3, hpc=4, mpc=3):
    return dict(hp=hp, mental=mental, hp_charging_speed=hpc, mental_charging_speed=mpc, attack_power=atk,
                defence_power=defence, range_defence=rdef, element_defence=edef, move_speed=move, attack_rate=rate,
                critical_chance=crit, critical_damage=cdmg, melee_dodge_chance=dodge[0], range_dodge_chance=dodge[1],
                ele_dodge_chance=dodge[2])


# Class templates of the heroes; tiers 1 to 4 add 8 % to health, attack and defences per tier.
CLASS_BASE = {
    "KNIGHT": stats(760, 520, 32, 16, 14, 10, 160, 5, 150, (4, 3, 2)),
    "THIEF": stats(520, 420, 44, 8, 7, 6, 110, 15, 180, (14, 10, 6)),
    "ARCHER": stats(460, 380, 40, 7, 9, 6, 140, 10, 160, (8, 8, 5)),
    "MAGE": stats(400, 460, 50, 5, 6, 14, 170, 8, 170, (4, 5, 10)),
    "PRIEST": stats(480, 520, 34, 7, 8, 14, 160, 5, 150, (5, 5, 10)),
    "ALCHEMIST": stats(470, 450, 42, 8, 9, 10, 150, 8, 160, (6, 6, 8)),
}
MONK = stats(620, 500, 38, 11, 10, 12, 130, 8, 160, (8, 6, 8))


def hero(id, handle, cls, rtype, tier, attack, skill_ids, base=None):
    b = dict(base or CLASS_BASE[cls])
    f = 1 + 0.08 * (tier - 1)
    for k in ("hp", "mental", "attack_power", "defence_power", "range_defence", "element_defence"):
        b[k] = round(b[k] * f)
    b["critical_chance"] += tier - 1
    row = unit(id, rtype, cls, f"Unit_Hero_{handle}", f"hero_{handle.lower()}", skill_ids, attack, b, kill=(0, 0, 0))
    row["tier"] = tier
    return row


HEROES = [
    hero(1001, "Aldric", "KNIGHT", "UNIT", 1, S.SWORD, [1011, 1012]),
    hero(1002, "Brenna", "KNIGHT", "UNIT", 2, S.SWORD, [1021, 1022]),
    hero(1003, "Roland", "KNIGHT", "UNIT", 3, S.MACE, [1031, 1032]),
    hero(1004, "Godfrey", "KNIGHT", "UNIT", 4, S.SWORD, [1041, 1042, 1043]),
    hero(1005, "Kai", "THIEF", "UNIT", 1, S.DAGGER, [1051, 1052]),
    hero(1006, "Vex", "THIEF", "UNIT", 2, S.DAGGER, [1061, 1062]),
    hero(1007, "Nyx", "THIEF", "UNIT", 3, S.DAGGER, [1071, 1072]),
    hero(1008, "Shade", "THIEF", "UNIT_RANGE", 4, S.KNIFE, [1081, 1082, 1083]),
    hero(1009, "Lina", "ARCHER", "UNIT_RANGE", 1, S.ARROW, [1091, 1092]),
    hero(1010, "Robin", "ARCHER", "UNIT_RANGE", 2, S.ARROW, [1101, 1102]),
    hero(1011, "Sylva", "ARCHER", "UNIT_RANGE", 3, S.ARROW, [1111, 1112]),
    hero(1012, "Hawke", "ARCHER", "UNIT_RANGE", 4, S.ARROW, [1121, 1122, 1123]),
    hero(1013, "Milo", "MAGE", "UNIT_MAGE", 1, S.ARCANE, [1131, 1132]),
    hero(1014, "Iris", "MAGE", "UNIT_MAGE", 2, S.ARCANE, [1141, 1142]),
    hero(1015, "Morgana", "MAGE", "UNIT_MAGE", 3, S.ARCANE, [1151, 1152]),
    hero(1016, "Zephyr", "MAGE", "UNIT_MAGE", 4, S.ARCANE, [1161, 1162, 1163]),
    hero(1017, "Sera", "PRIEST", "UNIT_MAGE", 1, S.HOLY, [1171, 1172]),
    hero(1018, "Cedric", "PRIEST", "UNIT_MAGE", 2, S.HOLY, [1181, 1182]),
    hero(1019, "Tomas", "PRIEST", "UNIT", 3, S.MACE, [1191, 1192], base=MONK),
    hero(1020, "Aurora", "PRIEST", "UNIT_MAGE", 4, S.HOLY, [1201, 1202, 1203]),
    hero(1021, "Greta", "ALCHEMIST", "UNIT_RANGE", 1, S.FLASK, [1211, 1212]),
    hero(1022, "Fizz", "ALCHEMIST", "UNIT_RANGE", 2, S.FLASK, [1221, 1222]),
    hero(1023, "Magnus", "ALCHEMIST", "UNIT_MAGE", 3, S.FLASK, [1231, 1232]),
    hero(1024, "Elara", "ALCHEMIST", "UNIT_MAGE", 4, S.FLASK, [1241, 1242, 1243]),
]

# Monsters ----------------------------------------------------------------------------------------
MELEE = stats(360, 100, 26, 8, 7, 5, 160, 5, 150, (4, 3, 2))
RANGED = stats(260, 100, 28, 5, 6, 5, 170, 8, 150, (5, 6, 3))
CASTER = stats(220, 100, 32, 4, 4, 9, 190, 5, 150, (3, 4, 7))


def scaled(base, hp=1.0, atk=1.0, defence=1.0, rate=None, crit=None, dodge=None):
    b = dict(base)
    b["hp"] = round(b["hp"] * hp)
    b["attack_power"] = round(b["attack_power"] * atk)
    for k in ("defence_power", "range_defence", "element_defence"):
        b[k] = round(b[k] * defence)
    if rate:
        b["attack_rate"] = rate
    if crit:
        b["critical_chance"] = crit
    if dodge:
        b["melee_dodge_chance"], b["range_dodge_chance"], b["ele_dodge_chance"] = dodge
    return b


def monster(id, type, prefab, skin, skill_ids, attack, base, icon=None):
    return unit(id, type, "MONSTER", f"Unit_Monster_{prefab}", icon or f"monster_{prefab.lower()}" + ("" if skin == "-1" else "_" + skin),
                skill_ids, attack, base, skin=skin, kill=(3, 0, 2))


# (melee, ranged, caster) of each chapter: id, prefab (skeleton), skin, skills, attack, stats
CHAPTER_MONSTERS = {
    1: [monster(2011, "MONSTER", "Slime", "green", [3001], S.BITE, scaled(MELEE, hp=0.9, atk=0.9)),
        monster(2012, "MONSTER_RANGE", "Goblin", "slinger", [3002], S.M_ROCK, RANGED),
        monster(2013, "MONSTER_MAGE", "Mushroom", "-1", [3003], S.M_SPIT, scaled(CASTER, atk=0.85))],
    2: [monster(2021, "MONSTER", "Wolf", "timber", [3004], S.BITE, scaled(MELEE, atk=1.05, rate=140)),
        monster(2022, "MONSTER_RANGE", "Goblin", "archer", [3005], S.M_ARROW, RANGED),
        monster(2023, "MONSTER_MAGE", "Sprite", "forest", [3006], S.M_SPARK, CASTER)],
    3: [monster(2031, "MONSTER", "Scorpion", "sand", [3007], S.CLAW, scaled(MELEE, defence=1.2)),
        monster(2032, "MONSTER_RANGE", "Bandit", "desert", [3008], S.M_BOLT, scaled(RANGED, crit=12)),
        monster(2033, "MONSTER_MAGE", "Witch", "sand", [3009], S.M_FIRE, CASTER)],
    4: [monster(2041, "MONSTER", "Yeti", "-1", [3010], S.SMASH, scaled(MELEE, hp=1.2, atk=1.05, rate=180)),
        monster(2042, "MONSTER_RANGE", "IceArcher", "-1", [3011], S.M_ARROW, RANGED),
        monster(2043, "MONSTER_MAGE", "Mage", "frost", [3012], S.M_ICE, CASTER)],
    5: [monster(2051, "MONSTER", "Lizardman", "-1", [3013], S.CLAW, scaled(MELEE, hp=1.05, atk=1.05)),
        monster(2052, "MONSTER_RANGE", "Toad", "-1", [3014], S.M_SPIT, RANGED),
        monster(2053, "MONSTER_MAGE", "Witch", "bog", [3015, 3033], S.M_DARK, CASTER)],
    6: [monster(2061, "MONSTER", "Golem", "magma", [3016], S.SMASH, scaled(MELEE, hp=1.25, defence=1.3, rate=190)),
        monster(2062, "MONSTER_RANGE", "Imp", "fire", [3017], S.M_FIRE, RANGED),
        monster(2063, "MONSTER_MAGE", "Mage", "flame", [3018], S.M_FIRE, CASTER)],
    7: [monster(2071, "MONSTER", "Skeleton", "warrior", [3019], S.SWORD, MELEE),
        monster(2072, "MONSTER_RANGE", "Skeleton", "archer", [3020], S.M_ARROW, RANGED),
        monster(2073, "MONSTER_MAGE", "Ghost", "-1", [3021], S.M_DARK, scaled(CASTER, dodge=(10, 10, 3)))],
    8: [monster(2081, "MONSTER", "Harpy", "-1", [3022], S.CLAW, scaled(MELEE, hp=0.9, atk=1.1, rate=130, dodge=(10, 8, 4))),
        monster(2082, "MONSTER_RANGE", "Thunderbird", "-1", [3023], S.M_SPARK, RANGED),
        monster(2083, "MONSTER_MAGE", "Shaman", "storm", [3024], S.M_SPARK, CASTER)],
    9: [monster(2091, "MONSTER", "DarkKnight", "-1", [3025], S.SWORD, scaled(MELEE, hp=1.15, defence=1.3)),
        monster(2092, "MONSTER_RANGE", "Crossbowman", "shadow", [3026], S.M_BOLT, scaled(RANGED, crit=12)),
        monster(2093, "MONSTER_MAGE", "Cultist", "-1", [3027, 3028], S.M_DARK, CASTER)],
    10: [monster(2101, "MONSTER", "Drake", "-1", [3029], S.BITE, scaled(MELEE, hp=1.2, atk=1.1)),
         monster(2102, "MONSTER_RANGE", "Dragonkin", "archer", [3030], S.M_FIRE, scaled(RANGED, atk=1.05)),
         monster(2103, "MONSTER_MAGE", "Dragonkin", "priest", [3031, 3032], S.M_FIRE, CASTER)],
}

BOSS = scaled(MELEE, hp=6.0, atk=1.8, defence=1.5, rate=170, crit=10)


def boss(id, cls, type, prefab, skill_ids, attack, base, kill=(60, 2, 15)):
    return unit(id, type, cls, f"Unit_Boss_{prefab}", f"boss_{prefab.lower()}", skill_ids, attack, base, kill=kill)


CHAPTER_BOSSES = {
    1: boss(2901, "MONSTER_BOSS", "MONSTER", "GoblinChief", [3101, 3102], S.SMASH, scaled(BOSS, hp=0.8, atk=0.85)),
    2: boss(2902, "MONSTER_BOSS", "MONSTER", "ElderTreant", [3103, 3104], S.SMASH, scaled(BOSS, hp=1.1, rate=200)),
    3: boss(2903, "MONSTER_BOSS", "MONSTER", "ScorpionQueen", [3105, 3106], S.CLAW, BOSS),
    4: boss(2904, "MONSTER_BOSS", "MONSTER", "FrostGiant", [3107, 3108], S.SMASH, scaled(BOSS, hp=1.15, rate=200)),
    5: boss(2905, "MONSTER_BOSS", "MONSTER", "SwampHydra", [3109, 3110], S.BITE, BOSS),
    6: boss(2906, "MONSTER_BOSS", "MONSTER", "MoltenBehemoth", [3111, 3112], S.SMASH, scaled(BOSS, hp=1.1, defence=1.2)),
    7: boss(2907, "MONSTER_BOSS", "MONSTER_MAGE", "LichLord", [3113, 3114, 3115], S.M_DARK, scaled(BOSS, hp=0.9, atk=1.1)),
    8: boss(2908, "MONSTER_BOSS", "MONSTER_RANGE", "StormRoc", [3116, 3117], S.M_SPARK, scaled(BOSS, hp=0.95, rate=150)),
    9: boss(2909, "MONSTER_BOSS", "MONSTER", "ShadowWarlord", [3118, 3119, 3120], S.SWORD, scaled(BOSS, hp=1.1, atk=1.1)),
    10: boss(2910, "MONSTER_KING_BOSS", "MONSTER", "DragonKing", [3121, 3122, 3123, 3124], S.BITE,
             scaled(BOSS, hp=1.6, atk=1.3, defence=1.3), kill=(200, 10, 40)),
}

WORLD_BOSS = boss(2950, "MONSTER_WORLD_BOSS", "MONSTER", "Titan", [3201, 3202, 3203, 3204], S.SMASH,
                  scaled(BOSS, hp=20.0, atk=1.2, defence=1.2, rate=180), kill=(0, 0, 0))
TITAN_SHARD = monster(2951, "MONSTER", "TitanShard", "-1", [3205], S.SMASH, scaled(MELEE, hp=1.3, defence=1.2))

# Companions that hero skills summon; they fight on the player's side but are not collectable.
HOMUNCULUS = unit(2961, "MONSTER", "MONSTER", "Unit_Summon_Homunculus", "summon_homunculus", [], S.CLAW,
                  scaled(MELEE, hp=1.3, atk=1.1), kill=(0, 0, 0))
FALCON = unit(2962, "MONSTER", "MONSTER", "Unit_Summon_Falcon", "summon_falcon", [], S.CLAW,
              scaled(MELEE, hp=0.7, atk=1.3, rate=110), kill=(0, 0, 0))

# Gift units of the stage level (neutral side): they only carry rewards.
GIFT_STATS = stats(50, 1, 0, 0, 0, 0, 200, 0, 100, (0, 0, 0), move=0, hpc=0, mpc=0)
GIFTS = [unit(9001, "GIFT", "MONSTER", "Unit_Gift_Chest", "gift_chest", [], -1, GIFT_STATS, kill=(150, 0, 0)),
         unit(9002, "GIFT", "MONSTER", "Unit_Gift_Crystal", "gift_crystal", [], -1, GIFT_STATS, kill=(0, 5, 0)),
         unit(9003, "GIFT", "MONSTER", "Unit_Gift_Clover", "gift_clover", [], -1, GIFT_STATS, kill=(50, 1, 0))]
GIFT_GOLD, GIFT_GEM, GIFT_UNIT = 9001, 9002, 9003

# Dummy shapes: their prefab is the pool name in the summon and polymorph skills' projectile slot.
DUMMY_STATS = stats(1, 1, 0, 0, 0, 0, 200, 0, 100, (0, 0, 0), move=0, hpc=0, mpc=0)
DUMMIES = [unit(9101, "DUMMY", "MONSTER", "Unit_Dummy_StoneGolem", "dummy_stone_golem", [], -1, DUMMY_STATS, kill=(0, 0, 0)),
           unit(9102, "DUMMY", "MONSTER", "Unit_Dummy_SmokeDecoy", "dummy_smoke_decoy", [], -1, DUMMY_STATS, kill=(0, 0, 0)),
           unit(9103, "DUMMY", "MONSTER", "Unit_Dummy_Mirror", "dummy_mirror", [], -1, DUMMY_STATS, kill=(0, 0, 0)),
           unit(9104, "DUMMY", "MONSTER", "Unit_Dummy_Frog", "dummy_frog", [], -1, DUMMY_STATS, kill=(0, 0, 0)),
           unit(9105, "DUMMY", "MONSTER", "Unit_Dummy_MudTotem", "dummy_mud_totem", [], -1, DUMMY_STATS, kill=(0, 0, 0))]

UNIT_COLUMNS = ["table_id", "type", "class", "name", "desc", "prefab", "icon", "skin", "skill_count", "skill_0", "skill_1",
                "skill_2", "skill_3", "attack_effect", "exp", "hp", "mental", "hp_charging_speed", "mental_charging_speed",
                "attack_power", "defence_power", "range_defence", "element_defence", "move_speed", "attack_rate",
                "critical_chance", "critical_damage", "melee_dodge_chance", "range_dodge_chance", "ele_dodge_chance",
                "kill_reward_gold", "kill_reward_gem", "kill_reward_exp"]
