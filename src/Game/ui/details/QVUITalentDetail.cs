using System.Globalization;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;
using QV.UI.Common;

namespace QV.UI.Details;

/// <summary>The detail pop-up of a talent of the talent book.</summary>
public sealed class QVUITalentDetail : Component
{
    public QVTalentData? Entry { get; private set; }

    public void Init(QVTalentData entry)
    {
        Entry = entry;
        if (SceneObject.GetComponentInChildren<QVUIDetailCard>(includeInactive: true) is not { } card) return;
        var c = CultureInfo.InvariantCulture;
        card.Fill(card.Picture("Sprite/Talent/" + entry.Icon), QVTheme.TalentTint, QVApplication.Text(entry.Name), "",
            QVUIDetailCard.Format(QVApplication.Text(entry.Desc), entry.IncreasesValue, entry.DurationTime),
            (QVDetailTexts.RequiredLevel, entry.ReqLv.ToString(c)),
            (QVDetailTexts.Mana, entry.Mp.ToString(c)),
            (QVDetailTexts.Cooldown, entry.CoolTime.ToString(c) + "s"));
    }
}
