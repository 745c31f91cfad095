"""Every ability of the game: normal attacks, hero skills, monster and boss skills.

Numbers written as Curve grow with the skill level (heroes, levels 1 to 30); numbers written
as plain values of 1 or more become flat ExpAbility rows (monsters always fight at level 30).
Values below 1 are written into the cell as they are."""

from common import Curve, Flat, NO_ATTACK, fx

ATTACK_NAME, ATTACK_DESC = 40000, 50000

ABILITIES = []


def ability(id, skill, buff, apply, element, target, *, name=None, desc=None, icon, buff_icon="-1",
            state="EMPTY", pc=-1, ps=-1, ap=NO_ATTACK, value=0, value2=0, offering=0,
            cool=-1, dur=-1, tic=-1, ani=2, effects=None):
    row = dict(id=id, skill_type=skill, buff_type=buff, buff_apply_type=apply, element_type=element,
               target_type=target, state=state, projectile_count=pc, projectile_speed=ps,
               attack_power=ap, value=value, value2=value2, offering=offering, cooltime=cool,
               duration_time=dur, dot_tic_time=tic, ani_num=ani,
               name=40000 + id if name is None else name, desc=50000 + id if desc is None else desc,
               icon=icon, buff_icon=buff_icon, effects=dict(effects or {}))
    ABILITIES.append(row)
    return id


def attack(id, icon, hit, projectile=None, speed=-1, cast=None, element="NORMAL"):
    effects = {"impact_target": fx(hit)}
    if projectile:
        effects["projectile"] = fx(projectile, 0.6, 0.9, 0)
    if cast:
        effects["casting_root"] = fx(cast)
    return ability(id, "ATTACK", "DEBUFF", "TIMES", element, "TARGET", name=ATTACK_NAME, desc=ATTACK_DESC,
                   icon=icon, pc=1 if projectile else -1, ps=speed, ap=0, ani=1, effects=effects)


# Normal attacks ------------------------------------------------------------------------------
SWORD = attack(101, "skill_attack_sword", "FX_Hit_Slash")
MACE = attack(102, "skill_attack_fist", "FX_Hit_Blunt")
DAGGER = attack(103, "skill_attack_dagger", "FX_Hit_Pierce")
ARROW = attack(104, "skill_attack_arrow", "FX_Hit_Pierce", "Projectile_Straight_Arrow", 14)
ARCANE = attack(105, "skill_attack_arcane", "FX_Hit_Arcane", "Projectile_Direction_ArcaneBolt", 10, "FX_Cast_Arcane")
HOLY = attack(106, "skill_attack_holy", "FX_Hit_Holy", "Projectile_Straight_HolyOrb", 9, "FX_Cast_Holy", "HOLY")
FLASK = attack(107, "skill_attack_flask", "FX_Hit_Poison", "Projectile_ArcRandom_Flask", 8, None, "NATURE")
KNIFE = attack(108, "skill_attack_knife", "FX_Hit_Pierce", "Projectile_Scale_Knife", 16)
CLAW = attack(111, "skill_attack_claw", "FX_Hit_Claw")
BITE = attack(112, "skill_attack_bite", "FX_Hit_Bite")
M_ARROW = attack(113, "skill_attack_arrow", "FX_Hit_Pierce", "Projectile_Straight_Arrow", 12)
M_ROCK = attack(114, "skill_attack_rock", "FX_Hit_Blunt", "Projectile_Arc_Rock", 9)
M_DARK = attack(115, "skill_attack_dark", "FX_Hit_Dark", "Projectile_Straight_DarkBolt", 9, "FX_Cast_Death", "DEATH")
M_FIRE = attack(116, "skill_attack_fire", "FX_Hit_Fire", "Projectile_Straight_Firebolt", 10, "FX_Cast_Fire", "FIRE")
M_ICE = attack(117, "skill_attack_ice", "FX_Hit_Ice", "Projectile_Direction_IceShard", 11, "FX_Cast_Water", "WATER")
M_SPARK = attack(118, "skill_attack_spark", "FX_Hit_Lightning", "Projectile_ArcTwist_Spark", 10, "FX_Cast_Lightning", "ELECTRICITY")
M_SPIT = attack(119, "skill_attack_spit", "FX_Hit_Poison", "Projectile_Arc_Spit", 8, None, "NATURE")
M_BOLT = attack(120, "skill_attack_bolt", "FX_Hit_Pierce", "Projectile_Direct_Bolt", 15)
SMASH = attack(121, "skill_attack_smash", "FX_Hit_Heavy")

ICON = {"ATTACK_POWER": "status_buff_attack_power_up", "DEFENCE_POWER": "status_buff_defence_up"}


def hit(name):
    return {"impact_target": fx(name)}


# Hero skills (id = 1000 + 10 x hero number + skill number) ----------------------------------
# Knights
ability(1011, "AGGRO", "BUFF", "DURATION", "NORMAL", "SELF", icon="skill_taunt", buff_icon="status_buff_taunt",
        dur=Curve(4, 8, 0.5), cool=14,
        effects={"casting_root": fx("FX_Cast_Normal"), "impact_opp": fx("FX_Taunt", 0, 0.5, 0), "lasting_top": fx("FX_Taunt", 0, 0.3, 0, True)})
ability(1012, "DAMAGE_REDUCTION", "BUFF", "DURATION", "NORMAL", "SELF", icon="skill_shield_wall",
        buff_icon="status_buff_damage_reduction", value=Curve(20, 45), dur=6, cool=16,
        effects={"lasting_root": fx("FX_Buff_Defence", attach=True)})
ability(1021, "SACRIFICE", "BUFF", "DURATION", "HOLY", "TARGET", icon="skill_guardian_oath", buff_icon="status_buff_sacrifice",
        value=Curve(30, 60), dur=Curve(6, 10, 0.5), cool=18,
        effects={"impact_target": fx("FX_Buff_Holy"), "lasting_target": fx("FX_Guard", attach=True)})
ability(1022, "DEFENCE_POWER", "BUFF", "DURATION", "NORMAL", "ALL", icon="skill_iron_skin", buff_icon="status_buff_defence_up",
        value=Curve(30, 90), dur=8, cool=20, effects={"impact_target": fx("FX_Buff_Defence")})
ability(1031, "BLOCK", "DEBUFF", "DURATION", "NORMAL", "TARGET", icon="skill_shield_bash", buff_icon="status_debuff_stun",
        state="STUN", ap=Curve(20, 80), value=Curve(50, 85), dur=Curve(1.5, 3, 0.5), cool=12,
        effects={"impact_target": fx("FX_Hit_Blunt"), "lasting_top": fx("FX_Stun", 0, 0.2, 0, True)})
ability(1032, "HP_MAX", "BUFF", "DURATION", "HOLY", "ALL", icon="skill_valor_aura", buff_icon="status_buff_hp_max_up",
        value=Curve(10, 30), dur=10, cool=22, effects={"impact_target": fx("FX_Buff_Holy")})
ability(1041, "IMMUNE_DAMAGE", "BUFF", "DURATION", "HOLY", "SELF", icon="skill_divine_bulwark", buff_icon="status_buff_immune",
        value=Curve(40, 80), dur=Curve(3, 5, 0.5), cool=20,
        effects={"casting_root": fx("FX_Cast_Holy"), "lasting_target": fx("FX_Immune", attach=True)})
ability(1042, "MULTI_ATTACK_POW_MAX_HP", "BUFF", "DURATION", "HOLY", "ALL", icon="skill_holy_crusade",
        buff_icon="status_buff_attack_power_up", value=Curve(10, 30), value2=Curve(10, 25), dur=8, cool=24,
        effects={"active_whole": fx("FX_Crusade"), "impact_target": fx("FX_Buff_Attack")})
ability(1043, "DAMAGE_REFLECT", "BUFF", "DURATION", "HOLY", "SELF", icon="skill_retribution", buff_icon="status_buff_reflect",
        value=Curve(20, 50), dur=6, cool=18, effects={"lasting_target": fx("FX_Reflect", attach=True)})
# Thieves
ability(1051, "ATTACK", "DEBUFF", "MULTI", "NORMAL", "TARGET", icon="skill_twin_strike", ap=Curve(60, 180), value=2, cool=8,
        effects=hit("FX_Hit_Slash"))
ability(1052, "DODGE_CHANCE", "BUFF", "DURATION", "NORMAL", "SELF", icon="skill_evasion", buff_icon="status_buff_dodge",
        value=Curve(100, 300), dur=6, cool=16, effects={"impact_target": fx("FX_Buff_Speed")})
ability(1061, "PAIN", "DEBUFF", "TIC", "NATURE", "DUO", icon="skill_poisoned_blade", buff_icon="status_debuff_poison",
        value=Curve(60, 200), dur=6, tic=1, cool=12,
        effects={"impact_target": fx("FX_Hit_Poison"), "impact_dot": fx("FX_Poison_Dot")})
ability(1062, "SUMMON_HIDE", "BUFF", "DURATION", "NORMAL", "SELF", icon="skill_smoke_decoy", buff_icon="status_buff_hide",
        value2=Curve(40, 100), dur=Curve(6, 10, 0.5), cool=20,
        effects={"projectile": fx("Unit_Dummy_SmokeDecoy", 0.8, 0, 0), "casting_root": fx("FX_Smoke"),
                 "impact_target": fx("FX_Smoke")})
ability(1071, "BLOOD_SUCKING", "DEBUFF", "TIMES", "DEATH", "TARGET", icon="skill_vampiric_strike",
        ap=Curve(50, 150), value=Curve(30, 60), cool=10,
        effects={"impact_target": fx("FX_Drain"), "active_root": fx("FX_Heal")})
ability(1072, "BERSERKER", "BUFF", "DURATION", "NORMAL", "SELF", icon="skill_blood_frenzy", buff_icon="status_buff_berserk",
        value=Curve(20, 60), value2=20, dur=8, cool=20, effects={"lasting_root": fx("FX_Berserk", attach=True)})
ability(1081, "ATTACK", "DEBUFF", "TIMES", "NORMAL", "TRIPLE", icon="skill_fan_of_knives", pc=1, ps=16, ap=Curve(40, 140),
        cool=10, effects={"projectile": fx("Projectile_Straight_Knife", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Pierce")})
ability(1082, "HIDE", "BUFF", "DURATION", "DEATH", "SELF", icon="skill_shadow_step", buff_icon="status_buff_hide",
        value=100, dur=Curve(2, 4, 0.5), cool=18, effects={"casting_root": fx("FX_Smoke")})
ability(1083, "CRITICAL_CHANCE_FORCE", "BUFF", "DURATION", "NORMAL", "SELF", icon="skill_assassin_focus",
        buff_icon="status_buff_critical_up", dur=Curve(3, 6, 0.5), cool=22,
        effects={"lasting_top": fx("FX_Buff_Crit", 0, 0.2, 0, True)})
# Archers
ability(1091, "ATTACK", "DEBUFF", "TIMES", "NORMAL", "ALL_SEQUENCE", icon="skill_volley", pc=1, ps=14, ap=Curve(0, 80),
        value2=15, cool=12, effects={"projectile": fx("Projectile_AllTarget_Arrow", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Pierce")})
ability(1092, "CRITICAL_CHANCE", "BUFF", "DURATION", "NORMAL", "SELF", icon="skill_eagle_eye", buff_icon="status_buff_critical_up",
        value=Curve(100, 300), dur=8, cool=18, effects={"impact_target": fx("FX_Buff_Crit")})
ability(1101, "ATTACK", "DEBUFF", "THROUGH", "NORMAL", "DUO", icon="skill_piercing_arrow", pc=1, ps=18, ap=Curve(40, 140),
        value=Curve(30, 80), cool=10,
        effects={"projectile": fx("Projectile_Through_Arrow", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Pierce")})
ability(1102, "DEFENCE_POWER", "DEBUFF", "DURATION", "NORMAL", "TARGET", icon="skill_hunters_mark",
        buff_icon="status_debuff_defence_down", value=Curve(30, 70), dur=8, cool=14,
        effects={"impact_target": fx("FX_Debuff_Defence"), "lasting_top": fx("FX_Mark", 0, 0.2, 0, True)})
ability(1111, "ATTACK", "DEBUFF", "TIMES", "NORMAL", "ALL", icon="skill_rain_of_arrows", pc=1, ps=12, ap=Curve(20, 100),
        cool=16, effects={"projectile": fx("Projectile_AllTarget_ArrowRain", 0.6, 1.5, 0), "active_whole": fx("FX_RainOfArrows", 3, 0, 0),
                          "impact_target": fx("FX_Hit_Pierce")})
ability(1112, "POWER_ATTACK_TIMES", "BUFF", "TIMES", "NORMAL", "SELF", icon="skill_power_shot", buff_icon="status_buff_power_attack",
        value=Curve(50, 150), value2=3, dur=10, cool=18, effects={"impact_target": fx("FX_Buff_Attack")})
ability(1121, "ATTACK", "DEBUFF", "DUO", "FIRE", "TARGET", icon="skill_explosive_arrow", pc=1, ps=12, ap=Curve(60, 160), cool=12,
        effects={"projectile": fx("Projectile_Arc_Bomb", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Explosion")})
ability(1122, "BLOCK", "DEBUFF", "DURATION", "NORMAL", "TARGET", icon="skill_stun_arrow", buff_icon="status_debuff_stun",
        state="STUN", pc=1, ps=16, ap=Curve(0, 60), value=Curve(40, 75), dur=Curve(1.5, 3, 0.5), cool=14,
        effects={"projectile": fx("Projectile_Straight_Arrow", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Pierce"),
                 "lasting_top": fx("FX_Stun", 0, 0.2, 0, True)})
ability(1123, "SUMMON_UNIT", "BUFF", "DURATION", "NORMAL", "SELF", icon="skill_falcon", buff_icon="status_buff_summon",
        value=2962, value2=Curve(0, 50), dur=Curve(12, 20), cool=30, effects={"casting_root": fx("FX_Summon")})
# Mages
ability(1131, "ATTACK", "DEBUFF", "DUO", "FIRE", "TARGET", icon="skill_fireball", pc=1, ps=9, ap=Curve(50, 150), cool=10,
        effects={"projectile": fx("Projectile_Arc_Fireball", 0.6, 0.9, 0), "casting_root": fx("FX_Cast_Fire"),
                 "impact_target": fx("FX_Hit_Fire")})
ability(1132, "MULTI_DE_ATT_RATE_DE_DEF_POW", "DEBUFF", "DURATION", "WATER", "ALL", icon="skill_frost_nova",
        buff_icon="status_debuff_attack_rate_down", value=Curve(20, 45), value2=Curve(15, 40), dur=6, cool=20,
        effects={"active_whole": fx("FX_FrostNova", 3, 0, 0), "impact_target": fx("FX_Hit_Ice"),
                 "lasting_target": fx("FX_Debuff_Slow", attach=True)})
ability(1141, "ATTACK", "DEBUFF", "TIMES", "ELECTRICITY", "TRIPLE", icon="skill_chain_lightning", pc=1, ps=11, ap=Curve(30, 120),
        cool=10, effects={"projectile": fx("Projectile_ArcTwist_Spark", 0.6, 0.9, 0), "casting_root": fx("FX_Cast_Lightning"),
                          "impact_target": fx("FX_Hit_Lightning")})
ability(1142, "SHIELD", "BUFF", "DURATION", "NORMAL", "ALL", icon="skill_arcane_barrier", buff_icon="status_buff_shield",
        value=Curve(20, 80), dur=8, cool=20,
        effects={"casting_root": fx("FX_Cast_Arcane"), "impact_target": fx("FX_Shield_Hit"), "lasting_target": fx("FX_Shield", attach=True)})
ability(1151, "POLYMORPH", "DEBUFF", "DURATION", "NORMAL", "TARGET", icon="skill_polymorph", buff_icon="status_debuff_polymorph",
        state="STUN", value=Curve(50, 80), value2=Curve(20, 50), dur=Curve(3, 5, 0.5), cool=18,
        effects={"projectile": fx("Unit_Dummy_Frog"), "impact_target": fx("FX_Polymorph"), "impact_root": fx("FX_Polymorph")})
ability(1152, "CHAOS_HEAL", "DEBUFF", "DURATION", "DEATH", "TARGET", icon="skill_soul_link", buff_icon="status_debuff_chaos",
        value=Curve(10, 30), dur=8, cool=16,
        effects={"impact_target": fx("FX_Hit_Dark"), "impact_opp": fx("FX_Drain"), "lasting_top": fx("FX_SoulLink", 0, 0.2, 0, True)})
ability(1161, "ATTACK", "DEBUFF", "DELAY", "FIRE", "ALL", icon="skill_meteor", ap=Curve(80, 220), value=80, cool=18,
        effects={"active_whole": fx("FX_Meteor", 3, 0, 0), "impact_target": fx("FX_Hit_Explosion")})
ability(1162, "ATTACK_RATE", "BUFF", "DURATION", "NORMAL", "ALL", icon="skill_time_warp", buff_icon="status_buff_attack_rate_up",
        value=Curve(20, 50), dur=8, cool=22, effects={"impact_target": fx("FX_Buff_Speed")})
ability(1163, "CRITICAL_POWER", "BUFF", "DURATION", "NORMAL", "ALL", icon="skill_arcane_echo",
        buff_icon="status_buff_critical_damage_up", value=Curve(30, 80), dur=8, cool=20, effects={"impact_target": fx("FX_Buff_Crit")})
# Priests
ability(1171, "HEAL", "BUFF", "TIMES", "HOLY", "TARGET", icon="skill_healing_light", value=Curve(30, 120), cool=7,
        effects={"casting_root": fx("FX_Cast_Holy"), "impact_target": fx("FX_Heal")})
ability(1172, "RECOVER", "BUFF", "TIC", "HOLY", "ALL", icon="skill_blessing", buff_icon="status_buff_recover",
        value=Curve(40, 160), dur=8, tic=2, cool=18, effects={"impact_target": fx("FX_Buff_Holy"), "impact_dot": fx("FX_Regen_Dot")})
ability(1181, "CLEANSING_ALL", "BUFF", "TIMES", "HOLY", "ALL", icon="skill_purify", cool=15,
        effects={"casting_root": fx("FX_Cast_Holy"), "impact_target": fx("FX_Cleanse")})
ability(1182, "HEAL_MENTAL", "BUFF", "TIMES", "HOLY", "ALL", icon="skill_serenity", value=Curve(20, 80), cool=16,
        effects={"impact_target": fx("FX_Mental_Restore")})
ability(1191, "ATTACK", "DEBUFF", "TIMES", "NORMAL", "MELEE", icon="skill_chi_burst", ap=Curve(30, 110), cool=10,
        effects={"casting_root": fx("FX_Cast_Normal"), "impact_target": fx("FX_Hit_Blunt")})
ability(1192, "REFRESH", "BUFF", "TIC", "HOLY", "SELF", icon="skill_meditation", buff_icon="status_buff_recover",
        value=Curve(80, 240), dur=6, tic=1, cool=20, effects={"impact_dot": fx("FX_Regen_Dot"), "lasting_root": fx("FX_Meditation", attach=True)})
ability(1201, "HEAL", "BUFF", "TIMES", "HOLY", "ALL", icon="skill_sanctuary", value=Curve(20, 80), cool=16,
        effects={"active_whole": fx("FX_Sanctuary", -3, 0, 0), "impact_target": fx("FX_Heal")})
ability(1202, "MULTI_CLEANSING_SHIELD", "BUFF", "DURATION", "HOLY", "ALL", icon="skill_divine_aegis", dur=8, cool=20,
        effects={"impact_top": fx("FX_Cleanse"), "impact_target": fx("FX_Shield_Hit"), "lasting_target": fx("FX_Shield", attach=True)})
ability(1203, "REVIVAL", "BUFF", "DEAD", "HOLY", "SELF", icon="skill_phoenix_blessing", value=Curve(30, 70), cool=0,
        effects={"impact_target": fx("FX_Revive")})
# Alchemists
ability(1211, "PAIN", "DEBUFF", "TIC", "NATURE", "TARGET", icon="skill_acid_flask", buff_icon="status_debuff_poison",
        pc=1, ps=8, value=Curve(60, 200), dur=6, tic=1, cool=10,
        effects={"projectile": fx("Projectile_ArcRandom_Flask", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Poison"),
                 "impact_dot": fx("FX_Poison_Dot")})
ability(1212, "HEAL_BY_HP", "BUFF", "TIMES", "NATURE", "TARGET", icon="skill_elixir", value=Curve(20, 50), cool=10,
        effects={"impact_target": fx("FX_Heal")})
ability(1221, "ATTACK", "DEBUFF", "TIMES", "FIRE", "ALL_SEQUENCE_DELAY", icon="skill_bomb_toss", ps=100, ap=Curve(0, 80),
        value2=20, cool=14, effects={"impact_target": fx("FX_Hit_Explosion")})
ability(1222, "SUMMON", "BUFF", "TIMES", "NATURE", "TARGET", icon="skill_stone_golem", buff_icon="status_buff_summon",
        value2=Curve(2, 5), dur=10, cool=20,
        effects={"projectile": fx("Unit_Dummy_StoneGolem", 1, 0, 0), "impact_root": fx("FX_Hit_Blunt"), "impact_target": fx("FX_Summon")})
ability(1231, "SUMMON_UNIT", "BUFF", "SLOT_EMPTY_HEAL", "NATURE", "SELF", icon="skill_homunculus", value=2961, cool=28,
        effects={"casting_root": fx("FX_Summon"), "casting_opp_root": fx("FX_Summon")})
ability(1232, "MULTI_RECOVER_DE_ATT_POW", "DEBUFF", "TIC", "NATURE", "ALL", icon="skill_corrosive_mist",
        buff_icon="status_debuff_poison", value=Curve(40, 140), value2=Curve(15, 35), dur=6, tic=1.5, cool=22,
        effects={"active_whole": fx("FX_PoisonCloud", 3, 0, 0), "impact_dot": fx("FX_Poison_Dot")})
ability(1241, "SUMMON_DAMAGE", "BUFF", "DURATION", "NORMAL", "SELF", icon="skill_mirror_ward", buff_icon="status_buff_summon",
        value=Curve(30, 70), value2=Curve(40, 100), dur=8, cool=22,
        effects={"projectile": fx("Unit_Dummy_Mirror", 0.9, 0, 0), "impact_root": fx("FX_Reflect"), "impact_target": fx("FX_Summon")})
ability(1242, "HEAL", "BUFF", "TIMES", "NATURE", "ALL", icon="skill_grand_elixir", value=Curve(20, 60), value2=Curve(40, 100),
        cool=18, effects={"impact_target": fx("FX_Heal")})
ability(1243, "ATTACK_POWER", "BUFF", "DURATION", "FIRE", "ALL", icon="skill_catalyst", buff_icon="status_buff_attack_power_up",
        value=Curve(15, 40), dur=8, cool=20, effects={"impact_target": fx("FX_Buff_Attack")})

# Monster skills (fought at level 30, so their numbers are flat) ---------------------------------
M = {}


def monster_skill(id, *args, **kw):
    M[id] = ability(id, *args, **kw)
    return id


monster_skill(3001, "ATTACK_RATE", "DEBUFF", "DURATION", "WATER", "TARGET", icon="skill_sticky_splash",
              buff_icon="status_debuff_attack_rate_down", value=25, dur=5, cool=10, effects={"impact_target": fx("FX_Hit_Slime")})
monster_skill(3002, "ATTACK", "DEBUFF", "TIMES", "NORMAL", "TARGET", icon="skill_aimed_throw", pc=1, ps=9, ap=60, cool=9,
              effects={"projectile": fx("Projectile_Arc_Rock", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Blunt")})
monster_skill(3003, "HEAL", "BUFF", "TIMES", "NATURE", "TARGET", icon="skill_spore_mend", value=40, cool=10,
              effects={"impact_target": fx("FX_Heal")})
monster_skill(3004, "BLOOD_SUCKING", "DEBUFF", "TIMES", "NORMAL", "TARGET", icon="skill_frenzied_bite", ap=40, value=50, cool=10,
              effects={"impact_target": fx("FX_Hit_Bite"), "active_root": fx("FX_Heal")})
monster_skill(3005, "PAIN", "DEBUFF", "TIC", "NATURE", "TARGET", icon="skill_poison_arrow", buff_icon="status_debuff_poison",
              pc=1, ps=12, value=80, dur=6, tic=1, cool=11,
              effects={"projectile": fx("Projectile_Straight_Arrow", 0.6, 0.9, 0), "impact_dot": fx("FX_Poison_Dot")})
monster_skill(3006, "BLOCK", "DEBUFF", "DURATION", "NATURE", "TARGET", icon="skill_entangle", buff_icon="status_debuff_stun",
              state="STUN", value=40, dur=2, cool=14, effects={"impact_target": fx("FX_Roots"), "lasting_root": fx("FX_Roots", attach=True)})
monster_skill(3007, "HIDE", "BUFF", "DURATION", "NORMAL", "SELF", icon="skill_burrow", buff_icon="status_buff_hide",
              value=100, dur=3, cool=16, effects={"casting_root": fx("FX_Dust")})
monster_skill(3008, "PAIN", "DEBUFF", "TIC", "NATURE", "TARGET", icon="skill_poison_dart", buff_icon="status_debuff_poison",
              pc=1, ps=15, value=90, dur=6, tic=1, cool=11,
              effects={"projectile": fx("Projectile_Direct_Dart", 0.6, 0.9, 0), "impact_dot": fx("FX_Poison_Dot")})
monster_skill(3009, "ATTACK", "DEBUFF", "TIMES", "NORMAL", "ALL", icon="skill_sandstorm", ap=10, cool=15,
              effects={"active_whole": fx("FX_Sandstorm", -3, 0, 0), "impact_target": fx("FX_Dust")})
monster_skill(3010, "BLOCK", "DEBUFF", "DURATION", "NORMAL", "TARGET", icon="skill_ground_pound", buff_icon="status_debuff_stun",
              state="STUN", ap=20, value=35, dur=1.5, cool=13,
              effects={"impact_target": fx("FX_Hit_Heavy"), "lasting_top": fx("FX_Stun", 0, 0.2, 0, True)})
monster_skill(3011, "ATTACK_RATE", "DEBUFF", "DURATION", "WATER", "TARGET", icon="skill_crippling_shot",
              buff_icon="status_debuff_attack_rate_down", pc=1, ps=14, value=30, dur=6, cool=12,
              effects={"projectile": fx("Projectile_Straight_Arrow", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Ice")})
monster_skill(3012, "ATTACK", "DEBUFF", "TIMES", "WATER", "TARGET", icon="skill_frost_bolt", pc=1, ps=11, ap=80, cool=10,
              effects={"projectile": fx("Projectile_Direction_IceShard", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Ice")})
monster_skill(3013, "ATTACK", "DEBUFF", "TIMES", "NORMAL", "DUO", icon="skill_tail_sweep", ap=40, cool=10,
              effects={"impact_target": fx("FX_Hit_Blunt")})
monster_skill(3014, "DEFENCE_POWER", "DEBUFF", "DURATION", "NATURE", "TARGET", icon="skill_acid_spit",
              buff_icon="status_debuff_defence_down", pc=1, ps=8, value=30, dur=6, cool=12,
              effects={"projectile": fx("Projectile_Arc_Spit", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Poison")})
monster_skill(3015, "SUMMON_HEAL", "BUFF", "TIMES", "NATURE", "TARGET", icon="skill_mud_totem", buff_icon="status_buff_summon",
              value=50, value2=4, dur=10, cool=20,
              effects={"projectile": fx("Unit_Dummy_MudTotem", -1, 0, 0), "impact_target": fx("FX_Summon"), "impact_dot": fx("FX_Heal")})
monster_skill(3016, "DEFENCE_POWER", "BUFF", "DURATION", "FIRE", "SELF", icon="skill_molten_armor",
              buff_icon="status_buff_defence_up", value=60, dur=8, cool=16, effects={"lasting_root": fx("FX_Buff_Defence", attach=True)})
monster_skill(3017, "ATTACK", "DEBUFF", "TIMES", "FIRE", "TARGET", icon="skill_firebolt", pc=1, ps=10, ap=70, cool=10,
              effects={"projectile": fx("Projectile_Straight_Firebolt", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Fire")})
monster_skill(3018, "PAIN", "DEBUFF", "TIC", "FIRE", "ALL", icon="skill_inferno", buff_icon="status_debuff_burn",
              value=60, dur=6, tic=1.5, cool=18, effects={"active_whole": fx("FX_Inferno", -3, 0, 0), "impact_dot": fx("FX_Burn_Dot")})
monster_skill(3019, "SHIELD", "BUFF", "DURATION", "DEATH", "SELF", icon="skill_bone_shield", buff_icon="status_buff_shield",
              value=60, dur=8, cool=16, effects={"lasting_target": fx("FX_Shield", attach=True), "impact_target": fx("FX_Shield_Hit")})
monster_skill(3020, "ATTACK", "DEBUFF", "TIMES", "NORMAL", "ALL_SEQUENCE", icon="skill_volley", pc=1, ps=12, ap=0, value2=15, cool=14,
              effects={"projectile": fx("Projectile_AllTarget_Arrow", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Pierce")})
monster_skill(3021, "AVAILABLE_SKILL", "DEBUFF", "DURATION", "DEATH", "ALL", icon="skill_wail", buff_icon="status_debuff_silence",
              value=35, dur=4, cool=18, effects={"active_whole": fx("FX_Wail", -3, 0, 0), "lasting_top": fx("FX_Silence", 0, 0.2, 0, True)})
monster_skill(3022, "DODGE_CHANCE", "BUFF", "DURATION", "NORMAL", "SELF", icon="skill_blur", buff_icon="status_buff_dodge",
              value=150, dur=6, cool=15, effects={"impact_target": fx("FX_Buff_Speed")})
monster_skill(3023, "ATTACK", "DEBUFF", "TIMES", "ELECTRICITY", "TRIPLE", icon="skill_chain_shock", pc=1, ps=10, ap=40, cool=12,
              effects={"projectile": fx("Projectile_ArcTwist_Spark", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Lightning")})
monster_skill(3024, "MULTI_DE_ATT_RATE_DE_DEF_POW", "DEBUFF", "DURATION", "ELECTRICITY", "ALL", icon="skill_storm_hex",
              buff_icon="status_debuff_attack_rate_down", value=20, value2=20, dur=6, cool=18,
              effects={"active_whole": fx("FX_Storm", -3, 0, 0), "impact_target": fx("FX_Hit_Lightning")})
monster_skill(3025, "IMMUNE_MEZZ", "BUFF", "DURATION", "DEATH", "SELF", icon="skill_ironclad", buff_icon="status_buff_immune_mezz",
              value=100, dur=8, cool=16, effects={"lasting_root": fx("FX_Buff_Defence", attach=True)})
monster_skill(3026, "ATTACK", "DEBUFF", "THROUGH", "NORMAL", "DUO", icon="skill_piercing_bolt", pc=1, ps=16, ap=50, value=50, cool=11,
              effects={"projectile": fx("Projectile_Through_Bolt", 0.6, 0.9, 0), "impact_target": fx("FX_Hit_Pierce")})
monster_skill(3027, "HEAL", "BUFF", "TIMES", "DEATH", "TARGET", icon="skill_dark_mend", value=60, cool=10,
              effects={"impact_target": fx("FX_Heal_Dark")})
monster_skill(3028, "HEAL_AMOUNT", "BUFF", "DURATION", "DEATH", "ALL", icon="skill_unholy_fervor", buff_icon="status_buff_heal_amount_up",
              value=40, dur=8, cool=18, effects={"impact_target": fx("FX_Buff_Dark")})
monster_skill(3029, "ATTACK", "DEBUFF", "TIMES", "FIRE", "DUO", icon="skill_fire_breath", ap=60, cool=11,
              effects={"casting_root": fx("FX_Cast_Fire"), "impact_target": fx("FX_Hit_Fire")})
monster_skill(3030, "POWER_ATTACK_TIMES", "BUFF", "TIMES", "FIRE", "SELF", icon="skill_dragonfire_arrows",
              buff_icon="status_buff_power_attack", value=50, value2=2, dur=10, cool=15, effects={"impact_target": fx("FX_Buff_Attack")})
monster_skill(3031, "CLEANSING_ALL_BUFF_DAMAGE", "DEBUFF", "TIMES", "FIRE", "TARGET", icon="skill_blood_dispel",
              value=20, value2=2, cool=16, effects={"impact_target": fx("FX_Dispel")})
monster_skill(3032, "MULTI_ATTACK_POW_MAX_HP", "BUFF", "DURATION", "FIRE", "ALL", icon="skill_dragons_blessing",
              buff_icon="status_buff_attack_power_up", value=20, value2=15, dur=8, cool=20, effects={"impact_target": fx("FX_Buff_Attack")})
monster_skill(3033, "CLEANSING_POISON", "BUFF", "TIMES", "NATURE", "TARGET", icon="skill_antidote", value=60, cool=14,
              effects={"impact_target": fx("FX_Cleanse")})

# Boss skills -----------------------------------------------------------------------------------
monster_skill(3101, "ATTACK_POWER", "BUFF", "DURATION", "NORMAL", "ALL", icon="skill_rally", buff_icon="status_buff_attack_power_up",
              value=25, dur=8, cool=16, effects={"active_whole": fx("FX_Warcry", 3, 0, 0), "impact_target": fx("FX_Buff_Attack")})
monster_skill(3102, "SUMMON_UNIT", "BUFF", "EMPTY", "NORMAL", "SELF", icon="skill_reinforcements", value=2012, cool=20,
              effects={"casting_root": fx("FX_Summon"), "casting_opp_root": fx("FX_Summon")})
monster_skill(3103, "BLOCK", "DEBUFF", "DURATION", "NATURE", "ALL", icon="skill_root_snare", buff_icon="status_debuff_stun",
              state="STUN", value=30, dur=2, cool=18, effects={"impact_target": fx("FX_Roots"), "lasting_root": fx("FX_Roots", attach=True)})
monster_skill(3104, "DAMAGE_REDUCTION", "BUFF", "DURATION", "NATURE", "SELF", icon="skill_bark_skin",
              buff_icon="status_buff_damage_reduction", value=40, dur=8, cool=18, effects={"lasting_root": fx("FX_Buff_Defence", attach=True)})
monster_skill(3105, "PAIN", "DEBUFF", "TIC", "NATURE", "ALL", icon="skill_venom_storm", buff_icon="status_debuff_poison",
              value=70, dur=6, tic=1.5, cool=18, effects={"active_whole": fx("FX_PoisonCloud", -3, 0, 0), "impact_dot": fx("FX_Poison_Dot")})
monster_skill(3106, "ATTACK", "DEBUFF", "PENETRATE", "NATURE", "TARGET_WEAK", icon="skill_tail_strike", ap=150, cool=12,
              effects={"impact_target": fx("FX_Hit_Poison")})
monster_skill(3107, "ATTACK", "DEBUFF", "DELAY", "WATER", "ALL", icon="skill_avalanche", ap=60, value=80, cool=18,
              effects={"active_whole": fx("FX_Avalanche", -3, 0, 0), "impact_target": fx("FX_Hit_Ice")})
monster_skill(3108, "ATTACK_RATE", "DEBUFF", "DURATION", "WATER", "ALL", icon="skill_frozen_ground",
              buff_icon="status_debuff_attack_rate_down", value=30, dur=6, cool=20, effects={"impact_target": fx("FX_Debuff_Slow")})
monster_skill(3109, "ATTACK", "DEBUFF", "MULTI", "NORMAL", "TARGET", icon="skill_triple_bite", ap=120, value=3, cool=11,
              effects={"impact_target": fx("FX_Hit_Bite")})
monster_skill(3110, "RECOVER", "BUFF", "TIC", "NATURE", "SELF", icon="skill_regrowth", buff_icon="status_buff_recover",
              value=200, dur=8, tic=2, cool=20, effects={"impact_dot": fx("FX_Regen_Dot")})
monster_skill(3111, "ATTACK", "DEBUFF", "TIMES", "FIRE", "ALL", icon="skill_eruption", pc=1, ps=10, ap=50, cool=16,
              effects={"projectile": fx("Projectile_AllTarget_Shockwave", 0.6, 0.2, 0), "impact_target": fx("FX_Hit_Fire")})
monster_skill(3112, "BERSERKER", "BUFF", "DURATION", "FIRE", "SELF", icon="skill_molten_core", buff_icon="status_buff_berserk",
              value=40, value2=20, dur=8, cool=18, effects={"lasting_root": fx("FX_Berserk", attach=True)})
monster_skill(3113, "SUMMON_UNIT", "BUFF", "EMPTY", "DEATH", "SELF", icon="skill_raise_dead", value=2071, cool=18,
              effects={"casting_root": fx("FX_Cast_Death"), "casting_opp_root": fx("FX_Summon")})
monster_skill(3114, "PAIN", "DEBUFF", "TIC", "DEATH", "ALL", icon="skill_death_curse", buff_icon="status_debuff_curse",
              value=70, dur=6, tic=1.5, cool=18, effects={"active_whole": fx("FX_DeathCloud", -3, 0, 0), "impact_dot": fx("FX_Curse_Dot")})
monster_skill(3115, "WHEN_KILL_HEAL", "BUFF_PASSIVE", "DURATION", "DEATH", "SELF", icon="skill_soul_harvest",
              buff_icon="status_buff_when_kill_heal", value=20, dur=999, cool=0, effects={})
monster_skill(3116, "ATTACK", "DEBUFF", "TIMES", "ELECTRICITY", "ALL_SEQUENCE_DELAY", icon="skill_thunderstorm", ps=100, ap=50,
              value2=25, cool=16, effects={"impact_target": fx("FX_Hit_Lightning")})
monster_skill(3117, "ATTACK_RATE", "BUFF", "DURATION", "ELECTRICITY", "SELF", icon="skill_tailwind",
              buff_icon="status_buff_attack_rate_up", value=50, dur=8, cool=16, effects={"impact_target": fx("FX_Buff_Speed")})
monster_skill(3118, "ATTACK", "DEBUFF", "THROUGH", "DEATH", "DUO", icon="skill_shadow_cleave", ap=100, value=40, cool=11,
              effects={"impact_target": fx("FX_Hit_Dark")})
monster_skill(3119, "SHIELD", "BUFF", "DURATION", "DEATH", "SELF", icon="skill_dark_aegis", buff_icon="status_buff_shield",
              value=150, dur=8, cool=18, effects={"lasting_target": fx("FX_Shield", attach=True), "impact_target": fx("FX_Shield_Hit")})
monster_skill(3120, "AVAILABLE_SKILL", "DEBUFF", "DURATION", "DEATH", "ALL", icon="skill_terror", buff_icon="status_debuff_silence",
              value=50, dur=5, cool=20, effects={"active_whole": fx("FX_Wail", -3, 0, 0), "lasting_top": fx("FX_Silence", 0, 0.2, 0, True)})
monster_skill(3121, "ATTACK", "DEBUFF", "TIMES", "FIRE", "ALL", icon="skill_dragonfire", pc=1, ps=12, ap=90, cool=15,
              effects={"projectile": fx("Projectile_AllTarget_Flame", 0.6, 1.2, 0), "impact_target": fx("FX_Hit_Fire")})
monster_skill(3122, "MADNESS", "BUFF", "DURATION", "FIRE", "SELF", icon="skill_draconic_rage", buff_icon="status_buff_berserk",
              value=100, dur=8, cool=20, effects={"lasting_root": fx("FX_Berserk", attach=True)})
monster_skill(3123, "BLOCK", "DEBUFF", "DURATION", "NORMAL", "ALL", icon="skill_wing_buffet", buff_icon="status_debuff_stun",
              state="STUN", value=35, dur=2, cool=18, effects={"active_whole": fx("FX_Gust", -3, 0, 0), "lasting_top": fx("FX_Stun", 0, 0.2, 0, True)})
monster_skill(3124, "DAMAGE_REDUCTION", "BUFF", "DURATION", "FIRE", "SELF", icon="skill_molten_scales",
              buff_icon="status_buff_damage_reduction", value=30, dur=8, cool=18, effects={"lasting_root": fx("FX_Buff_Defence", attach=True)})
# World boss and its shards
monster_skill(3201, "ATTACK", "DEBUFF", "TIMES", "NORMAL", "ALL", icon="skill_titan_slam", ap=50, cool=12,
              effects={"active_whole": fx("FX_Quake", -3, 0, 0), "impact_target": fx("FX_Hit_Heavy")})
monster_skill(3202, "BLOCK", "DEBUFF", "DURATION", "NORMAL", "ALL", icon="skill_earthshatter", buff_icon="status_debuff_stun",
              state="STUN", value=30, dur=1.5, cool=20, effects={"active_whole": fx("FX_Quake", -3, 0, 0), "lasting_top": fx("FX_Stun", 0, 0.2, 0, True)})
monster_skill(3203, "LEVEL_UP", "BUFF_PASSIVE", "TIC", "NORMAL", "SELF", icon="skill_ancient_growth", buff_icon="status_buff_level_up",
              value=4, dur=999, tic=10, cool=0, effects={"impact_dot": fx("FX_LevelUp")})
monster_skill(3204, "SUMMON_UNIT", "BUFF", "EMPTY", "NORMAL", "SELF", icon="skill_shatter", value=2951, cool=20,
              effects={"casting_root": fx("FX_Quake"), "casting_opp_root": fx("FX_Summon")})
monster_skill(3205, "ATTACK", "DEBUFF", "TIMES", "NORMAL", "TARGET", icon="skill_shard_spike", ap=40, cool=10,
              effects={"impact_target": fx("FX_Hit_Heavy")})
