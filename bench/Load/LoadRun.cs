using System.Diagnostics;

namespace QV.Bench.Load;

/// <summary>
/// Many simulated players at once, each signing in and then playing a round of requests with a
/// pause between rounds until the time is up. Every loop ends by itself at the deadline.
/// </summary>
public sealed class LoadRun
{
    public int Clients { get; init; } = 1000;
    public TimeSpan Duration { get; init; } = TimeSpan.FromMinutes(1);
    /// <summary>Pause between a player's rounds, varied by up to half either way.</summary>
    public TimeSpan Think { get; init; } = TimeSpan.FromSeconds(1);
    /// <summary>A chat line every this many rounds.</summary>
    public int ChatEvery { get; init; } = 5;

    public async Task<(LoadRecorder Recorder, TimeSpan Elapsed)> RunAsync(ILoadTarget target)
    {
        var recorder = new LoadRecorder();
        var clock = Stopwatch.StartNew();
        var deadline = Duration;
        var players = Enumerable.Range(0, Clients).Select(i => Task.Run(() => PlayAsync(target, i, recorder, clock, deadline))).ToArray();
        await Task.WhenAll(players);
        return (recorder, clock.Elapsed);
    }

    private async Task PlayAsync(ILoadTarget target, int index, LoadRecorder recorder, Stopwatch clock, TimeSpan deadline)
    {
        var random = new Random(index);
        // Spread the sign-ins over the first seconds as players arriving, not one burst.
        await Task.Delay(TimeSpan.FromMilliseconds(random.Next(0, 3000)));
        var token = await target.LoginAsync(index, recorder);
        if (token == null) return;
        await using var chat = target.NewChat();
        if (!await recorder.Time("chat connect", () => chat.ConnectAsync(token))) return;
        for (var round = 0; clock.Elapsed < deadline; round++)
        {
            if ((round + index) % ChatEvery == 0)
                await recorder.Time("chat line", () => chat.LineAsync($"p{index} r{round}"));
            var pause = Think.TotalMilliseconds * (0.5 + random.NextDouble());
            var left = (deadline - clock.Elapsed).TotalMilliseconds;
            if (left <= 0) break;
            await Task.Delay(TimeSpan.FromMilliseconds(Math.Min(pause, left)));
        }
    }
}
