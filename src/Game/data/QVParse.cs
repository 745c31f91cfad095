using System.Globalization;

namespace QV.Data;

/// <summary>
/// The number and name rules of the tables: invariant culture, integers with an optional sign
/// and surrounding blanks, decimals with a point, enumeration values by their exact name.
/// </summary>
public static class QVParse
{
    private const NumberStyles IntegerStyle = NumberStyles.Integer;
    private const NumberStyles DecimalStyle = NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite
        | NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;

    public static bool TryInt(string? text, out int value)
        => int.TryParse(text, IntegerStyle, CultureInfo.InvariantCulture, out value);

    public static bool TryLong(string? text, out long value)
        => long.TryParse(text, IntegerStyle, CultureInfo.InvariantCulture, out value);

    public static bool TryFloat(string? text, out float value)
        => float.TryParse(text, DecimalStyle, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>By name only, case as declared; numbers and lists of names are not names.</summary>
    public static bool TryEnum<T>(string? text, out T value) where T : struct, Enum
    {
        if (text != null && EnumNames<T>.ByName.TryGetValue(text, out value)) return true;
        value = default;
        return false;
    }

    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static class EnumNames<T> where T : struct, Enum
    {
        public static readonly Dictionary<string, T> ByName = BuildNames();

        private static Dictionary<string, T> BuildNames()
        {
            var map = new Dictionary<string, T>(StringComparer.Ordinal);
            foreach (var name in Enum.GetNames<T>()) map[name] = Enum.Parse<T>(name);
            return map;
        }
    }
}
