using System.Numerics;
using QV.Data;

namespace QV.Battle;

/// <summary>One visual effect of a skill: the pooled effect object, whether it follows its anchor, and its offset.</summary>
public sealed class QVSkillEffect
{
    /// <summary>The effect cell that means no effect.</summary>
    public const string None = "-1";

    public QVSkillEffect(string effectName, bool attach, Vector3 offset)
    {
        EffectName = effectName;
        Attach = attach;
        Offset = offset;
    }

    public string EffectName { get; }
    public bool Attach { get; }
    public Vector3 Offset { get; }

    public QVSkillEffect Clone() => new(EffectName, Attach, Offset);

    /// <summary>
    /// An effect cell: "-1" for none, else flag, name, x, y, z split at every comma; flag "0" is
    /// not attached, anything else attached. Fewer than five items or an offset that is not a
    /// number is a <see cref="FormatException"/>.
    /// </summary>
    public static QVSkillEffect? Parse(string cell)
    {
        if (cell == None) return null;
        var items = cell.Split(',');
        if (items.Length < 5)
            throw new FormatException($"the effect \"{cell}\" has {items.Length} items; flag, name, x, y and z are needed");
        return new QVSkillEffect(items[1], items[0] != "0", new Vector3(Coordinate(cell, items[2]), Coordinate(cell, items[3]), Coordinate(cell, items[4])));
    }

    private static float Coordinate(string cell, string item)
        => QVParse.TryFloat(item, out var v) ? v : throw new FormatException($"the effect \"{cell}\" has the offset \"{item}\", which is not a number");
}
