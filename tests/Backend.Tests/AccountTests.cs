/*
 * Exercises accounts, tokens, call limits, maintenance and storage against an embedded service.
 * Each test builds its own host or database, so no accounts carry over from one test to another.
 * Most calls go through the client as a game would make them; some go straight to the service's
 * Handle, where the test picks the access token itself, or to its Store, to see what was really
 * saved. Tests about time pass a clock that reads a local variable, and move time by assigning to
 * it.
 */
using QV.Backend.Client;
using QV.Backend.Contract;
using QV.Service.Tests.Support;

namespace QV.Service.Tests;

public class AccountTests
{
    /// <summary>
    /// One character and 21 characters both answer 400 with the same kind, while an empty name has
    /// a kind of its own. The last row shows that Hangul mixed with digits is accepted.
    /// </summary>
    [Theory]
    [InlineData("", "400", ServiceErrorKind.UndefinedParameter)]
    [InlineData("a", "400", ServiceErrorKind.BadParameter)]
    [InlineData("this_name_is_too_long", "400", ServiceErrorKind.BadParameter)]
    [InlineData("bad name", "400", ServiceErrorKind.BadParameter)]
    [InlineData("Taken", "409", ServiceErrorKind.Duplicated)]
    [InlineData("용사123", "204", "")]
    public void Nicknames_follow_the_rules_and_a_taken_one_answers_409(string name, string status, string kind)
    {
        using var host = new ServiceHost(HostKind.Embedded);
        // Another guest must hold this name before the check, or the 409 row would find it free.
        host.Guest("Taken");
        var client = host.Guest();

        var check = client.CheckNicknameDuplication(name);
        var update = client.UpdateNickname(name);

        // The check and the update have to agree, so a name the check accepts is not then refused
        // by the update under the same conditions.
        Assert.Equal((status, kind), (check.StatusCode, check.ErrorKind));
        Assert.Equal((status, kind), (update.StatusCode, update.ErrorKind));
        // A refused update must leave the new guest with no nickname; the JSON null then reads as
        // a C# null through the conditional call.
        Assert.Equal(status == "204" ? name : null, client.GetUserInfo().Json!["row"]!["nickname"]?.GetValue<string>());
    }

    [Fact]
    public void Custom_accounts_keep_only_a_slow_salted_hash_and_say_which_field_was_wrong()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var (client, _) = host.NewClient();
        Assert.Equal("201", client.CustomSignUp("hero01", "s3cret!").StatusCode);
        // The second sign-up uses another password, so the conflict comes from the id alone.
        Assert.Equal("409", client.CustomSignUp("hero01", "other").StatusCode);

        var noId = client.CustomLogin("nobody", "s3cret!");
        var badPassword = client.CustomLogin("hero01", "wrong!");
        Assert.Equal("401", noId.StatusCode);
        // Both failures answer 401, so only the message tells them apart: it mentions customId
        // when the id is unknown and leaves it out when the password is wrong.
        Assert.Contains("customId", noId.Message);
        Assert.Equal("401", badPassword.StatusCode);
        Assert.DoesNotContain("customId", badPassword.Message);
        Assert.True(client.CustomLogin("hero01", "s3cret!").IsSuccess);

        var stored = host.Service.Store.FindAccountByCustomId("hero01")!.PasswordHash!;
        Assert.DoesNotContain("s3cret!", stored);
        Assert.StartsWith("pbkdf2-sha256$", stored);
        // The stored text is split at dollar signs; the part after the algorithm name is the
        // iteration count, which must not drop below 100,000.
        Assert.True(int.Parse(stored.Split('$')[1]) >= 100_000);
        // Hashing the same password again gives a different text because of the salt, so equal
        // passwords cannot be spotted by comparing hashes.
        Assert.NotEqual(stored, Secrets.HashPassword("s3cret!", 100_000));
    }

    [Fact]
    public void The_kept_token_logs_in_again_after_a_restart_and_a_logout_ends_it()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        // All three clients share this store, which stands for the token kept on a device while
        // the client itself is restarted.
        var tokens = new MemoryTokenStore();
        var first = new QVServiceClient(host.Transport(), tokens);
        first.Initialize();
        first.GuestLogin();
        var account = first.AccountInDate;

        var next = new QVServiceClient(host.Transport(), tokens);
        next.Initialize();
        Assert.True(next.LoginWithTheBackendToken().IsSuccess);
        Assert.Equal(account, next.AccountInDate);
        Assert.Equal(ServiceStatus.NoContent, next.Logout().StatusCode);

        // The third client starts from the same store after the logout, so a 401 here shows that
        // the login did not outlive it.
        var after = new QVServiceClient(host.Transport(), tokens);
        after.Initialize();
        Assert.Equal("401", after.LoginWithTheBackendToken().StatusCode);
    }

    [Fact]
    public void An_expired_access_token_is_refused_until_refreshed()
    {
        // The lambda captures the variable, not its value, so assigning to now later moves the
        // service's clock.
        var now = new DateTime(2026, 12, 30, 12, 0, 0, DateTimeKind.Utc);
        using var host = new ServiceHost(HostKind.Embedded, () => now);
        var client = host.Guest();
        // Twenty-five hours is past the access token's life. The clock then stays put, so the
        // final success can only come from the refresh.
        now = now.AddHours(25);
        Assert.Equal(("401", ServiceErrorKind.BadUnauthorized), (client.IsAccessTokenAlive().StatusCode, client.IsAccessTokenAlive().ErrorKind));
        Assert.True(client.RefreshTheBackendToken().IsSuccess);
        Assert.True(client.IsAccessTokenAlive().IsSuccess);
    }

    [Fact]
    public void A_session_calling_too_fast_is_answered_429_until_the_next_second()
    {
        var now = new DateTime(2026, 12, 30, 12, 0, 0, DateTimeKind.Utc);
        using var host = new ServiceHost(HostKind.Embedded, () => now);
        var client = host.Guest();
        Assert.All(Enumerable.Range(0, 250), _ => Assert.True(client.GetServerTime().IsSuccess)); // no session, no bound
        // The clock stands still, so all 210 calls fall within one second: 200 are answered and
        // the last ten are refused.
        var signed = Enumerable.Range(0, 210).Select(_ => client.IsAccessTokenAlive().StatusCode).ToList();
        Assert.Equal(200, signed.Count(s => s == "200"));
        // The bound belongs to the session, not to one operation, so a different call is refused
        // as well.
        Assert.Equal(("429", ServiceErrorKind.TooManyRequests), (client.GetMyData("CUSTOMER_DATA").StatusCode, client.GetMyData("CUSTOMER_DATA").ErrorKind));
        now = now.AddSeconds(1);
        Assert.True(client.IsAccessTokenAlive().IsSuccess);
    }

    [Fact]
    public void An_operator_puts_the_service_in_maintenance_which_stops_the_players_calls_but_not_the_operators()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var player = host.Guest();
        var (op, _) = host.NewClient();
        op.CustomSignUp("operator01", "op-password");
        // Logging in through Handle yields the raw access token, which the later direct calls need
        // as an argument.
        var token = host.Service.Handle(ServiceOperation.CustomLogin, null,
            new System.Text.Json.Nodes.JsonObject { ["customId"] = "operator01", ["customPassword"] = "op-password" }).Json!["accessToken"]!.GetValue<string>();
        var maintenance = new System.Text.Json.Nodes.JsonObject { ["serverStatus"] = 2, ["contents"] = "점검 중" };

        // The player's attempt goes first: its 403 must leave the service running, and the
        // operator's identical request then succeeds.
        Assert.Equal("403", host.Service.Handle(ServiceOperation.SetStatus, PlayerToken(host), maintenance).StatusCode);
        Assert.Equal("204", host.Service.Handle(ServiceOperation.SetStatus, token, maintenance).StatusCode);

        // Status and notice stay readable during maintenance, so a client can tell the player why
        // other calls answer 503.
        Assert.Equal(2, player.GetServerStatus().Json!["serverStatus"]!.GetValue<int>());
        var notice = player.GetTempNotice().Json!;
        Assert.Equal((true, "점검 중"), (notice["isUse"]!.GetValue<bool>(), notice["contents"]!.GetValue<string>()));
        Assert.Equal(("503", ServiceErrorKind.Maintenance), (player.GetMyData("CUSTOMER_DATA").StatusCode, player.GetMyData("CUSTOMER_DATA").ErrorKind));
        Assert.True(host.Service.Handle(ServiceOperation.TokenAlive, token, null).IsSuccess);
    }

    /// <summary>
    /// Logs in a guest under a device id of its own and returns the access token, giving a valid
    /// session without operator rights.
    /// </summary>
    private static string PlayerToken(ServiceHost host)
        => host.Service.Handle(ServiceOperation.GuestLogin, null, new System.Text.Json.Nodes.JsonObject { ["deviceId"] = "other-player" }).Json!["accessToken"]!.GetValue<string>();

    [Fact]
    public void Reopening_the_database_keeps_its_accounts_and_its_schema_version()
    {
        // Using declarations are disposed in reverse order, so the reopened database is closed
        // before its folder goes.
        using var folder = new TempFolder();
        var options = new ServiceOptions { DatabasePath = Path.Combine(folder.Path, "reopen.db") };
        string account;
        // The block disposes the first service before the same file is opened again, so the
        // account found later was read back from disk.
        using (var service = GameService.OpenSqlite(options))
        {
            var c = new QVServiceClient(new InProcessTransport(service));
            c.GuestLogin();
            account = c.AccountInDate!;
        }
        using var again = GameService.OpenSqlite(options);
        Assert.Equal(1, again.Store.SchemaVersion);
        Assert.NotNull(again.Store.FindAccount(account));
        // The test adds no notice itself, so the one with a link comes from the service; a second
        // copy after reopening would fail here.
        Assert.Single(again.Store.GetNotices(10, 0), n => n.LinkUrl.Length > 0);
    }
}
