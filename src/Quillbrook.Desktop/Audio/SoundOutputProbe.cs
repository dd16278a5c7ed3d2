namespace Quillbrook.Desktop.Audio;

/// <summary>
/// Tells whether this machine has anything to play sound on before the audio library is asked:
/// on a Linux box without a sound card or sound server that library can take the process down
/// while it searches, so such machines go straight to silence.
/// </summary>
public static class SoundOutputProbe
{
    /// <summary>Why there is no sound output here, or null when there may be one.</summary>
    public static string? WhyNoSound()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd").Any()) return null;
        if (SoundServerSocketExists()) return null;
        return "no sound card (/dev/snd) and no sound server";
    }

    private static bool SoundServerSocketExists()
    {
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (string.IsNullOrEmpty(runtime)) return Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 };
        return File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))
            || Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 };
    }
}
