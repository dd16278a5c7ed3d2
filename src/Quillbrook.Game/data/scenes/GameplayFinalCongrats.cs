using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The congratulation after a dress is won: the dress in front of turning rays, three gift boxes to
/// choose from, the prize that pops out of the chosen one and the cheer that follows.
/// </summary>
internal static class GameplayFinalCongrats
{
    private const string Wobble = "Wobble";
    private const float GiftsY = -390f;

    /// <summary>
    /// Builds the hidden screen on a canvas of its own, drawn over the salon's; the dress popup shows it
    /// and hands it its dress picture.
    /// </summary>
    public static FinalCongratsObj Build(Scene scene)
    {
        var layer = SceneKit.OverlayCanvas(scene, "CongratsCanvas", sortingOrder: 1).Transform;
        var card = PopupKit.Card(layer, "CongratsPanel", "Hooray!", new Vector2(900f, 1300f), new Vector2(0f, SheetPopup.AwayY), () => { });
        // Nothing closes it: the next level starts by itself.
        card.Find("CloseBtn")!.GameObject.SetActive(false);
        var congrats = card.GameObject.AddComponent<FinalCongratsObj>();

        var shine = SceneKit.Picture(card, "ShineObj", UiKit.PrizeShine, new Vector2(0f, 170f), new Vector2(720f, 720f));
        shine.Transform.LocalScale = Vector3.Zero;
        shine.GameObject.SetActive(false);
        congrats.ShineObj = shine.GameObject;

        var dress = SceneKit.Picture(card, "DressSp", ItemArt.DressPicture(0), new Vector2(0f, 170f), new Vector2(360f, 450f));
        dress.PreserveAspect = true;
        congrats.DressSp = dress;

        ButtonKit.Label(card, "You won a new dress!", 52f, new Vector2(820f, 80f), SceneColors.PinkRim).RectTransform!.AnchoredPosition = new Vector2(0f, -130f);
        var hint = SceneKit.Text(card, "GiftHint", "Pick a present!", 44f, SceneColors.Plum, new Vector2(820f, 70f), new Vector2(0f, -225f));
        congrats.GiftHint = hint.GameObject;
        var cheer = ButtonKit.Label(card, "A surprise for you!", 56f, new Vector2(820f, 90f), SceneColors.Rim(ButtonColor.Gold));
        cheer.GameObject.Name = "CongratulaionText";
        cheer.RectTransform!.AnchoredPosition = new Vector2(0f, -230f);
        cheer.GameObject.SetActive(false);
        congrats.CongratulaionText = cheer.GameObject;

        congrats._GiftClicked = [Gift(card, congrats, 0, -270f), Gift(card, congrats, 1, 0f), Gift(card, congrats, 2, 270f)];

        var prize = SceneKit.Picture(card, "GifImage", UiKit.Heart, new Vector2(0f, GiftsY), new Vector2(400f, 400f));
        prize.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        prize.GameObject.SetActive(false);
        congrats.GifImage = prize.GameObject;
        congrats.GiftopenPar = Burst(scene);

        card.GameObject.SetActive(false);
        return congrats;
    }

    /// <summary>A gift box button: the box body at child 0 with its lid at child 0 of that, wobbling once chosen.</summary>
    private static GameObject Gift(RectTransform card, FinalCongratsObj congrats, int index, float x)
    {
        var root = SceneKit.Rect(card, $"Gift{index}", new Vector2(240f, 240f), new Vector2(x, GiftsY));
        var hit = root.GameObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        var body = SceneKit.Picture(root, "Box", ResultsArt.GiftBox, new Vector2(0f, -30f), new Vector2(208f, 160f));
        SceneKit.Picture(body.Transform, "Lid", ResultsArt.GiftLid, new Vector2(0f, 100f), new Vector2(240f, 136f));
        var button = root.GameObject.AddComponent<Button>();
        button.DisabledColor = Color.White;
        ButtonKit.OnClick(button, () => congrats.GiftClick(index));

        var wobble = root.GameObject.AddComponent<Animator>();
        wobble.AddClip(new AnimationClip(Wobble, 0.3f, static (a, t) =>
            a.Transform.LocalEulerAngles = new Vector3(0f, 0f, 7f * MathF.Sin(MathF.Tau * t / 0.3f))));
        wobble.DefaultClip = Wobble;
        wobble.Enabled = false;
        return root.GameObject;
    }

    /// <summary>The sparkles of an opening box, where the boxes stand once the screen has come in.</summary>
    private static ParticleSystem Burst(Scene scene)
    {
        var go = new GameObject("GiftopenPar", scene);
        go.Transform.Position = FinalCongratsObj.RestPosition + new Vector3(0f, GiftsY / SceneKit.PixelsPerUnit, 0f);
        var sparkles = go.AddComponent<ParticleSystem>();
        sparkles.PlayOnAwake = false;
        sparkles.Loop = false;
        sparkles.BurstCount = 60;
        sparkles.EmissionRate = 0f;
        sparkles.StartLifetime = new FloatRange(0.7f, 1.3f);
        sparkles.StartSpeed = new FloatRange(2.5f, 6f);
        sparkles.Gravity = new Vector2(0f, -3f);
        sparkles.StartSize = new FloatRange(0.15f, 0.35f);
        sparkles.EndSizeMultiplier = 0.3f;
        sparkles.StartPalette = [Color.FromHex(Palette.Gold.Light), Color.FromHex(Palette.Pink.Base), Color.FromHex(Palette.Mint.Base), Color.White];
        sparkles.SortingLayer = GameplayResultsPopup.LookLayer;
        return sparkles;
    }
}
