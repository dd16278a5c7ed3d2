using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Photo;

/// <summary>A share sheet that keeps what it was given.</summary>
internal sealed class RecordingShareSheet : IShareSheet, IToast
{
    public List<(string Text, string Path)> Shared { get; } = [];

    public List<string> Notices { get; } = [];

    public void Share(string text, string filePath) => Shared.Add((text, filePath));

    public void Show(string message) => Notices.Add(message);
}
