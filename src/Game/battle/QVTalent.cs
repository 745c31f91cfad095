using Engine;
using QV.Data;

namespace QV.Battle;

/// <summary>One talent described as data rather than by a Talent-table row; no battle code drives it.</summary>
public class QVTalent
{
    public int tableId;
    public int maxTalentPoints;
    public QVTalent? parentTalent;
    public QVTalent[] childTalents = [];
    public string talentName = "";
    public string description = "";
    public Sprite? icon;
    public QVTalentType talentType;
    public float increasesValue;
    public QVElementType[] elementsToEffect = [];
    public string statToEffect = "";
}
