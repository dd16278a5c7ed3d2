/*
 * Holds the table of dress designs that DressArt reads by index for drawing and for its count.
 * Each entry only combines tones with cut, print and trim choices; the shapes come from the
 * drawing classes, so a new dress made of existing parts needs just a new entry.
 */
using static Quillbrook.Game.Data.Art.DressStyle;

namespace Quillbrook.Game.Data.Art;

/// <summary>The sixteen dresses, in list order; the first is the plain everyday dress that "none" shows.</summary>
internal static class DressStyles
{
    /// <summary>
    /// Has to stay above All: static initialisers run in text order, and entries built before this
    /// one is set would get an empty tone.
    /// </summary>
    private static readonly Tone White = ItemTones.Pearl;

    /// <summary>
    /// The position is the dress's index, so adding at the end keeps the existing ones in place.
    /// The first tone is the fabric and the second the accent, used by prints such as hearts and
    /// checks; a few dresses use White as fabric and a colour as accent. Buttons and Pinafore are
    /// off unless named.
    /// </summary>
    public static IReadOnlyList<DressStyle> All { get; } =
    [
        new(Palette.Sky, White, SkirtCut.ALine, SleeveCut.Cap, NeckTrim.PeterPan, Print.None, WaistTrim.None, HemTrim.None),
        new(Palette.Rose, Palette.Pink, SkirtCut.Bell, SleeveCut.Straps, NeckTrim.Plain, Print.Sparkles, WaistTrim.Sash, HemTrim.Lace),
        new(Palette.Lilac, Palette.Gold, SkirtCut.Bell, SleeveCut.Puff, NeckTrim.Gem, Print.Sparkles, WaistTrim.Ribbon, HemTrim.Gold),
        new(ItemTones.Lemon, Palette.Mint, SkirtCut.ALine, SleeveCut.Straps, NeckTrim.Plain, Print.Flowers, WaistTrim.Ribbon, HemTrim.Lace),
        new(ItemTones.Denim, White, SkirtCut.ALine, SleeveCut.Cap, NeckTrim.Plain, Print.Stitches, WaistTrim.None, HemTrim.None, Buttons: true, Pinafore: true),
        new(ItemTones.Cherry, White, SkirtCut.Bell, SleeveCut.Puff, NeckTrim.PeterPan, Print.Dots, WaistTrim.Belt, HemTrim.Lace),
        new(ItemTones.Navy, Palette.Gold, SkirtCut.ALine, SleeveCut.Cap, NeckTrim.Plain, Print.Stars, WaistTrim.Ribbon, HemTrim.Gold),
        new(Palette.Peach, ItemTones.Coral, SkirtCut.Tiers, SleeveCut.Flutter, NeckTrim.Ruffle, Print.None, WaistTrim.Sash, HemTrim.None),
        new(White, ItemTones.Navy, SkirtCut.Pleats, SleeveCut.Cap, NeckTrim.Sailor, Print.None, WaistTrim.None, HemTrim.Bands),
        new(Palette.Pink, Palette.Rose, SkirtCut.ALine, SleeveCut.Flutter, NeckTrim.Plain, Print.Hearts, WaistTrim.Sash, HemTrim.None),
        new(White, Palette.Lilac, SkirtCut.Tutu, SleeveCut.Straps, NeckTrim.Plain, Print.Rainbow, WaistTrim.Ribbon, HemTrim.None),
        new(White, ItemTones.Cherry, SkirtCut.ALine, SleeveCut.Puff, NeckTrim.PeterPan, Print.Checks, WaistTrim.Sash, HemTrim.Lace),
        new(Palette.Pink, Palette.Lilac, SkirtCut.Tutu, SleeveCut.Straps, NeckTrim.Gem, Print.None, WaistTrim.Sash, HemTrim.None),
        new(Palette.Leaf, Palette.Pink, SkirtCut.Bell, SleeveCut.Cap, NeckTrim.Ruffle, Print.Flowers, WaistTrim.Ribbon, HemTrim.None),
        new(ItemTones.Velvet, White, SkirtCut.Bell, SleeveCut.Cap, NeckTrim.Fur, Print.None, WaistTrim.Belt, HemTrim.Fur, Buttons: true),
        new(ItemTones.Teal, Palette.Sky, SkirtCut.ALine, SleeveCut.Flutter, NeckTrim.Plain, Print.Scales, WaistTrim.Pearls, HemTrim.Lace),
    ];
}
