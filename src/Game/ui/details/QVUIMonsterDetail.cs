using System.Globalization;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Common;

namespace QV.UI.Details;

/// <summary>The detail pop-up of an enemy, from its unit row.</summary>
public sealed class QVUIMonsterDetail : Component
{
    public QVUnitData? Record { get; private set; }

    public void Init(QVUnitData record)
    {
        Record = record;
        if (SceneObject.GetComponentInChildren<QVUIDetailCard>(includeInactive: true) is not { } card) return;
        var c = CultureInfo.InvariantCulture;
        card.Fill(card.Picture("Sprite/Unit/Monster/" + record.Icon), ClassTint(record.Class), QVApplication.Text(record.Name),
            QVApplication.Text(QVDetailTexts.ClassFirst + (int)record.Class), QVApplication.Text(record.Desc),
            (QVDetailTexts.Hp, record.Hp.ToString("N0", c)),
            (QVDetailTexts.Attack, record.AttackPower.ToString("N0", c)),
            (QVDetailTexts.Defence, record.DefencePower.ToString("N0", c)));
    }

    private static readonly Color MonsterTint = QVTheme.MonsterTint;

    /// <summary>The colour a unit's class is drawn in where there is no picture; a classless unit takes the fallback, else the monsters' red.</summary>
    public static Color ClassTint(QVUnitClass unitClass, Color? fallback = null)
        => unitClass is >= QVUnitClass.KNIGHT and <= QVUnitClass.THIEF ? QVTheme.ClassColor(unitClass) : fallback ?? MonsterTint;
}
