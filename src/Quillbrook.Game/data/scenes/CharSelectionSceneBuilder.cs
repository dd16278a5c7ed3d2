using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// Choosing the client for free styling, "2.CharSelection": every body of the figure art stands on
/// its own card, three above and two below, with her hair in her colour and her name; tapping a card
/// chooses her. The home button returns to the main menu.
/// </summary>
public static class CharSelectionSceneBuilder
{
    /// <summary>The scene as the engine loads it by name.</summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.CharSelection, Build);

    /// <summary>The hair colour each client comes with, by character.</summary>
    public static readonly Color[] HairColors =
    [
        Color.FromHex("#D8A24A"), // honey blonde
        Color.FromHex("#6B3E26"), // chestnut
        Color.FromHex("#C8442C"), // copper red
        Color.FromHex("#2B1B17"), // espresso
        Color.FromHex("#A98BDB"), // lavender
    ];

    private static readonly string[] Names = ["Mia", "Lena", "Rosa", "Ava", "Nia"];
    private static readonly Vector2 CardSize = new(320f, 560f);
    private const float FigureScale = 0.3f;
    private const int CardsOrder = 0;

    private static void Build(Scene scene)
    {
        var canvas = MenuScreen.Open(scene);
        var cards = SceneKit.WorldCanvas(scene, "Cards", CardsOrder).Transform;
        var selection = new GameObject("CharSelection", scene).AddComponent<CharSelection>();
        MenuScreen.Title(canvas, "Choose your client", new Vector2(0f, 690f), 0.8f);
        SceneLinks.HomeButton(scene, canvas);

        var count = FigureArt.Bodies.Count;
        var overlays = new GameObject[count];
        for (var i = 0; i < count; i++)
        {
            var place = CardPlace(i, count);
            Card(cards, i, place);
            Figure(scene, i, place);
            overlays[i] = Button(canvas, i, place, selection);
        }
        selection.AllChar = overlays;
        selection.AllColors = [.. Enumerable.Range(0, count).Select(i => HairColors[i % HairColors.Length])];
    }

    /// <summary>Where card <paramref name="i"/> stands: three to a row from the top, a shorter last row centred.</summary>
    private static Vector2 CardPlace(int i, int count)
    {
        const int perRow = 3;
        var row = i / perRow;
        var inRow = Math.Min(perRow, count - row * perRow);
        var column = i % perRow;
        var x = (column - (inRow - 1) / 2f) * (CardSize.X + 36f);
        return new Vector2(x, 200f - row * (CardSize.Y + 50f));
    }

    private static void Card(Transform cards, int i, Vector2 place)
    {
        var card = SceneKit.Picture(cards, "Card" + i, UiKit.ItemCell, place, CardSize);
        card.Type = ImageType.Sliced;
        var plate = SceneKit.Picture(card.Transform, "NamePlate", UiKit.Button(ButtonColor.Pink, ButtonShape.SmallPill), new Vector2(0f, -CardSize.Y / 2f + 70f), new Vector2(220f, 84f));
        plate.Type = ImageType.Sliced;
        var name = ButtonKit.Label(plate.Transform, Names[i % Names.Length], 44f, new Vector2(200f, 70f), SceneColors.PinkRim);
        name.RectTransform!.AnchoredPosition = new Vector2(0f, 84f * UiKit.FaceLift);
    }

    /// <summary>Client <paramref name="i"/> on her card: her body and face, long hair in her colour, a dress and soft make-up.</summary>
    private static void Figure(Scene scene, int i, Vector2 place)
    {
        var root = new GameObject("Client" + i, scene).Transform;
        root.Position = new Vector3((place + new Vector2(0f, 50f)) / SceneKit.PixelsPerUnit, 0f);
        root.LocalScale = new Vector3(FigureScale, FigureScale, 1f);
        var parts = GameplayFigure.Build(root, i, touchable: false);
        parts.Bodies[i].SetActive(true);
        foreach (var hair in parts.Hairs) hair.Color = HairColors[i % HairColors.Length];

        SpriteRenderer Item(string name) => parts.Items.First(item => item.Name == name);
        Item("DressObj").Sprite = ItemArt.Worn(ACCESSORIES.Dress, i * 2 % ItemArt.Count(ACCESSORIES.Dress));
        Item("EyebrowObj").Sprite = ItemArt.Worn(ACCESSORIES.EyeBrow, 0);
        Item("LipstickObj").Sprite = ItemArt.Worn(ACCESSORIES.Lipstick, 0);
        var lens = ItemArt.Worn(ACCESSORIES.Lens, 0);
        Item("LeftLensObj").Sprite = LensHalves.Left(lens);
        Item("RightLensObj").Sprite = LensHalves.Right(lens);
    }

    /// <summary>The card's button, an unseen face over the card; its child is the character's overlay, put away as the screen starts.</summary>
    private static GameObject Button(Transform canvas, int i, Vector2 place, CharSelection selection)
    {
        var face = SceneKit.Rect(canvas, "CharBtn" + i, CardSize, place).GameObject.AddComponent<Image>();
        face.Color = SceneColors.White.WithAlpha(0f);
        var button = face.GameObject.AddComponent<Button>();
        button.Transition = SelectableTransition.None;
        ButtonKit.OnClick(button, () => selection.Char_Click(i));
        var overlay = SceneKit.Picture(face.Transform, "Overlay", UiKit.LockOverlay, Vector2.Zero, new Vector2(200f, 200f));
        return overlay.GameObject;
    }
}
