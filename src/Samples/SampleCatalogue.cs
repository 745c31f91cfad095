using Engine;

namespace QV.Samples;

/// <summary>The sample scenes, each registered by name on a host.</summary>
public static class SampleCatalogue
{
    public static IReadOnlyList<string> SceneNames { get; } = [];

    public static void Register(EngineHost host) { _ = host; }
}
