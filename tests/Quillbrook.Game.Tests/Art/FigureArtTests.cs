/*
 * Checks the drawn client figure: the order of skin tones, the size of the body, eye and mouth
 * sprites against their FigureLayout boxes, and the match between closed lids and face. The
 * theories run once per index in FigureArt.Bodies, so a new body is covered without an edit here.
 * Gradients are compared as text, after parsing the SVG and passing them through StripId.
 */
using System.Xml.Linq;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Data.Art;

namespace Quillbrook.Game.Tests.Art;

public sealed class FigureArtTests
{
    public static TheoryData<int> Bodies => new(Enumerable.Range(0, FigureArt.Bodies.Count));

    private static XElement Root(Sprite sprite) => XDocument.Parse(sprite.Texture.Svg!()).Root!;

    [Fact]
    public void There_are_bodies_for_copy_mode_with_skin_from_light_to_deep_and_three_hair_textures_among_the_first_three()
    {
        Assert.True(FigureArt.Bodies.Count >= 4);
        var skins = ClientLooks.All.Select(l => SvgColours.Luminance(l.Skin.Base)).ToList();
        Assert.Equal(skins.OrderDescending(), skins);
        // Distinct values rule out ties, which the descending order check alone would let through.
        Assert.Equal(skins.Count, skins.Distinct().Count());
        Assert.Equal(3, Enumerable.Range(0, 3).Select(FigureArt.HairTextureOf).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Each_body_and_face_part_fills_its_box_and_is_listed(int body)
    {
        var catalog = ArtCatalog.All.ToHashSet();
        foreach (var (sprite, box) in new[]
                 {
                     (FigureArt.Bodies[body], FigureLayout.Body), (FigureArt.EyesOpen(body), FigureLayout.Eyes),
                     (FigureArt.EyesClosed(body), FigureLayout.Eyes), (FigureArt.Mouth(body), FigureLayout.Lips),
                 })
        {
            Assert.Equal((box.Width, box.Height), (sprite.Texture.Width, sprite.Texture.Height));
            Assert.Contains(sprite, catalog);
        }
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Closed_lids_are_painted_with_the_same_skin_glow_as_the_face_so_a_blink_melts_in(int body)
    {
        // Gradients in userSpaceOnUse carry absolute coordinates, so equal text means equal
        // position and stops, not just equal colours.
        var face = Root(FigureArt.Bodies[body]).Descendants().Where(e => e.Name.LocalName == "radialGradient"
            && (string?)e.Attribute("gradientUnits") == "userSpaceOnUse").Select(e => StripId(e)).ToList();
        Assert.Contains(StripId(Root(FigureArt.EyesClosed(body)).Descendants().First(e => e.Name.LocalName == "radialGradient")), face);
    }

    private static string StripId(XElement gradient)
    {
        // The copy leaves the parsed document untouched; the id goes because two documents may
        // name the same gradient differently.
        var copy = new XElement(gradient);
        copy.SetAttributeValue("id", null);
        return copy.ToString();
    }
}
