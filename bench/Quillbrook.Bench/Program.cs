using BenchmarkDotNet.Running;

namespace Quillbrook.Bench;

/// <summary>
/// Benchmarks: "engine" (default) is the headless frame cost through BenchmarkDotNet; "window" compares
/// drawing 2,000 sprites through the engine with a bare Raylib loop; "coldstart" times the first frame.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var mode = args.Length > 0 ? args[0] : "engine";
        switch (mode)
        {
            case "engine":
                BenchmarkRunner.Run<EngineFrameBenchmark>(args: args.Skip(1).ToArray());
                return 0;
            case "window":
                return WindowBenchmark.Run();
            case "coldstart":
                return ColdStartBenchmark.Run();
            default:
                Console.WriteLine("usage: Quillbrook.Bench [engine [BenchmarkDotNet options] | window | coldstart]");
                return mode is "--help" or "-h" ? 0 : 2;
        }
    }
}
