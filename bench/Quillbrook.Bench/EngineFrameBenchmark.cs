using BenchmarkDotNet.Attributes;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Bench;

/// <summary>Cost of one headless engine frame with 2,000 active objects, 500 tweens and 200 sequences.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    private GameEngine _engine = null!;

    [GlobalSetup]
    public void Setup() => _engine = BusyScene.Build(objects: 2000, tweens: 500, sequences: 200);

    [Benchmark]
    public void Frame() => _engine.Step(1f / 60f);
}
