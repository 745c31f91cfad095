using Microsoft.AspNetCore.Mvc.Testing;

namespace QV.Service.Tests;

public class HealthTests : IClassFixture<WebApplicationFactory<QV.Service.Server.Program>>
{
    private readonly WebApplicationFactory<QV.Service.Server.Program> _factory;

    public HealthTests(WebApplicationFactory<QV.Service.Server.Program> factory) => _factory = factory;

    [Fact]
    public async Task Health_answers_ok()
    {
        using var client = _factory.CreateClient();
        var answer = await client.GetAsync("/health");
        Assert.Equal(200, (int)answer.StatusCode);
    }
}
