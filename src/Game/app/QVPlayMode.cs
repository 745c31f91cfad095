namespace QV.App;

/// <summary>The kind of battle being played.</summary>
public enum QVPlayMode
{
    P_V_AI = 0,
    P_V_AI_UNIT = 1,
    P_V_AI_BOSS = 2,
    END = 3,
}
