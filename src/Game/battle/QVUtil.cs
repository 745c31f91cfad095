/*
 * Helpers for the battle code that mostly work from their arguments alone. The sound members are
 * the exception: soundVolume and PlaySound share one SoundState, kept in the current host's Items,
 * and throw when no host is current. The volume is read from the host's settings on first use and
 * held in that state afterwards. PlaySound uses the same state to drop quick repeats and to
 * remember the listener it plays on.
 */
using System.Globalization;
using System.Numerics;
using Engine;

namespace QV.Battle;

/// <summary>Shared static helpers: coordinates, transforms, animators, layers, number and time texts, web escapes, one-shot sounds.</summary>
public static class QVUtil
{
    public const string SoundVolumeKey = "Sound";

    // The one-shot sound's memory belongs to the host, like everything else that changes.
    private sealed class SoundState
    {
        /// <summary>
        /// In seconds of RealtimeSinceStartup, the clock PlaySound compares it with.
        /// </summary>
        public float lastSoundTime;
        public AudioClip? lastSoundClip;
        public AudioListener? soundListener;
        /// <summary>
        /// Tells a volume that was read or set from the field's initial 1.
        /// </summary>
        public bool isSoundVolumeLoaded;
        public float soundVolumeValue = 1f;
    }

    /// <summary>
    /// Made on first use and keyed by its private type, so each host has its own volume and repeat
    /// memory.
    /// </summary>
    private static SoundState State(EngineHost host)
    {
        if (!host.Items.TryGetValue(typeof(SoundState), out var s)) host.Items[typeof(SoundState)] = s = new SoundState();
        return (SoundState)s;
    }

    private static EngineHost Host => EngineHost.Current ?? throw new InvalidOperationException("No engine host is current.");

    public static Vector3 GetScreenFromWorld(Camera2D camera, Vector3 world)
    {
        var s = camera.WorldToScreen(world);
        return new Vector3(s.X, s.Y, 0);
    }

    /// <summary>
    /// The screen z is not a depth to convert: it comes back unchanged as the world z.
    /// </summary>
    public static Vector3 GetWorldFromScreen(Camera2D camera, Vector3 screen)
    {
        var w = camera.ScreenToWorld(new Vector2(screen.X, screen.Y));
        return new Vector3(w.X, w.Y, screen.Z);
    }

    /// <summary>
    /// These four convert one axis with the other held at 0, which suits a camera that is not
    /// rotated.
    /// </summary>
    public static float GetScreenFromWorld_X(float x, Camera2D camera) => GetScreenFromWorld(camera, new Vector3(x, 0, 0)).X;
    public static float GetScreenFromWorld_Y(float y, Camera2D camera) => GetScreenFromWorld(camera, new Vector3(0, y, 0)).Y;
    public static float GetWorldFromScreen_X(float x, Camera2D camera) => GetWorldFromScreen(camera, new Vector3(x, 0, 0)).X;
    public static float GetWorldFromScreen_Y(float y, Camera2D camera) => GetWorldFromScreen(camera, new Vector3(0, y, 0)).Y;

    /// <summary>Where the main camera's ray through the point's screen position meets the plane at the transform, facing the camera.</summary>
    public static Vector3 CameraRayIntersectFromWorld(Camera2D camera, Transform plane, Vector3 world)
        => CameraRayIntersectFromScreen(camera, plane, GetScreenFromWorld(camera, world));

    /// <summary>
    /// The given camera is used only when there is no main one. CameraRayIntersectFromWorld
    /// projects with the given camera first, so two different cameras carry the point from one view
    /// into the other.
    /// </summary>
    public static Vector3 CameraRayIntersectFromScreen(Camera2D camera, Transform plane, Vector3 screen)
    {
        // An orthographic camera's rays run along z, so they meet the facing plane straight below the screen point.
        var main = Camera2D.Main(camera.Host) ?? camera;
        var w = main.ScreenToWorld(new Vector2(screen.X, screen.Y));
        return new Vector3(w.X, w.Y, plane.Position.Z);
    }

    public static void ResetTransform(Transform t)
    {
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = 0;
        t.LocalScale = Vector3.One;
    }

    public static bool IsAnimatorState(ClipAnimator animator, string name) => animator.IsInState(name);

    /// <summary>
    /// Gives 0 unless the named clip is the current one, so ask after it has started.
    /// </summary>
    public static float GetAnimLength(ClipAnimator animator, string clipName, int layer = 0)
        => animator.CurrentClip?.Name == clipName ? animator.GetClipLength(clipName) : 0f;

    public static void SetSortinOrder(SceneObject obj, int order)
    {
        if (obj.GetComponent<SpriteRenderer>() is { } r) r.SortingOrder = order;
    }

    public static void SetLayerReculsively(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Transform.Children) SetLayerReculsively(child.SceneObject, layer);
    }

    public static string ConvertLONG_TEXT(long value) => string.Format(CultureInfo.CurrentCulture, "{0:n0}", value);

    /// <summary>
    /// Minutes are not split into hours: 45 gives "45", 65 gives "1:05" and 3600 gives "60:00".
    /// </summary>
    public static string ConvertSECOND_TimeFormat(int seconds)
    {
        var m = seconds / 60;
        var r = seconds % 60;
        var head = seconds < 60 ? "" : m.ToString(CultureInfo.InvariantCulture) + ":";
        return head + (m >= 1 ? r.ToString("D2", CultureInfo.InvariantCulture) : r.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A space becomes %20, not a plus sign, and UnescapeURL leaves a plus sign as it is.
    /// </summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text);
    public static string UnescapeURL(string text) => Uri.UnescapeDataString(text);

    /// <summary>The master volume of one-shot sounds, kept in the setting "Sound".</summary>
    public static float soundVolume
    {
        get
        {
            var s = State(Host);
            if (!s.isSoundVolumeLoaded)
            {
                s.soundVolumeValue = Host.Settings.GetFloat(SoundVolumeKey, 1f);
                s.isSoundVolumeLoaded = true;
            }
            return s.soundVolumeValue;
        }
        set
        {
            var s = State(Host);
            // The loaded check matters: with 0.5 stored but not yet read, setting 1 would equal
            // the initial field and never be saved.
            if (s.isSoundVolumeLoaded && s.soundVolumeValue == value) return;
            s.soundVolumeValue = value;
            s.isSoundVolumeLoaded = true;
            Host.Settings.SetFloat(SoundVolumeKey, value);
        }
    }

    /// <summary>Plays a clip once on the listener's own source; the same clip is not repeated within 0.1 s.</summary>
    public static AudioSource? PlaySound(AudioClip? clip, float volume = 1f, float pitch = 1f)
    {
        var host = Host;
        var s = State(host);
        var now = host.Time.RealtimeSinceStartup;
        // A dropped repeat does not renew the time, so steady requests still sound about every 0.1
        // s. Only the last clip is remembered: A, B, A in quick succession all pass.
        if (clip != null && clip == s.lastSoundClip && now < s.lastSoundTime + 0.1f) return null;
        // Recorded before the volume check, so a muted request also counts as the last one, and a
        // null clip clears the memory.
        s.lastSoundClip = clip;
        s.lastSoundTime = now;
        if (clip == null || soundVolume * volume <= 0.01f) return null;
        // The scenes are searched again only when the remembered listener is missing or no longer
        // active.
        if (s.soundListener is not { IsActiveAndEnabled: true }) s.soundListener = FindListener(host);
        if (s.soundListener is not { IsActiveAndEnabled: true } listener) return null;
        // Calls share this source, so each one overwrites its priority and pitch.
        var source = listener.GetComponent<AudioSource>() ?? listener.SceneObject.AddComponent<AudioSource>();
        source.Priority = 50;
        source.Pitch = pitch;
        source.PlayOneShot(clip, soundVolume * volume);
        return source;
    }

    /// <summary>
    /// Without an active listener, one is added to the main camera, or else to the first camera
    /// found under the scene roots; with no camera the result is null and PlaySound stays silent.
    /// </summary>
    private static AudioListener? FindListener(EngineHost host)
    {
        foreach (var root in host.Scenes.AllRoots())
            foreach (var l in root.GetComponentsInChildren<AudioListener>())
                if (l.IsActiveAndEnabled) return l;
        var camera = Camera2D.Main(host) ?? host.Scenes.AllRoots().Select(r => r.GetComponentInChildren<Camera2D>()).FirstOrDefault(c => c != null);
        return camera?.SceneObject.AddComponent<AudioListener>();
    }
}
