using HillHaul.Platform.Audio;
using HillHaul.Platform.Device.Fakes;
using HillHaul.Platform.Timing;

namespace HillHaul.Platform.Hosting;

/// <summary>
/// Runs a runtime at a fixed frame time as fast as the machine allows, with fake device services.
/// Tests, benchmarks and the autopilot drive the game through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(FakeDevice? device = null, IAudioBackend? audio = null, float frameTime = 1f / 60f)
    {
        Device = device ?? new FakeDevice();
        FrameTime = frameTime;
        Runtime = new GameRuntime(Device.Services, audio);
    }

    public FakeDevice Device { get; }

    public GameRuntime Runtime { get; }

    /// <summary>Real seconds per frame.</summary>
    public float FrameTime { get; set; }

    public void RunFrame() => Runtime.RunFrame(FrameTime);

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames until at least this many real seconds have passed.</summary>
    public void RunSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling((seconds / FrameTime) - 1e-4f);
        RunFrames(Math.Max(1, frames));
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the limit of real seconds.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var limit = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (var i = 0; i < limit; i++)
        {
            if (condition())
            {
                return true;
            }

            RunFrame();
        }

        return condition();
    }

    /// <summary>Runs exactly one physics step's worth of frame time.</summary>
    public void RunStep() => Runtime.RunFrame(GameTime.FixedStep);

    public void Dispose() => Device.Dispose();
}
