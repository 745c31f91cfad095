using Engine;

namespace QV.Samples;

/// <summary>Names each agent of the steering scene under it, so the player can tell the behaviours apart.</summary>
public class AgentLabels : Component, IImmediateGui
{
    private List<Agent> agents = new();

    protected override void Start() => agents = Host.Scenes.FindObjectsWithTag(AvoidAgent.AgentTag).Select(o => o.GetComponent<Agent>()).OfType<Agent>().ToList();

    public void OnGui(ImmediateGui gui)
    {
        if (Camera2D.Main(Host) is not { } camera) return;
        foreach (var a in agents)
        {
            if (!a.SceneObject.IsAlive) continue;
            var p = camera.WorldToScreen(a.Transform.Position);
            gui.Label(new Rect(p.X - 80, gui.ScreenHeight - p.Y + 14, 160, 22), a.Name, centered: true);
        }
    }
}
