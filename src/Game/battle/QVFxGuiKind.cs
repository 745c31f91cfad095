namespace QV.Battle;

/// <summary>Which group of screen skeleton effects an "EVENT_FXGUI_..." event addresses.</summary>
public enum QVFxGuiKind
{
    GAIN_GOLD = 0,
    LEVEL_UP = 1,
    ADD_KNIGHT = 2,
    ENABLE_BUTTON_BUY = 3,
    ENABLE_BUTTON_UPGRADE = 4,
    ENABLE_BUTTON_THUNDER = 5,
    ENABLE_BUTTON_SPEAR_TRAP = 6,
    ENABLE_BUTTON_HEAL = 7,
    NEW_RECORD = 8,
    NEW_RECORD_RESULT = 9,
    KNIGHT_UPGRADE = 10,
    END = 11,
}
