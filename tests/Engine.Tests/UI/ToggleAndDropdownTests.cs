/*
 * Checks that toggles and dropdowns report real changes once and stay silent otherwise, whether
 * the change comes from code or from a tap. Listeners append to a list, so a test can compare the
 * number, values and order of the calls. The group test adds the rule of one toggle being on, and
 * the last test follows the dropdown's list from opening to choosing or dismissing.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

public class ToggleAndDropdownTests
{
    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    public void ToggleHandlerFiresOnlyOnARealChangeFromCode(bool start, bool set, int expected)
    {
        using var f = new UIFixture();
        var t = UIFactory.Toggle(f.Canvas.Transform, "T", "Sound", start);
        var calls = new List<bool>();
        t.OnValueChanged.AddListener(calls.Add);
        t.IsOn = set;
        Assert.Equal(expected, calls.Count);
        Assert.Equal(set, t.IsOn);
        Assert.Equal(set, t.CheckMark!.ActiveSelf);
        // Flips the state in each case, so a notification here would raise the count above
        // `expected`.
        t.SetIsOnWithoutNotify(!set);
        Assert.Equal(expected, calls.Count);
    }

    [Fact]
    public void ClickingAToggleFlipsItAndFires()
    {
        using var f = new UIFixture();
        var t = UIFactory.Toggle(f.Canvas.Transform, "T", "Music");
        UIFactory.Place(t, new Vector2(0.5f), Vector2.Zero, new Vector2(200, 50));
        var calls = new List<bool>();
        t.OnValueChanged.AddListener(calls.Add);
        f.Tap(640, 360);
        f.Tap(640, 360);
        // The toggle is created without a start value and begins off, so the first tap reports
        // true.
        Assert.Equal([true, false], calls);
    }

    /// <summary>
    /// Turning `b` on turns `a` off, and `a` reports first. Turning the last one off is then
    /// refused without an event unless `allowSwitchOff` is set, which leaves the log at 2 entries
    /// or brings it to 3.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGroupKeepsOneOnAndMayAllowAllOff(bool allowSwitchOff)
    {
        using var f = new UIFixture();
        var group = f.Canvas.SceneObject.AddComponent<UIToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var a = UIFactory.Toggle(f.Canvas.Transform, "High", "High", true, group);
        var b = UIFactory.Toggle(f.Canvas.Transform, "Low", "Low", false, group);
        var log = new List<string>();
        a.OnValueChanged.AddListener(v => log.Add($"a{v}"));
        b.OnValueChanged.AddListener(v => log.Add($"b{v}"));

        b.IsOn = true;
        Assert.False(a.IsOn);
        Assert.Equal(["aFalse", "bTrue"], log);

        b.IsOn = false;
        Assert.Equal(!allowSwitchOff, b.IsOn);
        Assert.Equal(allowSwitchOff ? 3 : 2, log.Count);
        Assert.Equal(!allowSwitchOff, group.AnyTogglesOn());

        // Switching everything off through the group works in both cases, even where a single
        // toggle may not be the last to go off.
        group.SetAllTogglesOff();
        Assert.False(group.AnyTogglesOn());
    }

    /// <summary>
    /// The value starts at 0, so only the first 2 is a change. 9 is clamped to the last index, 2,
    /// which is already set, and stays silent too.
    /// </summary>
    [Fact]
    public void DropdownValueFromCodeFiresOnlyOnChangeAndIsClamped()
    {
        using var f = new UIFixture();
        var d = UIFactory.Dropdown(f.Canvas.Transform, "Lang", ["한국어", "English", "中文"]);
        var calls = new List<int>();
        d.OnValueChanged.AddListener(calls.Add);
        d.Value = 0;
        d.Value = 2;
        d.Value = 2;
        d.Value = 9;
        d.SetValueWithoutNotify(1);
        Assert.Equal([2], calls);
        Assert.Equal(1, d.Value);
        Assert.Equal("English", d.CaptionText!.Text);
    }

    [Fact]
    public void TheOpenListDrawsAboveEverythingAndAClickOnARowChoosesIt()
    {
        using var f = new UIFixture();
        var d = UIFactory.Dropdown(f.Canvas.Transform, "Lang", ["Korean", "English", "Chinese", "Japanese"]);
        UIFactory.Place(d, new Vector2(0.5f), new Vector2(0, 200), new Vector2(300, 50));
        // A later, higher canvas would hide anything of the first one.
        var cover = UIFactory.Canvas("Cover", 100);
        f.Host.RunFrame();
        var calls = new List<int>();
        d.OnValueChanged.AddListener(calls.Add);

        f.Tap(640, 560);
        Assert.True(d.IsExpanded);
        var layers = f.Host.GetSystem<UISystem>().SortedLayers();
        // Layers are sorted from back to front, so the open list must come last, above the cover's
        // 100.
        Assert.Equal(UIDropdown.ListSortingOrder, layers[^1].SortingOrder);
        _ = cover;

        // Rows hang below the box, 52 pixels each after a 6-pixel inset.
        f.Tap(640, 535 - 6 - 6 - 52 * 2 - 26);
        Assert.False(d.IsExpanded);
        Assert.Equal([2], calls);

        f.Tap(640, 560);
        // A tap outside the list closes it and leaves the choice alone.
        f.Tap(100, 100);
        Assert.False(d.IsExpanded);
        Assert.Equal([2], calls);
    }
}
