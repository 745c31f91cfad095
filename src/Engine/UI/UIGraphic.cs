using System.Numerics;

namespace Engine;

/// <summary>
/// A widget that draws into its rectangle: images and texts. It blocks the pointer when
/// <see cref="RaycastTarget"/> is set, even when fully transparent (invisible blockers are common).
/// </summary>
public abstract class UIGraphic : Component
{
    public Color Color { get; set; } = Color.White;
    private bool raycastTarget = true;
    public bool RaycastTarget { get => raycastTarget; set { if (raycastTarget == value) return; raycastTarget = value; ScreenChanged(); } }
    /// <summary>The tint a selectable puts on its target graphic for its state (pressed, disabled); multiplies <see cref="Color"/>.</summary>
    public Color StateTint { get; set; } = Color.White;

    /// <summary>Colour after the state tint and the groups' alpha.</summary>
    protected Color FinalColor(UIDrawContext ctx)
    {
        var c = Color * StateTint;
        return c with { A = c.A * ctx.Alpha };
    }

    protected override void Awake()
    {
        if (SceneObject.RectTransform == null)
            throw new InvalidOperationException($"{GetType().Name} on '{Name}' needs a screen object (new SceneObject(name, rect: true)).");
    }

    /// <summary>Whether a screen point hits this graphic.</summary>
    public virtual bool HitTest(Vector2 screenPoint) => RectTransform.Contains(screenPoint);

    protected internal abstract void Draw(UIDrawContext ctx);
}
