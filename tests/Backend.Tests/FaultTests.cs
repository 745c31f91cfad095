/*
 * Checks how a client reports failures: ones injected ahead of chosen calls, and a connection that
 * cannot be made. Injected faults are queued per operation and used up call by call, after which
 * the service answers again.
 */
using QV.Backend.Client;
using QV.Backend.Contract;
using QV.Service.Tests.Support;

namespace QV.Service.Tests;

public class FaultTests
{
    [Theory]
    [InlineData("503", "")]
    [InlineData("403", "ForbiddenException")]
    [InlineData("429", "TooManyRequestsException")]
    public void The_next_calls_of_a_kind_answer_the_injected_failure_then_the_service_again(string status, string kind)
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var (client, faults) = host.NewClient();
        client.GuestLogin();
        // The count of 2 covers the first two GetMyData calls. The third succeeds, and
        // GetServerTime is untouched because the fault is bound to one operation.
        faults.Next(ServiceOperation.GetMyData, 2, ServiceFault.Answer(status, kind, "injected"));

        var first = client.GetMyData("CUSTOMER_DATA");
        var second = client.GetMyData("CUSTOMER_DATA");
        var third = client.GetMyData("CUSTOMER_DATA");
        var other = client.GetServerTime();

        Assert.Equal((false, status, kind, "injected"), (first.IsSuccess, first.StatusCode, first.ErrorKind, first.Message));
        Assert.Equal((status, kind), (second.StatusCode, second.ErrorKind));
        Assert.True(third.IsSuccess);
        Assert.True(other.IsSuccess);
    }

    [Fact]
    public void A_lost_answer_is_a_timeout_and_a_delay_still_answers()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var (client, faults) = host.NewClient();
        client.GuestLogin();
        // The faults are consumed in the order they were added: the first call loses its answer,
        // the second is only delayed by 20 ms.
        faults.Next(ServiceOperation.ServerTime, 1, ServiceFault.Lost()).Next(ServiceOperation.ServerTime, 1, ServiceFault.Wait(TimeSpan.FromMilliseconds(20)));

        var lost = client.GetServerTime();
        var late = client.GetServerTime();

        Assert.Equal(("408", ServiceErrorKind.Timeout), (lost.StatusCode, lost.ErrorKind));
        Assert.True(late.IsSuccess);
    }

    [Fact]
    public void A_server_that_cannot_be_reached_answers_a_network_failure()
    {
        using var transport = new HttpServiceTransport(new Uri("http://127.0.0.1:9/"), TimeSpan.FromSeconds(5));
        var client = new QVServiceClient(transport);
        var result = client.GetServerStatus();
        // The kind tells a failed connection from a lost answer, which reads as Timeout.
        Assert.Equal((false, ServiceErrorKind.HttpRequest), (result.IsSuccess, result.ErrorKind));
    }
}
