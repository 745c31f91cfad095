/*
 * Opens the update window through the backend's window manager, forced or optional, then clicks
 * both of its buttons and reads what reached the headless application: the links opened and
 * whether a quit was requested.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;

namespace QV.Tests.Logic.App;

public class UpdatePromptTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Continue_quits_only_a_forced_update_and_the_update_button_opens_the_update_page(bool forced, bool quits)
    {
        using var f = new ProfileFixture();
        var store = new SceneObject("store", rect: true).AddComponent<UIButton>();
        var next = new SceneObject("next", rect: true).AddComponent<UIButton>();
        var prompt = new SceneObject("update", rect: true).AddComponent(new QVUIUpdate { StoreButton = store, ContinueButton = next });
        // Hidden first, so the active check below shows that ShowUpdateUI opened it.
        prompt.SceneObject.SetActive(false);
        var screens = new SceneObject("backend").AddComponent(new QV.Backend.QVBackendUIManager { updateWindow = prompt.SceneObject });
        // As the remote configuration asks for it.
        screens.ShowUpdateUI(forced);
        f.Host.RunFrame();
        Assert.True(prompt.SceneObject.ActiveSelf);
        store.OnClick.Invoke();
        next.OnClick.Invoke();
        var app = (HeadlessApplicationServices)f.Host.Application;
        Assert.Equal(quits, app.QuitRequested);
        // Both buttons have been clicked by now, so a single link also shows that Continue opens
        // none.
        Assert.Single(app.OpenedLinks);
        // The desktop has no store: the update page is a secure web page of the configuration.
        Assert.Equal(QV.Data.QVConfig.Static.UpdatePageUrl, app.OpenedLinks[0].OriginalString);
        Assert.StartsWith("https://", app.OpenedLinks[0].OriginalString);
    }
}
