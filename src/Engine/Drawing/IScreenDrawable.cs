namespace Engine;

/// <summary>A screen component that is not a widget but draws inside a canvas, in hierarchy order (skeletons in screens).</summary>
public interface IScreenDrawable
{
    /// <param name="alpha">The canvas groups' alpha over it.</param>
    void DrawScreen(DrawList list, float alpha);
}
