/*
 * Checks that player rows keep their exact values in the typed JSON form, where a value sits under
 * a tag such as S, N, BOOL, M or L and numbers travel as text. Two tests go through a ServiceHost:
 * they insert Rows.FullRow as a guest, then read it back or update one column. The others call
 * TypedJson directly to wrap, flatten and recognise values without a service.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using QV.Backend.Contract;
using QV.Service.Tests.Support;

namespace QV.Service.Tests;

public class TypedRowTests
{
    [Theory]
    [InlineData(HostKind.Embedded)]
    [InlineData(HostKind.Server)]
    public void A_full_player_row_comes_back_exactly_as_written(HostKind kind)
    {
        using var host = new ServiceHost(kind);
        var client = host.Guest("Rower");
        // The culture is changed only around the insert and restored in the finally, so a failing
        // insert cannot leave it set for later code on this thread.
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE"); // a decimal comma must not reach the wire
        QVServiceResult inserted;
        try { inserted = client.Insert("CUSTOMER_DATA", Rows.FullRow()); }
        finally { CultureInfo.CurrentCulture = previous; }
        Assert.True(inserted.IsSuccess, inserted.ToString());
        var inDate = TypedJson.Text(inserted.Json!["inDate"])!;

        var row = client.GetMyData("CUSTOMER_DATA").Rows.Single()!;

        Assert.Equal(inDate, row["inDate"]!["S"]!.GetValue<string>());
        var user = row["UserData"]!["M"]!;
        // This is long.MaxValue; passing through a double would round it up to
        // 9223372036854775808, so the comparison is on text.
        Assert.Equal("9223372036854775807", user["HaveGem"]!["N"]!.GetValue<string>());
        Assert.Equal(Rows.BigGold, long.Parse(user["HaveGold"]!["N"]!.GetValue<string>(), CultureInfo.InvariantCulture));
        // One beyond -2^53, where a double has no exact value and would give -9007199254740992.
        Assert.Equal("-9007199254740993", user["Exp"]!["N"]!.GetValue<string>());
        var options = row["OptionData"]!["M"]!;
        Assert.True(options["EnableAutoEquip"]!["BOOL"]!.GetValue<bool>());
        Assert.False(options["EnableSoundFx"]!["BOOL"]!.GetValue<bool>());
        var item = row["FancyData"]!["L"]![0]!["M"]!;
        // Floats are parsed before comparing, so the test fixes the value and not how its digits
        // are written. The invariant culture keeps the point a decimal point.
        Assert.Equal(1.5f, float.Parse(item["Value1"]!["N"]!.GetValue<string>(), CultureInfo.InvariantCulture));
        Assert.Equal(0.1f, float.Parse(item["Value2"]!["N"]!.GetValue<string>(), CultureInfo.InvariantCulture));
        Assert.Equal(123456.79f, float.Parse(item["Value3"]!["N"]!.GetValue<string>(), CultureInfo.InvariantCulture));
        var unit = row["UnitData"]!["L"]![0]!["M"]!;
        Assert.Equal(["3", "2", "0", "0"], unit["Skill"]!["L"]!.AsArray().Select(n => n!["N"]!.GetValue<string>()));
        Assert.Equal(["0", "-1", "4"], unit["Team"]!["L"]!.AsArray().Select(n => n!["N"]!.GetValue<string>()));
        // An empty list must come back as an empty L, not as a missing column.
        Assert.Empty(row["TalentData"]!["L"]!.AsArray());
    }

    [Fact]
    public void An_update_changes_only_the_columns_it_sends()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var client = host.Guest();
        var inDate = TypedJson.Text(client.Insert("CUSTOMER_DATA", Rows.FullRow()).Json!["inDate"])!;

        // The update names one column, OptionData, and one key inside it.
        var updated = client.Update("CUSTOMER_DATA", inDate, new QVBackendParam().Add("OptionData", new QVBackendParam().Add("EnableMusic", false)));

        Assert.Equal(ServiceStatus.NoContent, updated.StatusCode);
        var row = client.GetMyData("CUSTOMER_DATA", inDate).Rows.Single()!;
        Assert.False(row["OptionData"]!["M"]!["EnableMusic"]!["BOOL"]!.GetValue<bool>());
        // A sent column is replaced whole, not merged: EnableSoundFx was in the inserted row and
        // is gone, while UserData, which was not sent, keeps its value.
        Assert.Null(row["OptionData"]!["M"]!["EnableSoundFx"]);
        Assert.Equal("9223372036854775807", row["UserData"]!["M"]!["HaveGem"]!["N"]!.GetValue<string>());
    }

    [Fact]
    public void Flattening_keeps_long_numbers_as_their_exact_text()
    {
        var typed = TypedJson.FromParam(new QVBackendParam().Add("score", Rows.BigGold).Add("nickname", "a").Add("ok", true));
        var plain = TypedJson.FlattenMap(typed);
        // 9007199254740993 is 2^53 + 1, which a double would turn into ...992; flattening
        // therefore yields a string for a number, while the boolean stays a boolean.
        Assert.Equal("9007199254740993", plain["score"]!.GetValue<string>());
        Assert.Equal("a", plain["nickname"]!.GetValue<string>());
        Assert.True(plain["ok"]!.GetValue<bool>());
        Assert.True(TypedJson.IsTyped(JsonNode.Parse("""{"M":{"a":{"L":[{"N":"1.5"},{"S":"x"}]}}}""")));
        // The tag alone is not enough: the text under N must be a number with a decimal point, so
        // "1,5" is rejected where "1.5" passes.
        Assert.False(TypedJson.IsTyped(JsonNode.Parse("""{"N":"1,5"}""")));
    }

    [Fact]
    public void A_value_already_in_the_typed_form_is_sent_as_it_is_and_a_plain_one_is_refused()
    {
        var column = JsonNode.Parse("""{"M":{"HaveGold":{"N":"12"},"IsNew":{"BOOL":true}}}""")!;
        var typed = TypedJson.FromParam(new QVBackendParam().Add("UserData", column));
        // The column already carries its tags, so wrapping it again under another M would change
        // this text.
        Assert.Equal(column.ToJsonString(), typed["UserData"]!.ToJsonString());
        // The bare 12 has no N tag, so Wrap throws instead of guessing a type.
        Assert.Throws<ArgumentException>(() => TypedJson.Wrap(JsonNode.Parse("""{"HaveGold":12}""")));
    }
}
