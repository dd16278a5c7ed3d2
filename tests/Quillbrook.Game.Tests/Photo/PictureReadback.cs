using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Game.Tests.Photo;

/// <summary>A drawing backend that draws nothing but hands out the pictures the test gives it, noting what it was asked.</summary>
internal sealed class PictureReadback : IFrameRenderer, IGraphicsReadback
{
    /// <summary>The next camera renders, in order; the last one repeats.</summary>
    public List<byte[]> Photos { get; } = [TestPng.Solid(512, 512, 250, 200, 220)];

    public byte[] Screen { get; set; } = TestPng.Solid(54, 96, 120, 80, 160);

    /// <summary>Each camera render: the camera, the picture's size and the aspect the camera saw.</summary>
    public List<(Camera Camera, int Width, int Height, float Aspect)> Renders { get; } = [];

    public int ScreenCaptures { get; private set; }

    public void Render(GameEngine engine)
    {
    }

    public byte[] RenderCameraToPng(Camera camera, int width, int height)
    {
        Renders.Add((camera, width, height, camera.Aspect));
        var photo = Photos[0];
        if (Photos.Count > 1) Photos.RemoveAt(0);
        return photo;
    }

    public byte[] CaptureScreenPng()
    {
        ScreenCaptures++;
        return Screen;
    }
}
