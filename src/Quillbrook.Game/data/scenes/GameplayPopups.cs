using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// Everything that comes over the salon: the dimmer, the popups the controller opens (each on the
/// kit's card with its title, closed by its cross or the back key), the camera flash and the photo
/// camera.
/// </summary>
internal static class GameplayPopups
{
    /// <summary>Builds the dimmer, the popups and the flash on top of <paramref name="canvas"/> and the photo camera in <paramref name="scene"/>.</summary>
    public static void Build(Scene scene, Transform canvas, MainControllerObj controller, LevelManager manager)
    {
        var dimmerImage = SceneKit.Stretched(canvas, "_MainPanel").GameObject.AddComponent<Image>();
        dimmerImage.Color = SceneColors.Night.WithAlpha(0f);
        dimmerImage.GameObject.AddComponent<MainPanelObj>();
        var dimmer = dimmerImage.GameObject;
        controller._MainPanel = dimmer;

        var layer = SceneKit.Stretched(canvas, "Popups");
        var backKey = new GameObject("BackKey", scene).AddComponent<BackKeyCloser>();
        // Mid-level the side buttons are away: the back key is the way to the menu. While the dimmer
        // is up a popup has the screen, and once the done step has begun the results and the photo
        // must not be lost between their popups.
        var menu = SceneLinks.To(scene, SceneNames.MainMenu);
        backKey.WhenNoneOpen = () =>
        {
            if (!dimmer.ActiveSelf && scene.Engine.FindObjectOfType<ChallengeBtn>() is not { Begun: true }) menu.Go();
        };
        // The reference card lies under the popups; the back key closes it like its cross.
        if (manager.refPanel != null) backKey.Add(manager.refPanel, manager.CloseRefPanel);
        var settings = GameplaySettingsPopup.Build(layer, dimmerImage);
        controller.SettingsPop = settings.GameObject;
        backKey.Add(settings.GameObject, settings.CrossClick);

        controller.OrderCompPop = GameplayOrderPopup.Build(layer, controller, backKey);
        controller.ProfileScreenPop = GameplayProfilePopup.Build(layer, controller, backKey);
        controller.UnlockPop = GameplayUnlockPanel.Build(layer, dimmer, controller, backKey).GameObject;
        controller.CapturePop = GameplayPhotoPopup.Build(layer, controller, backKey);
        controller.GiftPanel = GameplayGiftPopup.Build(layer, dimmer, controller, controller.UnlockPop.GetComponent<UnlockPanelObj>()!, backKey);
        controller.DressPop = GameplayDressPopup.Build(layer, dimmer, backKey);
        controller.LevelCompPop = GameplayResultsPopup.Build(scene, layer, controller, manager, backKey);
        controller.RateUsPop = GameplayRatePopup.Build(layer, dimmer, backKey);
        controller.DecorPop = GameplayDecorPopup.Build(layer, backKey);

        var flash = SceneKit.Stretched(canvas, "FlashImg").GameObject.AddComponent<Image>();
        flash.Color = SceneColors.White.WithAlpha(0f);
        // It stays shown, faded out, after a photo: it must never catch a tap.
        flash.RaycastTarget = false;
        flash.GameObject.SetActive(false);
        controller.FlashImg = flash;

        PhotoCamera(scene, controller);
    }

    /// <summary>The photo camera and its canvas, hidden until the flash shows them for the level photo.</summary>
    private static void PhotoCamera(Scene scene, MainControllerObj controller)
    {
        var cameraObject = new GameObject("ShotCam", scene);
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = SceneKit.OrthographicSize;
        camera.BackgroundColor = SceneColors.Backdrop;
        cameraObject.SetActive(false);
        controller.ShotCam = cameraObject;

        var shotCanvas = SceneKit.OverlayCanvas(scene, "ShotCanvas");
        shotCanvas.WorldCamera = camera;
        shotCanvas.GameObject.SetActive(false);
        controller.ShotCanvas = shotCanvas.GameObject;
    }
}
