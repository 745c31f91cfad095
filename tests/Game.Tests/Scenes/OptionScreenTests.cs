/*
 * Tests the option screen in two settings. Account and log-out cases open it alone on a headless
 * host with only the tables loaded, through Open, while language, sound and quality cases start a
 * whole game with Game and reach the screen from home with OpenFromHome. Stored values such as the
 * language or account kind are written before the screen opens, because it takes its first state
 * from them. Changes are then checked both on the widgets and in the settings, profile or screen
 * resolution behind them.
 */
using Engine;
using Game.Tests.Content;
using Game.Tests.Fixtures;
using QV.App;
using QV.Data;
using QV.UI.Options;

namespace Game.Tests.Scenes;

public sealed class OptionScreenTests
{
    /// <summary>
    /// The index is the row in the drop-down, whose order is listed in the Chinese test below: 0
    /// Korean, 1 English, 2 Chinese, 9 Turkish. Code 6 shares the Chinese row, and Russian, which
    /// has no row, falls back to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, 0)]
    [InlineData(SystemLanguage.English, 1)]
    [InlineData((SystemLanguage)6, 2)]
    [InlineData(SystemLanguage.Turkish, 9)]
    [InlineData(SystemLanguage.Russian, 1)]
    [InlineData(SystemLanguage.Unknown, 1)]
    public void A_language_code_picks_its_row_and_an_unknown_one_english(SystemLanguage code, int index)
        => Assert.Equal(index, QVUIOption.LanguageIndex(code));

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void The_account_link_shows_only_for_a_custom_or_guest_account(int? federation, bool shown)
    {
        using var host = Hosts.Tables();
        QVData.Static.LoadLocalTable();
        // A null kind writes nothing, which tests the case where the key has never been stored.
        if (federation is { } kind) host.Settings.SetInt(QVUIOption.FederationKey, kind);
        var option = Open(host);
        Assert.Equal(shown, option.m_AccountLinkButton!.SceneObject.ActiveSelf);
        Assert.Equal(QVUIOption.NeedLogin, option.m_AccountText!.Text);
    }

    /// <summary>
    /// The limit is strict: three characters still count as not signed in, four are shown.
    /// </summary>
    [Theory]
    [InlineData("abc", QVUIOption.NeedLogin)]
    [InlineData("abcd", "abcd")]
    public void A_signed_in_name_shows_when_longer_than_three_characters_and_log_out_clears_it(string name, string shown)
    {
        using var host = Hosts.Tables();
        QVData.Static.LoadLocalTable();
        var games = new Tz.TzGPGS { Service = new ScriptedGamesService { Name = name } };
        new SceneObject("games").AddComponent(games);
        // The login is done before the screen opens, so the name is there when the account text is
        // filled.
        games.Login(null);
        var option = Open(host);
        Assert.Equal(shown, option.m_AccountText!.Text);
        option.m_LogoutButton!.OnClick.Invoke();
        Assert.Equal("", option.m_AccountText.Text);
        Assert.False(games.isLogined);
    }

    [Fact]
    public void Opened_in_chinese_the_drop_down_shows_chinese_and_names_every_language_in_its_own_words()
    {
        using var game = Game(SystemLanguage.Chinese);
        var option = OpenFromHome(game);
        Assert.Equal(2, option.m_LanguageDropdown!.Value);
        // Each name is written in its own language whatever the game's language is. The order must
        // agree with QVUIOption.LanguageIndex, or a stored language would select the wrong row.
        Assert.Equal(["한국어", "English", "中文", "日本語", "Español", "Français", "Italiano", "Deutsch", "Português", "Türkçe"],
            option.m_LanguageDropdown.Options.Select(o => o.Text));
        Assert.Equal("中文", option.m_LanguageDropdown.CaptionText!.Text);
    }

    [Fact]
    public void The_same_language_changes_nothing_and_another_restarts_the_lobby_in_it()
    {
        using var game = Game(SystemLanguage.English);
        var option = OpenFromHome(game);
        var flow = game.Flow;
        // Row 1 is English, the language already in use, so neither assignment may start a
        // restart.
        option.m_LanguageDropdown!.Value = 1;
        Assert.True(option.m_LanguageDropdown.Interactable);
        option.m_LanguageDropdown.Value = 1;
        Assert.False(flow.IsDestroyed);

        option.m_LanguageDropdown.Value = 3;
        // The new language is stored as soon as the row is chosen, while the restart takes some
        // frames. The old flow object is kept in a variable so that its destruction can be seen.
        Assert.Equal((int)SystemLanguage.Japanese, game.Settings.GetInt(QVApplication.LanguageKey));
        game.Host.RunFrames(90);
        Assert.True(flow.IsDestroyed);
        Assert.Equal(SystemLanguage.Japanese, QVData.Static.Language);
        Assert.NotNull(game.Host.Scenes.Find("UILobby"));
    }

    [Fact]
    public void Switches_and_quality_take_effect_at_once_and_closing_saves_them()
    {
        using var game = Game(SystemLanguage.English);
        var option = OpenFromHome(game);
        var options = game.Profile.QVOptionData;
        Assert.True(options.EnableQuality);
        // The stored save is kept as it was before any change, to prove later that closing the
        // screen wrote a new one.
        var saved = game.Settings.GetString(QVSaveGame.Key, "");

        Tap(game, option.m_LowQualityToggle!);
        Assert.False(options.EnableQuality);
        Assert.Equal(game.App.m_LowWidth, game.Host.Screen.RequestedResolution.Width);
        Tap(game, option.m_HighQualityToggle!);
        Assert.Equal(game.App.m_HighWidth, game.Host.Screen.RequestedResolution.Width);
        Tap(game, option.m_SoundFxToggle!);
        Tap(game, option.m_MusicToggle!);
        Assert.False(options.EnableSoundFx);
        Assert.False(options.EnableMusic);

        game.Tap(option.m_CloseButton!);
        Assert.False(option.SceneObject.ActiveSelf);
        Assert.NotEqual(saved, game.Settings.GetString(QVSaveGame.Key, ""));
        var reopened = OpenFromHome(game);
        Assert.False(reopened.m_SoundFxToggle!.IsOn);
        // Quality was switched to low and back to high, so it is on again, while sound effects
        // were left off.
        Assert.True(reopened.m_HighQualityToggle!.IsOn);
    }

    /// <summary>
    /// The language must be in the settings before the fixture is made, since the game starts in
    /// it. The player is a returning one, so the game comes up at home with the option button in
    /// reach.
    /// </summary>
    private static GameFixture Game(SystemLanguage language)
    {
        var settings = new MemorySettings();
        settings.SetInt(QVApplication.LanguageKey, (int)language);
        var game = new GameFixture(settings, tables: h => h.Resources.AddRoot(GameContent.ResourceRoot));
        EngineLog.Of(game.Host).Echo = false;
        game.StartReturning(1, 3);
        game.Host.RunFrames(30);
        return game;
    }

    private static QVUIOption OpenFromHome(GameFixture game)
    {
        game.Tap(game.Flow.m_HomePanel!.OptionButton!);
        game.Host.RunFrames(10);
        var option = game.Flow.m_OptionPanel!.GetComponent<QVUIOption>()!;
        Assert.True(option.SceneObject.ActiveInHierarchy);
        return option;
    }

    /// <summary>
    /// Builds the screen without a game or a home panel: the template is registered, instantiated
    /// under a fresh canvas and given two frames to start.
    /// </summary>
    private static QVUIOption Open(HeadlessHost host)
    {
        QVUIOptionTemplate.Register(host);
        var canvas = UIFactory.Canvas("Screen");
        var screen = host.Templates.Instantiate(QVUIOptionTemplate.Path, canvas.Transform);
        screen.SetActive(true);
        host.RunFrames(2);
        return screen.GetComponent<QVUIOption>()!;
    }

    /// <summary>
    /// Presses the centre of any widget, as the toggles need. Press and release fall in separate
    /// frames so that the input sees both, and the widget must be on screen and uncovered for the
    /// press to reach it.
    /// </summary>
    private static void Tap(GameFixture game, Component widget)
    {
        var at = widget.SceneObject.RectTransform!.ScreenRect.Center;
        game.Host.Input.PointerDown(at);
        game.Host.RunFrame();
        game.Host.Input.PointerUp(at);
        game.Host.RunFrame();
    }
}
