namespace Quillbrook.Game.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IVibration
{
    /// <summary>Vibrates for about <paramref name="milliseconds"/>; returns at once.</summary>
    void Vibrate(int milliseconds);
}
