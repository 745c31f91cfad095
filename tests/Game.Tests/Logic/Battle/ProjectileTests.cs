/*
 * Flies projectile controllers through a headless battle and checks where each flight ends, whom
 * it hits and that the shot goes back to its pool. The nested Range sets up the battle: Take gets
 * a shot from the pool, Shoot sends it at the monster and ShootAt sends it at a bare point. A
 * launch has a fixed order: Init first, then the start position, then SetActive. After that a test
 * steps the host and reads IsReturned, Hits and the pool's counts. The last two tests need no
 * battle and check the ballistics of QVProjectile against the formulas for free fall and thrown
 * bodies.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;
using Tz;

namespace QV.Tests.Logic.Battle;

public class ProjectileTests
{
    /// <summary>One hero against one monster, settled in their slots, and a recorder of the blows the monster takes.</summary>
    private sealed class Range : IDisposable
    {
        public readonly BattleHost B = new();
        public readonly QVUnit Hero, Monster;
        public readonly HitTextRecorder Blows;

        /// <summary>
        /// Setup has to come first, because Hero and Monster are read from the slots it fills. With
        /// no list given there is a single monster. The recorder sits on the first monster alone
        /// and is added before the two seconds of settling, so a stray blow in that time would show
        /// up in Hits.
        /// </summary>
        public Range(int[]? enemies = null)
        {
            B.Setup([1101], enemies ?? [2101]);
            Hero = B.PlayerUnit(0);
            Monster = B.EnemyUnit(0);
            Blows = Monster.SceneObject.AddComponent<HitTextRecorder>();
            B.Host.RunFor(2f);
        }

        /// <summary>
        /// Adds both lists, so a blow counts whichever of them the recorder files it under.
        /// </summary>
        public int Hits => Blows.Texts.Count + Blows.Words.Count;
        public Vector3 Body => Monster.effectPos!.bodyPos!.Position;

        /// <summary>
        /// The pool must know a template under this name before it can hand one out, so an unknown
        /// name fails at the assert and not later as a null. The shot comes back without a target;
        /// the caller still has to Init, place and activate it.
        /// </summary>
        public QVProjectileController Take(string name)
        {
            Assert.True(QVProjectileTemplates.Ensure(B.Host, B.Pool, name));
            return B.Pool.Take(name)!.GetComponent<QVProjectileController>()!;
        }

        /// <summary>
        /// Speed, count and target are written into the record before GetUnitSkill builds the skill
        /// from it. The default target is a single unit with no multi-hit, so a test that wants
        /// more victims passes its own apply type.
        /// </summary>
        public static QVUnitSkill Skill(int speed = 8, QVBuffApplyType apply = QVBuffApplyType.EMPTY, QVTargetType target = QVTargetType.TARGET)
        {
            var r = BattleFixtures.Record(QVSkillType.ATTACK, QVBuffType.DEBUFF, duration: -1f, value: 100f, attackPower: 0, apply: apply);
            r.ProjectileSpeed = speed;
            r.ProjectileCount = 1;
            r.TargetType = target;
            return QVData.GetUnitSkill(r)!;
        }

        /// <summary>A normal attack at the monster, from a point at its height to the left.</summary>
        public QVProjectileController Shoot(string name, float from = 3f)
        {
            var shot = Take(name);
            shot.Init(Hero, Monster, Skill(), false, 10);
            // The cap comes after Init, once the launch height is settled, and keeps the path near
            // the straight line to the body. Min lets a lower or negative height stand. The change
            // lasts for this flight only: the first test checks that arcHeight equals
            // savedArcHeight again after the return.
            shot.arcHeight = MathF.Min(shot.arcHeight, 0.3f);
            if (shot is QVProjectileArcTwistController twist) twist.twistHeight = 0.2f;
            // Placed before activation, so the flight starts here. With the default of 3 the shot
            // starts three units left of the body at the same height and flies right.
            shot.Transform.Position = Body - new Vector3(from, 0, 0);
            shot.SceneObject.SetActive(true);
            return shot;
        }

        /// <summary>A shot at a point with no unit to hit.</summary>
        public QVProjectileController ShootAt(string name, Vector3 start, Vector3 point, int speed = 6)
        {
            // This Init overload takes a point instead of a unit, so the shot has nothing to home
            // on and must end its flight by itself.
            var shot = Take(name);
            shot.Init(Hero, Skill(speed), false, point, 10);
            shot.Transform.Position = start;
            shot.SceneObject.SetActive(true);
            return shot;
        }

        public void Dispose() => B.Dispose();
    }

    [Theory]
    [InlineData("Projectile_Straight_Arrow", typeof(QVProjectileController))]
    [InlineData("Projectile_Direct_Bolt", typeof(QVProjectileDirectlyController))]
    [InlineData("Projectile_Through_Arrow", typeof(QVProjectileThroughController))]
    [InlineData("Projectile_Scale_Knife", typeof(QVProjectileScaleController))]
    [InlineData("Projectile_Direction_IceShard", typeof(QVProjectileDirectionController))]
    [InlineData("Projectile_AllTarget_Flame", typeof(QVProjectileAllTargetController))]
    [InlineData("Projectile_Arc_Rock", typeof(QVProjectileArcController))]
    [InlineData("Projectile_ArcRandom_Flask", typeof(QVProjectileArcRandomController))]
    [InlineData("Projectile_ArcTwist_Spark", typeof(QVProjectileArcTwistController))]
    public void Every_kind_hits_its_target_once_and_goes_back_to_the_pool_once_even_through_two_colliders_in_one_step(string name, Type kind)
    {
        using var r = new Range();
        // A second trigger on the monster: the shot meets both in the same physics step.
        var guard = new SceneObject("Guard");
        guard.Transform.SetParent(r.Monster.Transform, false);
        // The guard is a child of the monster and lies right on its body point, so a shot aimed at
        // the body overlaps both triggers together. Without it the test would not show that a
        // second contact is ignored.
        guard.Transform.Position = r.Body;
        guard.AddComponent<CircleCollider2D>().IsTrigger = true;
        guard.GetComponent<CircleCollider2D>()!.Radius = 0.45f;

        var shot = r.Shoot(name);
        Assert.IsType(kind, shot);
        r.B.Host.RunUntil(() => shot.IsReturned, 3f, name + " to go back");
        // Half a second more gives a late second blow time to be recorded before Hits is read.
        r.B.Host.RunFor(0.5f);
        Assert.Equal(1, r.Hits);
        // The shot is already back, so this second return must change nothing. Were it filed
        // twice, the free count would be 2 and the pool could hand one object to two shooters.
        shot.ReturnObject();
        Assert.Equal((1, 0), (r.B.Pool.FreeCount(name), r.B.Pool.InUseCount(name)));
        Assert.False(shot.SceneObject.ActiveSelf);
        Assert.Equal(shot.savedArcHeight, shot.arcHeight);
    }

    /// <summary>
    /// The target is at x 4, so the three rows should end near x 5, 9 and 4. Flying at height 20
    /// keeps the path away from the units, which leaves the pass check as the thing that ends the
    /// flight.
    /// </summary>
    [Theory]
    [InlineData("Projectile_Straight_Arrow", 1f)]
    [InlineData("Projectile_Through_Arrow", 5f)]
    [InlineData("Projectile_AllTarget_Arrow", 0f)]
    public void A_shot_flying_right_at_x_4_goes_back_once_it_is_past_by_its_kinds_margin(string name, float margin)
    {
        using var r = new Range();
        var shot = r.ShootAt(name, new Vector3(0, 20, 0), new Vector3(4, 20, 0));
        var x = 0f;
        // Only positions seen before the return are kept, so x holds the last point of the flight
        // even if the return moves the object.
        r.B.Host.RunUntil(() => { if (!shot.IsReturned) x = shot.Transform.Position.X; return shot.IsReturned; }, 5f, "the pass check");
        Assert.InRange(x, 4f + margin - 0.3f, 4f + margin + 0.3f);
        Assert.Equal(0, r.B.Pool.InUseCount(name));
    }

    [Fact]
    public void A_shot_that_meets_an_obstacle_goes_back_at_once_without_reaching_a_unit()
    {
        using var r = new Range();
        var wall = new SceneObject("Wall") { Layer = LayerMask.NameToLayer("Obstacle") };
        // The wall spans 1.65 to 1.35 units left of the body, between the start at 3 and the
        // monster, and is tall enough that a shot at body height cannot go over or under it.
        wall.Transform.Position = r.Body - new Vector3(1.5f, 0, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 4f);
        var shot = r.Shoot("Projectile_Straight_Arrow");
        r.B.Host.RunUntil(() => shot.IsReturned, 2f, "the wall to stop the shot");
        // The limit of 0.9 leaves about 0.45 behind the wall's far face for the shot's own size
        // and its last step, yet is still well short of the body.
        Assert.True(shot.Transform.Position.X < r.Body.X - 0.9f);
        r.B.Host.RunFor(0.5f);
        Assert.Equal(0, r.Hits);
    }

    /// <summary>
    /// Start and target share the same x, so any slope or ratio taken over the horizontal distance
    /// would divide by zero. That is why position and rotation are checked for NaN on each poll and
    /// not just at the end.
    /// </summary>
    [Theory]
    [InlineData("Projectile_Straight_Arrow", 1f)]
    [InlineData("Projectile_Straight_Arrow", -1f)]
    [InlineData("Projectile_Arc_Rock", 1f)]
    [InlineData("Projectile_ArcTwist_Spark", -1f)]
    [InlineData("Projectile_Direction_IceShard", 1f)]
    public void A_shot_straight_up_or_down_goes_back_and_no_position_is_ever_nan(string name, float sign)
    {
        using var r = new Range();
        var start = new Vector3(-8, 20, 0);
        var shot = r.ShootAt(name, start, start + new Vector3(0, 3 * sign, 0));
        // Waits one second longer than MaxFlightSeconds, so a flight that nothing but that limit
        // ends still passes, while one that never ends fails.
        r.B.Host.RunUntil(() =>
        {
            var p = shot.Transform.Position;
            Assert.False(float.IsNaN(p.X) || float.IsNaN(p.Y) || float.IsNaN(shot.Transform.Rotation), $"{name} at {p}");
            return shot.IsReturned;
        }, QVProjectileController.MaxFlightSeconds + 1f, "the upright flight to end");
        Assert.Equal(0, r.B.Pool.InUseCount(name));
    }

    [Theory]
    [InlineData("Projectile_Straight_Arrow")]
    [InlineData("Projectile_Arc_Rock")]
    [InlineData("Projectile_ArcRandom_Flask")]
    [InlineData("Projectile_Through_Bolt")]
    public void A_flight_of_no_length_hits_its_target_at_once_and_one_at_an_empty_point_still_ends(string name)
    {
        using var r = new Range();
        var shot = r.Take(name);
        shot.Init(r.Hero, r.Monster, Range.Skill(), false, 10);
        // Init has already set targetPoint, so start and target coincide. Normalising that zero
        // difference would give NaN; the controller must keep the direction at Vector3.Zero and
        // still deliver its blow.
        shot.Transform.Position = shot.targetPoint;
        shot.SceneObject.SetActive(true);
        Assert.Equal(Vector3.Zero, shot.direction);
        r.B.Host.RunFrames(3);
        Assert.Equal(1, r.Hits);

        // Far from both units there is nothing to touch, so this second flight cannot end through
        // a hit.
        var empty = new Vector3(-8, 20, 0);
        var lone = r.ShootAt(name, empty, empty);
        r.B.Host.RunUntil(() =>
        {
            Assert.False(float.IsNaN(lone.Transform.Position.X) || float.IsNaN(lone.Transform.Position.Y));
            return lone.IsReturned;
        }, QVProjectileController.MaxFlightSeconds + 1f, "the empty flight to end");
    }

    [Fact]
    public void An_arc_of_height_2_is_2_above_the_line_halfway_and_back_on_it_at_the_target()
    {
        using var r = new Range();
        var start = new Vector3(-6, 20, 0);
        var shot = (QVProjectileArcController)r.Take("Projectile_Arc_Rock");
        // Set before Init, unlike the cap in Shoot, so that the launch itself works with a height
        // of 2.
        shot.arcHeight = 2f;
        shot.Init(r.Hero, Range.Skill(4), false, start + new Vector3(4, 0, 0), 10);
        shot.Transform.Position = start;
        shot.SceneObject.SetActive(true);
        var top = 0f;
        r.B.Host.RunUntil(() =>
        {
            var rise = shot.Transform.Position.Y - start.Y;
            // The rise follows half a sine wave: 0 at progress 0, about 1.414 at 0.25, 2 at 0.5
            // and back to 0 at 1.
            Assert.Equal(MathF.Sin(shot.progress * MathF.PI) * 2f, rise, 3);
            top = MathF.Max(top, rise);
            return shot.progress >= 1f;
        }, 3f, "the arc to reach its target");
        // Positions are sampled, so the exact middle may be missed. A top of 1.98 needs a sample
        // within about 0.045 of progress 0.5.
        Assert.InRange(top, 1.98f, 2.0001f);
        Assert.InRange(shot.Transform.Position.Y - start.Y, -0.15f, 0.15f); // one physics step past progress 1
        Assert.InRange(shot.Transform.Position.X, start.X + 3.9f, start.X + 4.2f);
    }

    [Fact]
    public void The_random_arcs_draw_from_the_templates_height_at_every_launch()
    {
        using var r = new Range();
        var heights = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            var shot = r.ShootAt("Projectile_ArcRandom_Flask", new Vector3(-6, 20, 0), new Vector3(-2, 20, 0));
            heights.Add(shot.arcHeight);
            // Returned at once so that the pool can hand the same object out again. Each new draw
            // must then start from the template's height and not from the height drawn last time.
            shot.ReturnObject();
        }
        Assert.All(heights, h => Assert.InRange(h, -2f, 2f));
        Assert.Contains(heights, h => h < 0);
        Assert.Contains(heights, h => h > 0);
    }

    [Fact]
    public void A_shot_launched_at_a_point_forgets_the_unit_of_its_last_launch()
    {
        using var r = new Range();
        var shot = r.Shoot("Projectile_AllTarget_Arrow");
        r.B.Host.RunUntil(() => shot.IsReturned, 3f, "the first flight");
        Assert.Equal(1, r.Hits);
        var again = r.Take("Projectile_Straight_Arrow");
        again.Init(r.Hero, r.Monster, Range.Skill(), false, 10);
        // The same object is launched twice without going through Take again: first at the
        // monster, then at a point. The second Init has to clear targetUnit itself, or the shot
        // would still carry the monster as its target.
        again.ReturnObject();
        again.Init(r.Hero, Range.Skill(), false, new Vector3(0, 30, 0), 10);
        Assert.Null(again.targetUnit);
    }

    [Fact]
    public void Extra_victims_of_a_multi_hit_shot_come_from_the_side_of_the_unit_hit()
    {
        using var r = new Range([2101, 2102, 2103]);
        // Repeated so that a choice which varies between calls is covered. With three monsters on
        // the field and three victims asked for, each of them must appear once, the unit hit
        // first.
        for (var i = 0; i < 10; i++)
        {
            var victims = QVProjectileController.VictimsOf(r.Monster, 3);
            Assert.Same(r.Monster, victims[0]);
            Assert.Equal(3, victims.Distinct().Count());
            Assert.All(victims, v => Assert.Equal(QVControl.TeamType.AI, v.team));
        }
    }

    [Theory]
    [InlineData(QVBuffApplyType.DUO, 2)]
    [InlineData(QVBuffApplyType.TRIPLE, 3)]
    [InlineData(QVBuffApplyType.ALL, 3)]
    public void A_multi_hit_skill_shot_lands_on_as_many_monsters_as_its_kind_says_and_never_on_the_shooters_side(QVBuffApplyType apply, int victims)
    {
        using var r = new Range([2101, 2102, 2103]);
        var monsters = r.B.Enemy.inGameUnitList.ToList();
        // Range has already put a recorder on the first monster, so only the others get a new one
        // and the existing one goes in front.
        var blows = monsters.Skip(1).Select(m => m.SceneObject.AddComponent<HitTextRecorder>()).Prepend(r.Blows).ToList();
        var heroBlows = r.Hero.SceneObject.AddComponent<HitTextRecorder>();
        var shot = r.Take("Projectile_Straight_Arrow");
        shot.Init(r.Hero, r.Monster, Range.Skill(apply: apply), true, 10);
        shot.Transform.Position = r.Body - new Vector3(3, 0, 0);
        shot.SceneObject.SetActive(true);
        r.B.Host.RunUntil(() => shot.IsReturned, 3f, "the shot to land");
        // The extra second lets blows that arrive after the return be recorded too, on either
        // side.
        r.B.Host.RunFor(1f);
        Assert.Empty(heroBlows.Texts);
        // Counts monsters with at least one text, not the texts themselves, so two blows on one
        // monster cannot pass for two victims.
        Assert.Equal(victims, blows.Count(b => b.Texts.Count > 0));
        Assert.NotEmpty(r.Blows.Texts);
    }

    [Fact]
    public void A_point_mass_thrown_level_from_10_up_lands_at_the_time_the_fall_takes()
    {
        using var host = new HeadlessHost();
        var mass = new SceneObject("mass").AddComponent<QVProjectile>();
        mass.Set(new Vector3(0, 10, 0), new Vector3(1, 0, 0), 2f, false);
        // Falling 10 units takes sqrt(2 * 10 / 9.81), about 1.43 s. At a level speed of 2 that
        // gives x of about 2.86.
        Assert.Equal(2f * MathF.Sqrt(20f / 9.81f), mass.GetLandingPos(0f).X, 3);
        host.RunFor(3f);
        Assert.False(mass.isFlying);
        // Three seconds is well past the landing. The mass moves in steps, so it may stop a little
        // under the ground but not above it.
        Assert.InRange(mass.Transform.Position.Y, -0.5f, 0f);
    }

    [Theory]
    [InlineData(3f, 5f, false)]
    [InlineData(8f, 5f, true)]
    [InlineData(10f, 9f, true)]
    public void The_fire_direction_reaches_a_level_target_only_when_the_speed_is_enough(float speed, float distance, bool reachable)
    {
        var g = new Vector3(0, -9.81f, 0);
        var d = QVProjectile.GetFireDirection(Vector3.Zero, new Vector3(distance, 0, 0), speed, g);
        // Checks the row itself, not the code: a level throw reaches at most speed squared over g.
        // Speed 3 gets 0.92, short of 5; speed 8 gets 6.5; speed 10 gets 10.2, enough for 9.
        Assert.Equal(reachable, speed * speed >= distance * 9.81f);
        if (!reachable)
        {
            // The zero vector is the answer for a target out of reach, so a caller has to test for
            // it before using the direction.
            Assert.Equal(Vector3.Zero, d);
            return;
        }
        Assert.Equal(1f, d.Length(), 3);
        // Thrown that way, it comes back to the ground at the target.
        var t = 2f * speed * d.Y / 9.81f;
        // Here t is the time up and down again. For speed 8 and distance 5, angles of about 25 and
        // 65 degrees both satisfy this, so the test does not fix which of the two arcs is chosen.
        Assert.Equal(distance, speed * d.X * t, 2);
    }
}
