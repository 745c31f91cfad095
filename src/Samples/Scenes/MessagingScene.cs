using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// The demo singletons at work: a bouncing ball broadcasts on the message hub at each landing, a
/// receiver counts what it hears, the toolbox holds a global component, and the fader fades the
/// scene out and in again.
/// </summary>
public static class MessagingScene
{
    public const string Name = "Messaging";

    public static void Build(Scene scene)
    {
        SampleKit.Camera(5f, new Vector2(0, 2f), Color.FromHex("#27324A"));
        new SceneObject("Hub").AddComponent<MessagingManager>();
        var receiver = new SceneObject("Receiver").AddComponent<MessagingClientReceiver>();
        var hud = SampleKit.Hud("Singletons, hub and fader", "Each landing broadcasts on the hub; F fades out and in.");
        hud.Status = () => $"Broadcasts heard: {receiver.Heard}    Toolbox holds: {Toolbox.Instance?.GetGlobalComponent("Clock")?.GetType().Name ?? "-"}";
        hud.SceneObject.AddComponent<FadeKey>();

        var floor = SampleKit.Box("Floor", new Vector2(0, -0.5f), new Vector2(12f, 1f), Color.FromHex("#8C97AD"));
        floor.SceneObject.AddComponent<BoxCollider2D>().Size = new Vector2(12f, 1f);

        var ball = new SceneObject("Ball");
        ball.Transform.Position = new Vector3(0f, 4f, 0f);
        var body = ball.AddComponent<Rigidbody2D>();
        body.GravityScale = 1f;
        ball.AddComponent<CircleCollider2D>().Radius = 0.5f;
        ball.AddComponent<MessagingClientBroadcast>();
        ball.AddComponent<Bouncer>();
        var look = ball.AddComponent<SpriteRenderer>();
        look.Sprite = SampleKit.Sprite("ball");
        look.Color = Color.FromHex("#FFB534");
        ball.Transform.LocalScale = new Vector3(2.1f, 2.1f, 1f);
    }
}
