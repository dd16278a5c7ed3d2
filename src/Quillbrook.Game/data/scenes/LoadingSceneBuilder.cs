using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The loading scene between choosing and playing: the title, a hair dryer rocking while it works,
/// and the percentage in a pill; the slider under it is put away as the screen starts.
/// </summary>
public static class LoadingSceneBuilder
{
    /// <summary>The scene as the engine loads it by name.</summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.LoadingScene, Build);

    private static void Build(Scene scene)
    {
        var canvas = MenuScreen.Open(scene);
        MenuScreen.Title(canvas, SplashSceneBuilder.Title, new Vector2(0f, 480f), 0.9f);

        var dryer = ToolArt.Tool(TOOLS.RodDryer);
        var busy = SceneKit.Picture(canvas, "Busy", dryer, new Vector2(0f, -60f), dryer.PixelRect.Size * 1.3f);
        GameplayAnimations.GiftPulse(busy.GameObject).Enabled = true;

        var pill = SceneKit.Picture(canvas, "TextPill", UiKit.Button(ButtonColor.Lilac, ButtonShape.Pill), new Vector2(0f, -520f), new Vector2(460f, 130f));
        pill.Type = ImageType.Sliced;
        var text = ButtonKit.Label(pill.Transform, "0%", 60f, new Vector2(400f, 100f), SceneColors.Rim(ButtonColor.Lilac));
        text.GameObject.Name = "loadingText";
        text.RectTransform!.AnchoredPosition = new Vector2(0f, 130f * UiKit.FaceLift);

        var loading = new GameObject("LoadingObj", scene).AddComponent<LoadingObj>();
        loading.loadingText = text;
        loading.sliderBar = Slider(canvas);
    }

    /// <summary>The splash's bar as a slider: its fill stretches from the left with the value.</summary>
    private static Slider Slider(Transform canvas)
    {
        var frame = SceneKit.Picture(canvas, "sliderBar", SplashArt.BarFrame, new Vector2(0f, -700f));
        var fillArea = SceneKit.Stretched(frame.Transform, "Fill Area");
        var fill = SceneKit.Stretched(fillArea, "Fill");
        var image = fill.GameObject.AddComponent<Image>();
        image.Sprite = SplashArt.BarFill;
        image.RaycastTarget = false;
        var slider = frame.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill;
        return slider;
    }
}
