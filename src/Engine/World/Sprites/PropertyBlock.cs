namespace Engine;

/// <summary>
/// Named colour values that one renderer draws with, kept apart from anything shared, so tinting
/// one unit never tints another that uses the same picture or skeleton data.
/// </summary>
public sealed class PropertyBlock
{
    /// <summary>The property every world renderer multiplies its colour by.</summary>
    public const string ColorProperty = "_Color";

    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);

    public bool IsEmpty => colors.Count == 0;

    public void SetColor(string name, Color color) => colors[name] = color;

    public Color GetColor(string name) => colors.TryGetValue(name, out var c) ? c : Color.White;

    public bool HasColor(string name) => colors.ContainsKey(name);

    public void Clear() => colors.Clear();

    public void CopyTo(PropertyBlock other)
    {
        other.colors.Clear();
        foreach (var (k, v) in colors) other.colors[k] = v;
    }
}
