using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The client bodies (index = <c>Char_Num</c>) and their face parts that are not items. Each body
/// sprite fills <see cref="FigureLayout.Body"/>; the eyes fill <see cref="FigureLayout.Eyes"/> and the
/// mouth <see cref="FigureLayout.Lips"/>. Draw order: body, mouth, open eyes, lens, closed eyes (while
/// blinking), then make-up, hair and items.
/// </summary>
public static class FigureArt
{
    private static readonly IReadOnlyList<ClientLook> Looks = ClientLooks.All;

    /// <summary>The bodies from light to deep brown skin, each with its face shape, ears, neck, shoulders, under-top and nose.</summary>
    public static IReadOnlyList<Sprite> Bodies { get; } = Make("ClientBody", FigureLayout.Body, BodyDrawing.Draw);

    private static readonly IReadOnlyList<Sprite> Open = Make("ClientEyesOpen", FigureLayout.Eyes, FaceDrawing.OpenEyes);
    private static readonly IReadOnlyList<Sprite> Closed = Make("ClientEyesClosed", FigureLayout.Eyes, FaceDrawing.ClosedEyes);
    private static readonly IReadOnlyList<Sprite> Mouths = Make("ClientMouth", FigureLayout.Lips, FaceDrawing.Mouth);

    /// <summary>The bare open eyes of <paramref name="body"/>: whites, a brown iris, pupil and highlights.</summary>
    public static Sprite EyesOpen(int body) => Open[body];

    /// <summary>The plain closed lids of <paramref name="body"/>, shown over the open eyes while it blinks.</summary>
    public static Sprite EyesClosed(int body) => Closed[body];

    /// <summary>The default smile of <paramref name="body"/>, under any lipstick.</summary>
    public static Sprite Mouth(int body) => Mouths[body];

    /// <summary>The hair texture <paramref name="body"/> wears before styling, for <see cref="HairArt.Lock"/>.</summary>
    public static HairTexture HairTextureOf(int body) => Looks[body].Hair;

    /// <summary>Every sprite of the bodies and faces, body by body.</summary>
    public static IEnumerable<Sprite> All => Enumerable.Range(0, Bodies.Count).SelectMany(i => new[] { Bodies[i], Open[i], Closed[i], Mouths[i] });

    private static IReadOnlyList<Sprite> Make(string name, FigureBox box, Action<SvgCanvas, ClientLook> draw) =>
        Looks.Select((look, i) => LazyArt.Sprite(name + i, box.Width, box.Height, c => draw(c, look))).ToList();
}
