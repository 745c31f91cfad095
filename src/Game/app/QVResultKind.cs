namespace QV.App;

/// <summary>How a battle ended, as the stage result box shows it.</summary>
public enum QVResultKind
{
    WIN = 0,
    LOST = 1,
    WIN_SWEEP = 2,
    WIN_BLUE = 3,
    WIN_RED = 4,
    WIN_BOSS = 5,
}
