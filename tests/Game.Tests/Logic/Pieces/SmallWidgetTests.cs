/*
 * Tests four small UI components, each attached to a bare label, picture or button: text taken
 * from the data tables, the font for the current language, greying of a picture with its children,
 * and a button sound that obeys the sound option. Whatever a component reads, such as the tables,
 * the language or the option, is set up first, because the text and font components may read it as
 * soon as they are attached.
 */
using Engine;
using Game.Tests.Support;
using QV.Data;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.Pieces;

public sealed class SmallWidgetTests
{
    private const string SceneText = "as built";

    [Theory]
    [InlineData(10405, "You have enough pieces to recruit a hero!\nOpen Heroes and recruit them.")]
    [InlineData(10001, "Gold")]
    [InlineData(0, SceneText)]
    [InlineData(-3, SceneText)]
    public void A_table_text_replaces_the_built_one_unless_its_id_is_not_above_0(int id, string shown)
    {
        using var host = TableFixtures.NewHost();
        QVData.Static.LoadLocalTable();
        var label = UIFactory.Text(UIFactory.Canvas("screen").Transform, "label", SceneText, 20, Color.White);
        label.SceneObject.AddComponent(new QVUITextFromTable { m_TextId = id });
        // The id is set before attaching. Ids of 0 and below mean no table text, so the label
        // keeps what it was built with.
        host.RunFrame();
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void Before_the_texts_are_loaded_a_table_text_keeps_the_built_one()
    {
        using var host = TableFixtures.NewHost();
        // Touching Static creates the data object without loading its tables. Id 10001 is a valid
        // one that gives "Gold" once they are loaded, so only the missing load can keep the built
        // text here.
        _ = QVData.Static;
        var label = UIFactory.Text(UIFactory.Canvas("screen").Transform, "label", SceneText, 20, Color.White);
        label.SceneObject.AddComponent(new QVUITextFromTable { m_TextId = 10001 });
        host.RunFrame();
        Assert.Equal(SceneText, label.Text);
    }

    [Theory]
    [InlineData(SystemLanguage.Korean, "NanumSquareRoundB")]
    [InlineData(SystemLanguage.English, "NotoSans-Bold")]
    [InlineData(SystemLanguage.Japanese, "NotoSans-Bold")]
    public void The_font_follows_the_language(SystemLanguage language, string font)
    {
        using var host = new HeadlessHost();
        QVData.Static.Language = language;
        var label = UIFactory.Text(UIFactory.Canvas("screen").Transform, "label", "", 20, Color.White);
        label.SceneObject.AddComponent<QVUIFontSet>();
        // No frame is run before this check, so the font must be set while the component is being
        // attached.
        Assert.Equal(font, label.Font);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.99f, true)]
    [InlineData(1f, false)]
    [InlineData(3f, false)]
    public void Below_1_the_picture_and_its_children_draw_grey(float amount, bool grey)
    {
        using var host = new HeadlessHost();
        var icon = UIFactory.Image(UIFactory.Canvas("screen").Transform, "icon", null, Color.White);
        var frame = UIFactory.Image(icon.Transform, "frame", null, Color.White);
        // The child is hidden to prove that greying also reaches inactive children.
        frame.SceneObject.SetActive(false);
        var control = icon.SceneObject.AddComponent<QVUIGrayscale>();
        // Greys the picture first, so the cases of 1 and 3 have something to undo: both flags must
        // go back to false and the material to null.
        control.SetGrayscale(0.5f);
        control.SetGrayscale(amount);
        Assert.Equal((grey, grey, grey ? QVUIGrayscale.MaterialPath : null), (icon.Greyscale, frame.Greyscale, control.m_Material));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_button_sound_plays_only_while_sound_effects_are_on(bool effectsOn, bool playing)
    {
        using var host = new HeadlessHost();
        QVUserInfo.Static.QVOptionData.EnableSoundFx = effectsOn;
        var button = new SceneObject("button");
        var source = button.AddComponent<AudioSource>();
        source.Clip = new AudioClip("click", ".wav", 0.5f, 1, 22050, () => []);
        var control = button.AddComponent(new QVUISoundControl { m_Source = source });
        control.PlaySound();
        Assert.Equal(playing, source.IsPlaying);
        // Without a source there is nothing to play, and no error.
        new SceneObject("bare").AddComponent<QVUISoundControl>().PlaySound();
    }
}
