using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The salon every styling scene stands on: the camera, the controller with its sounds, the level
/// manager, the room, the client in her frame, the tool bench and the sound manager. The levels and
/// free styling each build their own screen furniture and styling table on it.
/// </summary>
/// <param name="Controller">The scene's controller, which also carries the tools' drag flags.</param>
/// <param name="Manager">The level manager, holding the tools, the locks and the level data.</param>
/// <param name="Figure">The client figure's parts, for the styling table.</param>
internal sealed record SalonStage(MainControllerObj Controller, LevelManager Manager, FigureParts Figure)
{
    /// <summary>Builds the salon in <paramref name="scene"/>.</summary>
    public static SalonStage Build(Scene scene)
    {
        SceneKit.MainCamera(scene, SceneColors.Backdrop);
        var controller = new GameObject("MainControllerObj", scene).AddComponent<MainControllerObj>();
        var manager = new GameObject("LevelManager", scene).AddComponent<LevelManager>();
        // The picture the settings share: the game's own title backdrop.
        controller.SpToShare = SplashArt.Background.Texture;
        GameplaySounds.BuildEffects(scene, controller);

        var background = GameplayRoom.Build(scene, controller);
        controller.BgPanel = background;
        manager.BgPanel = background;
        var figure = GameplayClient.Build(scene, manager);
        GameplayToolbench.Build(scene, manager);
        GameplaySounds.BuildManager(scene, GameplayEffects.Bursts(scene, GameplayClient.HeadCentre));
        return new SalonStage(controller, manager, figure);
    }
}
