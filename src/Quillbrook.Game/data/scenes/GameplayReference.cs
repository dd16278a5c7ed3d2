using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The reference picture of the wanted look: a small framed copy beside the client under its
/// round button on the right, whose client blinks, and the large reference panel that opens over
/// the tool tray. The pictures show once the level manager has reference pictures to put in them.
/// </summary>
internal static class GameplayReference
{
    /// <summary>Builds the button, the small copy and the panel on <paramref name="canvas"/> and gives them to <paramref name="manager"/>.</summary>
    public static void Build(Transform canvas, LevelManager manager)
    {
        var hasPictures = manager.refImg.Length > 0;

        var button = ButtonKit.Round(canvas, "ReferBtn", ButtonColor.Lilac, Icons.ReferencePicture, Vector2.Zero, 160f, () => manager.OpenRefPanel());
        var rect = (RectTransform)button.Transform;
        rect.SetAnchor(new Vector2(1f, 1f));
        rect.AnchoredPosition = new Vector2(-115f, -330f);
        manager.ReferBtn = button.GameObject;

        var thumbnail = PopupKit.FramedPicture(canvas, "refCharacterImg", Vector2.Zero, PictureOfHeight(236f), hasPictures);
        var frame = (RectTransform)thumbnail.Transform.Parent!;
        frame.SetAnchor(new Vector2(1f, 1f));
        frame.AnchoredPosition = new Vector2(-150f, -560f);
        frame.GameObject.SetActive(hasPictures);
        manager.refCharacterImg = thumbnail;
        // The closed-eye picture has the reference's size and crop, so over the same rect its lids land on
        // the reference's eyes. The blink switches it on and off; it starts open-eyed, and with bare lids
        // until the level names an eye shadow.
        var lids = SceneKit.Rect(thumbnail.Transform, "RefEyeClose", thumbnail.RectTransform!.SizeDelta);
        var eyes = lids.GameObject.AddComponent<Image>();
        eyes.RaycastTarget = false;
        eyes.PreserveAspect = true;
        eyes.Enabled = false;
        if (manager.refEyeCloseImg.Length > ItemCatalog.BareClosedLidIndex)
        {
            eyes.Sprite = manager.refEyeCloseImg[ItemCatalog.BareClosedLidIndex];
            // Without lids to show, a blink would flash a plain rectangle.
            lids.GameObject.AddComponent<EyeBlinkImgBoy>();
        }
        manager.RefEyeClose = eyes;

        var panel = PopupKit.Card(canvas, "refPanel", "Copy this look", new Vector2(860f, 800f), new Vector2(0f, -520f), () => manager.CloseRefPanel());
        manager.refPanelImg = PopupKit.FramedPicture(panel, "refPanelImg", new Vector2(0f, -70f), PictureOfHeight(520f), hasPictures);
        panel.GameObject.SetActive(false);
        manager.refPanel = panel.GameObject;
    }

    /// <summary>A picture rect <paramref name="height"/> tall in the reference pictures' proportions, so its well frames it snugly.</summary>
    private static Vector2 PictureOfHeight(float height) => new(MathF.Round(height * ReferenceArt.Width / ReferenceArt.Height), height);
}
