using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The buy-next-decoration button on the right edge: golden rays turning behind a gold paint-roller
/// button, and under it the price in gems. Its behaviour decides what a tap does.
/// </summary>
internal static class GameplayDecorButton
{
    private const float FaceSize = 160f;

    /// <summary>Fills <paramref name="group"/> (the sliding <c>DecorBtn</c>) and gives <paramref name="controller"/> the button and its price text.</summary>
    public static RectTransform Build(MainControllerObj controller, RectTransform group)
    {
        group.GameObject.AddComponent<DecBtnObj>();
        controller.DecorBtn = group.GameObject;

        // The whole button takes the tap; the pictures on it only decorate.
        var hit = SceneKit.Rect(group, "BuyBtn", group.SizeDelta).GameObject.AddComponent<Image>();
        hit.Color = Color.White.WithAlpha(0f);
        var button = hit.GameObject.AddComponent<Button>();

        var facePosition = new Vector2(0f, 30f);
        // The rays fit the button's width, so none peeks in from the edge while the button is slid away.
        var shine = SceneKit.Picture(hit.Transform, DecBtnObj.ShineName, UiKit.PrizeShine, facePosition, new Vector2(210f, 210f));
        var face = SceneKit.Picture(hit.Transform, "Face", UiKit.Button(ButtonColor.Gold, ButtonShape.Round), facePosition, new Vector2(FaceSize, FaceSize));
        ButtonKit.OnFace(face.Transform, "Icon", Icons.Decorate, FaceSize * 0.56f, FaceSize);
        button.TargetGraphic = face;
        GameplayAnimations.ShiningPulse(hit.GameObject, shine.Transform);

        var price = SceneKit.Picture(hit.Transform, "PricePlate", UiKit.GemCounterPlate, new Vector2(0f, -88f), new Vector2(204f, 72f));
        SceneKit.Picture(price.Transform, "Gem", Icons.Gem, new Vector2(-65f, 0f), new Vector2(52f, 52f));
        controller.DecoreText = SceneKit.Text(price.Transform, "DecoreText", "150", 36f, SceneColors.Plum, new Vector2(120f, 50f), new Vector2(31f, 1f));
        return group;
    }
}
