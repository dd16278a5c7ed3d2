using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Game.Platform;

/// <summary>The notice of a run with nothing on screen to show it on: it goes to the log instead.</summary>
public sealed class LogToast : IToast
{
    public void Show(string message) => Log.Info($"Notice: {message}");
}
