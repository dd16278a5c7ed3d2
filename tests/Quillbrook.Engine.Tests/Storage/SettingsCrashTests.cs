using System.Diagnostics;
using System.Globalization;
using System.Text;
using Quillbrook.Engine.Storage;
using Quillbrook.SettingsProbe;

namespace Quillbrook.Engine.Tests.Storage;

/// <summary>
/// Kills a process that keeps saving settings, hundreds of times at random moments, and checks that
/// what it leaves behind always opens whole and never loses a save the process saw finish.
/// </summary>
public sealed class SettingsCrashTests : IDisposable
{
    // Four folders side by side, each with its own probe; 4 × 50 kills in all.
    private const int Lanes = 4;
    private const int CyclesPerLane = 50;
    private readonly TempFolder _folder = new();

    [Fact, Trait("Category", "Crash")]
    public async Task Settings_survive_the_writer_being_killed_at_any_moment()
    {
        var seed = Environment.TickCount;
        await Task.WhenAll(Enumerable.Range(0, Lanes).Select(lane => RunLane(_folder.Combine($"lane{lane}"), seed + lane)));
    }

    private static async Task RunLane(string folder, int seed)
    {
        var random = new Random(seed);
        var lastOpened = 0;
        for (var cycle = 0; cycle < CyclesPerLane; cycle++)
        {
            var context = $"seed {seed}, cycle {cycle}";
            var committed = await RunProbeAndKill(folder, TimeSpan.FromMilliseconds(random.Next(20, 151)), context);

            using var store = new FileSettingsStore(folder);
            Assert.True(store.Source is SettingsSource.Main or SettingsSource.Backup, $"{context}: opened from {store.Source}");
            var (counter, problem) = ProbeGeneration.Read(store);
            Assert.True(problem == null, $"{context}: {problem}");
            Assert.True(counter >= committed, $"{context}: counter {counter} is behind the committed {committed}");
            Assert.True(counter >= lastOpened, $"{context}: counter {counter} went back from {lastOpened}");
            lastOpened = counter;
        }

        // Every cycle commits at least one generation before it is killed.
        Assert.True(lastOpened >= CyclesPerLane, $"seed {seed}: only {lastOpened} generations in {CyclesPerLane} cycles");
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    /// <summary>
    /// Runs the probe until it has committed once, lets it go on for <paramref name="runFor"/>, kills
    /// it, and returns the last counter it reported committed.
    /// </summary>
    private static async Task<int> RunProbeAndKill(string folder, TimeSpan runFor, string context)
    {
        using var probe = StartProbe(folder);
        var errors = new StringBuilder();
        probe.ErrorDataReceived += (_, e) => { lock (errors) errors.AppendLine(e.Data); };
        probe.BeginErrorReadLine();

        var opened = await probe.StandardOutput.ReadLineAsync();
        var first = await probe.StandardOutput.ReadLineAsync();
        if (first == null)
        {
            await probe.WaitForExitAsync();
            lock (errors) Assert.Fail($"{context}: the probe ended early ({probe.ExitCode}): {opened} {errors}");
        }
        Assert.True(opened!.StartsWith("open New ", StringComparison.Ordinal) || opened.StartsWith("open Main ", StringComparison.Ordinal),
            $"{context}: the probe printed \"{opened}\"");

        await Task.Delay(runFor);
        probe.Kill();
        await probe.WaitForExitAsync();

        // Only whole lines count; the kill may have cut the last one short.
        var lines = (await probe.StandardOutput.ReadToEndAsync()).Split('\n');
        var committed = Committed(first!);
        foreach (var line in lines.Take(lines.Length - 1)) committed = Math.Max(committed, Committed(line));
        return committed;
    }

    private static Process StartProbe(string folder)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            // The probe ends when its input closes, should this test process die before killing it.
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(ProbeGeneration).Assembly.Location);
        start.ArgumentList.Add(folder);
        return Process.Start(start) ?? throw new InvalidOperationException("the probe did not start");
    }

    private static int Committed(string line)
    {
        const string prefix = "commit ";
        Assert.StartsWith(prefix, line);
        return int.Parse(line.AsSpan(prefix.Length), CultureInfo.InvariantCulture);
    }

    public void Dispose() => _folder.Dispose();
}
