/*
 * Divides age by Life to drive alpha and scale together, so the sprite goes from opaque at 0.6
 * scale to clear at about 1.6 before its object is destroyed.
 */
using Engine;

namespace QV.Samples;

/// <summary>A short effect: grows, fades and removes itself.</summary>
public class Fleeting : Component
{
    public float Life = 0.35f;
    private float age;

    protected override void Update()
    {
        age += Time.DeltaTime;
        var k = age / Life;
        if (GetComponent<SpriteRenderer>() is { } r) r.Color = r.Color with { A = 1f - k };
        var s = 0.6f + k;
        Transform.LocalScale = new System.Numerics.Vector3(s, s, 1f);
        if (age >= Life) SceneObject.Destroy(SceneObject);
    }
}
