/*
 * Checks how an orthographic camera turns screen pixels into world points and back, for several
 * screen shapes, sizes and camera positions. A helper builds an engine with the wanted screen and
 * a camera at z = -10, and the tests call the conversions directly without stepping the engine.
 * The z of a screen point is a distance from the camera, not a world coordinate.
 */
using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Tests.Rendering;

public class CameraTests
{
    private static Camera MakeCamera(int width, int height, float orthoSize, float x, float y)
    {
        var engine = new GameEngine { ThrowOnCallbackError = true };
        // The aspect ratio comes from these values: 1080 / 1920 = 0.5625 makes the visible half
        // width 0.5625 times the orthographic size.
        engine.Screen.Width = width;
        engine.Screen.Height = height;
        var go = new GameObject("Main Camera", engine.Scenes.ActiveScene) { Tag = "MainCamera" };
        go.Transform.Position = new Vector3(x, y, -10);
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = orthoSize;
        return camera;
    }

    [Theory]
    // Portrait 9:16 phone, camera at the origin: the centre pixel is the camera's position,
    // the corners are the orthographic size up and down and size × aspect across.
    [InlineData(1080, 1920, 5f, 0f, 0f, 540f, 960f, 0f, 0f)]
    [InlineData(1080, 1920, 5f, 0f, 0f, 0f, 0f, -2.8125f, -5f)]
    [InlineData(1080, 1920, 5f, 0f, 0f, 1080f, 1920f, 2.8125f, 5f)]
    // Smaller screen of the same shape, other size, moved camera.
    [InlineData(720, 1280, 3.64f, 1f, 2f, 0f, 0f, -1.0475f, -1.64f)]
    [InlineData(720, 1280, 3.64f, 1f, 2f, 360f, 1280f, 1f, 5.64f)]
    // 3:4 tablet and a landscape window.
    [InlineData(1536, 2048, 4.82f, 0f, 0f, 1536f, 1024f, 3.615f, 0f)]
    [InlineData(1920, 1080, 5f, -3f, 4f, 1920f, 0f, 5.8889f, -1f)]
    public void Screen_point_maps_to_world(int width, int height, float orthoSize, float camX, float camY,
        float screenX, float screenY, float worldX, float worldY)
    {
        // For 720×1280 at size 3.64 the half width is 3.64 × 0.5625 = 2.0475, so with the camera
        // at (1, 2) pixel (0, 0) maps to (1 - 2.0475, 2 - 3.64) = (-1.0475, -1.64). Screen y grows
        // upwards, like world y.
        var camera = MakeCamera(width, height, orthoSize, camX, camY);

        var world = camera.ScreenToWorldPoint(new Vector3(screenX, screenY, 0));

        Assert.Equal(worldX, world.X, 3);
        Assert.Equal(worldY, world.Y, 3);
        // Depth 0 is the camera's own plane, hence its z of -10.
        Assert.Equal(-10f, world.Z, 4);
    }

    [Theory]
    [InlineData(1080, 1920, 5f, 0f, 0f)]
    [InlineData(720, 1280, 3.64f, 1f, 2f)]
    [InlineData(1920, 1080, 2.69f, -3f, 4f)]
    public void World_and_screen_round_trip(int width, int height, float orthoSize, float camX, float camY)
    {
        var camera = MakeCamera(width, height, orthoSize, camX, camY);

        // Quarters of the width and fifths of the height are whole pixels for these screens, so
        // the sums are exact and both edges are reached: 5 × 6 = 30 points.
        for (var sx = 0f; sx <= width; sx += width / 4f)
        for (var sy = 0f; sy <= height; sy += height / 5f)
        {
            var screen = new Vector3(sx, sy, 10);
            var back = camera.WorldToScreenPoint(camera.ScreenToWorldPoint(screen));
            Assert.Equal(sx, back.X, 2);
            Assert.Equal(sy, back.Y, 2);
            Assert.Equal(10f, back.Z, 4);
        }
    }

    [Fact]
    public void Depth_of_a_screen_point_is_measured_from_the_camera()
    {
        var camera = MakeCamera(1080, 1920, 5f, 0f, 0f);

        // The camera stands at z = -10, so depth 10 lands on world z = 0, and a point at z = 5 is
        // 15 away.
        Assert.Equal(0f, camera.ScreenToWorldPoint(new Vector3(540, 960, 10)).Z, 4);
        Assert.Equal(15f, camera.WorldToScreenPoint(new Vector3(0, 0, 5)).Z, 4);
    }
}
