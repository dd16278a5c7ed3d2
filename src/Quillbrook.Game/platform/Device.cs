namespace Quillbrook.Game.Platform;

/// <summary>
/// The device facilities the game's components reach directly. A computer's own ones are in place
/// until the program (or a test) plugs in others at start-up.
/// </summary>
public static class Device
{
    /// <summary>The vibration motor; on a computer one that does nothing.</summary>
    public static IVibration Vibration { get; set; } = new DesktopVibration();

    /// <summary>The browser the game's links open in; none until the program plugs one in, so tests open nothing.</summary>
    public static IBrowser? Browser { get; set; }

    /// <summary>Vibrates the device for about <paramref name="milliseconds"/>.</summary>
    public static void Vibrate(int milliseconds) => Vibration.Vibrate(milliseconds);
}
