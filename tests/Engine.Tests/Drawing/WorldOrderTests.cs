/*
 * Changes one world step by step and checks the order in which its boxes are drawn after each
 * change. Each box has its own colour, so the local Order() can run a frame and turn the draw
 * commands back into letters through the names dictionary. The steps build on one another: moving
 * or removing one alters the strings expected later.
 */
using Engine;

namespace Engine.Tests.Drawing;

/// <summary>The world keeps its renderers in drawing order between frames: each kind of change must still reorder them.</summary>
public class WorldOrderTests
{
    [Fact]
    public void The_world_draws_by_sorting_then_hierarchy_after_every_kind_of_change()
    {
        using var host = new HeadlessHost(new HostOptions { Seed = 1 });
        new SceneObject("cam").AddComponent<Camera2D>();
        var names = new Dictionary<Color, string>();
        BoxRenderer Box(string name, float shade)
        {
            var box = new SceneObject(name).AddComponent<BoxRenderer>();
            box.Color = new Color(shade, 0, 0, 1);
            names[box.Color] = name;
            return box;
        }
        var a = Box("a", 0.1f);
        var b = Box("b", 0.2f);
        var c = Box("c", 0.3f);
        string Order()
        {
            host.RunFrame();
            return string.Concat(host.Draw.Commands.ToArray().Select(q => names[q.Color]));
        }

        Assert.Equal("abc", Order());
        b.SortingOrder = -1;
        Assert.Equal("bac", Order());
        b.SortingOrder = 0;
        c.Transform.SetAsFirstSibling();
        Assert.Equal("cab", Order());
        a.SceneObject.SetActive(false);
        Assert.Equal("cb", Order());
        a.SceneObject.SetActive(true);
        // b now holds a, and a parent draws before its child, so c, b, a gives "cba".
        a.Transform.SetParent(b.Transform);
        Assert.Equal("cba", Order());
        c.SortingLayer = 1;
        Assert.Equal("bac", Order());
        a.Enabled = false;
        b.Visible = false;
        Assert.Equal("c", Order());
        a.Enabled = b.Visible = true;
        var d = Box("d", 0.4f);
        d.Transform.SetParent(a.Transform);
        Assert.Equal("badc", Order());
        // Destroying a takes its child d along, leaving b and then c, whose layer of 1 still puts
        // it last.
        SceneObject.Destroy(a.SceneObject);
        Assert.Equal("bc", Order());
        // e sits on b's own object, so it draws right after b and before c's higher layer.
        var e = b.SceneObject.AddComponent<BoxRenderer>();
        e.Color = new Color(0.5f, 0, 0, 1);
        names[e.Color] = "e";
        Assert.Equal("bec", Order());
        SceneObject.Destroy(e);
        Assert.Equal("bc", Order());
    }
}
