/*
 * Checks who may read or write a player row, and which calls are refused outright. The row tests
 * insert Rows.FullRow into CUSTOMER_DATA and keep the returned inDate, which later calls use to
 * name the row. The last test uses a client that never logged in.
 */
using QV.Backend.Contract;
using QV.Service.Tests.Support;

namespace QV.Service.Tests;

public class RowOwnerTests
{
    /// <summary>
    /// The ownership rule must hold both for the embedded service and behind the server.
    /// </summary>
    [Theory]
    [InlineData(HostKind.Embedded)]
    [InlineData(HostKind.Server)]
    public void Another_accounts_row_is_neither_changed_nor_shown(HostKind kind)
    {
        using var host = new ServiceHost(kind);
        var owner = host.Guest("Owner");
        var other = host.Guest("Other");
        var inDate = TypedJson.Text(owner.Insert("CUSTOMER_DATA", Rows.FullRow()).Json!["inDate"])!;

        var refused = other.Update("CUSTOMER_DATA", inDate, new QVBackendParam().Add("UserData", new QVBackendParam().Add("HaveGem", 1)));

        Assert.Equal((false, "403", ServiceErrorKind.Forbidden), (refused.IsSuccess, refused.StatusCode, refused.ErrorKind));
        // Reading another account's row gives an empty list, with or without its inDate, while
        // writing to it is a 403.
        Assert.Empty(other.GetMyData("CUSTOMER_DATA", inDate).Rows);
        Assert.Empty(other.GetMyData("CUSTOMER_DATA").Rows);
        var row = owner.GetMyData("CUSTOMER_DATA").Rows.Single()!;
        // The gems are still long.MaxValue, so the refused write of 1 changed nothing. Numbers
        // travel as text, which keeps all 19 digits.
        Assert.Equal("9223372036854775807", row["UserData"]!["M"]!["HaveGem"]!["N"]!.GetValue<string>());
    }

    [Fact]
    public void Row_writes_refuse_what_the_game_never_sends()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var client = host.Guest();
        var inDate = TypedJson.Text(client.Insert("CUSTOMER_DATA", Rows.FullRow()).Json!["inDate"])!;

        // An account can hold one row in this table, so a second insert conflicts.
        Assert.Equal("409", client.Insert("CUSTOMER_DATA", Rows.FullRow()).StatusCode);
        Assert.Equal("404", client.Update("CUSTOMER_DATA", "no-such-row", Rows.FullRow()).StatusCode);
        // inDate identifies the row and cannot be written as a column.
        Assert.Equal(("400", ServiceErrorKind.BadParameter), Fail(client.Update("CUSTOMER_DATA", inDate, new QVBackendParam().Add("inDate", "x"))));
        Assert.Equal(("400", ServiceErrorKind.BadParameter), Fail(client.GetMyData("CUSTOMER_DATA; DROP TABLE rows")));
        Assert.Single(client.GetMyData("CUSTOMER_DATA").Rows);
    }

    [Fact]
    public void A_call_without_a_session_is_refused()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var (client, _) = host.NewClient();
        Assert.Equal(("401", ServiceErrorKind.BadUnauthorized), Fail(client.GetMyData("CUSTOMER_DATA")));
        Assert.Equal(("401", ServiceErrorKind.BadUnauthorized), Fail(client.LoginWithTheBackendToken()));
        // The server status needs no session, unlike the two calls above.
        Assert.True(client.GetServerStatus().IsSuccess);
    }

    private static (string, string) Fail(QVServiceResult r) => (r.StatusCode, r.ErrorKind);
}
