using System.Numerics;
using Engine;

namespace QV.Battle;

/// <summary>Keeps a screen piece over a point of the battlefield, wherever the camera looks.</summary>
public sealed class QVWorldFollow : Component
{
    public Vector3 WorldPosition { get; set; }

    /// <summary>Places the piece now, as well as every frame.</summary>
    public void Place(Vector3 world)
    {
        WorldPosition = world;
        LateUpdate();
    }

    // What the last placing gave and saw: placing again from the same screen point under the same
    // parent, with nothing else having moved the piece, would give the same, so it is left as it is
    // (a unit standing still does not move its bar, and the screen is not looked at again for it).
    private bool placed;
    private Vector2 placedScreen;
    private Vector3 placedLocal;
    private Vector2 placedAnchored;
    private Matrix4x4 placedParent;
    private Transform? placedUnder;

    protected override void LateUpdate()
    {
        if (QVBattleView.Camera(Host) is not { } camera) return;
        var s = camera.WorldToScreen(WorldPosition);
        var t = Transform;
        var parent = t.Parent;
        var parentWorld = parent?.LocalToWorld ?? Matrix4x4.Identity;
        var anchored = (t as RectTransform)?.AnchoredPosition ?? default;
        if (placed && s == placedScreen && ReferenceEquals(parent, placedUnder) && parentWorld == placedParent
            && t.LocalPosition == placedLocal && anchored == placedAnchored && !HasNegativeZero(s)) return;
        t.Position = new Vector3(s.X, s.Y, 0f);
        placed = true;
        placedScreen = s;
        placedUnder = parent;
        placedParent = parentWorld;
        placedLocal = t.LocalPosition;
        placedAnchored = (t as RectTransform)?.AnchoredPosition ?? default;
    }

    // Equality takes -0 for 0; such a point is placed anew rather than judged the same.
    private static bool HasNegativeZero(Vector2 v) => (v.X == 0 && float.IsNegative(v.X)) || (v.Y == 0 && float.IsNegative(v.Y));

    public static QVWorldFollow Of(SceneObject piece) => piece.GetComponent<QVWorldFollow>() ?? piece.AddComponent<QVWorldFollow>();
}
