/*
 * Redraws a portrait, name and level for each slot of the selected team whenever the component is
 * enabled, matching the parallel arrays by slot index.
 */
using System.Globalization;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.UI.Collection;

/// <summary>The selected team on the arrangement screen, slot by slot: portrait, name and level.</summary>
public sealed class QVUITeamPreview : Component
{
    public UIImage[] Portraits { get; set; } = [];
    public UIText[] Names { get; set; } = [];
    public UIText[] Levels { get; set; } = [];
    public SceneObject[] Filled { get; set; } = [];

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var team = QVUserInfo.Static.GetUnitArrayBySelectedTeam();
        var data = QVData.Static;
        for (var i = 0; i < Portraits.Length; i++)
        {
            // Slots past the end of the team count as empty: their Filled object is hidden and the
            // other widgets keep their old content.
            var unit = i < team.Length ? team[i] : null;
            var row = unit == null ? null : data.GetUnitData(unit.TableId);
            if (i < Filled.Length) Filled[i].SetActive(unit != null);
            if (unit == null) continue;
            // A unit without a data row gets no portrait and a blank name, while its level still
            // comes from its experience.
            Portraits[i].Sprite = row == null ? null : Host.Resources.Load<Sprite>(QVRewardArt.UnitPortraitPrefix + row.Icon);
            if (i < Names.Length) Names[i].Text = row != null ? QVApplication.Text(row.Name) : "";
            if (i < Levels.Length) Levels[i].Text = QVLabels.Level(data.GetLevelFromExpUnit(unit.Exp));
        }
    }
}
