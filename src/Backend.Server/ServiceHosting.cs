/*
 * Builds the web server around GameService and the chat hub. CreateApp registers services through
 * AddGameService, builds the app, then adds the exception handler and routes through
 * MapGameService. An API call goes through ReadArgs and BearerToken into GameService.Handle, and
 * Write turns the result into a status and a JSON envelope. Errors thrown on the way become the
 * same kind of envelope, so API clients read one shape for success and failure.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Diagnostics;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using BadHttpRequestException = Microsoft.AspNetCore.Http.BadHttpRequestException;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using QV.Backend.Contract;
using QV.Service.Chat;
using QV.Service.Server.Chat;

namespace QV.Service.Server;

/// <summary>
/// The HTTP face of the service core: POST /api/{operation} with the arguments as a JSON object
/// and the session's token as a bearer header; GET /health; GET /images/{key}. Request bodies are
/// bounded; anything malformed answers 400 and never reaches the core.
/// </summary>
public static class ServiceHosting
{
    /// <summary>
    /// 1,048,576 bytes. Used both as Kestrel's body limit and for the early check in ReadArgs.
    /// </summary>
    public const long MaxRequestBytes = 1 << 20;

    /// <summary>The whole server: loopback on port 5099 unless the arguments name other addresses ("--urls http://127.0.0.1:0" picks a free port).</summary>
    public static WebApplication CreateApp(string[] args)
    {
        var builder = WebApplication.CreateBuilder(args);
        // UseUrls would overwrite a configured address, so it runs only when neither key holds
        // one; an empty value counts as unset.
        if (string.IsNullOrEmpty(builder.Configuration["urls"]) && string.IsNullOrEmpty(builder.Configuration["ASPNETCORE_URLS"]))
            builder.WebHost.UseUrls("http://127.0.0.1:5099");
        // Registrations must come before Build, which fixes the service collection; the routes
        // need the built app.
        AddGameService(builder);
        var app = builder.Build();
        MapGameService(app);
        return app;
    }

    /// <summary>
    /// Reads the "Service" configuration section and registers what MapGameService later resolves,
    /// so it must run on the same builder first.
    /// </summary>
    public static void AddGameService(WebApplicationBuilder builder)
    {
        var section = builder.Configuration.GetSection("Service");
        // A missing or empty DatabasePath falls back to data/qv-service.db under the content root.
        var options = new ServiceOptions
        {
            DatabasePath = section["DatabasePath"] is { Length: > 0 } path ? path : Path.Combine(builder.Environment.ContentRootPath, "data", "qv-service.db"),
        };
        if (section["RankDigestKey"] is { Length: > 0 } key) options.RankDigestKey = key;
        // Get returns null when the section is absent, which leaves the default of ServiceOptions
        // in place.
        if (section.GetSection("OperatorIds").Get<string[]>() is { } operators) options.OperatorIds = operators;
        builder.Services.AddSingleton(options);
        // The factory runs on first resolve, so the database is opened by MapGameService and not
        // here.
        builder.Services.AddSingleton(sp => GameService.OpenSqlite(sp.GetRequiredService<ServiceOptions>()));
        // AddChat registers its refusing directory with TryAdd, so this registration keeps that
        // one out and chat sessions use the game's accounts.
        builder.Services.AddSingleton<IChatDirectory>(sp => new ServiceChatDirectory(sp.GetRequiredService<GameService>()));
        builder.Services.AddChat();
        // Kestrel counts bytes as the body is read, so the limit also holds for chunked requests
        // that declare no length.
        builder.Services.Configure<KestrelServerOptions>(k =>
        {
            k.Limits.MaxRequestBodySize = MaxRequestBytes;
            k.Limits.MaxRequestHeadersTotalSize = 32 * 1024;
        });
    }

    /// <summary>
    /// Resolves GameService while mapping, so a database that cannot be opened stops the start
    /// instead of failing the first request.
    /// </summary>
    public static void MapGameService(WebApplication app)
    {
        // Placed ahead of the routes so that it wraps them. The client gets a fixed message for
        // each case, without the exception's own text.
        app.UseExceptionHandler(error => error.Run(async context =>
        {
            var problem = context.Features.Get<IExceptionHandlerFeature>()?.Error;
            // A 413 can come from ReadArgs or from Kestrel while the body is read. Other bad
            // requests answer 400, and any other exception answers 500.
            var tooLarge = problem is BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge };
            var result = tooLarge
                ? QVServiceResult.Failure(ServiceStatus.TooLarge, ServiceErrorKind.TooLarge, "request too large")
                : problem is BadHttpRequestException
                    ? QVServiceResult.Failure(ServiceStatus.BadRequest, ServiceErrorKind.BadParameter, "malformed request")
                    : QVServiceResult.Failure(ServiceStatus.ServerError, ServiceErrorKind.ServerError, "internal error");
            await Write(context, result);
        }));

        // The chat status call answers from the hub's own chat server.
        app.Services.GetRequiredService<GameService>().Chat = app.Services.GetRequiredService<ChatService>();

        app.MapGet("/health", (GameService service) => Results.Json(service.Health()));
        app.MapChat();

        // A null image becomes a plain 404 without the JSON envelope.
        app.MapGet("/images/{key}", (string key, GameService service)
            => service.GetImage(key) is { } png ? Results.File(png, "image/png") : Results.NotFound());

        app.MapPost("/api/{operation}", async (string operation, HttpContext context, GameService service) =>
        {
            // Null means the body was not a JSON object; the 400 is then made here and Handle is
            // not called.
            var args = await ReadArgs(context.Request);
            var result = args == null
                ? QVServiceResult.Failure(ServiceStatus.BadRequest, ServiceErrorKind.BadParameter, "malformed request")
                : service.Handle(operation, BearerToken(context.Request), args);
            await Write(context, result);
        });
    }

    private static async Task<JsonObject?> ReadArgs(HttpRequest request)
    {
        // Refuses a declared oversize before reading anything. With no declared length the
        // comparison is false and Kestrel's limit applies during the parse.
        if (request.ContentLength > MaxRequestBytes) throw new BadHttpRequestException("too large", StatusCodes.Status413PayloadTooLarge);
        try
        {
            // An empty body or nesting deeper than 64 throws JsonException and gives null. Valid
            // JSON that is not an object, such as [1] or "a", gives null through the cast.
            var node = await JsonNode.ParseAsync(request.Body, documentOptions: new JsonDocumentOptions { MaxDepth = 64 });
            return node as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? BearerToken(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        // A missing header or another scheme gives null, which is passed on to Handle as a call
        // without a token.
        return header.StartsWith("Bearer ", StringComparison.Ordinal) ? header["Bearer ".Length..].Trim() : null;
    }

    private static async Task Write(HttpContext context, QVServiceResult result)
    {
        // "404" is sent as 404. A text that is no number, or lies outside 200 to 599 such as
        // NoConnection's "0", is sent as 500, while the envelope keeps the original text.
        var status = int.TryParse(result.StatusCode, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) && s is >= 200 and < 600 ? s : 500;
        context.Response.StatusCode = status;
        // A 204 response may not carry a body, so the envelope is left out.
        if (status == StatusCodes.Status204NoContent) return;
        // The body is cloned because a JsonNode can have only one parent, and result.Json may
        // already belong to another tree.
        var envelope = new JsonObject
        {
            ["statusCode"] = result.StatusCode,
            ["errorKind"] = result.ErrorKind,
            ["message"] = result.Message,
            ["body"] = result.Json?.DeepClone(),
        };
        context.Response.ContentType = "application/json; charset=utf-8";
        await context.Response.WriteAsync(envelope.ToJsonString());
    }
}
