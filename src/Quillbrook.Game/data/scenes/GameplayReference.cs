using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The reference picture of the wanted look: a small framed copy beside the client under its
/// round button on the right, and the large reference panel that opens over the tool tray.
/// The pictures show once the level manager has reference pictures to put in them.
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

        var thumbnail = PopupKit.FramedPicture(canvas, "refCharacterImg", Vector2.Zero, new Vector2(180f, 230f), hasPictures);
        var frame = (RectTransform)thumbnail.Transform.Parent!;
        frame.SetAnchor(new Vector2(1f, 1f));
        frame.AnchoredPosition = new Vector2(-150f, -560f);
        frame.GameObject.SetActive(hasPictures);
        manager.refCharacterImg = thumbnail;
        // The closed-eye picture is switched on and off by the blink; it starts open-eyed.
        var eyes = SceneKit.Rect(thumbnail.Transform, "RefEyeClose", thumbnail.RectTransform!.SizeDelta).GameObject.AddComponent<Image>();
        eyes.RaycastTarget = false;
        eyes.PreserveAspect = true;
        eyes.Enabled = false;
        manager.RefEyeClose = eyes;

        var panel = PopupKit.Card(canvas, "refPanel", "Copy this look", new Vector2(860f, 800f), new Vector2(0f, -520f), () => manager.CloseRefPanel());
        manager.refPanelImg = PopupKit.FramedPicture(panel, "refPanelImg", new Vector2(0f, -70f), new Vector2(480f, 520f), hasPictures);
        panel.GameObject.SetActive(false);
        manager.refPanel = panel.GameObject;
    }
}
