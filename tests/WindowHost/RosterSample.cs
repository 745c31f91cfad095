using System.Numerics;
using Engine;

namespace Engine.WindowHost;

/// <summary>
/// Every packed unit skeleton in pages of 24 ("roster", "roster2", ...), each looping its first
/// attack, to look the whole cast over in the window.
/// </summary>
public static class RosterSample
{
    public static Action<Scene> Page(int page) => _ => Build(page);

    private static void Build(int page)
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera2D>();
        camera.Background = Color.FromHex("#8FC4E8");
        camera.Transform.Position = new Vector3(0, 0, -10);
        var host = camera.Host;
        var paths = host.Resources.List("Skeleton").Where(p => !p.StartsWith("skeleton/base/", StringComparison.Ordinal)).Skip(page * 24).Take(24).ToList();
        for (var i = 0; i < paths.Count; i++)
        {
            var r = new SceneObject(paths[i]).AddComponent<SkeletonRenderer>();
            r.SkeletonDataPath = paths[i];
            r.Transform.Position = new Vector3(-7.6f + i % 8 * 2.15f, 2.2f - i / 8 * 3.2f, 0);
            r.Initialize();
            var attack = r.Skeleton.Data.FindAnimation("SKILL_1") ?? r.Skeleton.Data.Animations.First();
            r.AnimationState.SetAnimation(0, i % 3 == 2 ? "WALK" : attack.Name, true);
        }
    }
}
