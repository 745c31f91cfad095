namespace QV.Data;

/// <summary>A unit's place in a team. Kept for the record format; nothing uses it yet.</summary>
public sealed class QVTeamSlotRef
{
    public int TeamNum { get; set; } = -1;
    public int SlotNum { get; set; } = -1;
    public Guid Guid { get; set; }

    public void Init(int teamNum, int slotNum, Guid guid)
    {
        TeamNum = teamNum;
        SlotNum = slotNum;
        Guid = guid;
    }

    public int GetTeamNum() => TeamNum;

    public int GetSlotNum() => SlotNum;

    public QVTeamSlotRef MackCopy() => new() { TeamNum = TeamNum, SlotNum = SlotNum, Guid = Guid };
}
