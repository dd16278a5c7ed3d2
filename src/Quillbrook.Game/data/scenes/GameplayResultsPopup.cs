using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The results popup: the wanted look beside the player's own, a scanner line over each, the score
/// bar with its percentage, three star places, the order and trophy buttons, the match-perfect offer
/// and Continue. The trophies panel opens over it; the player's look is a still copy of the client
/// drawn above the popup's own layer.
/// </summary>
internal static class GameplayResultsPopup
{
    /// <summary>The copy of the player's look draws in this layer, above the popups' canvas.</summary>
    public const int LookLayer = Canvas.OverlayLayer + 1;

    private static readonly Vector2 CardSize = new(940f, 1240f);
    private static readonly Vector2 PictureSize = new(340f, 400f);
    private const float PictureX = 215f, PictureY = 170f;
    /// <summary>The scanner lines sweep from here in their holder, which sits this far below the picture's middle.</summary>
    private const float ScanStart = 230f, ScanHolderY = -50f;

    /// <summary>Builds the popup in <paramref name="layer"/>, hidden below the screen, with the trophies panel over it.</summary>
    public static GameObject Build(Scene scene, Transform layer, MainControllerObj controller, LevelManager manager, BackKeyCloser backKey)
    {
        LevelCompObj results = null!;
        var card = PopupKit.Card(layer, "LevelCompPop", "Well done!", CardSize, new Vector2(0f, LevelCompObj.AwayY), () => results.Continue_Click());
        results = card.GameObject.AddComponent<LevelCompObj>();
        // The scanner hums for as long as its lines sweep.
        if (controller.ScanSound != null) controller.ScanSound.Loop = true;

        Pictures(scene, card, results, manager);
        ScoreBar(card, results);
        results.AllStars = Stars(card);

        var achievements = GameplayAchievements.Build(scene, controller);
        var order = ButtonKit.Round(card, "OrderBtn", ButtonColor.Lilac, Icons.GemStack, new Vector2(-370f, -300f), 140f, () => results.OrderBtn_Click(), iconShare: 0.7f);
        var trophies = ButtonKit.Round(card, "AchieveBtn", ButtonColor.Gold, Icons.TrophyGold, new Vector2(370f, -300f), 140f, () => achievements.AchieveBtn_Click(), iconShare: 0.7f);
        results.MoreBtns = [Waiting(order.GameObject), Waiting(trophies.GameObject)];

        // The match-perfect reward is granted at once for now; the rewarded video comes in front of it with the ad layer.
        results._MatchPerfectBtn = ButtonKit.Pill(card, "MatchPerfectBtn", ButtonColor.Gold, "Perfect!", new Vector2(-215f, -490f), new Vector2(380f, 140f), () => results.MatchPerfectReward());
        Waiting(results._MatchPerfectBtn.GameObject);
        results.ContinueBtn = Waiting(ButtonKit.Pill(card, "ContinueBtn", ButtonColor.Mint, "Continue", new Vector2(215f, -490f), new Vector2(380f, 140f), () => results.Continue_Click()).GameObject);

        card.GameObject.SetActive(false);
        backKey.Add(card.GameObject, results.Continue_Click);
        backKey.Add(achievements.GameObject, achievements.GameObject.GetComponent<SheetPopup>()!.Close);
        return card.GameObject;
    }

    private static void Pictures(Scene scene, RectTransform card, LevelCompObj results, LevelManager manager)
    {
        Caption(card, "WantedCaption", "Wanted", -PictureX);
        Caption(card, "YoursCaption", "Yours", PictureX);

        results.ReferImg = PopupKit.FramedPicture(card, "ReferImg", new Vector2(-PictureX, PictureY), PictureSize, manager.refImg.Length > 0);
        manager.LevelCompRefImage = results.ReferImg;
        WantedItems(results);
        var scan1 = SceneKit.Picture(ScanHolder(results.ReferImg.Transform.Parent!), "Scan1", ResultsArt.ScanLine, new Vector2(0f, ScanStart), new Vector2(PictureSize.X, 48f));
        results.Scan1 = scan1.RectTransform;

        var refer2 = PopupKit.FramedPicture(card, "Refer2Img", new Vector2(PictureX, PictureY), PictureSize, true);
        refer2.GameObject.SetActive(false);
        results.Refer2Img = refer2;
        results.Refer2Obj = refer2.GameObject;
        var well = refer2.Transform.Parent!;

        var prepared = new GameObject("PreparedObj", well);
        // The figure's units are a hundred design pixels; its 1400-pixel frame fits the picture's height.
        var fit = SceneKit.PixelsPerUnit * PictureSize.Y / FigureLayout.FrameHeight;
        prepared.Transform.LocalScale = new Vector3(fit, fit, 1f);
        var copy = prepared.AddComponent<PreparedLookCopy>();
        copy.Source = manager.CharPanel?.Transform.Find("Figure");
        copy.Strokes = scene.FindObjectOfType<DotManager>()?.CurrObj;
        copy.SortingLayer = LookLayer;
        results.PreparedObj = prepared;
        results.PreparedLook = copy;

        var scan2 = SceneKit.WorldSprite(ScanHolder(well), "Scan2", ResultsArt.ScanLine, new Vector3(0f, ScanStart, 0f), 0);
        scan2.SortingLayer = LookLayer + 1;
        scan2.Transform.LocalScale = new Vector3(SceneKit.PixelsPerUnit * PictureSize.X / ResultsArt.ScanLine.PixelRect.Width, SceneKit.PixelsPerUnit, 1f);
        results.Scan2 = scan2.Transform;
    }

    /// <summary>Up to nine icons of the wanted items, three to a row, over the reference picture's place, for levels without a picture.</summary>
    private static void WantedItems(LevelCompObj results)
    {
        var grid = SceneKit.Rect(results.ReferImg!.Transform.Parent!, "WantedItems", PictureSize - new Vector2(20f, 20f));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(104f, 100f);
        layout.Spacing = new Vector2(10f, 10f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 3;
        layout.ChildAlignment = TextAlignment.MiddleCenter;
        var icons = new Image[9];
        for (var i = 0; i < icons.Length; i++)
        {
            var cell = SceneKit.Picture(grid, $"Wanted{i}", UiKit.ItemCell, Vector2.Zero, layout.CellSize);
            cell.Type = ImageType.Sliced;
            // The icon fills its cell, whatever size the popup gives the cells.
            var icon = SceneKit.Stretched(cell.Transform, "Icon");
            icon.SizeDelta = new Vector2(-22f, -22f);
            icons[i] = icon.GameObject.AddComponent<Image>();
            icons[i].RaycastTarget = false;
            icons[i].PreserveAspect = true;
        }
        results.WantedItems = grid.GameObject;
        results.WantedIcons = icons;
    }

    private static Transform ScanHolder(Transform well) => SceneKit.Rect(well, "ScanHolder", Vector2.Zero, new Vector2(0f, ScanHolderY));

    private static void Caption(RectTransform card, string name, string value, float x)
    {
        var text = ButtonKit.Label(card, value, 44f, new Vector2(300f, 60f), SceneColors.PinkRim);
        text.GameObject.Name = name;
        text.RectTransform!.AnchoredPosition = new Vector2(x, PictureY + PictureSize.Y / 2f + 50f);
    }

    private static void ScoreBar(RectTransform card, LevelCompObj results)
    {
        var track = SceneKit.Picture(card, "ScoreBar", ResultsArt.ScoreTrack, new Vector2(-80f, -120f), new Vector2(620f, 90f));
        track.Type = ImageType.Sliced;
        var fill = SceneKit.Picture(track.Transform, "FillBar", ResultsArt.ScoreFill, new Vector2(0f, 3f), new Vector2(588f, 54f));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        results.FillBar = fill;

        var percent = ButtonKit.Label(card, "0%", 64f, new Vector2(190f, 90f), SceneColors.PinkRim);
        percent.GameObject.Name = "PercentText";
        percent.RectTransform!.AnchoredPosition = new Vector2(335f, -120f);
        results.PercentText = percent;
    }

    /// <summary>Three soft star places, the middle one raised; the golden star in each waits hidden for the reveal.</summary>
    private static GameObject[] Stars(RectTransform card)
    {
        var stars = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            var size = i == 1 ? 180f : 150f;
            var place = SceneKit.Picture(card, $"StarPlace{i}", UiKit.Star(false), new Vector2((i - 1) * 180f, i == 1 ? -280f : -305f), new Vector2(size, size));
            var star = SceneKit.Picture(place.Transform, $"Star{i}", UiKit.Star(true), Vector2.Zero, new Vector2(size, size));
            star.GameObject.SetActive(false);
            stars[i] = star.GameObject;
        }
        return stars;
    }

    /// <summary>Puts <paramref name="button"/> at zero scale, to be grown in on cue.</summary>
    public static GameObject Waiting(GameObject button)
    {
        button.Transform.LocalScale = Vector3.Zero;
        return button;
    }
}
