using Engine;

namespace QV.Samples;

/// <summary>Brings an object that roams out of the arena in again on the far side.</summary>
public class KeepInArena : Component
{
    public Rect Arena = new(-10f, -5.5f, 20f, 11f);

    protected override void LateUpdate()
    {
        var p = Transform.Position;
        if (p.X < Arena.X) p.X = Arena.XMax;
        else if (p.X > Arena.XMax) p.X = Arena.X;
        if (p.Y < Arena.Y) p.Y = Arena.YMax;
        else if (p.Y > Arena.YMax) p.Y = Arena.Y;
        if (p != Transform.Position) Transform.Position = p;
    }
}
