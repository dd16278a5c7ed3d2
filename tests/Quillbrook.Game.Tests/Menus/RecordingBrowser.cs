using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Menus;

/// <summary>A browser that opens nothing and remembers what it was asked to open.</summary>
public sealed class RecordingBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
