using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using QV.Service.Chat;
using QV.Service.Server.Chat;

namespace QV.Bench.Load;

/// <summary>The server in this process on 127.0.0.1 with a port the system picks, read back once it listens.</summary>
public sealed class ServerLoadTarget : ILoadTarget
{
    private WebApplication? app;
    private Uri? baseAddress;

    public string Name => "server on loopback";

    public Uri BaseAddress => baseAddress ?? throw new InvalidOperationException("not started");

    public async Task StartAsync()
    {
        var builder = WebApplication.CreateBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        builder.Services.AddSingleton<IChatDirectory>(new BenchChatDirectory());
        builder.Services.AddChat();
        app = builder.Build();
        app.MapChat();
        await app.StartAsync();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        baseAddress = new Uri(address);
        if (!baseAddress.IsLoopback) throw new InvalidOperationException("the bench serves on loopback only, not " + address);
    }

    public Task<string?> LoginAsync(int index, LoadRecorder recorder) => Task.FromResult<string?>(BenchChatDirectory.TokenOf(index));

    public ISimulatedChat NewChat() => new HubSimulatedChat(new Uri(BaseAddress, ChatEndpoints.HubPath));

    public async ValueTask DisposeAsync()
    {
        if (app != null) await app.DisposeAsync();
    }
}
