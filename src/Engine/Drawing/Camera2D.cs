using System.Numerics;

namespace Engine;

/// <summary>
/// Orthographic camera: shows 2 × <see cref="OrthographicSize"/> world units of height,
/// centred on its position plus the shake offset.
/// </summary>
public class Camera2D : Component
{
    public float OrthographicSize { get; set; } = 5f;
    public Color Background { get; set; } = new(0.08f, 0.09f, 0.12f);
    public Vector2 ShakeOffset { get; set; }
    public bool IsMain { get; set; } = true;

    protected Screen Screen => Host.Screen;

    public float PixelsPerUnit => Screen.Height / (2f * OrthographicSize);

    public Vector2 Center => new Vector2(Transform.Position.X, Transform.Position.Y) + ShakeOffset;

    private Func<Vector3, Vector2>? worldToScreen;

    /// <summary><see cref="WorldToScreen"/> as one delegate for the camera's life, so drawing does not make one per renderer per frame.</summary>
    public Func<Vector3, Vector2> WorldToScreenMap => worldToScreen ??= WorldToScreen;

    public Vector2 WorldToScreen(Vector3 world)
    {
        var ppu = PixelsPerUnit;
        var c = Center;
        return new Vector2((world.X - c.X) * ppu + Screen.Width * 0.5f, (world.Y - c.Y) * ppu + Screen.Height * 0.5f);
    }

    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var ppu = PixelsPerUnit;
        var c = Center;
        return new Vector3((screen.X - Screen.Width * 0.5f) / ppu + c.X, (screen.Y - Screen.Height * 0.5f) / ppu + c.Y, 0f);
    }

    /// <summary>The world rectangle in view.</summary>
    public Rect ViewRect
    {
        get
        {
            var h = OrthographicSize * 2f;
            var w = h * Screen.Width / Screen.Height;
            var c = Center;
            return new Rect(c.X - w * 0.5f, c.Y - h * 0.5f, w, h);
        }
    }

    protected override void Awake() => Cameras(Host).Add(this);

    protected override void OnDestroy() => Cameras(Host).Remove(this);

    /// <summary>The camera that draws the world: the last enabled main camera.</summary>
    public static Camera2D? Main(EngineHost host)
    {
        // Asked every frame: with one candidate, as in a game, no walk of the scene is needed.
        // With none (a camera still being built is not listed yet) or several, the walk decides.
        Camera2D? only = null;
        var candidates = 0;
        foreach (var cam in Cameras(host))
        {
            if (!cam.IsMain || !cam.Enabled || cam.IsDestroyed || !cam.SceneObject.ActiveInHierarchy) continue;
            only = cam;
            candidates++;
        }
        if (candidates == 1) return only;
        Camera2D? found = null;
        foreach (var root in host.Scenes.AllRoots())
            foreach (var cam in root.GetComponentsInChildren<Camera2D>())
                if (cam.IsMain && cam.Enabled) found = cam;
        return found;
    }

    private static List<Camera2D> Cameras(EngineHost host)
    {
        if (host.Items.TryGetValue(typeof(Camera2D), out var list)) return (List<Camera2D>)list;
        var made = new List<Camera2D>();
        host.Items[typeof(Camera2D)] = made;
        return made;
    }
}
