using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The pictures of the item phase. Each item kind has its sprites worn on the client figure, each
/// drawn at the size of its <see cref="FigureLayout"/> box (hair clips at
/// <see cref="FigureLayout.HairClipSize"/> square), and one round grid icon per entry,
/// <see cref="IconSize"/> square. Hair colour has icons only: the paint pots of
/// <see cref="ItemCatalog.HairColors"/>. Entry 0 of lipstick, eyelashes, eyebrows, lenses and
/// dresses is the plain natural look that "none" shows. Sprites are made once and drawn on first use.
/// </summary>
public static class ItemArt
{
    /// <summary>The width and height of a grid icon.</summary>
    public const int IconSize = ItemSwatch.Size;

    /// <summary>How a kind is drawn: its sprite name stem, entry count and icon, and the box and drawing of its worn sprites.</summary>
    private sealed record KindArt(string Name, int Count, Func<SvgCanvas, int, string> Icon, FigureBox? Box = null, Func<SvgCanvas, int, string>? Worn = null);

    private static readonly FigureBox ClipBox = new(0, 0, FigureLayout.HairClipSize, FigureLayout.HairClipSize);

    private static readonly Dictionary<ACCESSORIES, KindArt> Kinds = new()
    {
        [ACCESSORIES.Wig] = new("Wig", WigArt.Count, WigArt.Icon, FigureLayout.Wig, WigArt.Worn),
        [ACCESSORIES.Color] = new("Color", PaintPotArt.Count, PaintPotArt.Icon),
        [ACCESSORIES.BlushOn] = new("BlushOn", BlushArt.Count, BlushArt.Icon, FigureLayout.Blush, BlushArt.Worn),
        [ACCESSORIES.EyeShadow] = new("EyeShadow", EyeShadowArt.Count, EyeShadowArt.Icon, FigureLayout.EyeShadow, EyeShadowArt.Worn),
        [ACCESSORIES.Lipstick] = new("Lipstick", LipstickArt.Count, LipstickArt.Icon, FigureLayout.Lips, LipstickArt.Worn),
        [ACCESSORIES.EyeLashes] = new("EyeLashes", LashArt.Count, LashArt.Icon, FigureLayout.EyeLashes, LashArt.Worn),
        [ACCESSORIES.EyeBrow] = new("EyeBrow", BrowArt.Count, BrowArt.Icon, FigureLayout.EyeBrow, BrowArt.Worn),
        [ACCESSORIES.Lens] = new("Lens", LensArt.Count, LensArt.Icon, FigureLayout.Lens, LensArt.Worn),
        [ACCESSORIES.Dress] = new("Dress", DressArt.Count, DressArt.Icon, FigureLayout.Dress, DressArt.Worn),
        [ACCESSORIES.HBand] = new("HBand", HairBandArt.Count, HairBandArt.Icon, FigureLayout.HairBand, HairBandArt.Worn),
        [ACCESSORIES.HClips] = new("HClips", HairClipArt.Count, HairClipArt.Icon, ClipBox, HairClipArt.Worn),
        [ACCESSORIES.Earings] = new("Earings", EarringArt.Count, EarringArt.Icon, FigureLayout.Earings, EarringArt.Worn),
        [ACCESSORIES.Necklace] = new("Necklace", NecklaceArt.Count, NecklaceArt.Icon, FigureLayout.Necklace, NecklaceArt.Worn),
    };

    private static readonly Dictionary<ACCESSORIES, IReadOnlyList<Sprite>> _worn = Kinds
        .Where(k => k.Value is { Box: not null, Worn: not null })
        .ToDictionary(k => k.Key, k => Sprites("Item" + k.Value.Name, k.Value.Count, k.Value.Box!.Value.Width, k.Value.Box!.Value.Height, k.Value.Worn!));

    private static readonly Dictionary<ACCESSORIES, IReadOnlyList<Sprite>> _icons = Kinds
        .ToDictionary(k => k.Key, k => Sprites("Item" + k.Value.Name + "Icon", k.Value.Count, IconSize, IconSize,
            (c, i) => ItemSwatch.Disc(c, ItemSwatch.ToneFor(i)) + k.Value.Icon(c, i)));

    /// <summary>How many entries the kind's list holds (the same as <see cref="ItemCatalog.Count"/>).</summary>
    public static int Count(ACCESSORIES kind) => Of(kind).Count;

    /// <summary>The kind's sprites as worn on the figure, in list order; hair colour is painted and has none.</summary>
    public static IReadOnlyList<Sprite> Worn(ACCESSORIES kind) =>
        Of(kind).Box is null ? throw new ArgumentException("hair colour is painted, it has no worn sprites", nameof(kind)) : _worn[kind];

    /// <summary>Entry <paramref name="index"/> (from 0) of the kind as worn on the figure.</summary>
    public static Sprite Worn(ACCESSORIES kind, int index) => Worn(kind)[index];

    /// <summary>The kind's grid icons, in list order.</summary>
    public static IReadOnlyList<Sprite> Icons(ACCESSORIES kind) => _icons.TryGetValue(kind, out var list) ? list : throw NotAKind(kind);

    /// <summary>The grid icon of entry <paramref name="index"/> (from 0) of the kind.</summary>
    public static Sprite Icon(ACCESSORIES kind, int index) => Icons(kind)[index];

    private static readonly IReadOnlyList<Sprite>[] _closedLids = ClientLooks.All
        .Select((look, body) => Sprites($"ItemEyeShadowClosed{body}_", EyeShadowArt.ClosedCount,
            FigureLayout.Eyes.Width, FigureLayout.Eyes.Height, (c, i) => EyeShadowArt.ClosedLid(c, look, i)))
        .ToArray();

    /// <summary>
    /// The closed-lid sprites of <paramref name="body"/> (a <see cref="FigureArt.Bodies"/> index) in
    /// the <see cref="FigureLayout.Eyes"/> box, shown while the figure blinks: entry i is eye shadow i
    /// on closed lids, and the last (<see cref="ItemCatalog.BareClosedLidIndex"/>) a bare lid. The lids
    /// are in that body's skin.
    /// </summary>
    public static IReadOnlyList<Sprite> ClosedLids(int body) => _closedLids[body];

    /// <summary>Closed-lid sprite <paramref name="index"/> (from 0) of <paramref name="body"/>.</summary>
    public static Sprite ClosedLid(int body, int index) => ClosedLids(body)[index];

    /// <summary>The dresses alone on a hanger, 400 × 500, entry i for dress i: the pictures of the dress-unlock popup and wardrobe.</summary>
    public static IReadOnlyList<Sprite> DressPictures { get; } = Sprites("ItemDressPicture", DressArt.Count, 400, 500, DressArt.Picture);

    /// <summary>The picture of dress <paramref name="index"/> (from 0).</summary>
    public static Sprite DressPicture(int index) => DressPictures[index];

    /// <summary>
    /// The wigs' shades in the <see cref="FigureLayout.Wig"/> box, entry i for wig i: the soft
    /// shadow the wig casts on the face, drawn under the wig and never tinted.
    /// </summary>
    public static IReadOnlyList<Sprite> WigShades { get; } = Sprites("ItemWigShade", WigArt.Count,
        FigureLayout.Wig.Width, FigureLayout.Wig.Height, WigArt.Shade);

    /// <summary>The shade of wig <paramref name="index"/> (from 0).</summary>
    public static Sprite WigShade(int index) => WigShades[index];

    /// <summary>Every item sprite in a stable order.</summary>
    public static IEnumerable<Sprite> All =>
        _worn.Values.SelectMany(s => s).Concat(_closedLids.SelectMany(s => s)).Concat(WigShades).Concat(DressPictures).Concat(_icons.Values.SelectMany(s => s));

    private static KindArt Of(ACCESSORIES kind) => Kinds.TryGetValue(kind, out var art) ? art : throw NotAKind(kind);

    private static ArgumentOutOfRangeException NotAKind(ACCESSORIES kind) => new(nameof(kind), kind, "not an item kind");

    private static IReadOnlyList<Sprite> Sprites(string name, int count, int width, int height, Func<SvgCanvas, int, string> draw) =>
        Enumerable.Range(0, count).Select(i => LazyArt.Sprite($"{name}{i + 1:00}", width, height, c => c.Add(draw(c, i)))).ToArray();
}
