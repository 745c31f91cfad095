/*
 * Flies pooled score pieces and digits through a headless host and checks their timing, arrival
 * message, drift, scale and icon position. Pool registers both templates and returns the host,
 * which the caller disposes, together with the pool. Each test takes a piece, switches it on and
 * launches it; at the end of its run the piece goes inactive by itself, and a landed score is free
 * in the pool again. Because pieces are reused, a flight must leave no trace on the next one.
 */
using System.Numerics;
using Engine;
using QV.App;
using Tz;

namespace QV.Tests.Logic.App;

public class FlyingFigureTests
{
    /// <summary>
    /// Stores amounts instead of a bare count, so that a second arrival and a wrong figure both
    /// show. The handler's name must match the registered event string, as the listener passes only
    /// itself.
    /// </summary>
    private sealed class Arrivals : Component
    {
        public List<int> Amounts = new();
        protected override void Awake() => QVMessenger.AddListener("EVENT_TEST_ARRIVED", this);
        public void EVENT_TEST_ARRIVED(int amount, bool a, bool b, bool last) => Amounts.Add(amount);
    }

    /// <summary>
    /// The place is away from the origin, so an icon reset to zero instead of to its template
    /// position would be noticed.
    /// </summary>
    private static readonly Vector3 IconPlace = new(-30, 4, 0);

    private static (HeadlessHost, TzObjectPool) Pool()
    {
        var host = new HeadlessHost(frameTime: 0.05f);
        host.Templates.Register("Prefab/UI_Score", () =>
        {
            var o = new SceneObject("UI_Score", rect: true);
            var icon = new SceneObject("Icon", rect: true).AddComponent<UIImage>();
            icon.SceneObject.Transform.SetParent(o.Transform, false);
            icon.SceneObject.Transform.LocalPosition = IconPlace;
            o.AddComponent<QVUIScore>().Icon = icon;
            return o;
        });
        host.Templates.Register("Prefab/UI_Digit", () =>
        {
            var o = new SceneObject("UI_Digit", rect: true);
            o.AddComponent<UIText>();
            o.AddComponent(new TweenAlpha { From = 1, To = 0, Duration = 1f, Enabled = false });
            o.AddComponent(new TweenPosition { From = Vector3.Zero, To = new Vector3(0, 40, 0), Duration = 1f, Enabled = false });
            o.AddComponent<QVUIDigitEffect>();
            return o;
        });
        var pool = new SceneObject("pool").AddComponent<TzObjectPool>();
        host.RunFrames(2);
        return (host, pool);
    }

    [Fact]
    public void A_score_lands_in_half_its_duration_and_says_so_once()
    {
        var (host, pool) = Pool();
        using var _ = host;
        var arrivals = new SceneObject("counter").AddComponent<Arrivals>();
        var score = pool.Take<QVUIScore>("UI_Score")!;
        // The piece carries the name of the event to send on landing, so it is set before the
        // flight starts.
        score.ArrivalEvent = "EVENT_TEST_ARRIVED";
        score.SceneObject.SetActive(true);
        score.FlyTo(120, Vector3.Zero, new Vector3(300, 200, 0), false, false, 1f);
        // With a duration of 1 s the piece lands at 0.5 s: nothing has arrived at 0.45 s, and
        // exactly one amount at 0.55 s.
        host.RunFor(0.45f);
        Assert.Empty(arrivals.Amounts);
        host.RunFor(0.1f);
        Assert.Equal([120], arrivals.Amounts);
        Assert.False(score.SceneObject.ActiveSelf);
        Assert.Equal(1, pool.FreeCount("UI_Score"));
    }

    [Theory]
    [InlineData(true, false, 40f, 1.5f)]
    [InlineData(false, false, -40f, 1f)]
    public void Numbers_drift_by_their_sign_and_emphasis_makes_them_bigger(bool positive, bool _, float drift, float finalScale)
    {
        var (host, pool) = Pool();
        using var __ = host;
        var digit = pool.Take<QVUIDigitEffect>("UI_Digit")!;
        digit.SceneObject.SetActive(true);
        // One flag feeds both arguments: true gives scale 1.5 and a rise of 40, false gives scale
        // 1 and a fall of 40.
        digit.StartEffect(emphasised: positive, positive: positive);
        Assert.Equal(finalScale, digit.Transform.LocalScale.X, 3);
        // Drift is measured from the tween's own start. The template rises by 40, so the -40 case
        // shows that StartEffect sets the end point by sign.
        var startY = digit.Position!.From.Y;
        Assert.Equal(drift, digit.Position.To.Y - startY, 3);
        host.RunFor(1.1f);
        Assert.False(digit.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_icon_bobs_along_with_its_piece_and_every_reuse_starts_it_from_the_template_place()
    {
        var (host, pool) = Pool();
        using var _ = host;
        // Repeated use brings out an error that grows: if a flight left the icon slightly off, the
        // next round would start from there.
        for (var use = 0; use < 5; use++)
        {
            var score = pool.Take<QVUIScore>("UI_Score")!;
            score.SceneObject.SetActive(true);
            var icon = score.Icon!.Transform;
            // The comparison is exact and comes before FlyTo, so the icon must be back in place
            // once the piece is switched on.
            Assert.Equal(IconPlace, icon.LocalPosition);
            score.FlyTo(10, Vector3.Zero, new Vector3(300, 200, 0), false, false, 1f);
            // 0.3 s falls in the middle of the half-second flight. The second 0.3 s go past the
            // landing, so the piece is free before the next round.
            host.RunFor(0.3f);
            // Within the one-unit bob of its place on the piece, wherever the piece has got to.
            var offset = icon.Position - score.Transform.Position;
            // The extra 0.001 on the one-unit limit allows for float rounding.
            Assert.InRange(Vector3.Distance(offset, IconPlace), 0f, 1.001f);
            host.RunFor(0.3f);
            Assert.False(score.SceneObject.ActiveSelf);
        }
    }
}
