using QV.Data;

namespace QV.App;

/// <summary>
/// A save document read in full and checked, with every record already made; applying it to the
/// profile cannot fail halfway. A list that was empty in the document is left out and its
/// collection in the profile stays as it was.
/// </summary>
internal sealed class QVSaveContent
{
    public required QVSaveData Document { get; init; }
    /// <summary>The figures and sections, already read once without a fault.</summary>
    public required System.Xml.XmlElement Root { get; init; }
    public (OrderedDictionary<Guid, QVUnitInstance> Units, OrderedDictionary<int, QVTeamData> Teams)? Units { get; init; }
    public (OrderedDictionary<Guid, QVTalentInstance> Talents, OrderedDictionary<int, Guid> Slots)? Talents { get; init; }
    public (OrderedDictionary<Guid, QVFancyInstance> Items, OrderedDictionary<int, Guid> Slots)? Items { get; init; }

    public void ApplyTo(QVUserInfo profile)
    {
        foreach (var section in QVProfileSchema.Sections) section.ReadXml(Root, profile);

        if (Units is var (units, teams))
        {
            Refill(profile.UnitInven, units);
            Refill(profile.TeamData, teams);
            profile.RestoreUnitDataFromTemp();
        }
        if (Talents is var (talents, talentSlots))
        {
            Refill(profile.LearnedTalent, talents);
            Refill(profile.TalentSlot, talentSlots);
            profile.RestoreTalentDataFromTemp();
        }
        if (Items is var (items, itemSlots))
        {
            Refill(profile.FancyInven, items);
            Refill(profile.FancySlot, itemSlots);
            profile.RestoreFancyDataFromTemp();
            // Worn items count in battle from the start, not from the item screen's first close.
            profile.ApplyItemsToProperties();
        }

        // The working copy follows what was read.
        foreach (var section in QVProfileSchema.TwoCopySections) section.Restore(profile);
    }

    private static void Refill<TKey, TValue>(OrderedDictionary<TKey, TValue> target, OrderedDictionary<TKey, TValue> source) where TKey : notnull
    {
        target.Clear();
        foreach (var (key, value) in source) target.Add(key, value);
    }
}
