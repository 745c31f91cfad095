namespace QV.Data;

/// <summary>Which tutorials the player has finished; one copy.</summary>
public sealed class QVTutorialData
{
    public bool DoneStartStory { get; set; }
    public bool DoneUnitEquip { get; set; }
    public bool DoneUnitEmply { get; set; }
    public bool DoneUnitReward { get; set; }
    public bool DoneFancyInven { get; set; }
    public bool DoneAutoEquip { get; set; }
    public bool DoneTalentEquip { get; set; }
    public bool DoneUseUserSkill { get; set; }
    /// <summary>Kept in the local save only; the player's row has no column for it.</summary>
    public bool DoneUseTag { get; set; }

    public void SetDefaultTutorial()
    {
        DoneStartStory = DoneUnitEquip = DoneUnitEmply = DoneUnitReward = false;
        DoneFancyInven = DoneAutoEquip = DoneTalentEquip = DoneUseUserSkill = DoneUseTag = false;
    }
}
