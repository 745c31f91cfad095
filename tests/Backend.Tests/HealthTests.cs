/*
 * Asks the in-memory server's health address and expects HTTP 200 with a JSON body whose
 * serverStatus is 0.
 */
using System.Text.Json.Nodes;
using QV.Service.Tests.Support;

namespace QV.Service.Tests;

public class HealthTests : IClassFixture<ServerFactory>
{
    /// <summary>
    /// Supplied by xUnit as a class fixture, which creates and disposes it.
    /// </summary>
    private readonly ServerFactory factory;

    public HealthTests(ServerFactory factory) => this.factory = factory;

    [Fact]
    public async Task Health_answers_ok_with_the_service_status()
    {
        using var client = factory.CreateClient();
        var answer = await client.GetAsync("/health");
        Assert.Equal(200, (int)answer.StatusCode);
        var body = JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
        Assert.Equal(0, body["serverStatus"]!.GetValue<int>());
    }
}
