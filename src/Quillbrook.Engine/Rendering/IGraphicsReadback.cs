namespace Quillbrook.Engine.Rendering;

/// <summary>
/// Reads drawn pixels back from the backend, for photos and screen captures. The frame renderer
/// of a drawing backend implements it: <c>engine.Renderer as IGraphicsReadback</c>. Pictures are
/// PNG without alpha, rows from the top.
/// </summary>
public interface IGraphicsReadback
{
    /// <summary>
    /// Draws what <paramref name="camera"/> sees into an off-screen picture of
    /// <paramref name="width"/> × <paramref name="height"/> pixels, at once, and returns it as PNG.
    /// The camera's view keeps its orthographic size and takes the picture's aspect.
    /// </summary>
    byte[] RenderCameraToPng(Camera camera, int width, int height);

    /// <summary>
    /// The game area as drawn this frame (<see cref="Screen"/> size), as PNG. Call it from a
    /// sequence waiting for the end of the frame, when the frame has been drawn.
    /// </summary>
    byte[] CaptureScreenPng();
}
