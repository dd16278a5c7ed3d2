using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Art;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The gameplay scene "NewGameplay": the salon where each level is played.</summary>
public static class GameplaySceneBuilder
{
    public static SceneDefinition Definition { get; } = new(SceneNames.NewGameplay, Build);

    private static void Build(Scene scene)
    {
        SceneKit.MainCamera(scene, SceneColors.Backdrop);
        var canvas = SceneKit.OverlayCanvas(scene).Transform;
        SceneKit.FullScreenImage(canvas, "BgPanel", SalonRoomArt.Background);
    }
}
