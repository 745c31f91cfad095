#!/usr/bin/env python3
"""Writes the game's packed tables (src/Game/Resources/Table/*.csv) from the content modules.

Deterministic: the same sources always give byte-identical files. Run from anywhere:
    python3 tools/TableGen/gen.py
"""

import os
import re
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

import common as C          # noqa: E402
import skills as S          # noqa: E402
import units as U           # noqa: E402
import world as W           # noqa: E402
import texts                # noqa: E402

OUT = os.path.normpath(os.path.join(HERE, "..", "..", "src", "Game", "Resources", "Table"))
DOCS = os.path.normpath(os.path.join(HERE, "..", "..", "docs", "content.md"))

ABILITY_COLUMNS = ["table_id", "skill_type", "buff_type", "buff_apply_type", "element_type", "target_type", "state",
                   "projectile_count", "projectile_speed", "attack_power", "value", "value2", "offering", "cooltime",
                   "duration_time", "dot_tic_time", "ani_num", "name", "desc", "icon", "buff_icon"]
EFFECT_COLUMNS = ["projectile", "casting_root", "casting_target", "casting_opp_root", "casting_opp_target", "active_root",
                  "active_target", "active_whole", "impact_root", "impact_target", "impact_top", "impact_opp", "impact_dot",
                  "lasting_casting", "lasting_root", "lasting_target", "lasting_top"]

SKILL_UPGRADE_COST_ROW = 90000


def upgrade_costs():
    # Gold to raise a skill from each level to the next; level 30 is the top.
    return [0] + [int(round(50 * lv ** 1.5 / 10)) * 10 for lv in range(1, C.SKILL_LEVELS)]


def resolve(registry, value, attack_power=False):
    """A number cell: literal below the lookup threshold, otherwise an ExpAbility key."""
    if isinstance(value, (C.Curve, C.Flat)):
        return registry.key_for(value.values())
    lookup = value > 1 if attack_power else value >= 1
    return registry.key_for(C.Flat(value).values()) if lookup else value


def number_animations():
    """A unit's skill in place i plays "SKILL_" + (i + 2); "SKILL_1" is every normal attack."""
    by_id = {a["id"]: a for a in S.ABILITIES}
    for u in U.UNITS:
        for i in range(4):
            sid = u[f"skill_{i}"]
            if sid > 0:
                a = by_id[sid]
                if a.get("placed") not in (None, i):
                    raise SystemExit(f"ability {sid} sits in different skill places of different units")
                a["placed"], a["ani_num"] = i, i + 2


def ability_rows(registry):
    number_animations()
    rows = []
    for a in sorted(S.ABILITIES, key=lambda r: r["id"]):
        row = [a["id"], a["skill_type"], a["buff_type"], a["buff_apply_type"], a["element_type"], a["target_type"], a["state"],
               a["projectile_count"], a["projectile_speed"], resolve(registry, a["attack_power"], True),
               resolve(registry, a["value"]), resolve(registry, a["value2"]), resolve(registry, a["offering"]),
               float(a["cooltime"]), resolve(registry, a["duration_time"]), float(a["dot_tic_time"]), a["ani_num"],
               a["name"], a["desc"], a["icon"], a["buff_icon"]]
        row += [a["effects"].get(col, "-1") for col in EFFECT_COLUMNS]
        rows.append(row)
    return rows


def unit_rows():
    every = U.HEROES + [m for c in sorted(U.CHAPTER_MONSTERS) for m in U.CHAPTER_MONSTERS[c]] + \
        [U.CHAPTER_BOSSES[c] for c in sorted(U.CHAPTER_BOSSES)] + [U.WORLD_BOSS, U.TITAN_SHARD, U.HOMUNCULUS, U.FALCON] + \
        U.GIFTS + U.DUMMIES
    assert len({u["table_id"] for u in every}) == len(U.UNITS) == len(every)
    return [[u[c] for c in U.UNIT_COLUMNS] for u in every]


def referenced_texts(tables):
    ids = set()
    for name, column in [("Unit", "name"), ("Unit", "desc"), ("Ability", "name"), ("Ability", "desc"), ("Talent", "name"),
                         ("Talent", "desc"), ("Fancy", "name"), ("Fancy", "desc"), ("Item", "name"), ("Item", "desc"),
                         ("Stage", "name"), ("StageUnit", "name")]:
        header, rows = tables[name]
        i = header.index(column)
        ids.update(int(r[i]) for r in rows)
    return ids


def main():
    registry = C.ExpAbilityRegistry()
    registry.add_row(SKILL_UPGRADE_COST_ROW, upgrade_costs())
    tables = {
        "Ability": (ABILITY_COLUMNS + EFFECT_COLUMNS, ability_rows(registry)),
        "Unit": (U.UNIT_COLUMNS, unit_rows()),
        "Stage": (W.STAGE_COLUMNS, W.stage_rows()),
        "StageUnit": (W.STAGE_UNIT_COLUMNS, W.stage_unit_rows()),
        "Talent": (W.TALENT_COLUMNS, W.talent_rows()),
        "Fancy": (W.FANCY_COLUMNS, W.fancy_rows()),
        "FancyChance": (W.FANCY_CHANCE_COLUMNS, [list(r) for r in W.FANCY_CHANCE]),
        "Item": (W.ITEM_COLUMNS, W.item_rows()),
        "SkillEffect": (W.SKILL_EFFECT_COLUMNS, [list(r) for r in W.SKILL_EFFECTS]),
        "ExpUnit": (W.EXP_UNIT_COLUMNS, W.exp_unit_rows()),
        "ExpUser": (["Level", "exp", "mp_add", "mp_charging_add"], W.exp_user_rows()),
        "BossReward": (W.BOSS_REWARD_COLUMNS, [list(r) for r in W.BOSS_REWARDS]),
        "Config": (["key"] + [f"value{i}" for i in range(10)], W.config_rows()),
    }
    tables["ExpAbility"] = (["table_id"] + [str(i) for i in range(C.SKILL_LEVELS)],
                            [[k] + registry.rows[k] for k in sorted(registry.rows)])

    wanted = referenced_texts(tables) | texts.SYSTEM_IDS | {W.BOSS_ARENA_NAME, U.WORLD_BOSS["name"] + 10000}
    table = texts.all_texts()
    missing = sorted(wanted - set(table))
    if missing:
        raise SystemExit(f"texts missing for ids: {missing}")
    for tid, cells in table.items():
        if len(cells) != len(C.LANGUAGES) or any(not c for c in cells):
            raise SystemExit(f"text {tid} is not complete in every language")
        marks = [sorted(set(re.findall(r"\{\d+\}", c))) for c in cells]
        if any(m != marks[0] for m in marks):
            raise SystemExit(f"text {tid} has different placeholders across languages: {marks}")
    tables["String"] = (["id"] + C.LANGUAGES, [[tid] + list(table[tid]) for tid in sorted(table)])

    os.makedirs(OUT, exist_ok=True)
    for name in sorted(tables):
        header, rows = tables[name]
        C.write_csv(OUT, name, header, rows)
        print(f"{name}: {len(rows)} rows")
    import artlist
    artlist.write(DOCS, tables)


if __name__ == "__main__":
    main()
