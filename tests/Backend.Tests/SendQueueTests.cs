/*
 * Checks when the answers to queued and asynchronous calls reach their callbacks. A worker runs
 * the queued requests, but a callback runs only when PollSendQueue is called, on the calling
 * thread; plain asynchronous calls wait for Poll in the same way. The tests therefore wait for the
 * worker first and poll afterwards.
 */
using QV.Backend.Contract;
using QV.Service.Tests.Support;

namespace QV.Service.Tests;

public class SendQueueTests
{
    [Fact]
    public void Queued_answers_run_only_inside_the_poll_on_the_polling_thread_and_in_order()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var client = host.Guest();
        client.StartSendQueue(true);
        var order = new List<int>();
        var threads = new HashSet<int>();
        for (var i = 0; i < 5; i++)
        {
            // Each pass needs its own copy: the lambdas would otherwise share i and all see its
            // final value, 5.
            var n = i;
            client.Enqueue(s => s.InsertLog("QueueLog", new QVBackendParam().Add("n", n)), _ =>
            {
                order.Add(n);
                threads.Add(Environment.CurrentManagedThreadId);
            });
        }

        WaitUntil(() => client.UnprocessedSendQueueCount == 0);
        Assert.Empty(order); // finished on the worker, yet nothing answered before the poll

        client.PollSendQueue();
        Assert.Equal([0, 1, 2, 3, 4], order);
        // The set holds one id, so all five callbacks ran on the test's own thread.
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        client.StopSendQueue();
    }

    [Fact]
    public void A_paused_queue_holds_its_requests_until_resumed()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var client = host.Guest();
        client.StartSendQueue(true);
        client.PauseSendQueue();
        QVServiceResult? answer = null;
        client.Enqueue(s => s.GetServerTime(), a => answer = a);

        // Gives the worker time in which it could wrongly take the request; a count still at 1
        // shows that the pause held it.
        Thread.Sleep(100);
        client.PollSendQueue();
        Assert.Equal(1, client.UnprocessedSendQueueCount);
        Assert.Null(answer);

        client.ResumeSendQueue();
        WaitUntil(() => client.UnprocessedSendQueueCount == 0);
        client.PollSendQueue();
        Assert.True(answer!.IsSuccess);
        client.StopSendQueue();
    }

    [Fact]
    public void Asynchronous_answers_wait_for_the_clients_poll()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var client = host.Guest();
        QVServiceResult? answer = null;
        client.GetServerTime(a => answer = a);

        var deadline = DateTime.UtcNow.AddSeconds(10);
        // Each turn polls once, and the ten-second limit turns a missing answer into a failed
        // assertion instead of a hang.
        while (answer == null && DateTime.UtcNow < deadline)
        {
            Assert.Null(answer);
            Thread.Sleep(5);
            client.Poll();
        }
        Assert.NotNull(answer!.Json!["utcTime"]);
    }

    /// <summary>
    /// Checks every 5 ms and throws after ten seconds, so a stuck worker fails the test instead of
    /// blocking the run.
    /// </summary>
    private static void WaitUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("the send queue's worker did not finish");
            Thread.Sleep(5);
        }
    }
}
