/*
 * Checks what the game flow does when currency, action points or experience change: the working
 * amount, the displayed figure, the sound, the bounce and the floating digit. Amounts change
 * during the call, while digits wait in a queue that the host's frames empty, so tests run a frame
 * before looking for them. Most tests call the event methods directly, and one broadcasts through
 * QVMessenger. The flags after the amount control whether the change is applied and whether it
 * counts as a gain.
 */
using Game.Tests.Fixtures;
using QV.App;
using static Game.Tests.Fixtures.FlowFixture;

namespace Game.Tests.Logic.Results;

/// <summary>The game flow's currency and experience events, their digits and the number formats.</summary>
public sealed class CurrencyEventTests
{
    // Player levels end at 0, 100, 300, 600 and 1000; the level limit is 5.
    private static FlowFixture Flow() => new(ProfileFixture.ConfigRow("default_exp", 0, 5, 0, 60, 0, 0, 0, 0, 0, 0));

    [Fact]
    public void A_gain_changes_the_working_copy_sounds_the_coin_bounces_the_figure_and_floats_a_yellow_digit()
    {
        using var f = Flow();
        // Both copies start equal so that the assertions can tell them apart: only the Temp amount
        // moves, and HaveGold keeps its 1000.
        f.Profile.HaveGold = f.Profile.HaveGoldTemp = 1000;
        f.Flow.EVENT_ADD_GOLD(1500, false, true, true);

        Assert.Equal(2500, f.Profile.HaveGoldTemp);
        Assert.Equal(1000, f.Profile.HaveGold);
        Assert.Equal("2,500", f.Gold.Text);
        Assert.Contains("fx COIN", f.Sounds.Heard);
        Assert.True(f.Gold.SceneObject.GetComponent<Engine.TweenScale>()!.IsPlaying);
        f.Host.RunFrame();
        Assert.Equal(["+1.5K"], Digits(f.Gold));
    }

    [Fact]
    public void Without_apply_only_the_sound_and_the_bounce_happen()
    {
        using var f = Flow();
        f.Flow.EVENT_ADD_COUPON(3, true, false, true);
        // Several frames are run so that a digit queued late would still be caught.
        f.Host.RunFrames(3);
        Assert.Equal(0, f.Profile.HaveCouponTemp);
        Assert.Empty(f.Flow.DigitQueue);
        Assert.Empty(Digits(f.Coupon));
        Assert.Contains("fx COIN", f.Sounds.Heard);
        Assert.True(f.Coupon.SceneObject.GetComponent<Engine.TweenScale>()!.IsPlaying);
    }

    [Fact]
    public void A_spending_with_gain_false_lowers_the_amount_and_floats_a_red_minus()
    {
        using var f = Flow();
        f.Profile.HaveGemTemp = 100;
        f.Flow.EVENT_ADD_GEM(-250, false, true, false);
        f.Host.RunFrame();
        // No lower bound: the screens check the price first.
        Assert.Equal(-150, f.Profile.HaveGemTemp);
        Assert.Equal(["-250"], Digits(f.Gem));
        // Single also proves that just one digit was made.
        Assert.Equal(QVGameMaster.DigitRed, f.Gem.SceneObject.GetComponentsInChildren<QVUIDigitEffect>().Single().Name);
    }

    [Fact]
    public void Three_gains_in_one_frame_float_a_digit_each_0_35_seconds_apart()
    {
        using var f = Flow();
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_GOLD, 1, false, true, true);
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_GOLD, 2, false, true, true);
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_GOLD, 3, false, true, true);
        f.Host.RunFrame();
        // The first digit appears at once. At 0.3 seconds the gap of 0.35 has not passed, at 0.4
        // the second is out, and a further 0.36 brings the third. Earlier digits are still alive
        // then, so the lists grow.
        Assert.Equal(["+1"], Digits(f.Gold));
        f.Host.RunFor(0.3f);
        Assert.Single(Digits(f.Gold));
        f.Host.RunFor(0.1f);
        Assert.Equal(["+1", "+2"], Digits(f.Gold));
        f.Host.RunFor(0.36f);
        Assert.Equal(["+1", "+2", "+3"], Digits(f.Gold));
        // The amounts don't wait for the digits; all three gains are in: 1 + 2 + 3 = 6.
        Assert.Equal(6, f.Profile.HaveGoldTemp);
    }

    /// <summary>
    /// 30 + 5 capped stays at 30 and shows no digit, since nothing changed. 28 + 5 = 33 is cut to
    /// 30 but does show one. Uncapped, 35 may exceed the cap, and spending 5 from 10 is untouched
    /// by it.
    /// </summary>
    [Theory]
    // Level 1's cap is 30 ("default_ap" 30, 120, 1).
    [InlineData(30, 5, true, 30, false)]
    [InlineData(28, 5, true, 30, true)]
    [InlineData(30, 5, false, 35, true)]
    [InlineData(10, -5, true, 5, true)]
    public void Action_points_stop_at_the_cap_only_when_capped(int have, int amount, bool capped, int after, bool digit)
    {
        using var f = Flow();
        f.Profile.HaveApTemp = have;
        f.Flow.EVENT_ADD_AP(amount, false, true, amount > 0, capped);
        Assert.Equal(after, f.Profile.HaveApTemp);
        f.Host.RunFrame();
        Assert.Equal(digit ? 1 : 0, Digits(f.Ap).Count);
        if (digit) Assert.Equal($"{after} / 30", f.Ap.Text);
    }

    [Fact]
    public void Experience_that_passes_a_level_raises_the_level_once_and_is_capped_at_the_top_level()
    {
        using var f = Flow();
        f.Profile.ExpTemp = 50;
        // 50 lies in level 2, which ends at 100, and 150 lies in level 3, so one level_up event
        // with the value 3 is expected.
        f.Flow.EVENT_ADD_USER_EXP(100, false, true, true);
        Assert.Equal(150, f.Profile.ExpTemp);
        Assert.Equal("150", f.Exp.Text);
        Assert.Equal(("level_up", "level", (object)3), (f.Analytics.Single().Name, f.Analytics[0].Entries[0].Key, f.Analytics[0].Entries[0].Value));
        Assert.Equal(1, f.Sounds.Heard.Count(h => h == "once UI_EVENT"));
        Assert.Equal(f.Profile.GetPlayerMaxMp(), f.Profile.MaxMp);

        // 150 + 5000 is cut to 1000, the end of level 5, which is the limit here.
        f.Flow.EVENT_ADD_USER_EXP(5000, false, true, true);
        Assert.Equal(1000, f.Profile.ExpTemp);
    }

    [Fact]
    public void A_player_at_the_level_limit_takes_no_experience_and_shows_nothing()
    {
        // With the limit at 3, whose experience ends at 300, the player's 350 is already past it.
        // The amount is left as it is, not lowered to 300.
        using var f = new FlowFixture(ProfileFixture.ConfigRow("default_exp", 0, 3, 0, 60, 0, 0, 0, 0, 0, 0));
        f.Profile.ExpTemp = 350;
        f.Flow.EVENT_ADD_EXP(40, false, true, true);
        Assert.Equal(350, f.Profile.ExpTemp);
        Assert.Empty(f.Flow.DigitQueue);
        Assert.DoesNotContain("fx COIN", f.Sounds.Heard);
    }

    /// <summary>
    /// The suffix is chosen from the number before rounding, so 999999 stays in K and rounds to
    /// 1000.0K. Below 1000 there is no decimal.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(999L, "999")]
    [InlineData(1000L, "1.0K")]
    [InlineData(1500L, "1.5K")]
    [InlineData(999999L, "1000.0K")]
    [InlineData(1000000L, "1.0M")]
    [InlineData(2500000000L, "2.5B")]
    [InlineData(1200000000000L, "1.2T")]
    public void Scaled_digits_use_K_M_B_and_T_with_one_decimal(long n, string text)
        => Assert.Equal(text, QVGameMaster.ConvertToScaledDigitText(n));
}
