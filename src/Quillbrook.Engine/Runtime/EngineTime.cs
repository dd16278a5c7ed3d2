namespace Quillbrook.Engine.Runtime;

/// <summary>
/// The engine's view of time, advanced only by <see cref="GameEngine.Step"/>; nothing here reads the wall clock.
/// During fixed steps <see cref="DeltaTime"/> is the fixed step length.
/// </summary>
public sealed class EngineTime
{
    private float _frameDelta;

    /// <summary>Seconds of game time since the engine started (scaled).</summary>
    public float Time { get; private set; }

    /// <summary>Seconds since start, ignoring the time scale.</summary>
    public float UnscaledTime { get; private set; }

    /// <summary>Scaled seconds the current frame (or fixed step) covers.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _frameDelta;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Multiplies game time; 0 pauses it.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Length of one physics step in seconds.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The longest frame the engine accepts; longer frames are clipped so a stall does not explode the simulation.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float FixedTime { get; internal set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    internal float FixedAccumulator;

    internal void BeginFrame(float rawDelta)
    {
        var unscaled = Math.Clamp(rawDelta, 0f, MaximumDeltaTime);
        UnscaledDeltaTime = unscaled;
        UnscaledTime += unscaled;
        _frameDelta = unscaled * TimeScale;
        Time += _frameDelta;
        FixedAccumulator += _frameDelta;
        FrameCount++;
    }
}
