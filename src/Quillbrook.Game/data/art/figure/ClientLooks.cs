/*
 * Holds the fixed looks that FigureArt turns into body, eye and mouth sprites and reads the
 * starting hair textures from.
 */
namespace Quillbrook.Game.Data.Art;

/// <summary>The client bodies, from light to deep brown skin, each with its own face and hair texture.</summary>
internal static class ClientLooks
{
    /// <summary>
    /// An entry's position is its body number in FigureArt, so inserting or reordering changes
    /// which client a number means. The first face number is the forehead's half width and the
    /// second the cheeks': 152 sets the cheek points 304 px apart.
    /// </summary>
    public static IReadOnlyList<ClientLook> All { get; } =
    [
        new(new("#FFF2EA", "#FFDFCB", "#F2BC9F"), "#D38E76", "#F3919A", "#7A4A2E", Palette.Pink,
            new(140, 152, 122, 600, 46), NoseShape.Button, false, HairTexture.Straight),
        new(new("#FDE6CB", "#F4C9A0", "#DCA375"), "#C07E55", "#E8837C", "#5E3A22", Palette.Mint,
            new(146, 154, 110, 604, 34), NoseShape.Button, true, HairTexture.Wavy),
        new(new("#EEC49B", "#D9A271", "#BA7B4B"), "#9A5E36", "#D4736D", "#4A2C1A", Palette.Lilac,
            new(136, 148, 116, 606, 40), NoseShape.Soft, false, HairTexture.Curly),
        new(new("#CC9469", "#AE764E", "#8B5636"), "#6A3B22", "#B95E5C", "#3A2214", Palette.Sky,
            new(142, 151, 128, 598, 54), NoseShape.Round, false, HairTexture.Straight),
        new(new("#A06B4B", "#815036", "#623923"), "#472615", "#A65252", "#2E1A10", Palette.Peach,
            new(142, 156, 126, 600, 50), NoseShape.Round, false, HairTexture.Curly),
    ];
}
