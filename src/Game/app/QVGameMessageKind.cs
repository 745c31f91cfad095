namespace QV.App;

/// <summary>What the battle's central message shows.</summary>
public enum QVGameMessageKind
{
    WIN = 0,
    LOSE = 1,
    GAME_START = 2,
    END = 3,
}
