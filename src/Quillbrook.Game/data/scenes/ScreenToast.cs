using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// Notices on the screen: a lilac ribbon with the message rises near the bottom of whatever scene
/// is open, stays a few seconds and goes. A new notice replaces one still showing.
/// </summary>
public sealed class ScreenToast(GameEngine engine) : IToast
{
    private static readonly Vector2 RibbonSize = new(980f, 200f);

    private GameObject? _showing;

    public void Show(string message)
    {
        if (GameObject.Exists(_showing)) engine.Destroy(_showing);
        var canvas = SceneKit.OverlayCanvas(engine.Scenes.ActiveScene, "Toast", ToastNotice.SortingOrder);
        var ribbon = SceneKit.Picture(canvas.Transform, "Ribbon", UiKit.Button(ButtonColor.Lilac, ButtonShape.Pill), new Vector2(0f, ToastNotice.AwayY), RibbonSize);
        ribbon.Type = ImageType.Sliced;
        var text = ButtonKit.Label(ribbon.Transform, message, 36f, RibbonSize - new Vector2(90f, 60f), SceneColors.Rim(ButtonColor.Lilac));
        text.GameObject.Name = "Message";
        text.RectTransform!.AnchoredPosition = new Vector2(0f, RibbonSize.Y * UiKit.FaceLift);
        canvas.GameObject.AddComponent<ToastNotice>().Ribbon = ribbon.RectTransform;
        _showing = canvas.GameObject;
    }
}
