namespace Engine;

/// <summary>
/// The project's named layers (32, numbered 0..31) and masks made from them. The names are fixed
/// project settings; layers without a name are used by number.
/// </summary>
public static class LayerMask
{
    public const int All = ~0;

    private static readonly string?[] Names = BuildNames();

    private static string?[] BuildNames()
    {
        var n = new string?[32];
        n[0] = "Default";
        n[1] = "TransparentFX";
        n[2] = "Ignore Raycast";
        n[4] = "Water";
        n[5] = "UI";
        n[8] = "Wall";
        n[9] = "Obstacle";
        n[10] = "Projectile";
        n[12] = "Unit";
        n[13] = "wall_check";
        n[15] = "Player";
        return n;
    }

    /// <summary>The layer of a name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name)
    {
        for (var i = 0; i < Names.Length; i++)
            if (string.Equals(Names[i], name, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>The layer's name, or "" for an unnamed layer.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] ?? "" : "";

    /// <summary>The mask of the named layers; an unknown name is an error.</summary>
    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer < 0) throw new ArgumentException($"No layer is named '{name}'.");
            mask |= 1 << layer;
        }
        return mask;
    }

    public static bool Contains(int mask, int layer) => layer is >= 0 and < 32 && (mask & (1 << layer)) != 0;
}
