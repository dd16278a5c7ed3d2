/*
 * Checks the hair and shade sprites that HairArt.Lock returns for a lock index, style, length and
 * texture. Looks supplies the combinations of the last three, and the tests pair them with the six
 * lock indices. Sizes are read from the sprites, while colours, opacity and mirroring are read
 * from the parsed SVG through Root and SvgColours. Boxes ties a lock index to its place on the
 * figure, and several tests depend on its order.
 */
using System.Xml.Linq;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Data.Art;

namespace Quillbrook.Game.Tests.Art;

public sealed class HairArtTests
{
    /// <summary>
    /// Indexed by lock: 0 to 2 are left top, mid and back, and 3 to 5 the same rows on the right,
    /// so the twin of lock i is i + 3.
    /// </summary>
    private static readonly FigureBox[] Boxes =
    [
        FigureLayout.LeftTopHair, FigureLayout.LeftMidHair, FigureLayout.LeftBackHair,
        FigureLayout.RightTopHair, FigureLayout.RightMidHair, FigureLayout.RightBackHair,
    ];

    public static TheoryData<int> Locks => new(Enumerable.Range(0, 6));

    private static IEnumerable<(LockStyle Style, HairTexture Texture, int Length)> Looks() =>
        from style in Enum.GetValues<LockStyle>()
        from texture in Enum.GetValues<HairTexture>()
        from length in Enumerable.Range(0, HairArt.LengthCount)
        select (style, texture, length);

    private static XElement Root(Sprite sprite) => XDocument.Parse(sprite.Texture.Svg!()).Root!;

    [Theory]
    [MemberData(nameof(Locks))]
    public void Every_style_and_length_of_a_lock_has_a_hair_and_a_shade_at_the_lock_box(int lockIndex)
    {
        var catalog = ArtCatalog.All.ToHashSet();
        foreach (var (style, texture, length) in Looks())
        {
            var (hair, shade) = HairArt.Lock(lockIndex, style, length, texture);
            Assert.NotSame(hair, shade);
            Assert.All([hair, shade], s =>
            {
                Assert.Equal(Boxes[lockIndex].Width, s.Texture.Width);
                Assert.Equal(Boxes[lockIndex].Height, s.Texture.Height);
                Assert.Contains(s, catalog);
            });
            // A second request must return an equal pair, so callers can ask again instead of
            // keeping the sprites.
            Assert.Equal((hair, shade), HairArt.Lock(lockIndex, style, length, texture));
        }
    }

    [Fact]
    public void Natural_textures_differ_until_styled_and_styles_and_lengths_all_differ()
    {
        foreach (var i in Enumerable.Range(0, 6))
        {
            // Texture matters only while a lock is unstyled; one length, 2, stands for the others
            // here.
            var natural = Enum.GetValues<HairTexture>().Select(t => HairArt.Lock(i, LockStyle.None, 2, t).Hair).ToList();
            Assert.Equal(natural.Count, natural.Distinct().Count());
            // Skip(1) drops None only while None has the lowest value, because GetValues sorts by
            // value. For any other style, all textures must share one hair and shade pair.
            foreach (var style in Enum.GetValues<LockStyle>().Skip(1))
                Assert.Single(Enum.GetValues<HairTexture>().Select(t => HairArt.Lock(i, style, 2, t)).Distinct());

            var drawings = Looks().Select(l => HairArt.Lock(i, l.Style, l.Length, l.Texture).Hair.Texture.Svg!()).Distinct().Count();
            // Per length there is one drawing for each natural texture and one for each style
            // except None. With 4 lengths, 3 textures and 6 styles that would be 4 * (3 + 6 - 1) =
            // 32.
            Assert.Equal(HairArt.LengthCount * (Enum.GetValues<HairTexture>().Length + Enum.GetValues<LockStyle>().Length - 1), drawings);
        }
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(6, 0)]
    [InlineData(0, -1)]
    [InlineData(0, 4)]
    public void Locks_and_lengths_outside_the_figure_are_refused(int lockIndex, int length) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => HairArt.Lock(lockIndex, LockStyle.Rod, length));

    [Fact]
    public void Hair_is_drawn_light_so_every_tint_reads_and_shades_only_darken_or_lighten_translucently()
    {
        // Styled looks are checked at each length, unstyled ones only at length 1.
        foreach (var i in Enumerable.Range(0, 6))
            foreach (var (style, texture, length) in Looks().Where(l => l.Style != LockStyle.None || l.Length == 1))
            {
                var (hair, shade) = HairArt.Lock(i, style, length, texture);
                // A tint that multiplies the drawing cannot brighten it, so a dark base would
                // swallow the hair colour.
                Assert.All(SvgColours.Painted(Root(hair)), p => Assert.True(SvgColours.Luminance(p.Colour) > 0.3, $"{hair.Name}: {p.Colour}"));
                Assert.All(SvgColours.Painted(Root(shade)), p =>
                {
                    // Painted returns upper-case hex, so this match needs the palette values in
                    // upper case too.
                    Assert.Contains(p.Colour, new[] { Palette.Plum, Palette.White });
                    // Opacity multiplies down the groups: a 0.8 shape in a 0.5 group counts as
                    // 0.4. Only opacity and stop-opacity are read, not fill-opacity.
                    Assert.True(SvgColours.Opacity(p.Element) < 0.9, $"{shade.Name}: {p.Element}");
                });
            }
    }

    [Theory]
    [MemberData(nameof(Locks))]
    public void A_right_lock_is_its_left_twin_mirrored_about_the_middle_of_the_figure(int leftIndex)
    {
        // Locks 3 to 5 are right locks already; adding 3 would give an index that Lock refuses.
        if (leftIndex >= 3) return;
        foreach (var style in Enum.GetValues<LockStyle>())
        {
            var (leftHair, leftShade) = HairArt.Lock(leftIndex, style, 3, HairTexture.Wavy);
            var (rightHair, rightShade) = HairArt.Lock(leftIndex + 3, style, 3, HairTexture.Wavy);
            AssertMirrored(Root(leftHair), Root(rightHair), Boxes[leftIndex], Boxes[leftIndex + 3]);
            AssertMirrored(Root(leftShade), Root(rightShade), Boxes[leftIndex], Boxes[leftIndex + 3]);
        }
    }

    private static void AssertMirrored(XElement left, XElement right, FigureBox leftBox, FigureBox rightBox)
    {
        // Single also requires that the root has exactly one g child.
        XElement Drawing(XElement root) => root.Elements().Single(e => e.Name.LocalName == "g");
        var leftPlaced = Drawing(left);
        var rightPlaced = Drawing(right);
        // The drawing uses figure coordinates, so it is shifted by the box corner to start at the
        // sprite's origin.
        Assert.Equal($"translate({-leftBox.X} {-leftBox.Y})", (string?)leftPlaced.Attribute("transform"));
        Assert.Equal($"translate({-rightBox.X} {-rightBox.Y})", (string?)rightPlaced.Attribute("transform"));

        var mirror = Assert.Single(rightPlaced.Elements());
        // This maps x to 1000 - x, so a point at 300 lands at 700 and the axis is x = 500.
        Assert.Equal("translate(1000 0) scale(-1 1)", (string?)mirror.Attribute("transform"));
        Assert.Equal(string.Concat(leftPlaced.Nodes()), string.Concat(mirror.Nodes()));
        // The first child of both roots must match as text, ids included.
        Assert.Equal(left.Elements().First().ToString(), right.Elements().First().ToString());
    }
}
