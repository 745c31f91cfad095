using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using QV.Service.Chat;

namespace QV.Service.Server.Chat;

public static class ChatEndpoints
{
    public const string HubPath = "/chat";

    /// <summary>The chat service and SignalR. The host's own IChatDirectory, registered before or after, wins.</summary>
    public static IServiceCollection AddChat(this IServiceCollection services)
    {
        // Lines are 25 characters; nothing a client sends needs more than a few kilobytes.
        services.AddSignalR(o => o.MaximumReceiveMessageSize = 8 * 1024);
        services.TryAddSingleton<IChatDirectory, RefusingChatDirectory>();
        services.TryAddSingleton<ChatOptions>();
        services.TryAddSingleton(sp => new ChatService(sp.GetRequiredService<IChatDirectory>(), sp.GetRequiredService<ChatOptions>()));
        return services;
    }

    public static IEndpointRouteBuilder MapChat(this IEndpointRouteBuilder app)
    {
        app.MapHub<ChatHub>(HubPath);
        return app;
    }
}
