namespace Engine;

/// <summary>
/// The host's named sorting layers, bottom first. "Default" has the value 0; a layer added on
/// top gets a value above every other, one added at the bottom a value below every other. A
/// renderer's <see cref="Renderer.SortingLayer"/> is the layer's value, so renderers sort by layer
/// without looking names up each frame, and adding a layer never changes the value of another.
/// </summary>
public sealed class SortingLayers : HostSystem
{
    public const string Default = "Default";

    private readonly List<(string Name, int Value)> layers = [(Default, 0)];

    public static SortingLayers Of(EngineHost host) => host.GetSystem<SortingLayers>();

    /// <summary>The names, bottom first.</summary>
    public IEnumerable<string> Names => layers.Select(l => l.Name);

    /// <summary>Adds a layer above all others, or gives the value of one already there.</summary>
    public int Add(string name) => Add(name, top: true);

    /// <summary>Adds a layer below all others (backdrops), or gives the value of one already there.</summary>
    public int AddBottom(string name) => Add(name, top: false);

    private int Add(string name, bool top)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A sorting layer needs a name.", nameof(name));
        var i = layers.FindIndex(l => l.Name == name);
        if (i >= 0) return layers[i].Value;
        if (top)
        {
            var value = layers[^1].Value + 1;
            layers.Add((name, value));
            return value;
        }
        var below = layers[0].Value - 1;
        layers.Insert(0, (name, below));
        return below;
    }

    /// <summary>The value of a named layer; an unknown name is an error, so a misspelt layer is not drawn in the wrong place unnoticed.</summary>
    public int ValueOf(string name)
    {
        var i = layers.FindIndex(l => l.Name == name);
        return i >= 0 ? layers[i].Value : throw new KeyNotFoundException($"No sorting layer is named '{name}'.");
    }

    /// <summary>The name of a layer's value, or "" for a value no name has.</summary>
    public string NameOf(int value)
    {
        var i = layers.FindIndex(l => l.Value == value);
        return i >= 0 ? layers[i].Name : "";
    }
}
