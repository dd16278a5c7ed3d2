using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Art;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>What the screens around the salon share: the camera, the sound manager for the button clicks, the soft title backdrop and a title plate.</summary>
internal static class MenuScreen
{
    /// <summary>The backdrop's sorting order: behind everything the world draws.</summary>
    private const int BackdropOrder = -100;

    /// <summary>
    /// Opens a screen in <paramref name="scene"/>: camera, clicks and the backdrop, which lies behind
    /// the world so figures can stand on it; returns the overlay canvas to build the screen on.
    /// </summary>
    public static Transform Open(Scene scene)
    {
        SceneKit.MainCamera(scene, SceneColors.Backdrop);
        GameplaySounds.BuildManager(scene, []);
        var backdrop = SceneKit.WorldCanvas(scene, "Backdrop", BackdropOrder).Transform;
        SceneKit.FullScreenImage(backdrop, "Background", SplashArt.Background).RaycastTarget = false;
        return SceneKit.OverlayCanvas(scene).Transform;
    }

    /// <summary>The title plate at <paramref name="position"/>, drawn at <paramref name="scale"/> of the splash's, lettered <paramref name="title"/>.</summary>
    public static RectTransform Title(Transform canvas, string title, Vector2 position, float scale)
    {
        var size = SplashArt.TitlePlate.PixelRect.Size * scale;
        var plate = SceneKit.Picture(canvas, "TitlePlate", SplashArt.TitlePlate, position, size).RectTransform!;
        SceneKit.Text(plate, "Title", title, 84f * scale, SceneColors.Plum, new Vector2(780f, 190f) * scale, new Vector2(0f, -32f * scale));
        return plate;
    }
}
