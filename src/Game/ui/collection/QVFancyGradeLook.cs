using System.Globalization;
using Engine;
using QV.UI.Common;

namespace QV.UI.Collection;

/// <summary>How an item card shows its grade: the grade word, its colour and the background and frame pictures.</summary>
public readonly record struct QVFancyGradeLook(int TextId, Color Colour, string Background, string Frame)
{
    public const string BackgroundPrefix = "Sprite/GradeOutline/ItemGradeBg";
    public const string FramePrefix = "Sprite/GradeOutline/ItemGrade";
    public const int OtherTextId = 10600;

    /// <summary>Grades 1 to 4 have their own look; 0 and anything past the table share the plain one.</summary>
    public static QVFancyGradeLook Of(int grade)
    {
        if (grade is < 1 or > 4) return new(OtherTextId, QVTheme.FancyGradeWordOther, BackgroundPrefix + "0", FramePrefix + "0");
        var n = grade.ToString(CultureInfo.InvariantCulture);
        return new(OtherTextId + grade, QVTheme.FancyGradeWords[grade - 1], BackgroundPrefix + n, FramePrefix + n);
    }
}
