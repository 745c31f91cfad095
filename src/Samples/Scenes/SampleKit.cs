using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>What the sample scenes are built with: their pictures, a camera, and plain objects.</summary>
public static class SampleKit
{
    public const string SpriteFolder = "Sprite/Samples/";

    /// <summary>A sample picture; a missing one is an error, so a lost file shows at once.</summary>
    public static Sprite Sprite(string name)
        => HostState.Host.Resources.Load<Sprite>(SpriteFolder + name)
           ?? throw new FileNotFoundException($"The sample picture '{SpriteFolder + name}' is missing.");

    public static Camera2D Camera(float size, Vector2 at, Color background)
    {
        var obj = new SceneObject("Main Camera");
        obj.Transform.Position = new Vector3(at, -10f);
        var cam = obj.AddComponent<Camera2D>();
        cam.OrthographicSize = size;
        cam.Background = background;
        return cam;
    }

    public static SpriteRenderer Picture(string name, string sprite, Vector2 at, string layer = "Default", int order = 0, Transform? parent = null)
    {
        var obj = new SceneObject(name);
        if (parent != null) obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = at.ToVector3();
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = Sprite(sprite);
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>A backdrop picture stretched over the view of a camera of this size.</summary>
    public static SpriteRenderer Backdrop(string sprite, float cameraSize, Vector2 at)
    {
        var r = Picture("Backdrop", sprite, at, "Background");
        var s = r.Sprite!;
        var height = s.Size.Y / s.PixelsPerUnit;
        var k = 2f * cameraSize / height;
        r.Transform.LocalScale = new Vector3(k, k, 1f);
        return r;
    }

    public static BoxRenderer Box(string name, Vector2 at, Vector2 size, Color color, string layer = "Default", int order = 0)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at.ToVector3();
        var b = obj.AddComponent<BoxRenderer>();
        b.Size = size;
        b.Color = color;
        b.SortingLayerName = layer;
        b.SortingOrder = order;
        return b;
    }

    /// <summary>The title, a line of help and the way back to the menu (also Escape).</summary>
    public static SampleHud Hud(string title, string help)
    {
        var hud = new SceneObject("Hud").AddComponent<SampleHud>();
        hud.Title = title;
        hud.Help = help;
        return hud;
    }
}
