using Quillbrook.Engine.Platform;

namespace Quillbrook.Game.Platform;

/// <summary>
/// The outside facilities the program plugs in at start-up that the game cannot stand in for by
/// itself: the persistent data folder and the share sheet. Until they are plugged in (tests that
/// do not need them) photos are not saved and nothing is shared, which the game logs.
/// </summary>
public static class AppServices
{
    /// <summary>The app's persistent data folder, where level photos and share captures are written.</summary>
    public static DataFolder? Data { get; set; }

    /// <summary>Where shared pictures go.</summary>
    public static IShareSheet? ShareSheet { get; set; }

    /// <summary>Short notices over the game; the log until the program puts one on the screen.</summary>
    public static IToast Toast { get; set; } = new LogToast();
}
