/*
 * Checks the art catalogue: that each sprite's SVG is well formed, self-contained and of its
 * declared size, that names are unique and pictures are reused, and that stretchable borders and
 * room decorations have usable measurements. The per-sprite test runs once for each catalogue name
 * and looks the sprite up again through Named. The others read the catalogue or the decoration
 * list directly.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Data.Art;

namespace Quillbrook.Game.Tests.Art;

public sealed partial class ArtCatalogTests
{
    private static readonly XNamespace SvgNs = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Compared with local names, so a namespace prefix does not hide an element.
    /// </summary>
    private static readonly string[] Forbidden = ["text", "filter", "mask", "image", "use", "foreignObject", "script", "style"];

    public static TheoryData<string> SpriteNames => new(ArtCatalog.All.Select(s => s.Name));

    /// <summary>
    /// Single throws when a name is missing or used twice.
    /// </summary>
    private static Sprite Named(string name) => ArtCatalog.All.Single(s => s.Name == name);

    [Theory]
    [MemberData(nameof(SpriteNames))]
    public void Every_sprite_is_a_self_contained_svg_of_its_declared_size(string name)
    {
        var sprite = Named(name);
        var texture = sprite.Texture;
        // Malformed XML throws here and fails the case.
        var root = XDocument.Parse(texture.Svg!()).Root!;

        Assert.Equal(SvgNs + "svg", root.Name);
        // Attributes are compared as text, so a unit suffix or a missing attribute fails.
        Assert.Equal(texture.Width.ToString(), (string?)root.Attribute("width"));
        Assert.Equal(texture.Height.ToString(), (string?)root.Attribute("height"));
        // One SVG unit equals one texture pixel, with the origin at the corner.
        Assert.Equal($"0 0 {texture.Width} {texture.Height}", (string?)root.Attribute("viewBox"));
        Assert.Equal(sprite.PixelRect.Size, new Vector2(texture.Width, texture.Height));

        var elements = root.DescendantsAndSelf().ToList();
        Assert.DoesNotContain(elements, e => Forbidden.Contains(e.Name.LocalName));
        // The local name also catches the prefixed xlink form.
        Assert.DoesNotContain(elements.SelectMany(e => e.Attributes()), a => a.Name.LocalName == "href");

        // An element without an id yields null, which OfType drops.
        var ids = elements.Select(e => (string?)e.Attribute("id")).OfType<string>().ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        // Each url(#name) in any attribute must point to an id in the same picture.
        var references = elements.SelectMany(e => e.Attributes()).SelectMany(a => UrlReference().Matches(a.Value)).Select(m => m.Groups[1].Value);
        Assert.All(references, id => Assert.Contains(id, ids));
    }

    [Fact]
    public void Sprite_names_are_unique_and_the_pictures_are_built_once()
    {
        var sprites = ArtCatalog.All.ToList();
        Assert.Equal(sprites.Count, sprites.Select(s => s.Name).Distinct().Count());
        Assert.All(sprites, s => Assert.Equal(s.Name, s.Texture.Key));

        var again = ArtCatalog.All.ToList();
        // Reading the catalogue twice must give the same sprite objects, and asking for the SVG
        // twice the same string instance.
        Assert.All(sprites.Zip(again), p => Assert.Same(p.First, p.Second));
        Assert.All(sprites, s => Assert.Same(s.Texture.Svg!(), s.Texture.Svg!()));
    }

    [Theory]
    [InlineData("PopupPanel")]
    [InlineData("ItemCell")]
    [InlineData("ButtonPillPink")]
    [InlineData("ButtonSmallPillGold")]
    public void Sliced_sprites_leave_a_middle_to_stretch(string name)
    {
        var sprite = Named(name);
        var b = sprite.Border;
        Assert.True(b.X > 0 && b.Y > 0 && b.Z > 0 && b.W > 0);
        // X and Z share the width, Y and W the height. The strict comparison keeps some middle
        // between them to stretch.
        Assert.True(b.X + b.Z < sprite.PixelRect.Width);
        Assert.True(b.Y + b.W < sprite.PixelRect.Height);
    }

    [Fact]
    public void Decoration_pieces_are_distinct_and_lie_on_the_screen()
    {
        var items = SalonRoomArt.DecorItems;
        Assert.True(items.Count >= 8);
        Assert.Equal(items.Count, items.Select(d => d.Name).Distinct().Count());
        Assert.All(items, d =>
        {
            Assert.Equal(d.Name, d.Sprite.Name);
            // The whole picture must fit the 1080×1920 room, not only its centre: a 200-pixel-wide
            // piece needs a centre x of 100..980.
            var half = d.Sprite.PixelRect.Size / 2;
            Assert.InRange(d.Centre.X - half.X, 0, 1080);
            Assert.InRange(d.Centre.X + half.X, 0, 1080);
            Assert.InRange(d.Centre.Y - half.Y, 0, 1920);
            Assert.InRange(d.Centre.Y + half.Y, 0, 1920);
        });
    }

    /// <summary>
    /// Room positions start at the top left with y down, so the result is (x - 540, 960 - y).
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 0f, 0f)]
    [InlineData(0f, 0f, -540f, 960f)]
    [InlineData(1080f, 1920f, 540f, -960f)]
    public void A_room_position_maps_to_a_centre_anchored_position_with_y_up(float x, float y, float ax, float ay)
    {
        var item = SalonRoomArt.DecorItems[0] with { Centre = new Vector2(x, y) };
        Assert.Equal(new Vector2(ax, ay), item.AnchoredPosition);
    }

    /// <summary>
    /// Group 1 holds the bare id: "url(#a)" gives "a".
    /// </summary>
    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
