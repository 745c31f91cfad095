using Engine;
using QV.Samples;

namespace QV.Samples.Tests;

/// <summary>A headless host with the samples registered and their pictures loaded, seeded.</summary>
public static class SampleHost
{
    public static HeadlessHost Make(int seed = 7)
    {
        var host = new HeadlessHost(new HostOptions
        {
            Seed = seed,
            Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
        });
        SampleCatalogue.Register(host);
        return host;
    }

    /// <summary>A bare host (no scenes) for logic tests.</summary>
    public static HeadlessHost Bare(int seed = 7) => new(new HostOptions { Seed = seed });
}
