using QV.Backend.Contract;

namespace QV.Backend.Client;

/// <summary>
/// Requests run one at a time, in order, on one worker thread; their answers wait until the main
/// thread polls. Pausing holds the requests not yet begun; the unprocessed count falls as the worker
/// finishes each, whether or not anyone has polled.
/// </summary>
internal sealed class SendQueue : IDisposable
{
    private readonly object gate = new();
    private readonly Queue<(Func<QVServiceResult> Call, Action<QVServiceResult>? Answer)> pending = new();
    private readonly Queue<Action> answered = new();
    private Thread? worker;
    private bool paused;
    private bool stopping;
    private int unprocessed;

    public int Unprocessed
    {
        get { lock (gate) return unprocessed; }
    }

    public bool IsRunning
    {
        get { lock (gate) return worker != null; }
    }

    public void Start()
    {
        lock (gate)
        {
            if (worker != null) return;
            stopping = false;
            worker = new Thread(Run) { IsBackground = true, Name = "service send queue" };
            worker.Start();
        }
    }

    public void Enqueue(Func<QVServiceResult> call, Action<QVServiceResult>? answer)
    {
        lock (gate)
        {
            pending.Enqueue((call, answer));
            unprocessed++;
            Monitor.PulseAll(gate);
        }
    }

    public void Pause()
    {
        lock (gate) paused = true;
    }

    public void Resume()
    {
        lock (gate)
        {
            paused = false;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Runs the answers of finished requests, in the order the requests were made. Main thread only.</summary>
    public void Poll()
    {
        while (true)
        {
            Action next;
            lock (gate)
            {
                if (answered.Count == 0) return;
                next = answered.Dequeue();
            }
            next();
        }
    }

    /// <summary>Ends the worker after the request it is running; requests not begun are dropped.</summary>
    public void Stop()
    {
        Thread? running;
        lock (gate)
        {
            running = worker;
            worker = null;
            stopping = true;
            unprocessed -= pending.Count;
            pending.Clear();
            Monitor.PulseAll(gate);
        }
        if (running != null && running != Thread.CurrentThread) running.Join();
    }

    public void Dispose() => Stop();

    private void Run()
    {
        while (true)
        {
            (Func<QVServiceResult> Call, Action<QVServiceResult>? Answer) request;
            lock (gate)
            {
                while (!stopping && (paused || pending.Count == 0)) Monitor.Wait(gate);
                if (stopping) return;
                request = pending.Dequeue();
            }
            QVServiceResult result;
            try { result = request.Call(); }
            catch (Exception e) { result = QVServiceResult.Failure(ServiceStatus.ServerError, ServiceErrorKind.ClientException, e.Message); }
            lock (gate)
            {
                if (request.Answer is { } answer) answered.Enqueue(() => answer(result));
                unprocessed--;
            }
        }
    }
}
