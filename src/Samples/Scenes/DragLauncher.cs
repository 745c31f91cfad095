/*
 * Spawns a ball from a template at this object's position on a repeating timer and hands its
 * motion to ProjectileDrag.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>Throws a drag-slowed ball now and then, on the engine's repeated calls.</summary>
public class DragLauncher : Component
{
    public string Template = "";
    public Vector3 Direction = new(1f, 1.2f, 0f);
    public float Speed = 11f;
    public float K = 0.7f;
    public float Every = 1.5f;

    protected override void Start() => this.InvokeRepeating(Launch, 0.5f, Every);

    private void Launch()
    {
        var ball = SceneObject.Instantiate(Template);
        var drag = ball.GetComponent<ProjectileDrag>() ?? ball.AddComponent<ProjectileDrag>();
        // K must be above 0, or Set throws.
        drag.Set(Transform.Position, Direction, Speed, K);
    }
}
