using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using QV.Backend.Contract;
using QV.Service.Store;

namespace QV.Service;

// Accounts and sessions. A login answers the session's tokens, which the client keeps to itself.
public sealed partial class GameService
{
    private const string DefaultCountry = "SouthKorea";

    private static readonly HashSet<string> Countries = new(StringComparer.Ordinal)
    {
        "China", "UnitedStates", "France", "Germany", "Italy", "Japan", "SouthKorea", "Portugal", "Spain", "Turkey",
    };

    private QVServiceResult GuestLogin(ServiceCall c)
    {
        var device = c.Text("deviceId", 64);
        return store.Write(() =>
        {
            var account = store.FindAccountByDevice(device) ?? NewAccount(deviceId: device);
            return Issue(account);
        });
    }

    private QVServiceResult CustomSignUp(ServiceCall c)
    {
        var id = CustomId(c);
        var password = Password(c);
        var hash = Secrets.HashPassword(password, options.PasswordRounds);
        return store.Write(() =>
        {
            if (store.FindAccountByCustomId(id) != null) throw ServiceException.Duplicated("customId");
            var account = NewAccount(customId: id, passwordHash: hash);
            return Issue(account, ServiceStatus.Created);
        });
    }

    private QVServiceResult CustomLogin(ServiceCall c)
    {
        var id = CustomId(c);
        var password = Password(c);
        var account = store.FindAccountByCustomId(id) ?? throw ServiceException.Unauthorized("customId");
        if (account.PasswordHash == null || !Secrets.VerifyPassword(password, account.PasswordHash)) throw ServiceException.Unauthorized("customPassword");
        var isOperator = options.OperatorIds.Contains(id, StringComparer.Ordinal);
        return store.Write(() =>
        {
            if (account.IsOperator != isOperator) store.UpdateAccount(account = account with { IsOperator = isOperator });
            return Issue(account);
        });
    }

    private QVServiceResult FederationLogin(ServiceCall c)
    {
        var (kind, subject) = Federation(c);
        return store.Write(() =>
        {
            var account = store.FindAccountByFederation(kind, subject);
            if (account == null)
            {
                account = NewAccount();
                store.LinkFederation(new FederationLink(kind, subject, account.InDate));
            }
            return Issue(account);
        });
    }

    private QVServiceResult ChangeToFederation(ServiceCall c)
    {
        var (kind, subject) = Federation(c);
        var me = c.Me;
        return store.Write(() =>
        {
            var owner = store.FindAccountByFederation(kind, subject);
            if (owner != null && owner.InDate != me.InDate) throw ServiceException.Duplicated("federationId");
            store.LinkFederation(new FederationLink(kind, subject, me.InDate));
            return NoContent();
        });
    }

    private QVServiceResult FederationEmail(ServiceCall c)
    {
        var (kind, subject) = Federation(c);
        var me = c.Me;
        // This computer has no platform account to ask for an address; the link's own name stands in.
        var email = subject + "@" + ((QVFederationType)kind).ToString().ToLowerInvariant() + ".local";
        store.Write(() =>
        {
            store.UpdateAccount(me with { Email = email });
            return 0;
        });
        return NoContent();
    }

    private QVServiceResult UserInfo(ServiceCall c)
    {
        var me = c.Me;
        var row = new JsonObject
        {
            ["nickname"] = me.Nickname,
            ["inDate"] = me.InDate,
            ["countryCode"] = me.CountryCode,
            ["emailForFindPassword"] = me.Email,
            ["isPushEnabled"] = me.PushEnabled,
            ["isOperator"] = me.IsOperator,
            ["subscriptionType"] = me.CustomId != null ? "customSignUp" : "federation",
        };
        return Ok(new JsonObject { ["row"] = row });
    }

    private QVServiceResult NicknameCheck(ServiceCall c)
    {
        var name = Nickname(c);
        var other = store.FindAccountByNickname(name);
        if (other != null && other.InDate != c.Me.InDate) throw ServiceException.Duplicated("nickname");
        return NoContent();
    }

    private QVServiceResult UpdateNickname(ServiceCall c)
    {
        var name = Nickname(c);
        var me = c.Me;
        return store.Write(() =>
        {
            var other = store.FindAccountByNickname(name);
            if (other != null && other.InDate != me.InDate) throw ServiceException.Duplicated("nickname");
            store.UpdateAccount(me with { Nickname = name });
            return NoContent();
        });
    }

    private QVServiceResult CountryCode(ServiceCall c)
    {
        var country = c.Text("country", 32);
        if (!Countries.Contains(country)) throw ServiceException.BadParameter("country");
        return Change(c.Me with { CountryCode = country });
    }

    private QVServiceResult Email(ServiceCall c)
    {
        var email = c.Text("email", 254);
        var at = email.IndexOf('@');
        if (at <= 0 || at != email.LastIndexOf('@') || at == email.Length - 1 || email.Any(char.IsWhiteSpace)) throw ServiceException.BadParameter("email");
        return Change(c.Me with { Email = email });
    }

    private QVServiceResult Push(ServiceCall c) => Change(c.Me with { PushEnabled = c.Bool("on") });

    private QVServiceResult Logout(ServiceCall c)
    {
        var session = c.Session;
        store.Write(() =>
        {
            store.DeleteSessionTokens(session);
            return 0;
        });
        return NoContent();
    }

    private QVServiceResult SignOut(ServiceCall c)
    {
        var me = c.Me;
        store.DeleteAccount(me.InDate);
        return NoContent();
    }

    private QVServiceResult Change(AccountRecord changed)
    {
        store.Write(() =>
        {
            store.UpdateAccount(changed);
            return 0;
        });
        return NoContent();
    }

    private AccountRecord NewAccount(string? customId = null, string? passwordHash = null, string? deviceId = null)
    {
        var account = new AccountRecord(NewInDate(), customId, passwordHash, deviceId, null, DefaultCountry, null, true,
            customId != null && options.OperatorIds.Contains(customId, StringComparer.Ordinal), Now);
        store.InsertAccount(account);
        return account;
    }

    // A session's tokens: one access and one refresh token, stored by their hashes only. A refresh keeps
    // the session, so what the session was handed (a post's lease) stays its own.
    private QVServiceResult Issue(AccountRecord account, string status = ServiceStatus.Ok, string? keepSession = null)
    {
        var session = keepSession ?? Convert.ToHexString(RandomNumberGenerator.GetBytes(12));
        var access = Secrets.NewToken();
        var refresh = Secrets.NewToken();
        store.SaveToken(new TokenRecord(Secrets.TokenHash(access), account.InDate, TokenKind.Access, Now + options.AccessTokenLifetime, session));
        store.SaveToken(new TokenRecord(Secrets.TokenHash(refresh), account.InDate, TokenKind.Refresh, Now + options.RefreshTokenLifetime, session));
        return QVServiceResult.Success(new JsonObject
        {
            ["accessToken"] = access,
            ["refreshToken"] = refresh,
            ["inDate"] = account.InDate,
            ["isNew"] = account.Nickname == null,
        }, status);
    }

    private static string CustomId(ServiceCall c)
    {
        var id = c.Text("customId", 64);
        if (id.Length < 2 || !id.All(ch => char.IsAsciiLetterOrDigit(ch) || ch is '_' or '-' or '.' or '@'))
            throw ServiceException.BadParameter("customId");
        return id;
    }

    private static string Password(ServiceCall c)
    {
        var password = c.Text("customPassword", 128);
        return password.Length < 4 ? throw ServiceException.BadParameter("customPassword") : password;
    }

    private static (int Kind, string Subject) Federation(ServiceCall c)
    {
        var kind = c.Int("federationType", 0, 2);
        var token = c.Text("federationToken", 4096);
        // The platform's own check of its token cannot be made here; the token's hash names the platform account.
        var subject = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)))[..32].ToLowerInvariant();
        return (kind, subject);
    }

    /// <summary>2 to 16 letters or digits of any script, or underscores; no spaces or symbols.</summary>
    public static string? NicknameProblem(string? name)
    {
        if (string.IsNullOrEmpty(name)) return ServiceErrorKind.UndefinedParameter;
        if (name.Length < 2 || name.Length > 16) return ServiceErrorKind.BadParameter;
        foreach (var r in name.EnumerateRunes())
            if (!Rune.IsLetterOrDigit(r) && r.Value != '_') return ServiceErrorKind.BadParameter;
        return null;
    }

    private static string Nickname(ServiceCall c)
    {
        var name = c.OptionalText("nickname", 64);
        var problem = NicknameProblem(name);
        if (problem == null) return name!;
        throw new ServiceException(ServiceStatus.BadRequest, problem, (problem == ServiceErrorKind.UndefinedParameter ? "undefined" : "bad") + " nickname");
    }

    internal static string Invariant(long n) => n.ToString(CultureInfo.InvariantCulture);
}
