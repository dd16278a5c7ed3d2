/*
 * Checks the shop icons, worn sprites, closed lids, dress pictures and wig shades that ItemArt
 * supplies. ItemCatalog gives the expected counts and FigureLayout the expected worn sizes, so art
 * and game data cannot drift apart unnoticed. Pictures are told apart by their SVG text through
 * Svg and AssertDistinctPictures, not by sprite identity. The last tests cover refused arguments
 * and the registration of the sprites in ArtCatalog.
 */
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Art;

public sealed class ItemArtTests
{
    /// <summary>
    /// Taken from the enum, so a new kind is tested at once and fails until both the catalogue and
    /// the art know it.
    /// </summary>
    public static TheoryData<ACCESSORIES> Kinds => new(Enum.GetValues<ACCESSORIES>());

    /// <summary>Every kind worn on the figure with the box its sprites must fill.</summary>
    public static TheoryData<ACCESSORIES, int, int> WornBoxes => new()
    {
        { ACCESSORIES.Wig, FigureLayout.Wig.Width, FigureLayout.Wig.Height },
        { ACCESSORIES.BlushOn, FigureLayout.Blush.Width, FigureLayout.Blush.Height },
        { ACCESSORIES.EyeShadow, FigureLayout.EyeShadow.Width, FigureLayout.EyeShadow.Height },
        { ACCESSORIES.Lipstick, FigureLayout.Lips.Width, FigureLayout.Lips.Height },
        { ACCESSORIES.EyeLashes, FigureLayout.EyeLashes.Width, FigureLayout.EyeLashes.Height },
        { ACCESSORIES.EyeBrow, FigureLayout.EyeBrow.Width, FigureLayout.EyeBrow.Height },
        { ACCESSORIES.Lens, FigureLayout.Lens.Width, FigureLayout.Lens.Height },
        { ACCESSORIES.Dress, FigureLayout.Dress.Width, FigureLayout.Dress.Height },
        { ACCESSORIES.HBand, FigureLayout.HairBand.Width, FigureLayout.HairBand.Height },
        { ACCESSORIES.HClips, FigureLayout.HairClipSize, FigureLayout.HairClipSize },
        { ACCESSORIES.Earings, FigureLayout.Earings.Width, FigureLayout.Earings.Height },
        { ACCESSORIES.Necklace, FigureLayout.Necklace.Width, FigureLayout.Necklace.Height },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_has_as_many_icons_as_the_catalogue_counts(ACCESSORIES kind)
    {
        // The count and the icon list are checked separately, because callers may use either one
        // to bound an index.
        Assert.Equal(ItemCatalog.Count(kind), ItemArt.Count(kind));
        Assert.Equal(ItemCatalog.Count(kind), ItemArt.Icons(kind).Count);
        Assert.All(ItemArt.Icons(kind), icon => AssertSize(icon, ItemArt.IconSize, ItemArt.IconSize));
        AssertDistinctPictures(ItemArt.Icons(kind));
    }

    [Theory]
    [MemberData(nameof(WornBoxes))]
    public void Worn_sprites_are_counted_like_the_catalogue_drawn_at_their_box_and_all_different(ACCESSORIES kind, int width, int height)
    {
        var worn = ItemArt.Worn(kind);
        Assert.Equal(ItemCatalog.Count(kind), worn.Count);
        Assert.All(worn, s => AssertSize(s, width, height));
        AssertDistinctPictures(worn);
        // The indexed overload is zero-based and must hand out the very sprite in the list, not a
        // redrawn one.
        Assert.Same(worn[^1], ItemArt.Worn(kind, worn.Count - 1));
    }

    public static TheoryData<int> Bodies => new(Enumerable.Range(0, FigureArt.Bodies.Count));

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Closed_lids_are_the_shadow_twins_then_a_bare_lid_in_the_eyes_box_in_the_bodys_own_skin(int body)
    {
        // The list holds one lid per eye shadow, in positions 0 to EyeShadows - 1, and then the
        // bare lid.
        var lids = ItemArt.ClosedLids(body);
        Assert.Equal(ItemCatalog.ClosedLids, lids.Count);
        Assert.All(lids, s => AssertSize(s, FigureLayout.Eyes.Width, FigureLayout.Eyes.Height));
        AssertDistinctPictures(lids);

        // The bare lid is drawn with less than any twin: it is the twin without its shadow.
        var bare = Svg(ItemArt.ClosedLid(body, ItemCatalog.BareClosedLidIndex));
        // Text length stands in for the amount drawn: a twin adds shadow markup to the bare lid,
        // so its SVG must be longer.
        Assert.All(lids.Take(ItemCatalog.EyeShadows), twin => Assert.True(Svg(twin).Length > bare.Length));

        // The lid glows like the face around it, in this body's skin and no other's.
        var skin = ClientLooks.All[body].Skin;
        // Matching the whole stop-color attribute shows that the light skin tone is used in a
        // gradient, not merely somewhere in the text.
        Assert.All(lids, lid => Assert.Contains($"stop-color=\"{skin.Light}\"", Svg(lid)));
        // The two-argument Where passes the index, which leaves out this body's own look. Only the
        // first lid is searched for the other skins' base colours.
        Assert.All(ClientLooks.All.Where((_, other) => other != body), other => Assert.DoesNotContain(other.Skin.Base, Svg(lids[0])));
    }

    [Fact]
    public void Every_dress_has_its_own_picture_and_every_wig_its_shade()
    {
        Assert.Equal(ItemCatalog.Count(ACCESSORIES.Dress), ItemArt.DressPictures.Count);
        // Dress pictures have a fixed size of their own, separate from the FigureLayout.Dress box
        // of the worn sprite.
        Assert.All(ItemArt.DressPictures, s => AssertSize(s, 400, 500));
        AssertDistinctPictures(ItemArt.DressPictures);

        // A wig and its shade are looked up by the same index, so the two lists must be equally
        // long.
        Assert.Equal(ItemCatalog.Count(ACCESSORIES.Wig), ItemArt.WigShades.Count);
        Assert.All(ItemArt.WigShades, s => AssertSize(s, FigureLayout.Wig.Width, FigureLayout.Wig.Height));
    }

    [Fact]
    public void Each_paint_pot_is_painted_in_its_grid_colour()
    {
        var colors = ItemCatalog.HairColors;
        for (var i = 0; i < colors.Count; i++)
        {
            // Two hex digits per channel keep the leading zero: 255, 128, 0 becomes #FF8000. Case
            // is ignored because the art may write its hex either way.
            var hex = $"#{colors[i].R8:X2}{colors[i].G8:X2}{colors[i].B8:X2}";
            Assert.Contains(hex, Svg(ItemArt.Icon(ACCESSORIES.Color, i)), StringComparison.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public void Hair_colour_has_no_worn_sprites_and_unknown_kinds_are_refused()
    {
        // Assert.Throws accepts only the exact type, so an ArgumentOutOfRangeException would fail
        // here although it derives from ArgumentException. Color is a valid kind that has nothing
        // to wear, which is why WornBoxes leaves it out.
        Assert.Throws<ArgumentException>(() => ItemArt.Worn(ACCESSORIES.Color));
        // The cast produces a value outside the enum, which C# allows without an error.
        Assert.Throws<ArgumentOutOfRangeException>(() => ItemArt.Count((ACCESSORIES)99));
        Assert.Throws<ArgumentOutOfRangeException>(() => ItemArt.Icons((ACCESSORIES)99));
        Assert.Throws<ArgumentOutOfRangeException>(() => ItemArt.Worn((ACCESSORIES)99, 0));
        // An index equal to the count is the first one past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => ItemArt.Icon(ACCESSORIES.Lipstick, ItemCatalog.Count(ACCESSORIES.Lipstick)));
    }

    [Fact]
    public void Item_sprites_are_in_the_catalogue_under_their_own_unique_names()
    {
        var items = ItemArt.All.ToList();
        // The names must be unique over all item sprites, not just within a kind.
        Assert.Equal(items.Count, items.Select(s => s.Name).Distinct().Count());
        Assert.All(items, s => Assert.StartsWith("Item", s.Name));

        var catalogue = ArtCatalog.All.ToHashSet();
        Assert.All(items, s => Assert.Contains(s, catalogue));
    }

    private static string Svg(Sprite sprite) => sprite.Texture.Svg!();

    private static void AssertSize(Sprite sprite, int width, int height)
    {
        Assert.Equal(width, sprite.Texture.Width);
        Assert.Equal(height, sprite.Texture.Height);
    }

    /// <summary>
    /// Comparing the SVG text catches two sprites with different names but the same drawing, which
    /// comparing the sprites might miss.
    /// </summary>
    private static void AssertDistinctPictures(IReadOnlyList<Sprite> sprites) =>
        Assert.Equal(sprites.Count, sprites.Select(Svg).Distinct().Count());
}
