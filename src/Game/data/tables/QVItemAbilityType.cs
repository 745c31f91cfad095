namespace QV.Data;

/// <summary>Bonus kind of an item of the old item table. Tables name the values; the numbers are fixed.</summary>
public enum QVItemAbilityType
{
    INCREMENT_HP = 0,
    INCREMENT_HP_CHARGING_SPEED = 1,
    INCREMENT_ATTACK_POWER = 2,
    INCREMENT_DEFENCE_POWER = 3,
    INCREMENT_MOVE_SPEED = 4,
    INCREMENT_FIRE_RATE = 5,
    INCREMENT_FIRE_RANGE = 6,
    INCREMENT_CRITICAL_CHANCE = 7,
    INCREMENT_CRITICAL_DAMAGE = 8,
    INCREMENT_LIQUID_STORAGE = 9,
    INCREMENT_LIQUID_CHARGING_SPEED = 10,
    INCREMENT_FEVER_CHARGING_SPEED = 11,
    INCREMENT_DODGE_CHANGE = 12,
    END = 13,
}
