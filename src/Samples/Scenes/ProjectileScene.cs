/*
 * Registers three ball templates by name and builds a scene whose launchers refer to them by those
 * names alone. RegisterTemplates supplies factories that go through MakeBall, while Build places
 * the towers, target and marker and sets each launcher's fields. The names therefore have to be
 * registered before a launcher asks for a ball. The ground's top is y = 0, and the towers and the
 * landing height are set to match it.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// The ballistic samples side by side: the director firing at a patrolling target, the predictor's
/// landing marker, the shooter on the fire button and a drag-slowed throw.
/// </summary>
public static class ProjectileScene
{
    public const string Name = "Projectiles";
    public const string Ball = "Sample/Ball";
    public const string RedBall = "Sample/RedBall";
    public const string DragBall = "Sample/DragBall";

    /// <summary>
    /// Passes factories, not finished objects, so each run makes a new ball. A missing picture
    /// makes SampleKit.Sprite throw inside the factory.
    /// </summary>
    public static void RegisterTemplates(Templates templates)
    {
        templates.Register(Ball, () => MakeBall("Ball", Color.FromHex("#FFB534"), withProjectile: true));
        templates.Register(RedBall, () => MakeBall("Red ball", Color.FromHex("#F0605D"), withProjectile: true));
        templates.Register(DragBall, () => MakeBall("Drag ball", Color.FromHex("#5AD1FF"), withProjectile: false));
    }

    /// <summary>
    /// The balls differ in tint and in whether they carry a Projectile; the drag ball, meant for
    /// DragLauncher, is made without one.
    /// </summary>
    private static SceneObject MakeBall(string name, Color tint, bool withProjectile)
    {
        var obj = new SceneObject(name);
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = SampleKit.Sprite("ball");
        r.Color = tint;
        r.SortingOrder = 3;
        if (withProjectile) obj.AddComponent<Projectile>();
        return obj;
    }

    public static void Build(Scene scene)
    {
        SampleKit.Camera(7f, new Vector2(0, 5.5f), Color.FromHex("#9CC7E0"));
        SampleKit.Hud("Projectiles", "Click or Ctrl fires from the right tower; the red X marks where the red ball lands.");
        SampleKit.Box("Ground", new Vector2(0, -1f), new Vector2(30f, 2f), Color.FromHex("#7CC46A"));

        // Centred at half its height, so its foot stands on the ground: 1.5 - 3 / 2 = 0. The other
        // towers follow the same rule, so a change of height needs a change of y as well.
        var capsule = SampleKit.Box("Capsule", new Vector2(0f, 1.5f), new Vector2(1f, 3f), Color.FromHex("#8C97AD"));
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(-4f, 0.5f, 0f);
        SampleKit.Picture("Target mark", "target", Vector2.Zero, order: 2, parent: target.Transform);
        var director = capsule.SceneObject.AddComponent<ProjectileDirector>();
        (director.ProjectileTemplate, director.Target) = (Ball, target);

        // An empty object holds the position and the picture hangs under it, so the picture's 0.6
        // scale stays off the object the predictor is given.
        var marker = new SceneObject("Landing marker");
        var x = SampleKit.Picture("X", "target", Vector2.Zero, order: 1, parent: marker.Transform);
        x.Color = Color.FromHex("#F0605D");
        x.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        var predictorTower = SampleKit.Box("Predictor", new Vector2(-8f, 0.75f), new Vector2(0.8f, 1.5f), Color.FromHex("#F0605D"));
        // Uses RedBall, whose tint matches the tower and the marker, and a landing height of 0,
        // which is the ground's top.
        var predictor = predictorTower.SceneObject.AddComponent<ProjectilePredictor>();
        (predictor.ProjectileTemplate, predictor.LandingMarker, predictor.LandingHeight) = (RedBall, marker, 0f);

        var shooterTower = SampleKit.Box("Shooter", new Vector2(9f, 1f), new Vector2(0.8f, 2f), Color.FromHex("#3FA9F5"));
        // The tower stands near the right end of the ground, so the direction has a negative x and
        // a positive y: the shot goes up and to the left, over the scene.
        var shooter = shooterTower.SceneObject.AddComponent<ProjectileShooter>();
        (shooter.ProjectileTemplate, shooter.Speed, shooter.Direction) = (Ball, 10f, new Vector3(-0.7f, 0.8f, 0f));

        var launcher = SampleKit.Box("Drag launcher", new Vector2(-11f, 0.4f), new Vector2(0.8f, 0.8f), Color.FromHex("#5AD1FF"));
        launcher.SceneObject.AddComponent<DragLauncher>().Template = DragBall;
    }
}
