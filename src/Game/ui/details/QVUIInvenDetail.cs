using System.Globalization;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.UI.Details;

/// <summary>The detail pop-up of an owned unit.</summary>
public sealed class QVUIInvenDetail : Component
{
    public QVUnitInstance? Record { get; private set; }
    public int Flag { get; private set; }

    /// <summary>Fills the pop-up; the flag tells the screen that asked, and changes nothing here.</summary>
    public void Init(QVUnitInstance record, int flag)
    {
        Record = record;
        Flag = flag;
        var card = SceneObject.GetComponentInChildren<QVUIDetailCard>(includeInactive: true);
        var data = QVData.Static.GetUnitData(record.TableId);
        if (card == null) return;
        var c = CultureInfo.InvariantCulture;
        var unitClass = data?.Class ?? record.UnitClass;
        card.Fill(card.Picture("Sprite/Unit/Player/" + (data?.Icon ?? "")), QVUIMonsterDetail.ClassTint(unitClass),
            data != null ? QVApplication.Text(data.Name) : "", QVApplication.Text(QVDetailTexts.ClassFirst + (int)unitClass),
            data != null ? QVApplication.Text(data.Desc) : "",
            (QVDetailTexts.Level, QVData.Static.GetLevelFromExpUnit(record.Exp).ToString(c)),
            (QVDetailTexts.Grade, new string('★', Math.Clamp(record.Grade, 1, 6))),
            (QVDetailTexts.Hp, (data?.Hp ?? 0).ToString("N0", c)),
            (QVDetailTexts.Attack, (data?.AttackPower ?? 0).ToString("N0", c)));
    }
}
