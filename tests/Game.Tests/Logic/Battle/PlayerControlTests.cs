/*
 * Drives the player's side through simulated taps and checks which unit ends up selected, when
 * that selection is dropped, and how mana charges. TalentBattle supplies the running fight, the
 * screen position of a unit and the tap itself. Touches are taken in physics steps, not in every
 * frame, which is why one test hunts for a frame without a step. Tests that change the state of a
 * unit or a side run frames before reading the result, as the control reacts while the host runs.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Battle;

namespace Game.Tests.Logic.Battle;

/// <summary>Counts physics steps, to find a frame that has none.</summary>
internal sealed class StepCounter : Component
{
    public int Steps;

    protected override void FixedUpdate() => Steps++;
}

/// <summary>
/// AddListener gets the event and this component but no method to call, so the handler below has to
/// keep the event's name.
/// </summary>
internal sealed class MpRefreshRecorder : Component
{
    public int Count;

    protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_REFRESH_PLAYER_MP_UI, this);

    public void EVENT_REFRESH_PLAYER_MP_UI() => Count++;
}

public class PlayerControlTests
{
    /// <summary>
    /// A screen point standing for empty ground; the test that taps it relies on no unit being
    /// there.
    /// </summary>
    private static readonly Vector2 Sky = new(640, 700);

    /// <summary>
    /// The marker is a child of the unit named Selection. A unit without that child makes the test
    /// fail here with a null reference.
    /// </summary>
    private static SceneObject Marker(QVUnit unit) => unit.SceneObject.Transform.Find("Selection")!.SceneObject;

    [Fact]
    public void A_tap_selects_a_unit_of_either_side_with_its_marker_and_empty_ground_keeps_the_selection()
    {
        using var b = new TalentBattle();
        b.Fight();
        var mine = b.PlayerUnit(0);
        var foe = b.EnemyUnit(0);

        b.Tap(b.ScreenPointOf(mine));
        Assert.Same(mine, b.Player.GetSelectedUnit());
        Assert.True(Marker(mine).ActiveSelf);
        Assert.Equal(new Color(0f, 1f, 0f, 1f), Marker(mine).GetComponent<SpriteRenderer>()!.Color);

        b.Tap(b.ScreenPointOf(foe));
        Assert.Same(foe, b.Player.GetSelectedUnit());
        Assert.False(Marker(mine).ActiveSelf);
        Assert.True(Marker(foe).ActiveSelf);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), Marker(foe).GetComponent<SpriteRenderer>()!.Color);

        b.Tap(Sky);
        Assert.Same(foe, b.Player.GetSelectedUnit());
        Assert.True(Marker(foe).ActiveSelf);
    }

    [Fact]
    public void A_tap_on_a_widget_over_a_unit_selects_nothing()
    {
        using var b = new TalentBattle();
        b.Fight();
        var mine = b.PlayerUnit(0);
        var at = b.ScreenPointOf(mine);
        var panel = UIFactory.Image(b.Bar.Transform.Parent!, "Panel", null, Color.White);
        // Starting 40 left and below of the point with a size of 80 puts the tapped point in the
        // middle of the panel.
        UIFactory.Place(panel, Vector2.Zero, at - new Vector2(40, 40), new Vector2(80, 80));
        b.Tap(at);
        Assert.Null(b.Player.GetSelectedUnit());

        // The panel stays where it is and only stops taking taps, so the second result depends on
        // that flag alone.
        panel.RaycastTarget = false;
        b.Tap(at);
        Assert.Same(mine, b.Player.GetSelectedUnit());
    }

    [Fact]
    public void Taps_are_not_read_while_the_side_is_off_or_input_is_protected()
    {
        using var b = new TalentBattle();
        b.Fight();
        var mine = b.PlayerUnit(0);
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_PROTECT_INPUT, true);
        b.Tap(b.ScreenPointOf(mine));
        Assert.Null(b.Player.GetSelectedUnit());

        // Protection is lifted before the side goes off, so that the next ignored tap is down to
        // the side alone.
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_PROTECT_INPUT, false);
        b.Player.Activate(false, false);
        b.Host.RunFrames(2);
        Assert.True(b.Player.inputCoverObject!.ActiveSelf);
        b.Tap(b.ScreenPointOf(mine));
        Assert.Null(b.Player.GetSelectedUnit());

        b.Player.Activate(true, false);
        b.Host.RunFrames(2);
        Assert.False(b.Player.inputCoverObject.ActiveSelf);
        b.Tap(b.ScreenPointOf(mine));
        Assert.Same(mine, b.Player.GetSelectedUnit());
    }

    public enum After { Holds, Moves, Lifts }

    // A touch that goes down in a frame without a physics step is taken at the next step, unless
    // it is already moving by then.
    [Theory]
    [InlineData(After.Holds, true)]
    [InlineData(After.Lifts, true)]
    [InlineData(After.Moves, false)]
    public void A_touch_begun_between_physics_steps_selects_at_the_next_step_unless_it_moves(After after, bool selects)
    {
        using var b = new TalentBattle();
        b.Fight();
        var mine = b.PlayerUnit(0);
        var at = b.ScreenPointOf(mine);
        var steps = new SceneObject("Steps").AddComponent<StepCounter>();
        b.Host.RunFrame();
        // Looks for a frame in which the touch goes down but no physics step runs, and leaves the
        // loop with the finger still down. A touch that did get its step may have selected the
        // unit, so it is lifted and the selection cleared before the next attempt.
        for (var attempt = 0; ; attempt++)
        {
            Assert.True(attempt < 30, "no frame without a physics step came up");
            var before = steps.Steps;
            b.Host.Input.TouchDown(0, at);
            b.Host.RunFrame();
            if (steps.Steps == before) break;
            // This touch had its step; let it go and try again.
            b.Host.Input.TouchUp(0, at);
            b.Host.RunFrames(4); // five frames an attempt, so every phase of the step pattern comes up
            b.Player.ClearSelection();
        }
        Assert.Null(b.Player.GetSelectedUnit());
        // The move or lift is queued before another frame runs, so the next step already sees it.
        // A lifted touch still counts as a tap, while one shifted by 30 does not.
        if (after == After.Moves) b.Host.Input.TouchMove(0, at + new Vector2(30, 0));
        if (after == After.Lifts) b.Host.Input.TouchUp(0, at);
        b.Host.RunFrames(3);

        Assert.Equal(selects, ReferenceEquals(mine, b.Player.GetSelectedUnit()));
    }

    [Fact]
    public void The_selection_is_let_go_when_the_unit_dies_and_a_fallen_unit_can_be_picked_again()
    {
        using var b = new TalentBattle();
        b.Fight(enemyFights: false);
        var mine = b.PlayerUnit(0);
        b.Player.Select(mine);
        BattleHost.Hit(mine, 100000);
        b.Host.RunFor(1f);
        Assert.True(mine.IsDeadOrDeadIdleOrWillDead());
        Assert.Null(b.Player.GetSelectedUnit());
        Assert.False(Marker(mine).ActiveSelf);

        b.Tap(b.ScreenPointOf(mine));
        Assert.Same(mine, b.Player.GetSelectedUnit());
        // The unit is still down, yet the selection holds for another second: it is let go at the
        // moment of death, not whenever the selected unit is found dead.
        b.Host.RunFor(1f);
        Assert.Same(mine, b.Player.GetSelectedUnit());
    }

    [Fact]
    public void The_selection_is_let_go_when_the_unit_goes_back_to_the_pool()
    {
        using var b = new TalentBattle();
        b.Fight();
        var foe = b.EnemyUnit(1);
        b.Tap(b.ScreenPointOf(foe));
        Assert.Same(foe, b.Player.GetSelectedUnit());
        foe.ReturnToPool();
        // The selection is dropped in the frame after the return, so one has to run before the
        // check.
        b.Host.RunFrame();
        Assert.Null(b.Player.GetSelectedUnit());
    }

    [Fact]
    public void Mana_charges_every_five_seconds_only_while_the_side_is_on_and_never_above_the_maximum()
    {
        using var b = new TalentBattle();
        var refreshes = new SceneObject("Mp").AddComponent<MpRefreshRecorder>();
        var profile = TalentBattle.Profile;
        (profile.MaxMp, profile.CurrentMp, profile.MpChargingAmount) = (100, 0, 30);
        b.Host.RunFor(10f); // the side is off: nothing
        Assert.Equal(0, profile.CurrentMp);

        b.Fight(enemyFights: false, enemyUnits: []); // nobody to fight: game time runs at its own pace
        b.Host.RunFor(4.8f);
        Assert.Equal(0, profile.CurrentMp);
        // Brings the time to 5.1 s, just past the first charge; the 5 s after that reach 10.1 s
        // and the second, 30 + 30 = 60.
        b.Host.RunFor(0.3f);
        Assert.Equal(30, profile.CurrentMp);
        Assert.Equal(1, refreshes.Count);
        b.Host.RunFor(5f);
        Assert.Equal(60, profile.CurrentMp);

        b.Player.Activate(false, true);
        b.Host.RunFor(20f);
        Assert.Equal(60, profile.CurrentMp);
        // Back on after the wait: the time spent off counts for nothing.
        b.Player.Activate(true, true);
        // Had the 20 s spent off been counted, a charge would fall due in these 2 s. The interval
        // starts afresh, so the next one comes between 2 s and 5.3 s after switching on.
        b.Host.RunFor(2f);
        Assert.Equal(60, profile.CurrentMp);
        b.Host.RunFor(3.3f);
        Assert.Equal(90, profile.CurrentMp);
        // A full charge would give 90 + 30 = 120; the maximum of 100 cuts it.
        b.Host.RunFor(5.1f);
        Assert.Equal(100, profile.CurrentMp);
    }
}
