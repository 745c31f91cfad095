using OwnedTalent = QV.Data.QVOwned<QV.Data.QVTalentInstance>;

namespace QV.Data;

/// <summary>The profile's lists of owned records, each field named once.</summary>
public static class QVRecordSchema
{
    // The row has never carried a talent's level: one read from the row is 0.
    public static QVRecordList<QVTalentInstance> Talents { get; } = new("TalentData", "TALENT_INVEN_LIST", "TALENT", () => new QVTalentInstance(),
    [
        new QVValueColumn<OwnedTalent, int>("Slot", QVColumnCodecs.Int, "SLOT", e => e.Slot, (e, v) => e.Slot = v) { XmlDefault = () => -1, RowDefault = (_, _) => "-1" },
        new QVGuidColumn<OwnedTalent>("TalentData", "talent", e => e.Record.Guid, (e, v) => e.Record.Guid = v),
        new QVValueColumn<OwnedTalent, int>("TableId", QVColumnCodecs.Int, "TABLE_ID", e => e.Record.TableId, (e, v) => e.Record.TableId = v) { RowDefault = (_, _) => "-1" },
        new QVValueColumn<OwnedTalent, int>("Value", QVColumnCodecs.Int, "LEVEL", e => e.Record.Value, (e, v) => e.Record.Value = v) { InRow = false },
        new QVValueColumn<OwnedTalent, bool>("IsNew", QVColumnCodecs.Bool, "IS_NEW", e => e.Record.IsNew, (e, v) => e.Record.IsNew = v) { RowDefault = (_, _) => "False" },
    ]);

    /// <summary>The learned talents with their slots, from the confirmed or the working copy.</summary>
    public static IEnumerable<OwnedTalent> TalentEntries(QVUserInfo profile, bool working)
    {
        var slots = working ? profile.TalentSlotTemp : profile.TalentSlot;
        return (working ? profile.LearnedTalentTemp : profile.LearnedTalent).Values.Select(t => new OwnedTalent(t, SlotOf(slots, t.Guid)));
    }

    public static int SlotOf(OrderedDictionary<int, Guid> slots, Guid guid)
    {
        foreach (var (slot, placed) in slots)
            if (placed == guid) return slot;
        return -1;
    }
}
