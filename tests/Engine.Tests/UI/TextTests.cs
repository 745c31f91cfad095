using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

public class TextTests
{
    private static readonly IFontService Fonts = new ApproximateFontService();

    [Theory]
    // Hangul is a full em (20 px at size 20); words stay whole.
    [InlineData("안녕하세요 용사님 모험을 떠나요", 120f, new[] { "안녕하세요", "용사님", "모험을", "떠나요" })]
    [InlineData("안녕하세요 용사님", 200f, new[] { "안녕하세요 용사님" })]
    // Latin words wrap at spaces; a word too long for the line is cut.
    [InlineData("Gold and gems", 100f, new[] { "Gold and", "gems" })]
    [InlineData("Supercalifragilistic", 100f, new[] { "Supercalif", "ragilistic" })]
    // Chinese may break between any two characters, punctuation stays with its character.
    [InlineData("开始游戏吧。好", 60f, new[] { "开始游", "戏吧。", "好" })]
    [InlineData("첫 줄\n둘째 줄", 500f, new[] { "첫 줄", "둘째 줄" })]
    // Japanese: small kana and closing marks never start a line, an opening bracket never ends one,
    // a katakana word stays whole.
    [InlineData("あいうえっ。かき", 60f, new[] { "あいう", "えっ。", "かき" })]
    [InlineData("あい「うえ」お", 60f, new[] { "あい", "「う", "え」お" })]
    [InlineData("マナでタレントを使う", 100f, new[] { "マナで", "タレントを", "使う" })]
    // A katakana word longer than the line is cut, still not before its prolonged sound mark.
    [InlineData("ヒーロー", 60f, new[] { "ヒー", "ロー" })]
    // Between phrases (after a particle, a comma) rather than inside a word, when the line stays well filled.
    [InlineData("プレイをタップして冒険を始めよう！", 260f, new[] { "プレイをタップして冒険を", "始めよう！" })]
    [InlineData("戦闘中にタッチして、マナでタレントを使う", 240f, new[] { "戦闘中にタッチして、", "マナでタレントを使う" })]
    public void WrapsKoreanLatinAndChineseLines(string text, float width, string[] expected)
    {
        var lines = TextLayout.Layout(text, Fonts, null, 20f, width, wrap: true);
        Assert.Equal(expected, lines.Select(l => l.Text).ToArray());
        Assert.All(lines.Where(l => l.Text.Length > 1 && !l.Text.StartsWith("Super")), l => Assert.True(l.Width <= width + 0.01f));
    }

    [Theory]
    // Punctuation that may not start a line keeps to its word across a space; an opening mark keeps to the next.
    [InlineData("est vide !", new[] { "est ", "vide !" })]
    [InlineData("¡Vamos a jugar!", new[] { "¡Vamos ", "a ", "jugar!" })]
    [InlineData("dans : « Quest »", new[] { "dans : ", "« Quest »" })]
    [InlineData("出発！をタッチ", new[] { "出", "発！", "を", "タッチ" })]
    [InlineData("Quest Valleyへ", new[] { "Quest ", "Valley", "へ" })]
    public void BreakOpportunitiesFollowTheLineBreakingRules(string text, string[] expected)
        => Assert.Equal(expected, LineBreaks.Units(text).ToArray());

    [Fact]
    public void BestFitShrinksUntilTheTextFitsItsBox()
    {
        using var f = new UIFixture();
        var t = UIFactory.Text(f.Canvas.Transform, "Title", "전설의 용사 출발", 40, Color.White);
        t.RectTransform.SetAnchor(new Vector2(0.5f));
        t.RectTransform.SizeDelta = new Vector2(200, 40);
        t.Wrap = false;
        t.BestFit = true;
        t.MaxSize = 40;
        t.MinSize = 10;
        Assert.True(t.ResolvedFontSize < 40);
        Assert.True(Fonts.MeasureWidth(t.Text, t.ResolvedFontSize) <= 200);
        Assert.True(Fonts.MeasureWidth(t.Text, t.ResolvedFontSize + 1) > 200 || t.LineHeight(t.ResolvedFontSize + 1) > 40);
    }

    [Fact]
    public void TextDrawsItsLinesWithEffectsBehindIt()
    {
        using var f = new UIFixture();
        var t = UIFactory.Text(f.Canvas.Transform, "Label", "Lv. 12\nHP 300", 20, Color.White);
        t.RectTransform.SetAnchor(new Vector2(0.5f));
        t.RectTransform.SizeDelta = new Vector2(200, 100);
        t.OutlineColor = Color.Black;
        t.ShadowColor = new Color(0, 0, 0, 0.5f);
        f.Host.RunFrame();
        var texts = f.Host.Draw.Commands.ToArray().Where(c => c.Kind == DrawKind.Text).ToList();
        Assert.Equal(2 * (1 + 8 + 1), texts.Count);
        Assert.Equal("Lv. 12", texts[9].Text);
        Assert.Equal(Color.White, texts[9].Color);
        Assert.True(texts[19].P0.Y < texts[9].P0.Y);
    }
}
