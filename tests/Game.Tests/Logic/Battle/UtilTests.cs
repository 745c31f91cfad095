/*
 * Checks the battle helpers for time text, number text, sound and tweens. The sound and tween
 * tests open their own HeadlessHost and dispose it on leaving; the text tests need none. Both
 * sound tests add a camera before the first PlaySound, and read a null result as "nothing played".
 */
using System.Globalization;
using System.Numerics;
using Engine;
using QV.Battle;

namespace QV.Tests.Logic.Battle;

public class UtilTests
{
    /// <summary>
    /// Minutes run on past an hour: 3605 is 60 * 60 + 5 and reads 60:05. Below 60 the seconds stand
    /// alone, unpadded.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(5, "5")]
    [InlineData(59, "59")]
    [InlineData(60, "1:00")]
    [InlineData(65, "1:05")]
    [InlineData(600, "10:00")]
    [InlineData(3605, "60:05")]
    public void Seconds_read_as_minutes_and_seconds(int seconds, string text) => Assert.Equal(text, QVUtil.ConvertSECOND_TimeFormat(seconds));

    [Fact]
    public void Long_numbers_get_group_separators()
    {
        // The expected commas belong to en-US, so the culture is pinned; the finally restores it
        // even when the assert fails.
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            Assert.Equal("1,234,567", QVUtil.ConvertLONG_TEXT(1234567));
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    private static AudioClip Clip(string name) => new(name, ".wav", 1f, 1, 22050, () => Array.Empty<byte>());

    [Fact]
    public void A_clip_is_not_repeated_within_a_tenth_of_a_second_but_another_clip_plays()
    {
        // One frame is 0.05 s, so the second call for "hit" comes inside the 0.1 s window. "coin"
        // passes at that same moment, which shows the limit is kept per clip.
        using var host = new HeadlessHost(frameTime: 0.05f);
        new SceneObject("camera").AddComponent<Camera2D>();
        var hit = Clip("hit");
        Assert.NotNull(QVUtil.PlaySound(hit));
        host.RunFrame();
        Assert.Null(QVUtil.PlaySound(hit));
        Assert.NotNull(QVUtil.PlaySound(Clip("coin")));
    }

    [Fact]
    public void A_master_volume_of_zero_plays_nothing()
    {
        using var host = new HeadlessHost();
        new SceneObject("camera").AddComponent<Camera2D>();
        host.Settings.SetFloat(QVUtil.SoundVolumeKey, 0f);
        Assert.Null(QVUtil.PlaySound(Clip("hit")));
    }

    [Fact]
    public void Removing_tweens_recursively_reaches_grandchildren_and_tables_chain()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("root");
        var child = new SceneObject("child");
        child.Transform.SetParent(root.Transform);
        var grandchild = new SceneObject("grandchild");
        grandchild.Transform.SetParent(child.Transform);
        // The innermost call gets null and starts the table, and the outer ones add to it, giving
        // three entries. A second time entry throws instead of overwriting.
        var table = QVTweenHash.AddHash_easetype(QVTweenHash.AddHash_time(QVTweenHash.AddHash_position(null, new Vector3(1, 0, 0)), 0.35f), EaseType.Linear);
        Assert.Equal(3, table.Count);
        ParamTween.MoveTo(grandchild, table);
        Assert.Equal(1, ParamTween.CountOn(grandchild));
        QVTweenHash.RemoveTweenRecursive(root);
        Assert.Equal(0, ParamTween.CountOn(grandchild));
        Assert.Throws<ArgumentException>(() => QVTweenHash.AddHash_time(table, 1f));
    }
}
