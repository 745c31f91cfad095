using Engine;

namespace QV.Samples;

/// <summary>
/// A component of which a scene has one: <see cref="Instance"/> is the cached one, else the first
/// in the loaded scenes, else a new kept object "(singleton) T". Once such an object is destroyed,
/// or the application is quitting, every later <see cref="Instance"/> is null, so nothing is made
/// again while the game shuts down.
/// </summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    private sealed class State
    {
        public T? Instance;
        public readonly object Lock = new();
        public bool Quitting;
    }

    private static State Current => HostState.Of(typeof(Singleton<T>), static () => new State());

    public static T? Instance
    {
        get
        {
            if (EngineHost.Current is not { } host) return null;
            var state = Current;
            if (host.Application.QuitRequested) state.Quitting = true;
            if (state.Quitting) return null;
            lock (state.Lock)
            {
                if (state.Instance == null)
                {
                    var all = host.Scenes.FindObjectsOfType<T>();
                    state.Instance = all.Count > 0 ? all[0] : null;
                    if (all.Count > 1) return state.Instance;
                    if (state.Instance == null)
                    {
                        var obj = new SceneObject("(singleton) " + typeof(T).Name);
                        state.Instance = obj.AddComponent<T>();
                        host.Scenes.DontDestroyOnLoad(obj);
                    }
                }
                return state.Instance;
            }
        }
    }

    protected override void OnDestroy() => Current.Quitting = true;
}
