/*
 * Checks small display pieces one by one: the boss reward row, the slider bar, the cooldown button
 * and the curved text. Each test builds only the objects its component needs, steps frames where
 * time matters, and reads what the player would see. The slider's object is kept inactive until
 * its references are attached, so that its animation starts at a known moment.
 */
using System.Numerics;
using Engine;
using QV.App;
using QV.Data;

namespace QV.Tests.Logic.App;

public class PresentationPieceTests
{
    /// <summary>
    /// The rank arrives as text. Only 1 to 3 show an icon; 4, 0 and text that is no number hide it
    /// without an exception.
    /// </summary>
    [Theory]
    [InlineData("3", true)]
    [InlineData("1", true)]
    [InlineData("4", false)]
    [InlineData("-", false)]
    [InlineData("0", false)]
    [InlineData("x", false)]
    public void Only_the_top_three_ranks_show_an_icon(string rank, bool shown)
    {
        using var host = new HeadlessHost();
        var icon = new SceneObject("icon", rect: true).AddComponent<UIImage>();
        var item = new SceneObject("row", rect: true).AddComponent(new QVUIBossRewardItem { RankImage = icon });
        item.SetRankImage(rank);
        Assert.Equal(shown, icon.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(QVItemType.FANCY, "Sprite/Item/icon_gold_02")]
    [InlineData(QVItemType.BOSS_BATTLE_AP, "Sprite/Item/icon_ap_food_01")]
    [InlineData(QVItemType.UNIT_STAGE_AP, "Sprite/Item/icon_puzzle")]
    public void Rewards_pick_their_icon_by_kind(QVItemType kind, string sprite)
        => Assert.Equal(sprite, QVUIBossRewardItem.RewardSprite(kind, 0));

    [Fact]
    public void A_two_second_bar_fills_in_two_seconds_and_drains_in_two()
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        var canvas = new SceneObject("canvas", rect: true);
        var bar = new SceneObject("bar", rect: true);
        bar.Transform.SetParent(canvas.Transform, false);
        bar.RectTransform!.SetSize(new Vector2(400, 20));
        var image = bar.AddComponent<UIImage>();
        var label = new SceneObject("label", rect: true).AddComponent<UIText>();
        // With the canvas off, the animation can't start before SetActive(true), so the two
        // seconds are counted from there.
        canvas.SetActive(false);
        var slider = canvas.AddComponent(new SliderAnimation { Bar = image, Percentage = label, Duration = 2f });
        canvas.SetActive(true);
        // 2.05 s is one 0.05 s frame more than the duration, enough to reach the full bar. The
        // same again, 4.1 s in all, covers the way back to 0%.
        host.RunFor(2.05f);
        Assert.Equal("100%", label.Text);
        host.RunFor(2.05f);
        Assert.Equal("0%", label.Text);
    }

    [Fact]
    public void A_bar_of_no_width_still_lets_every_frame_end()
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        var bar = new SceneObject("bar", rect: true);
        // With a width of 0 the bar can never be seen to grow. A loop that waited for growth
        // inside a frame would hang, so RunFor returning at all is the main check here.
        bar.RectTransform!.SetSize(new Vector2(0, 20));
        var image = bar.AddComponent<UIImage>();
        bar.SetActive(false);
        bar.AddComponent(new SliderAnimation { Bar = image, Duration = 1f });
        bar.SetActive(true);
        host.RunFor(3f);
        Assert.Equal(0f, bar.RectTransform.Size.X);
    }

    [Fact]
    public void A_cooldown_holds_the_button_until_its_time_runs_out()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var button = new SceneObject("button", rect: true).AddComponent<UIButton>();
        var seconds = new SceneObject("seconds", rect: true).AddComponent<UIText>();
        var cool = button.SceneObject.AddComponent(new ButtonCooltimeController { Button = button, SecondsText = seconds });
        cool.Init(1f);
        // The time left is set to the full second before Activate, which starts the countdown.
        cool.TimeLeft = 1f;
        cool.Activate();
        host.RunFrame();
        Assert.False(button.Interactable);
        // The label shows whole seconds and still reads 1 after the first 0.1 s frame.
        Assert.Equal("1", seconds.Text);
        // Together with the first frame this makes 1.2 s, past the one-second cooldown. The label
        // is then emptied and does not stay at 0.
        host.RunFor(1.1f);
        Assert.True(button.Interactable);
        Assert.Equal("", seconds.Text);
        Assert.False(cool.Running);
    }

    [Fact]
    public void The_curve_stretches_to_the_text_width()
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject("title", rect: true);
        // The size is set before CurvedText is added, because the curve takes its width from it:
        // the last point lies at x = 200.
        obj.RectTransform!.SetSize(new Vector2(200, 40));
        var text = obj.AddComponent<UIText>();
        var curved = obj.AddComponent<CurvedText>();
        Assert.Equal(new Vector2(200, 10), curved.Curve[^1]);
        // Halfway along, at x = 100, the height is 5, half of the 10 at the end.
        Assert.Equal(5f, curved.Evaluate(100), 3);
        Assert.NotNull(text.BaselineOffset);
    }
}
