using Microsoft.AspNetCore.Builder;
using QV.Service.Server.Chat;

namespace QV.Service.Server;

public partial class Program
{
    public static void Main(string[] args)
    {
        var builder = WebApplication.CreateBuilder(args);
        // Loopback unless the caller names other addresses.
        if (string.IsNullOrEmpty(builder.Configuration["urls"]) && string.IsNullOrEmpty(builder.Configuration["ASPNETCORE_URLS"]))
            builder.WebHost.UseUrls("http://127.0.0.1:5099");
        builder.Services.AddChat();
        var app = builder.Build();
        app.MapChat();
        app.MapGet("/health", () => Microsoft.AspNetCore.Http.Results.Json(new { status = "ok" }));
        app.Run();
    }
}
