/*
 * Builds blank SVG sprites of set sizes and keeps them in static lists, one per item kind.
 * Pictures makes a numbered list by calling Picture for each index, and the list lengths come from
 * ItemCatalog, so every catalog index has a picture of its own.
 */
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Workstation;

/// <summary>Small generated pictures standing in for the item, hair and body art; made once per run so tests can compare them by identity.</summary>
internal static class TestArt
{
    public static readonly List<Sprite> Wigs = Pictures("wig", ItemCatalog.Count(ACCESSORIES.Wig));
    /// <summary>
    /// Counted like the wigs, so that a wig and its shade share an index.
    /// </summary>
    public static readonly List<Sprite> WigShades = Pictures("wig-shade", ItemCatalog.Count(ACCESSORIES.Wig));
    public static readonly List<Sprite> Blushes = Pictures("blush", ItemCatalog.Count(ACCESSORIES.BlushOn));
    public static readonly List<Sprite> EyeShadows = Pictures("eye-shadow", ItemCatalog.EyeShadows);
    /// <summary>
    /// Has its own count: the start tests expect entry 8 when no eye shadow is worn.
    /// </summary>
    public static readonly List<Sprite> ClosedLids = Pictures("closed-lid", ItemCatalog.ClosedLids);
    public static readonly List<Sprite> Lipsticks = Pictures("lipstick", ItemCatalog.Count(ACCESSORIES.Lipstick));
    public static readonly List<Sprite> Eyelashes = Pictures("eyelash", ItemCatalog.Count(ACCESSORIES.EyeLashes));
    public static readonly List<Sprite> Eyebrows = Pictures("eyebrow", ItemCatalog.Count(ACCESSORIES.EyeBrow));
    /// <summary>
    /// Twice as wide as a half needs to be, so that cutting gives two 10 by 5 pixel rectangles.
    /// </summary>
    public static readonly List<Sprite> Lenses = Pictures("lens", ItemCatalog.Count(ACCESSORIES.Lens), width: 20, height: 5);
    public static readonly List<Sprite> Dresses = Pictures("dress", ItemCatalog.Count(ACCESSORIES.Dress));
    public static readonly List<Sprite> HairBands = Pictures("hair-band", ItemCatalog.Count(ACCESSORIES.HBand));
    public static readonly List<Sprite> HairClips = Pictures("hair-clip", ItemCatalog.Count(ACCESSORIES.HClips));
    public static readonly List<Sprite> Earings = Pictures("earings", ItemCatalog.Count(ACCESSORIES.Earings));
    public static readonly List<Sprite> Necklaces = Pictures("necklace", ItemCatalog.Count(ACCESSORIES.Necklace));
    public static readonly Sprite Hair = Picture("hair", 40, 120);
    /// <summary>
    /// Marks a renderer as already filled by the scene, so a test can tell whether its picture was
    /// replaced.
    /// </summary>
    public static readonly Sprite SceneItem = Picture("drawn-in-the-scene", 4, 4);

    /// <summary>
    /// Each call makes a new sprite, even for the same name, so tests must compare against the
    /// static fields and not call this again.
    /// </summary>
    public static Sprite Picture(string name, int width = 4, int height = 4) =>
        Sprite.FromSvg(name, width, height, () => $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\"/>");

    /// <summary>
    /// Names count from zero: the second lens is "lens-1".
    /// </summary>
    private static List<Sprite> Pictures(string name, int count, int width = 4, int height = 4) =>
        Enumerable.Range(0, count).Select(i => Picture($"{name}-{i}", width, height)).ToList();
}
