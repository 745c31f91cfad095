namespace QV.Data;

/// <summary>An owned item with up to three bonuses.</summary>
public sealed class QVFancyInstance : QVInvenItem
{
    public QVFancyGrade Grade { get; set; } = QVFancyGrade.NORMAL;
    /// <summary>The item's own bonus.</summary>
    public QVFancyOption? Option1 { get; set; }
    /// <summary>A bonus from grade RARE up; otherwise an empty option.</summary>
    public QVFancyOption? Option2 { get; set; }
    /// <summary>A bonus at grade LEGEND; otherwise an empty option.</summary>
    public QVFancyOption? Option3 { get; set; }

    /// <summary>The copy gets options of its own, their kinds looked up again; an item not yet built stays unbuilt.</summary>
    public override QVInvenItem MackCopy() => new QVFancyInstance
    {
        Guid = Guid,
        TableId = TableId,
        Grade = Grade,
        IsNew = IsNew,
        Option1 = Copy(Option1),
        Option2 = Copy(Option2),
        Option3 = Copy(Option3),
    };

    private static QVFancyOption? Copy(QVFancyOption? option) => option == null ? null : new QVFancyOption(option.Value, option.TableId);
}
