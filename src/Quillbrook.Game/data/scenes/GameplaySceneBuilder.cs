using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The gameplay scene "NewGameplay": the salon where each level is played. Behind everything the
/// room; in the world the client, the tools and the effects; on the overlay canvas the screen's
/// buttons, the reference picture and, over them, the dimmer and the popups.
/// </summary>
public static class GameplaySceneBuilder
{
    /// <summary>The scene as the engine loads it by name.</summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.NewGameplay, Build);

    private static void Build(Scene scene)
    {
        SceneKit.MainCamera(scene, SceneColors.Backdrop);
        var controller = new GameObject("MainControllerObj", scene).AddComponent<MainControllerObj>();
        var manager = new GameObject("LevelManager", scene).AddComponent<LevelManager>();
        manager.refImg = ReferenceArt.Pictures(manager.levelData, manager.successState, GameplayClient.Body);
        manager.refEyeCloseImg = ReferenceArt.ClosedEyes(GameplayClient.Body);
        // The picture the settings share: the game's own title backdrop.
        controller.SpToShare = SplashArt.Background.Texture;
        GameplaySounds.BuildEffects(scene, controller);

        var background = GameplayRoom.Build(scene, controller);
        controller.BgPanel = background;
        manager.BgPanel = background;
        var figure = GameplayClient.Build(scene, manager);
        GameplayToolbench.Build(scene, manager);
        manager.FinalPar = GameplayEffects.FinishConfetti(scene);
        GameplaySounds.BuildManager(scene, GameplayEffects.Bursts(scene, GameplayClient.HeadCentre));

        var canvas = SceneKit.OverlayCanvas(scene).Transform;
        GameplayHud.Build(canvas, controller, manager);
        GameplayLevelButtons.Build(canvas, manager);
        GameplayReference.Build(canvas, manager);
        var table = GameplayWorkstation.Build(scene, manager, figure, canvas);
        GameplayPopups.Build(scene, canvas, controller, manager);
        GameplayHintPanel.Build(scene, canvas, manager);
        GameplayPhotoStudio.Build(scene, controller);
        GameplayItemLocks.Build(scene, manager, table, controller);
        GameplayHeartBurst.Build(canvas, controller);
        GameplayDoneStep.Build(scene, manager);
        var congrats = GameplayFinalCongrats.Build(scene);
        var dressPop = controller.DressPop!.GetComponent<DressUnlockPop>()!;
        dressPop.CongratsPanel = congrats.GameObject;
        congrats.WonDressImg = dressPop.DressImg;
    }
}
