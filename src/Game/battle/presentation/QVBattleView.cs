using Engine;

namespace QV.Battle;

/// <summary>The camera the battle is seen through, looked up once a frame rather than by every shot and bar.</summary>
public static class QVBattleView
{
    private sealed class Cache
    {
        public long frame = -1;
        public Camera2D? camera;
    }

    public static Camera2D? Camera(EngineHost host)
    {
        if (!host.Items.TryGetValue(typeof(Cache), out var found)) host.Items[typeof(Cache)] = found = new Cache();
        var cache = (Cache)found;
        if (cache.frame != host.Time.FrameCount || cache.camera is { IsDestroyed: true })
        {
            cache.camera = Camera2D.Main(host);
            cache.frame = host.Time.FrameCount;
        }
        return cache.camera;
    }
}
