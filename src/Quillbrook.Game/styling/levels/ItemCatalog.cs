using Quillbrook.Engine.Core;

namespace Quillbrook.Game.Styling;

/// <summary>
/// How many entries each item kind's list holds, in one place: the level data is checked against
/// these counts and the item art must provide exactly these many sprites. Hair colour is a list of
/// paint colours rather than sprites.
/// </summary>
public static class ItemCatalog
{
    /// <summary>Eye shadows; each has a twin drawn on closed lids.</summary>
    public const int EyeShadows = 8;

    /// <summary>
    /// Closed-lid sprites: the eight shadow twins, then one bare closed lid at
    /// <see cref="BareClosedLidIndex"/>, which a client without eye shadow shows when blinking.
    /// </summary>
    public const int ClosedLids = EyeShadows + 1;

    /// <summary>The closed-lid entry used for eye-shadow number 0; it follows the twins.</summary>
    public const int BareClosedLidIndex = EyeShadows;

    /// <summary>The paint colours of the hair-colour grid, in button order.</summary>
    public static IReadOnlyList<Color> HairColors { get; } =
    [
        Color.FromHex("#2B1B17"), // espresso
        Color.FromHex("#6B3E26"), // chestnut
        Color.FromHex("#A0522D"), // auburn
        Color.FromHex("#D8A24A"), // honey blonde
        Color.FromHex("#F1E3B8"), // platinum
        Color.FromHex("#C8442C"), // copper red
        Color.FromHex("#F47EB4"), // bubblegum pink
        Color.FromHex("#A98BDB"), // lavender
        Color.FromHex("#5EB8E6"), // sky blue
        Color.FromHex("#6FD3A8"), // mint
    ];

    /// <summary>The number of entries of a kind's list; valid item numbers are 0 (none) to this count.</summary>
    public static int Count(ACCESSORIES kind) => kind switch
    {
        ACCESSORIES.Dress => 16,
        ACCESSORIES.EyeShadow => EyeShadows,
        ACCESSORIES.Wig => 8,
        ACCESSORIES.Color => HairColors.Count,
        ACCESSORIES.BlushOn => 8,
        ACCESSORIES.Lipstick => 10,
        ACCESSORIES.EyeLashes => 8,
        ACCESSORIES.EyeBrow => 8,
        ACCESSORIES.Lens => 8,
        ACCESSORIES.HBand => 8,
        ACCESSORIES.HClips => 8,
        ACCESSORIES.Earings => 10,
        ACCESSORIES.Necklace => 10,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "not an item kind"),
    };

    /// <summary>What the kind's grid does when its "none" button is pressed.</summary>
    public static NoneChoice None(ACCESSORIES kind) => kind switch
    {
        ACCESSORIES.Wig or ACCESSORIES.BlushOn or ACCESSORIES.HBand or ACCESSORIES.Earings or ACCESSORIES.Necklace => NoneChoice.ClearsItem,
        ACCESSORIES.Lipstick or ACCESSORIES.EyeLashes or ACCESSORIES.EyeBrow or ACCESSORIES.Lens or ACCESSORIES.Dress => NoneChoice.ShowsFirstEntry,
        ACCESSORIES.Color or ACCESSORIES.EyeShadow or ACCESSORIES.HClips => NoneChoice.NotOffered,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "not an item kind"),
    };

    /// <summary>Whether scoring counts the kind; hair colour is painted freely and never scored.</summary>
    public static bool IsScored(ACCESSORIES kind) => kind != ACCESSORIES.Color;

    /// <summary>Whether a colour is one of the paint colours of the hair-colour grid.</summary>
    public static bool IsPaintColor(Color color) =>
        HairColors.Any(c => c.R8 == color.R8 && c.G8 == color.G8 && c.B8 == color.B8);
}
