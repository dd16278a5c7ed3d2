using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Flow;

/// <summary>A vibration motor that remembers every pulse it was asked for.</summary>
internal sealed class RecordingVibration : IVibration
{
    public List<int> Pulses { get; } = [];

    public void Vibrate(int milliseconds) => Pulses.Add(milliseconds);
}
