/*
 * Hosts the server for HTTP tests with settings that point it at a database in a temporary folder
 * and list operator01 as an operator. The folder lives as long as the factory.
 */
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Mvc.Testing;

namespace QV.Service.Tests.Support;

/// <summary>The server host in memory, over its own database in a temporary folder.</summary>
public sealed class ServerFactory : WebApplicationFactory<QV.Service.Server.Program>
{
    private readonly TempFolder folder = new();

    public string DatabasePath => Path.Combine(folder.Path, "server.db");

    protected override void ConfigureWebHost(IWebHostBuilder builder)
        => builder.UseSetting("Service:DatabasePath", DatabasePath).UseSetting("Service:OperatorIds:0", "operator01");

    protected override void Dispose(bool disposing)
    {
        // The host goes first, so the database is no longer in use when its folder is removed.
        base.Dispose(disposing);
        if (disposing) folder.Dispose();
    }
}
