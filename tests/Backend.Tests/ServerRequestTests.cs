/*
 * Sends raw HTTP requests to the in-memory server to check its status codes, error envelopes and
 * picture files. Going past the game client allows bodies it would not build, such as broken JSON.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using QV.Service.Tests.Support;

namespace QV.Service.Tests;

/// <summary>
/// The class fixture gives all these tests one factory, and so one server and one database.
/// </summary>
public class ServerRequestTests : IClassFixture<ServerFactory>
{
    private readonly ServerFactory factory;

    public ServerRequestTests(ServerFactory factory) => this.factory = factory;

    /// <summary>
    /// Text that is not JSON, an array and a wrongly typed field are bad parameters, while a
    /// missing deviceId has its own kind. A sound request without a session is 401, and an unknown
    /// operation is 404.
    /// </summary>
    [Theory]
    [InlineData("serverTime", "not json", 400, "BadParameterException")]
    [InlineData("serverTime", "[1,2]", 400, "BadParameterException")]
    [InlineData("guestLogin", "{\"deviceId\": 5}", 400, "BadParameterException")]
    [InlineData("guestLogin", "{}", 400, "UndefinedParameterException")]
    [InlineData("getMyData", "{\"table\":\"CUSTOMER_DATA\"}", 401, "BadUnauthorizedException")]
    [InlineData("noSuchCall", "{}", 404, "NotFoundException")]
    public async Task Malformed_requests_answer_their_status_and_the_server_goes_on(string operation, string body, int status, string kind)
    {
        using var client = factory.CreateClient();
        var answer = await client.PostAsync("/api/" + operation, new StringContent(body, Encoding.UTF8, "application/json"));

        Assert.Equal(status, (int)answer.StatusCode);
        var envelope = JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
        Assert.Equal(kind, envelope["errorKind"]!.GetValue<string>());
        // The same server must still answer normally after each bad request.
        Assert.Equal(200, (int)(await client.GetAsync("/health")).StatusCode);
    }

    [Fact]
    public async Task A_request_past_the_size_bound_is_refused_before_it_is_read()
    {
        using var client = factory.CreateClient();
        // 2 << 20 is 2,097,152 characters, enough to pass the size bound.
        var big = "{\"table\":\"" + new string('x', 2 << 20) + "\"}";
        var answer = await client.PostAsync("/api/getMyData", new StringContent(big, Encoding.UTF8, "application/json"));
        Assert.Equal(413, (int)answer.StatusCode);
    }

    [Fact]
    public async Task Notice_pictures_are_served_and_a_missing_one_is_404()
    {
        using var client = factory.CreateClient();
        var picture = await client.GetAsync("/images/notice_open.png");
        Assert.Equal(200, (int)picture.StatusCode);
        Assert.Equal(new MediaTypeHeaderValue("image/png"), picture.Content.Headers.ContentType);
        // 0x89 is the first byte of every PNG file, so the content is checked as well as its
        // declared type.
        Assert.Equal(0x89, (await picture.Content.ReadAsByteArrayAsync())[0]);
        Assert.Equal(404, (int)(await client.GetAsync("/images/none.png")).StatusCode);
    }
}
