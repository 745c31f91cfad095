/*
 * Plays a figure's touch animation and checks that it returns to idle, both with and without such
 * an animation mapped. Figure builds the object and maps its states before Initialize, and the
 * tests then call Touch directly and advance the host by frames. The animation track shows what is
 * really playing, and GetState what the figure believes.
 */
using Engine;
using Game.Tests.Support;
using QV.Battle;
using QV.UI.Collection;

namespace Game.Tests.Logic.Collection;

/// <summary>The touchable figure over a fixture skeleton whose touch animation lasts 0.9 seconds.</summary>
public sealed class UnitFigureTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { Resources = new Resources(Path.Combine(TableFixtures.FixtureRoot, "Battle")) });

    public void Dispose() => host.Dispose();

    private (QVUIUnit Figure, SkeletonGraphic Graphic) Figure(bool withTouch)
    {
        var obj = new SceneObject("Figure", rect: true);
        var graphic = obj.AddComponent<SkeletonGraphic>();
        graphic.SkeletonDataPath = "Skeleton/Unit_Hero";
        var handle = obj.AddComponent<QVSkeletonGraphicHandle>();
        handle.MapState("IDLE");
        // Without this mapping the figure has no touch animation, which is the second test's case.
        if (withTouch) handle.MapState("TOUCH", "SKILL_2");
        handle.Initialize();
        var button = obj.AddComponent<UIButton>();
        var figure = obj.AddComponent<QVUIUnit>();
        figure.m_TouchButton = button;
        button.OnClick.AddListener(figure.Touch);
        host.RunFrame();
        return (figure, graphic);
    }

    [Fact]
    public void A_tap_during_the_touch_lets_it_play_on_and_the_figure_idles_after_it()
    {
        var (figure, graphic) = Figure(withTouch: true);
        Assert.Equal(QVUIUnit.QVUIUnitState.IDLE, figure.GetState());
        Assert.Equal("IDLE", graphic.AnimationState.GetCurrent(0)!.Animation.Name);

        figure.Touch();
        host.RunFrames(2);
        Assert.Equal(QVUIUnit.QVUIUnitState.TOUCH, figure.GetState());
        var touch = graphic.AnimationState.GetCurrent(0)!;
        Assert.Equal("SKILL_2", touch.Animation.Name);

        // These frames carry the touch past 0.45 s, half its length. Had the second tap restarted
        // it, its time would cover only the two frames after that tap.
        host.RunFrames(30);
        figure.Touch();
        host.RunFrames(2);
        // Identity is compared, because replaying the same animation would give a new track entry
        // under the same name.
        Assert.Same(touch, graphic.AnimationState.GetCurrent(0));
        Assert.True(touch.TrackTime > 0.45f, $"the touch restarted at {touch.TrackTime}");

        host.RunFrames(30);
        Assert.Equal(QVUIUnit.QVUIUnitState.IDLE, figure.GetState());
        Assert.Equal("IDLE", graphic.AnimationState.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void A_figure_without_a_touch_animation_is_idle_again_a_frame_later()
    {
        var (figure, _) = Figure(withTouch: false);
        figure.Touch();
        host.RunFrames(3);
        Assert.Equal(QVUIUnit.QVUIUnitState.IDLE, figure.GetState());
    }
}
