namespace Quillbrook.Engine.Platform;

/// <summary>The local date and time, for game rules about real days and hours (not for frame timing).</summary>
public interface IWallClock
{
    DateTime Now { get; }
}
