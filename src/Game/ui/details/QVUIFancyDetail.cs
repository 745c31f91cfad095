using System.Globalization;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Common;

namespace QV.UI.Details;

/// <summary>The detail pop-up of an owned item.</summary>
public sealed class QVUIFancyDetail : Component
{
    public QVFancyInstance? Record { get; private set; }

    public void Init(QVFancyInstance record)
    {
        Record = record;
        if (SceneObject.GetComponentInChildren<QVUIDetailCard>(includeInactive: true) is not { } card) return;
        var data = QVData.Static.GetFancyData(record.TableId);
        var c = CultureInfo.InvariantCulture;
        var options = new[] { record.Option1, record.Option2, record.Option3 }.Count(o => o is { TableId: > 0 });
        card.Fill(card.Picture("Sprite/Item/" + (data?.Icon ?? "")), QVTheme.FancyTint, data != null ? QVApplication.Text(data.Name) : "", "",
            data != null ? QVUIDetailCard.Format(QVApplication.Text(data.Desc), (record.Option1?.Value ?? 0f).ToString("0.#", c)) : "",
            (QVDetailTexts.Grade, new string('★', Math.Clamp((int)record.Grade + 1, 1, 5))),
            (QVDetailTexts.Bonus, options.ToString(c)));
    }
}
