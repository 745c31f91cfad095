/*
 * Checks how the application chooses its language and its screen resolution. The two rules,
 * MapSystemLanguage and ResolutionFor, are static functions and are tested directly with tables of
 * values. The other tests run them inside a GameFixture: one looks at the language stored at
 * start-up, the other at the resolution requested after the quality option is set.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Data;

namespace Game.Tests.Logic.App;

public sealed class LanguageAndResolutionTests
{
    /// <summary>
    /// Whatever has no texts falls back to English. That includes ChineseSimplified and
    /// ChineseTraditional: only the plain Chinese value is kept.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, SystemLanguage.Korean)]
    [InlineData(SystemLanguage.Spanish, SystemLanguage.Spanish)]
    [InlineData(SystemLanguage.Chinese, SystemLanguage.Chinese)]
    [InlineData(SystemLanguage.Japanese, SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.French, SystemLanguage.French)]
    [InlineData(SystemLanguage.Italian, SystemLanguage.Italian)]
    [InlineData(SystemLanguage.German, SystemLanguage.German)]
    [InlineData(SystemLanguage.Portuguese, SystemLanguage.Portuguese)]
    [InlineData(SystemLanguage.Turkish, SystemLanguage.Turkish)]
    [InlineData(SystemLanguage.English, SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified, SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseTraditional, SystemLanguage.English)]
    [InlineData(SystemLanguage.Afrikaans, SystemLanguage.English)]
    [InlineData(SystemLanguage.Russian, SystemLanguage.English)]
    [InlineData(SystemLanguage.Unknown, SystemLanguage.English)]
    public void System_languages_with_texts_keep_their_number_and_the_rest_read_English(SystemLanguage system, SystemLanguage expected)
        => Assert.Equal(expected, QVApplication.MapSystemLanguage(system));

    /// <summary>
    /// Here -1 means that nothing is stored. Korean is then stored as 23, and Klingon, which is no
    /// known language name, as English, 10. A stored 0 or 14 beats the Korean device, so 0 must not
    /// be taken for a missing value.
    /// </summary>
    [Theory]
    [InlineData(-1, "Korean", 23)]
    [InlineData(-1, "Klingon", 10)]
    [InlineData(0, "Korean", 0)]
    [InlineData(14, "Korean", 14)]
    public void The_stored_language_wins_and_only_a_missing_one_is_mapped_and_stored(int stored, string device, int expected)
    {
        var settings = new MemorySettings();
        // For -1 the key is left out altogether, so the fixture meets a truly missing setting. The
        // settings are filled before the fixture is built, because the language is read at
        // start-up.
        if (stored != -1) settings.SetInt(QVApplication.LanguageKey, stored);
        using var f = new GameFixture(settings, systemLanguage: device);
        f.Host.RunFrame();

        Assert.Equal(expected, settings.GetInt(QVApplication.LanguageKey, -1));
        Assert.Equal((SystemLanguage)expected, QVData.Static.Language);
    }

    /// <summary>
    /// The height is width * screenHeight / screenWidth with the fraction cut off. 1280 * 1080 /
    /// 2340 = 590.77 gives 590, where rounding would give 591; 852 * 720 / 1280 = 479.25 gives 479.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1280, 590)]
    [InlineData(2340, 1080, 852, 393)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1280, 720, 852, 479)]
    [InlineData(1024, 768, 852, 639)]
    public void The_resolution_keeps_the_screen_shape_truncated(int screenWidth, int screenHeight, int width, int height)
        => Assert.Equal((width, height), QVApplication.ResolutionFor(screenWidth, screenHeight, width));

    [Theory]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 852, 479)]
    public void The_quality_option_picks_the_width_the_screen_is_asked_for(bool quality, int width, int height)
    {
        using var f = new GameFixture();
        f.StartGame();
        // The option changes after the game has started, so SetResolution has to read it at the
        // time of the call.
        f.Profile.QVOptionData.EnableQuality = quality;

        f.App.SetResolution();

        Assert.Equal((width, height, true), f.Host.Screen.RequestedResolution);
    }
}
