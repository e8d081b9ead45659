using BenchmarkDotNet.Attributes;

namespace HillHaul.Benchmarks;

/// <summary>
/// One headless frame with one physics step of the benchmark scene through the game's physics
/// layer, against the same bodies stepped straight on the solver. Both settle for a while first;
/// sleeping is off so the piles keep the solver busy.
/// </summary>
[MemoryDiagnoser]
public class PhysicsFrameBenchmark
{
    private LayerScene layer = null!;
    private RawScene raw = null!;

    [GlobalSetup]
    public void Setup()
    {
        layer = new LayerScene();
        raw = new RawScene();
        for (var i = 0; i < 300; i++)
        {
            layer.Frame();
            raw.Step();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => layer.Dispose();

    [Benchmark(Baseline = true)]
    public void RawAetherStep() => raw.Step();

    [Benchmark]
    public void LayerFrame() => layer.Frame();
}
