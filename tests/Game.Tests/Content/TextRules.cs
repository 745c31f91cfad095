/*
 * Checks the game's texts against the places that use them and yields one report line per fault,
 * so an empty sequence means the rule holds. One rule checks the language columns, one checks that
 * each text named by a table, the configuration, a screen list or the source code exists and is
 * filled, and one compares placeholders. The existence rule draws its ids from UsedTexts, while
 * the placeholder rule walks the whole string table and takes its argument counts from Arguments.
 * The rules are lazy iterators, so nothing is read until a caller enumerates them.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using QV.Data;
using static Game.Tests.Content.GameContent;

namespace Game.Tests.Content;

/// <summary>
/// Every text the tables and the code name exists in all ten languages, with the placeholders
/// its callers fill and no others.
/// </summary>
internal static partial class TextRules
{
    // Texts the screens, boxes and messages show by number.
    private static readonly int[] ScreenTexts =
    [
        10001, 10008, 10011, 10013, 10015, 10028, 10029, 10040, 10056, 10059, 10060, 10062, 10074, 10075, 10104, 10113, 10115, 10116,
        10123, 10125, 10136, 10138, 10150, 10151, 10152, 10155, 10160, 10161, 10170, 10174, 10175, 10181, 10184, 10185, 10186, 10187,
        10188, 10205, 10301, 10302, 10303, 10305, 10308, 10310, 10311, 10312, 10314, 10315, 10316, 10317, 10330, 10331, 10332, 10333,
        10334, 10335, 10336, 10337, 10338, 10339, 10340, 10341, 10342, 10351, 10352, 10353, 10354, 10356, 10357, 10358, 10359, 10360,
        10365, 10367, 10369, 10370, 10404, 10405, 10421, 10422, 10427, 10428, 10433, 10600, 10601, 10602, 10603, 10604,
        11000, 11001, 11002, 11003, 11004, 11005, 30001, 30002, 30003, 30004, 30005, 30006, 30007, 30008,
    ];

    // Numbers in these ranges are text ids wherever the game's code writes them.
    [GeneratedRegex(@"(?<![\w.])(10[0-9]{3}|110[0-9]{2}|112[6-8][0-9]|300[0-9]{2})(?![\w.])")]
    private static partial Regex CodeTextId();

    /// <summary>
    /// Captures only the index, so "{0}", "{0:N0}" and "{0,5}" all count as placeholder 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)(?:[,:][^}]*)?\}")]
    private static partial Regex Placeholder();

    public static IEnumerable<string> Columns(GameContent c)
    {
        var table = c.Data.StringTable;
        // A negative column count is how the table reports an unknown column.
        foreach (var language in Languages)
            if (table.GetColumnCountFromKeyString(language) < 0) yield return At("Table/String", "id", language, "the language has no column");
        // The registry picks the column by the language value's name.
        foreach (var language in Languages)
            if (!Enum.GetNames<Engine.SystemLanguage>().Contains(language))
                yield return At("Table/String", "id", language, "is not the name of a language value");
    }

    /// <summary>Every text id that a table, the configuration, a screen or the code names, with where it was named.</summary>
    public static IEnumerable<(int Id, string Where)> UsedTexts(GameContent c)
    {
        foreach (var u in c.Units)
        {
            yield return (u.Name, $"Table/Unit, row {u.TableId}, column name");
            yield return (u.Desc, $"Table/Unit, row {u.TableId}, column desc");
        }
        foreach (var a in c.Abilities)
        {
            yield return (a.Name, $"Table/Ability, row {a.Id}, column name");
            yield return (a.Desc, $"Table/Ability, row {a.Id}, column desc");
        }
        foreach (var t in c.Talents)
        {
            yield return (t.Name, $"Table/Talent, row {t.TableId}, column name");
            yield return (t.Desc, $"Table/Talent, row {t.TableId}, column desc");
        }
        foreach (var f in c.Fancies)
        {
            yield return (f.Name, $"Table/Fancy, row {f.TableId}, column name");
            yield return (f.Desc, $"Table/Fancy, row {f.TableId}, column desc");
        }
        foreach (var i in c.Items.Records.Values)
        {
            yield return (i.Name, $"Table/Item, row {i.TableId}, column name");
            yield return (i.Desc, $"Table/Item, row {i.TableId}, column desc");
        }
        // Chapter and stage are folded into one row number for the report: chapter 3, stage 7
        // gives row 307.
        foreach (var (chapter, record) in c.Data.StageTable.Chapters)
            foreach (var (stage, s) in record.Stages)
                yield return (s.Name, $"Table/Stage, row {chapter * 100 + stage}, column name");
        foreach (var (chapter, record) in c.Data.StageUnitTable.Chapters)
            foreach (var (stage, s) in record.Stages)
                yield return (s.Name, $"Table/StageUnit, row {chapter * 100 + stage}, column name");
        yield return (c.Config.BossNameStringId, "Table/Config, row default_boss_info, column value 2");
        yield return (c.Config.BossDescStringId, "Table/Config, row default_boss_info, column value 2 + 10000");
        for (var i = 0; i < c.Config.ShopItemFancyId.Count; i++)
            yield return (c.Config.ShopItemFancyId[i], $"Table/Config, row shop_item_content_table_id, column value {i}");
        foreach (var id in ScreenTexts) yield return (id, "the screens");
        var src = Path.Combine(RepositoryRoot, "src", "Game");
        // The ordinal sort keeps the reports in the same order whatever order the file system
        // lists the files in.
        foreach (var file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var lines = File.ReadAllLines(file);
            // Lines are searched as plain text, so a number in a comment or a string counts too.
            // The pattern wants no letter, digit, underscore or dot on either side, which leaves
            // out 110113 and 10113.5. The bare range starts 10000 and 30000 are not taken as ids.
            for (var n = 0; n < lines.Length; n++)
                foreach (Match m in CodeTextId().Matches(lines[n]))
                    if (m.Value is not ("10000" or "30000"))
                        yield return (int.Parse(m.Value, CultureInfo.InvariantCulture), $"{Path.GetRelativePath(RepositoryRoot, file)}, line {n + 1}");
        }
    }

    public static IEnumerable<string> Present(GameContent c)
    {
        var table = c.Data.StringTable;
        // An id named in several places comes round once for each, so one missing text can give
        // several reports, each with its own source.
        foreach (var (id, where) in UsedTexts(c))
        {
            var key = id.ToString(CultureInfo.InvariantCulture);
            // Without a row there is nothing to look up per language, so the id is reported once
            // here rather than once for each language.
            if (!table.GetKeyColumnList().Contains(key)) { yield return At("Table/String", id, "id", $"missing; named by {where}"); continue; }
            foreach (var language in Languages)
                if (string.IsNullOrWhiteSpace(table.GetString(id, language)))
                    yield return At("Table/String", id, language, $"empty; named by {where}");
        }
    }

    /// <summary>How many arguments each text's callers pass: skill texts of heroes get nine numbers, talents two, items one.</summary>
    private static Dictionary<int, int> Arguments(GameContent c)
    {
        // Later entries overwrite earlier ones: a text shared by a hero skill and a fancy ends
        // with 1, not 9. A text that gets no entry here counts as taking no arguments.
        var args = new Dictionary<int, int> { [10113] = 1, [10761] = 1, [10746] = 1, [10750] = 1, [10753] = 1, [10754] = 1 };
        // Skill ids of zero or below are passed over, and so is an id for which no skill data is
        // found.
        foreach (var skill in c.Heroes.SelectMany(u => u.Skills).Where(s => s > 0))
            if (c.Data.GetUnitSkillDataById(skill) is { } a) args[a.Desc] = 9;
        foreach (var t in c.Talents) args[t.Desc] = 2;
        foreach (var f in c.Fancies) args[f.Desc] = 1;
        return args;
    }

    public static IEnumerable<string> Placeholders(GameContent c)
    {
        var table = c.Data.StringTable;
        var args = Arguments(c);
        foreach (var key in table.GetKeyColumnList())
        {
            // Every key must be a whole number; any other key throws here and ends the check
            // instead of giving a report.
            var id = int.Parse(key, CultureInfo.InvariantCulture);
            // A text without an entry gets 0, so any placeholder in it is reported below.
            var count = args.GetValueOrDefault(id);
            var english = Marks(table.GetString(id, "English"));
            foreach (var language in Languages)
            {
                var text = table.GetString(id, language) ?? "";
                var marks = Marks(text);
                // Sets are compared, so a translation may reorder or repeat placeholders: "{1} of
                // {0}, {0}" agrees with an English "{0} {1}".
                if (!marks.SetEquals(english))
                    yield return At("Table/String", id, language, $"placeholders {{{string.Join(",", marks)}}} differ from English {{{string.Join(",", english)}}}");
                // Indexes start at 0, so with a count of 2 the marks 0 and 1 pass and {2} is
                // reported.
                if (marks.Any(m => m >= count))
                {
                    yield return At("Table/String", id, language, $"uses {{{marks.Max()}}} but its callers pass {count} values");
                    // string.Format would throw for the same index, so going on would report one
                    // fault twice.
                    continue;
                }
                // The message is carried out of the catch in a local because C# does not allow a
                // yield return inside a catch block.
                string? failure = null;
                // The null arguments format as empty strings; the call is made only to find broken
                // braces, such as "{0" without its end.
                try { _ = string.Format(CultureInfo.InvariantCulture, text, new object[count]); }
                catch (FormatException e) { failure = e.Message; }
                if (failure != null) yield return At("Table/String", id, language, "does not format: " + failure);
                if (text.Contains('\n') || text.Contains('\r')) yield return At("Table/String", id, language, "write line breaks as /n");
            }
        }
    }

    /// <summary>
    /// A null text gives an empty set, the same as a text without placeholders.
    /// </summary>
    private static HashSet<int> Marks(string? text)
        => Placeholder().Matches(text ?? "").Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)).ToHashSet();
}
