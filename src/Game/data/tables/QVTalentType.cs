namespace QV.Data;

/// <summary>A talent raises a stat or grants a skill. Tables name the values; the numbers are fixed.</summary>
public enum QVTalentType
{
    INCREASES = 0,
    SKILL = 1,
    END = 2,
}
