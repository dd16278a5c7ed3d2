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
        var (controller, manager, figure) = SalonStage.Build(scene);
        manager.refImg = ReferenceArt.Pictures(manager.levelData, manager.successState, GameplayClient.Body);
        manager.refEyeCloseImg = ReferenceArt.ClosedEyes(GameplayClient.Body);
        manager.FinalPar = GameplayEffects.FinishConfetti(scene);

        var canvas = SceneKit.OverlayCanvas(scene).Transform;
        GameplayHud.Build(canvas, controller, manager);
        GameplayHomeButton.Build(scene, manager);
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
