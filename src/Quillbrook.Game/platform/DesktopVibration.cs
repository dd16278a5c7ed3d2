using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Game.Platform;

/// <summary>
/// Vibration on a computer, which has no motor: requests change nothing. The first one is noted in
/// the log so that a missing buzz is explained rather than silent; the rest are not, since the game
/// asks every frame while a vibration loop runs.
/// </summary>
public sealed class DesktopVibration : IVibration
{
    private bool _noted;

    public void Vibrate(int milliseconds)
    {
        if (_noted) return;
        _noted = true;
        Log.Info($"Vibration of {milliseconds} ms asked for; this computer has no vibration motor, so vibration is left out");
    }
}
