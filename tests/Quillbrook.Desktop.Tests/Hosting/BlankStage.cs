using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;

using Quillbrook.Desktop.Hosting;

namespace Quillbrook.Desktop.Tests.Hosting;

/// <summary>What the program shows with no game booted: the main camera over a soft empty stage.</summary>
internal static class BlankStage
{
    /// <summary>The empty stage: a pale pink.</summary>
    public static readonly Color Background = Color.FromHex("#FDEFF4");

    /// <summary>Adds a main camera to the active scene.</summary>
    public static Camera Open(GameHost host)
    {
        var go = new GameObject("Main Camera", host.Engine.Scenes.ActiveScene) { Tag = "MainCamera" };
        var camera = go.AddComponent<Camera>();
        camera.BackgroundColor = Background;
        return camera;
    }
}
