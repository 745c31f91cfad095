using Engine;

namespace QV.Battle;

/// <summary>A pool of talent points and the talents they were spent on, kept as data.</summary>
public class QVTalentManager : Component
{
    private int maxTalentPoints;
    private int availableTalentPoints;
    private int spentTalentPoints;
    public readonly List<QVTalentContainer> containers = new();

    public int MaxTalentPoints { get => maxTalentPoints; set => maxTalentPoints = value; }
    public int AvailableTalentPoints { get => availableTalentPoints; set => availableTalentPoints = value; }
    public int SpentTalentPoints { get => spentTalentPoints; set => spentTalentPoints = value; }

    /// <summary>The first container of that name; none when there is none.</summary>
    public QVTalentContainer? GetTalentByName(string name) => containers.Find(c => c.talent?.talentName == name);

    public void RemoveTalentByName(string name)
    {
        var i = containers.FindIndex(c => c.talent?.talentName == name);
        if (i >= 0) containers.RemoveAt(i);
    }

    // Points above the cap are taken back at the next frame, not when they are set.
    protected override void Update()
    {
        if (maxTalentPoints < availableTalentPoints) availableTalentPoints = maxTalentPoints;
    }
}
