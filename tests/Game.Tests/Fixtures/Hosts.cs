using Engine;
using Game.Tests.Support;

namespace Game.Tests.Fixtures;

/// <summary>
/// The one place a test makes a bare headless host: fixed seed, nothing started. Fixtures that
/// run the real start-up (GameFixture, BattleHost) build on the same options.
/// </summary>
public static class Hosts
{
    /// <summary>A host with no packed files at all.</summary>
    public static HeadlessHost Bare(int seed = 1) => new(new HostOptions { Seed = seed });

    /// <summary>A host over the fixture tables ("Table/String", "Table/Config", ...), plus any further resource folders.</summary>
    public static HeadlessHost Tables(int seed = 1, params string[] moreRoots)
        => new(new HostOptions { Seed = seed, Resources = new Resources([Path.Combine(TableFixtures.FixtureRoot, "Tables"), .. moreRoots]) });
}
