using System.Security.Cryptography;
using System.Text.Json.Nodes;
using QV.Backend.Contract;
using QV.Service;

namespace QV.Desktop;

/// <summary>
/// --maintenance TEXT puts the service on this computer under maintenance with TEXT as its
/// temporary notice; --maintenance off lifts it. The status is kept in the service's database,
/// so it lasts until lifted. It goes through the service's own operator call, signed in as a
/// throw-away operator whose id and password are made fresh for this one run.
/// </summary>
public static class EmbeddedMaintenance
{
    public static string? Parse(string[] args)
    {
        var at = Array.IndexOf(args, "--maintenance");
        if (at < 0) return null;
        if (at + 1 >= args.Length || args[at + 1].StartsWith("--", StringComparison.Ordinal))
            throw new ArgumentException("--maintenance needs the notice text, or off");
        if (args.Contains("--offline") || args.Contains("--server"))
            throw new ArgumentException("--maintenance only applies to the service on this computer (the default, or --embedded)");
        return args[at + 1];
    }

    /// <summary>The operator id this run may use; the service must be opened with it as its only operator.</summary>
    public static string NewOperatorId() => "ops-" + Convert.ToHexString(RandomNumberGenerator.GetBytes(6)).ToLowerInvariant();

    public static void Apply(InProcessTransport service, string operatorId, string notice)
    {
        var password = Convert.ToBase64String(RandomNumberGenerator.GetBytes(18));
        var credentials = new JsonObject { ["customId"] = operatorId, ["customPassword"] = password };
        Require(service.Send(ServiceOperation.CustomSignUp, null, (JsonObject)credentials.DeepClone()), "sign-up");
        var login = Require(service.Send(ServiceOperation.CustomLogin, null, credentials), "login");
        var token = login.Json?["accessToken"]?.GetValue<string>() ?? throw new InvalidOperationException("The operator login gave no access token.");
        var off = string.Equals(notice, "off", StringComparison.OrdinalIgnoreCase);
        var status = new JsonObject { ["serverStatus"] = off ? 0 : 2 };
        if (!off) status["contents"] = notice;
        Require(service.Send(ServiceOperation.SetStatus, token, status), "status");
        Console.WriteLine(off ? "The service on this computer is running again." : "The service on this computer is under maintenance.");
    }

    private static QVServiceResult Require(QVServiceResult result, string step)
        => result.IsSuccess ? result : throw new InvalidOperationException($"The maintenance {step} failed: {result}");
}
