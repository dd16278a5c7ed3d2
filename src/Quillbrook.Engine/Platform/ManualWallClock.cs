namespace Quillbrook.Engine.Platform;

/// <summary>A local clock that only moves when told to; tests set it.</summary>
public sealed class ManualWallClock(DateTime start) : IWallClock
{
    public DateTime Now { get; set; } = start;

    public void Advance(TimeSpan by) => Now += by;
}
