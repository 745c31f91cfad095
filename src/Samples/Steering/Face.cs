using Engine;

namespace QV.Samples;

/// <summary>Turns to look at the target: aligns with a helper agent that is kept facing the target.</summary>
public class Face : Align
{
    private SceneObject? faceHelper;
    private Agent? faceAgent;

    protected override Agent? AlignAgent => faceAgent;

    protected override void Awake()
    {
        base.Awake();
        faceHelper = MakeHelper("Face target", Position);
        faceAgent = faceHelper.AddComponent<Agent>();
    }

    protected override void OnDestroy() => SceneObject.Destroy(faceHelper);

    public override SteeringOutput GetSteering()
    {
        if (Target is { IsAlive: true } t && faceAgent != null)
        {
            var d = t.Transform.Position - Position;
            if (d.Length() > 0f) faceAgent.Orientation = VecToOri(d);
        }
        return base.GetSteering();
    }
}
