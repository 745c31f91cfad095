using Engine;
using Game.Tests.Fixtures;
using QV.App;

namespace Game.Tests.Logic.Pieces;

public sealed class SceneStarterTests
{
    [Fact]
    public void A_second_scene_with_its_own_starter_makes_no_second_global_object()
    {
        using var f = new GameFixture();
        f.RunToStartPanel();
        var app = f.App;
        f.Host.Scenes.Register("Beside", _ => new SceneObject("QVSceneStarter").AddComponent<QVSceneStarter>());
        f.Host.Scenes.Load("Beside", LoadMode.Additive);
        f.Host.RunFrame();

        Assert.Same(app, f.App);
        Assert.Single(f.Host.Scenes.FindObjectsOfType<QVApplication>());
        Assert.Equal(QVSceneStarter.GlobalTemplate, app.SceneObject.Name);
        Assert.Empty(f.Host.Scenes.FindObjectsOfType<QVSceneStarter>());
    }

#if DEBUG
    [Fact]
    public void The_developer_wipe_shows_its_notice_and_empties_the_settings()
    {
        using var host = new HeadlessHost();
        host.Settings.SetString("LANGUAGE", "23");
        host.Templates.Register(QVSceneStarter.GlobalTemplate, () => new SceneObject("made"));
        var notice = new SceneObject("notice");
        notice.SetActive(false);
        new SceneObject("QVSceneStarter").AddComponent(new QVSceneStarter { m_DeleteAllSettings = true, m_DeleteNotice = notice });

        Assert.False(host.Settings.HasKey("LANGUAGE"));
        Assert.True(notice.ActiveSelf);
        Assert.NotNull(SceneObject.Find(QVSceneStarter.GlobalTemplate));
    }
#endif
}
