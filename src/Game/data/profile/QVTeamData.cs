namespace QV.Data;

/// <summary>
/// One team: five unit Guids, the empty Guid for an empty slot. The game may use fewer slots
/// ("default_team_config" value 2), but the array is always five long.
/// </summary>
public sealed class QVTeamData
{
    public const int SlotCount = 5;

    public Guid[] Slots { get; set; } = new Guid[SlotCount];

    public QVTeamData MackCopy() => new() { Slots = (Guid[])Slots.Clone() };
}
