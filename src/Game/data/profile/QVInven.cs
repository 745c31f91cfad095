using Engine;

namespace QV.Data;

/// <summary>A second holder of a few player values. Nothing in the game reads or writes it.</summary>
public sealed class QVInven : Component
{
    public int playerLevel = 1;
    public long playerExp;
    public long haveGold;
    public int haveGem;
    public int currentStage = 1;
}
