namespace QV.Battle;

/// <summary>A talent and the points spent on it.</summary>
public class QVTalentContainer
{
    public QVTalent? talent;
    public int points;
}
