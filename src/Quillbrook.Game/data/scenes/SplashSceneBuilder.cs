/*
 * Pairs the splash's name with Build, which lays out the camera, canvas, title and bar in a given
 * scene, then hands the bar's fill to a SplashScene component.
 */
using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The splash: a friendly backdrop, the title and the loading bar.</summary>
public static class SplashSceneBuilder
{
    public const string Title = "Quillbrook Salon";

    public static SceneDefinition Definition { get; } = new(SceneNames.Splash, Build);

    private static void Build(Scene scene)
    {
        SceneKit.MainCamera(scene, SceneColors.Backdrop);
        var canvas = SceneKit.OverlayCanvas(scene).Transform;
        SceneKit.FullScreenImage(canvas, "Background", SplashArt.Background);

        var plate = SceneKit.Image(canvas, "TitlePlate", SplashArt.TitlePlate, new Vector2(0, 420));
        // As the plate's child, the text sits 32 pixels below the plate's middle, so 420 - 32 =
        // 388 above the canvas's.
        var title = SceneKit.Text(plate.Transform, "Title", Title, 84, SceneColors.Plum, new Vector2(780, 190), new Vector2(0, -32));

        var frame = SceneKit.Image(canvas, "BarFrame", SplashArt.BarFrame, new Vector2(0, -640));
        var fill = SceneKit.Image(frame.Transform, "FillBar", SplashArt.BarFill);
        // Filled mode draws only a share of the sprite, so the bar starts empty at 0 without its
        // rect being resized.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        var splash = new GameObject("Splash", scene).AddComponent<SplashScene>();
        splash.FillBar = fill;
    }
}
