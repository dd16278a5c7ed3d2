using BenchmarkDotNet.Running;

namespace Quillbrook.Bench;

/// <summary>
/// Benchmarks. "engine" (default) runs the headless frame benchmark through BenchmarkDotNet;
/// other modes are listed by --help.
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
            default:
                Console.WriteLine("usage: Quillbrook.Bench [engine] [BenchmarkDotNet options]");
                return mode is "--help" or "-h" ? 0 : 2;
        }
    }
}
