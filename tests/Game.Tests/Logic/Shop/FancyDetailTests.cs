/*
 * Checks how the detail panel of a fancy item fills from an item and the fixture tables: option
 * lines, grade text and colour, name. The constructor builds a new panel from its template under a
 * canvas on the fixture's host. Each test passes Init a hand-made item and then reads the panel's
 * fields.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.Data;
using QV.UI.Common;
using QV.UI.Details;
using QV.UI.Dialogs;
using QV.UI.Shop;

namespace Game.Tests.Logic.Shop;

public sealed class FancyDetailTests : IDisposable
{
    private readonly ProfileFixture f = new();
    private readonly QVUIFancyDetail detail;

    public FancyDetailTests()
    {
        var canvas = UIFactory.Canvas("Screen");
        detail = QVShopTemplates.Create(f.Host, QVShopTemplates.FancyDetailPath, canvas.Transform).GetComponent<QVUIFancyDetail>()!;
    }

    public void Dispose() => f.Dispose();

    // Fixture items 2001 and 2002 describe the options; -1 is an absent one.
    [Theory]
    [InlineData(-1, -1, false, false)]
    [InlineData(-1, 2002, false, false)]
    [InlineData(2002, -1, true, false)]
    [InlineData(2001, 2002, true, true)]
    public void Option_lines_show_in_order_and_an_absent_second_hides_the_third(int second, int third, bool secondShown, bool thirdShown)
    {
        // The first number of an option is the value its description is filled with: option 2
        // carries 4, so the text checked below is formatted with "4".
        var item = new QVFancyInstance { TableId = 2001, Grade = QVFancyGrade.RARE, Option1 = new QVFancyOption(3, 2001),
            Option2 = new QVFancyOption(4, second), Option3 = new QVFancyOption(5, third) };
        detail.Init(item);

        Assert.Equal(secondShown, detail.secondOptionLine!.ActiveSelf);
        Assert.Equal(thirdShown, detail.thirdOptionLine!.ActiveSelf);
        Assert.Equal(f.Data.GetString(10602), detail.gradeText!.Text);
        // RARE takes the colour at index 2.
        Assert.Equal(QVTheme.Grades[2], detail.gradeText.Color);
        if (secondShown) Assert.Equal(QVDetailTexts.Format(f.Data.GetString(f.Data.GetFancyData(second)!.Desc), "4"), detail.secondOptionText!.Text);
    }

    [Fact]
    public void A_grade_beyond_the_colours_reads_white_and_the_panel_still_fills()
    {
        // An enum can hold a number it has no name for, so the cast gives a grade with no colour
        // entry.
        detail.Init(new QVFancyInstance { TableId = 2002, Grade = (QVFancyGrade)7, Option1 = new QVFancyOption(1, 2002) });
        Assert.Equal(Color.White, detail.gradeText!.Color);
        Assert.Equal(f.Data.GetString(f.Data.GetFancyData(2002)!.Name), detail.nameText!.Text);
    }
}
