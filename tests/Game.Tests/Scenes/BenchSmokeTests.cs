/*
 * Runs the built benchmark program as a child process in its short smoke mode and judges it from
 * outside, by its exit code and the lines it prints. Nothing here builds that program, so
 * Bench.dll must already be in the output folder of the configuration WindowRunner reports.
 */
using System.Diagnostics;
using Engine.Tests.Support;

namespace QV.Tests.Scenes;

/// <summary>The benchmarks are not part of the tests; this only checks their battles set up and fight, briefly.</summary>
public class BenchSmokeTests
{
    private static string Build => Path.Combine(WindowRunner.RepoRoot(), "bench", "bin", WindowRunner.Configuration(), "net10.0", "Bench.dll");

    [Fact]
    public async Task Every_benchmark_battle_sets_up_and_fights_for_a_few_seconds_without_an_error()
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { Build, "battle", "--smoke" }) info.ArgumentList.Add(a);
        using var run = Process.Start(info)!;
        // Standard error is read while standard output is: a child that fills an unread pipe
        // blocks, and then neither read would end.
        var errors = run.StandardError.ReadToEndAsync();
        var output = await run.StandardOutput.ReadToEndAsync();
        Assert.True(run.WaitForExit(120_000), "the smoke run did not end");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}:\n{output}\n{await errors}");
        foreach (var battle in new[] { "stage-1-1", "largest", "stress" })
            Assert.Contains(output.Split('\n'), l => l.StartsWith(battle, StringComparison.Ordinal) && l.Contains("0 logged error(s)"));
        Assert.Contains("skill kinds on the field", output);
    }
}
