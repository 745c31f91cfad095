using Engine;
using Game.Tests.Fixtures;
using QV.Data;
using QV.UI;
using QV.UI.Details;
using QV.UI.Dialogs;

namespace Game.Tests.Scenes;

/// <summary>The level-up pop-up's pause and the bonus panel's lines.</summary>
public class LevelupAndStatInfoTests
{
    private static T Show<T>(GameFixture f, string path) where T : Component
    {
        var screen = QVScreenTemplates.Instantiate<T>(path, UIFactory.Canvas("Screen").Transform);
        screen.SceneObject.SetActive(true);
        return screen;
    }

    [Fact]
    public void Closing_the_level_up_early_gives_back_the_scale_that_was_there()
    {
        using var f = new GameFixture();
        f.StartReturning();
        f.Host.Time.TimeScale = 0.5f;
        var popup = Show<QVUILevelup>(f, QVUILevelupTemplate.Path);
        Assert.Equal(0f, f.Host.Time.TimeScale);
        var level = QVData.Static.GetLevelFromExpUser(f.Profile.ExpTemp);
        Assert.Equal((level - 1).ToString(), popup.m_LevelText!.Text);
        f.Host.RunFrames(10);
        popup.Close();
        Assert.Equal(0.5f, f.Host.Time.TimeScale);
    }

    [Fact]
    public void A_box_that_pauses_over_the_level_up_keeps_time_stopped_until_it_goes_too()
    {
        using var f = new GameFixture();
        f.StartReturning();
        f.Host.Time.TimeScale = 0.5f;
        var popup = Show<QVUILevelup>(f, QVUILevelupTemplate.Path);
        var manager = QVUIMsgboxManager.Instance!;
        manager.AcquirePause();
        popup.Close();
        Assert.Equal(0f, f.Host.Time.TimeScale);
        manager.ReleasePause();
        Assert.Equal(0.5f, f.Host.Time.TimeScale);
    }

    [Fact]
    public void With_nothing_equipped_every_bonus_line_reads_its_label_and_zero()
    {
        using var f = new GameFixture();
        f.StartReturning();
        f.Profile.Property.SetClearProperty();
        var panel = Show<QVUIStatInfo>(f, QVUIStatInfoTemplate.Path);
        Assert.Equal(QVUIStatInfo.Lines.Select(l => l.Label + "0"), panel.m_Texts.Select(t => t.Text));
        Assert.Equal(19, panel.m_Texts.Length);
    }
}
