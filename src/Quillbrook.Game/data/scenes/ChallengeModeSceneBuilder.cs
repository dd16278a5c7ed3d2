using System.Numerics;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Data.Sounds;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// Copy mode, "6.ChallengeMode": on the game's sunny backdrop the title, a back button and the
/// panel of the fifteen looks with its page arrows; over them the rate-us prompt that takes the
/// panel's place on every other visit, and the locked-look notice.
/// </summary>
public static class ChallengeModeSceneBuilder
{
    /// <summary>The scene as the engine loads it by name.</summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.ChallengeMode, Build);

    /// <summary>The hair colour of each look, in look order.</summary>
    public static IReadOnlyList<Color> HairColors { get; } =
    [
        Color.FromHex("#7B4A2D"), Color.FromHex("#F2C45A"), Color.FromHex("#FF8FC2"), Color.FromHex("#B58AF0"),
        Color.FromHex("#D9683A"), Color.FromHex("#6FD1B2"), Color.FromHex("#3E2A24"), Color.FromHex("#7CC3F2"),
        Color.FromHex("#F07A8A"), Color.FromHex("#F3E6C8"), Color.FromHex("#8E5CD6"), Color.FromHex("#E0A547"),
        Color.FromHex("#3FA7A0"), Color.FromHex("#E8A6A0"), Color.FromHex("#B07A4C"),
    ];

    private static readonly Vector2 PanelSize = new(900f, 1240f);
    private static readonly Vector2 PanelPosition = new(0f, -130f);

    private static void Build(Scene scene)
    {
        SceneKit.MainCamera(scene, SceneColors.Backdrop);
        var sounds = new GameObject("Sounds", scene).Transform;
        AudioSource Source(string name, AudioClip clip)
        {
            var source = new GameObject(name, sounds).AddComponent<AudioSource>();
            source.Clip = clip;
            return source;
        }
        var sheetDown = Source("SheetDown", UiSounds.SheetDown);
        var sheetUp = Source("SheetUp", UiSounds.SheetUp);
        GameplaySounds.BuildManager(scene, []);

        var copy = new GameObject("CopyModeObj", scene).AddComponent<CopyModeObj>();
        copy.All_Colors = [.. HairColors];
        copy.EarnedStar = UiKit.Star(true);

        var canvas = SceneKit.OverlayCanvas(scene).Transform;
        SceneKit.FullScreenImage(canvas, "Background", SplashArt.Background).RaycastTarget = false;
        Title(canvas);
        var back = ButtonKit.Round(canvas, "BackBtn", ButtonColor.Lilac, Icons.Back, Vector2.Zero, 150f, copy.BackBtn_Click);
        var backRect = (RectTransform)back.Transform;
        backRect.SetAnchor(new Vector2(0f, 1f));
        backRect.AnchoredPosition = new Vector2(105f, -105f);

        var panel = SceneKit.Image(canvas, "ItemPanel", UiKit.PopupPanel, PanelPosition, PanelSize);
        panel.Type = ImageType.Sliced;
        var heading = ButtonKit.Label(panel.Transform, "Pick a look to copy", 58f, new Vector2(PanelSize.X - 140f, 100f), SceneColors.PinkRim);
        heading.RectTransform!.AnchoredPosition = new Vector2(0f, PanelSize.Y / 2f - 96f);
        copy.ItemPanel = panel.GameObject;
        copy.ScrollObj = CopyLookButtons.Build(panel.Transform, new Vector2(0f, -62f), copy, copy.All_Colors);

        var left = Arrow(panel.Transform, "LeftBtn", Icons.Back, -1f, copy.LeftBtn_Click);
        var right = Arrow(panel.Transform, "RightBtn", Icons.Next, 1f, copy.RightBtn_Click);
        copy.LeftBtn = left.GameObject;
        copy.RightBtn = right.GameObject;
        copy.ScrollObj.PreviousArrow = left;
        copy.ScrollObj.NextArrow = right;
        copy.RateUs_Obj = ChallengeModePanels.RateUs(canvas, copy);

        var dimmer = SceneKit.Stretched(canvas, "_MainPanel").GameObject.AddComponent<Image>();
        dimmer.Color = SceneColors.Night.WithAlpha(0f);
        dimmer.GameObject.AddComponent<MainPanelObj>();
        dimmer.GameObject.SetActive(false);
        var backKey = new GameObject("BackKey", scene).AddComponent<BackKeyCloser>();
        backKey.WhenNoneOpen = copy.BackBtn_Click;
        copy.FarziiPanel = ChallengeModePanels.LockedNotice(canvas, dimmer.GameObject, sheetDown, sheetUp, backKey);
    }

    private static void Title(Transform canvas)
    {
        var plate = SceneKit.Picture(canvas, "TitlePlate", SplashArt.TitlePlate, new Vector2(40f, 800f), new Vector2(705f, 300f));
        SceneKit.Text(plate.Transform, "Title", "Copy Looks", 80f, SceneColors.Plum, new Vector2(560f, 140f), new Vector2(0f, -24f));
    }

    /// <summary>
    /// A page arrow on the panel's rim (<paramref name="side"/> −1 left, 1 right), so it goes when the
    /// rate prompt takes the panel's place; hidden until the list opens past its first page.
    /// </summary>
    private static Button Arrow(Transform panel, string name, Engine.Rendering.Sprite icon, float side, Action click)
    {
        var arrow = ButtonKit.Round(panel, name, ButtonColor.Pink, icon, new Vector2(side * (PanelSize.X / 2f - 30f), -62f), 120f, click);
        arrow.GameObject.SetActive(false);
        return arrow;
    }
}
