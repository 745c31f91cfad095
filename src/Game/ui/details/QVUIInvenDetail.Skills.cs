/*
 * Builds and refills the skill cards of the shown unit. RefreshSkillUI destroys the old cards and
 * makes new ones, while ReLoadSkillUI keeps the cards and only fills them again. Both skip entries
 * by the same test, so the order of m_SkillItems matches the order in which the reload meets the
 * skills.
 */
using Engine;
using QV.Data;

namespace QV.UI.Details;

// The skill cards under the panel.
public sealed partial class QVUIInvenDetail
{
    public void RefreshSkillUI(QVUnitInstance unit)
    {
        DestroySkillItems();
        if (m_SkillParent == null) return;
        for (var i = 0; i < unit.Skills.Count; i++)
        {
            var entry = unit.Skills[i];
            if (entry.SkillId <= 0 || QVData.Static.GetUnitSkillById(entry.SkillId, entry.Level) is not { } skill) continue;
            var card = Host.Templates.Instantiate(m_SkillItemTemplate, m_SkillParent).GetComponent<QVUIUnitDetailSkillItem>()
                       ?? throw new InvalidOperationException($"The template '{m_SkillItemTemplate}' carries no skill card.");
            card.Init(unit.Guid, skill, entry.SkillId, entry.Level, shownAttack);
            card.SceneObject.SetActive(true);
            m_SkillItems.Add(card);
            // Slots past the learned count are locked only from grade 1 up; a unit at grade 0
            // keeps its cards enabled here.
            if (i >= unit.SkillCount && unit.Grade >= 1) card.Disable();
        }
    }

    /// <summary>The cards filled again from the working unit; a card past the learned count is locked at any grade.</summary>
    public void ReLoadSkillUI()
    {
        if (m_Unit == null) return;
        var unit = QVUserInfo.Static.GetUnitInstanceFromInven(m_Unit.Guid) ?? m_Unit;
        var n = 0;
        for (var i = 0; i < unit.Skills.Count; i++)
        {
            var entry = unit.Skills[i];
            // Must stay the same test as in RefreshSkillUI. Skipped slots have no card, so n
            // counts cards and i counts slots: with slot 1 empty, slot 2 fills card 1.
            if (entry.SkillId <= 0 || QVData.Static.GetUnitSkillById(entry.SkillId, entry.Level) is not { } skill) continue;
            if (n >= m_SkillItems.Count) break;
            var card = m_SkillItems[n++];
            card.Init(unit.Guid, skill, entry.SkillId, entry.Level, shownAttack);
            if (i >= unit.SkillCount) card.Disable();
        }
    }

    private void DestroySkillItems()
    {
        foreach (var card in m_SkillItems)
            if (card is { IsDestroyed: false }) SceneObject.Destroy(card.SceneObject);
        m_SkillItems.Clear();
    }
}
