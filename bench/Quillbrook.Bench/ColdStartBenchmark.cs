using System.Diagnostics;
using Quillbrook.Desktop.Hosting;

namespace Quillbrook.Bench;

/// <summary>Starts the program a few times and reads how long each took to draw its first frame.</summary>
internal static class ColdStartBenchmark
{
    private const int Runs = 5;

    public static int Run()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Quillbrook.dll");
        var figures = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            // A fresh data folder each time: no saved progress and no art cache to lean on.
            var data = Directory.CreateTempSubdirectory("quillbrook-cold-");
            var start = new ProcessStartInfo("dotnet", [program, "--data-dir", data.FullName, "--frames", "2"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            data.Delete(recursive: true);
            var line = output.Split('\n').FirstOrDefault(l => l.Contains(GameHost.FirstFrameLogPrefix));
            if (line == null)
            {
                Console.Error.WriteLine($"cold start: run {run + 1} drew no frame (exit {process.ExitCode})");
                return 1;
            }
            var ms = double.Parse(line[(line.IndexOf(GameHost.FirstFrameLogPrefix) + GameHost.FirstFrameLogPrefix.Length)..].Split(' ')[0]);
            figures.Add(ms);
        }
        figures.Sort();
        Console.WriteLine($"cold start to the first drawn frame over {Runs} runs: median {figures[Runs / 2]:F0} ms, best {figures[0]:F0} ms, worst {figures[^1]:F0} ms");
        return 0;
    }
}
