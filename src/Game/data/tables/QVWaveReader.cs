using System.Globalization;

namespace QV.Data;

/// <summary>
/// Reads the waves of a stage row. Wave w has six places; place i reads the columns "mob_",
/// "lv_" and "grade_" followed by the digits of w and then of i, with nothing between: wave 12
/// place 3 is "mob_123".
/// </summary>
public static class QVWaveReader
{
    public const int PlacesPerWave = 6;

    public static string Column(string prefix, int wave, int place)
        => prefix + wave.ToString(CultureInfo.InvariantCulture) + place.ToString(CultureInfo.InvariantCulture);

    internal static IReadOnlyDictionary<int, IReadOnlyList<QVWaveUnitData>> Read(QVTableRow row, int waveCount)
    {
        var waves = new OrderedDictionary<int, IReadOnlyList<QVWaveUnitData>>();
        for (var w = 0; w < waveCount; w++)
        {
            var units = new QVWaveUnitData[PlacesPerWave];
            for (var i = 0; i < PlacesPerWave; i++)
            {
                var mob = row.Int(Column("mob_", w, i));
                var grade = row.Int(Column("grade_", w, i));
                var level = row.Int(Column("lv_", w, i));
                units[i] = new QVWaveUnitData(mob, level, grade);
            }
            waves.TryAdd(w, units);
        }
        return waves;
    }
}
