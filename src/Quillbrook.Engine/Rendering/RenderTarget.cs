namespace Quillbrook.Engine.Rendering;

/// <summary>An off-screen picture a camera can draw into; the backend fills <see cref="Pixels"/> when asked to read it back.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The backend's handle; the engine never reads it.</summary>
    public object? BackendHandle { get; set; }
}
