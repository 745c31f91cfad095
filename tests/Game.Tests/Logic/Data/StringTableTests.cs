/*
 * Checks how QVData turns a text id and a language into the text shown to a player. Each test
 * creates a headless host before it touches QVData.Static, and Registry then loads the local table
 * and picks the language. GetString goes through the language's column, fills in the arguments and
 * puts a mark where no text is found, while GetStringFromColumn returns the raw cell.
 */
using Engine;
using Game.Tests.Support;
using QV.Data;

namespace Game.Tests.Logic.Data;

public class StringTableTests
{
    private static QVData Registry(HeadlessHost host, SystemLanguage language)
    {
        // The registry is looked up only after the caller has made its host, and the table is
        // loaded before any text is asked for, because GetString throws without it.
        var data = QVData.Static;
        data.LoadLocalTable();
        data.Language = language;
        return data;
    }

    [Theory]
    [InlineData(SystemLanguage.English, 10001, new object[0], "Gold")]
    [InlineData(SystemLanguage.Korean, 10001, new object[0], "골드")]
    [InlineData(SystemLanguage.English, 10002, new object[] { "Ann" }, "Hello, Ann")]
    [InlineData(SystemLanguage.Korean, 10004, new object[] { "a", "b" }, "b의 a")]
    [InlineData(SystemLanguage.English, 10006, new object[] { 1.5 }, "Price 1.5")]
    // Texts the table lacks: an empty cell, an unknown id, a language without a column.
    [InlineData(SystemLanguage.Korean, 10003, new object[0], "???????")]
    [InlineData(SystemLanguage.English, 99999, new object[0], "???????")]
    [InlineData(SystemLanguage.German, 10001, new object[0], "???????")]
    // Placeholders that do not fit the arguments show the text as written.
    [InlineData(SystemLanguage.English, 10005, new object[] { "x" }, "Broken {1}")]
    [InlineData(SystemLanguage.English, 10002, new object[0], "Hello, {0}")]
    public void Texts_come_from_the_language_column(SystemLanguage language, int id, object[] args, string expected)
    {
        using var host = TableFixtures.NewHost();
        Assert.Equal(expected, Registry(host, language).GetString(id, args));
    }

    [Fact]
    public void The_raw_column_has_no_missing_text_mark()
    {
        using var host = TableFixtures.NewHost();
        var data = Registry(host, SystemLanguage.Korean);
        // An empty cell gives "" and an absent column gives null, whereas GetString shows
        // "???????" for both.
        Assert.Equal("", data.GetStringFromColumn(10003, "Korean"));
        Assert.Null(data.GetStringFromColumn(10003, "German"));
        Assert.Equal("Hello, {0}", data.GetStringFromColumn(10002, "English"));
    }

    [Fact]
    public void The_registry_and_configuration_are_found_by_their_object_names()
    {
        using var host = TableFixtures.NewHost();
        Assert.Equal("QVData", QVData.Static.Name);
        Assert.Same(QVData.Static, QVData.Static);
        Assert.Equal("config", QVConfig.Static.Name);
    }

    [Fact]
    public void Texts_before_the_string_table_is_loaded_are_an_error()
    {
        using var host = TableFixtures.NewHost();
        // No LoadLocalTable call comes first here, so the lookup throws and does not answer with
        // the missing-text mark.
        Assert.Throws<InvalidOperationException>(() => QVData.Static.GetString(10001));
    }
}
