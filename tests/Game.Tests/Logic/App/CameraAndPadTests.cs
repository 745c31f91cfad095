/*
 * Exercises the camera rig reset, the on-screen touch pad and the camera follower inside a
 * headless host. Each test creates its host first and its scene objects after it, then drives them
 * by a broadcast, by simulated pointer input or by direct calls, and reads the transforms back. In
 * the pad and follower tests a frame is run between set-up and action, so that the starting
 * positions are taken in before anything moves.
 */
using System.Numerics;
using Engine;
using QV.App;

namespace QV.Tests.Logic.App;

public class CameraAndPadTests
{
    [Fact]
    public void The_home_event_puts_the_rig_back_exactly_where_it_woke()
    {
        using var host = new HeadlessHost();
        var rig = new SceneObject("rig");
        rig.Transform.Position = new Vector3(1, 2, 0);
        rig.Transform.Rotation = 10;
        // The rig already stands at (1, 2, 0) with rotation 10 when the control is added, so this
        // is the pose it has to remember. Setting that pose after this line would leave the test
        // with nothing to restore.
        var control = new SceneObject("camera").AddComponent(new QVCameraControl { Rig = rig.Transform });
        rig.Transform.Position = new Vector3(9, 9, 0);
        rig.Transform.Rotation = 45;
        QVMessenger.Broadcast(QVEvents.EVENT_CAMERA_INIT_ACTION_POS);
        Assert.Equal(new Vector3(1, 2, 0), rig.Transform.Position);
        Assert.Equal(10f, rig.Transform.Rotation, 4);
        // The other moves carry event names but do not listen.
        QVMessenger.Broadcast(QVEvents.EVENT_SHAKE_CAMERA, 1f);
        Assert.False(control.Busy);
    }

    [Fact]
    public void The_knob_stops_at_the_rim_and_returns_to_the_centre_on_release()
    {
        using var host = new HeadlessHost();
        var pad = new SceneObject("pad", rect: true).AddComponent<QVUITouchPad>();
        pad.Transform.Position = new Vector3(200, 200, 0);
        host.RunFrame();
        pad.JoyStickDown();
        // The pointer is 100 units right of the centre but the knob stops at x = 260, so the rim
        // lies 60 units out. Direction still reads a full (1, 0).
        pad.Handle(new Vector2(300, 200));
        Assert.Equal(new Vector3(260, 200, 0), pad.Transform.Position);
        Assert.Equal(new Vector2(1, 0), pad.Direction);
        pad.JoyStickUp();
        Assert.Equal(new Vector3(200, 200, 0), pad.Transform.Position);
        Assert.Equal(Vector2.Zero, pad.Direction);
    }

    [Fact]
    public void A_touch_that_begins_right_of_the_pad_is_never_tracked()
    {
        using var host = new HeadlessHost(new HostOptions { FixedDeltaTime = 1f / 60f });
        var pad = new SceneObject("pad", rect: true).AddComponent<QVUITouchPad>();
        pad.Transform.Position = new Vector3(200, 200, 0);
        host.RunFrame();
        // x = 261 is one unit past the rim at 200 + 60. TrackedTouch stays at -1, which means that
        // no touch is held.
        host.Input.PointerDown(new Vector2(261, 200));
        host.RunFrames(2);
        Assert.Equal(-1, pad.TrackedTouch);
        host.Input.PointerUp(new Vector2(261, 200));
        // This press is 50 units left of the centre, within the 60, so it is taken up.
        host.Input.PointerDown(new Vector2(150, 200));
        host.RunFrames(3);
        Assert.Equal(1, pad.TrackedTouch);
    }

    [Fact]
    public void A_follower_on_y_keeps_its_x_while_the_camera_moves_sideways()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("camera").AddComponent<Camera2D>();
        var layer = new SceneObject("layer").AddComponent(new QVFollowCamera { FollowY = true });
        layer.Transform.Position = new Vector3(3, 1, 0);
        host.RunFrame();
        // The layer keeps its starting height above the camera: 1 + 4 gives y = 5. Its x stays 3
        // although the camera goes to 10, because only FollowY was set.
        camera.Transform.Position = new Vector3(10, 4, 0);
        host.RunFrame();
        Assert.Equal(new Vector3(3, 5, 0), layer.Transform.Position);
    }
}
