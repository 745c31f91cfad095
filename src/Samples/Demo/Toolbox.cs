using Engine;

namespace QV.Samples;

/// <summary>Global components by name, all on the toolbox's own object.</summary>
public class Toolbox : Singleton<Toolbox>
{
    private readonly Dictionary<string, Component> components = new();

    /// <summary>The component under the name; one of the type is added and registered when the name is new.</summary>
    public Component AddGlobalComponent(string name, Type type)
    {
        if (components.TryGetValue(name, out var known)) return known;
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type.Name} is not a component.", nameof(type));
        var made = SceneObject.AddComponent((Component)Activator.CreateInstance(type)!);
        components[name] = made;
        return made;
    }

    public Component? GetGlobalComponent(string name) => components.GetValueOrDefault(name);

    public void RemoveGlobalComponent(string name)
    {
        if (!components.Remove(name, out var c)) return;
        SceneObject.Destroy(c);
    }
}
