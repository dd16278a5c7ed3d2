/*
 * Checks the composed pictures that show each level's finished look, and the closed-eye overlays
 * that go with them. Most tests take a picture from PicturesOf, reduce it and a single part's
 * sprite to comparable text with Drawing, and look for the part inside the picture. Drawing blanks
 * ids, so a separate test checks on the raw SVG that ids are unique and references resolve. The
 * level data is loaded once into Levels and shared, so a test must not change it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Art;

public sealed partial class ReferenceArtTests
{
    private static readonly LevelDocument Levels = LevelDocument.Load();

    public static TheoryData<int> AllLevels => new(Enumerable.Range(0, LevelDocument.LevelCount));

    public static TheoryData<int> Bodies => new(Enumerable.Range(0, FigureArt.Bodies.Count));

    /// <summary>
    /// Returns one picture per level, so the result is indexed by level.
    /// </summary>
    private static Sprite[] PicturesOf(int body) => ReferenceArt.Pictures(Levels.levelData, Levels.successState, body);

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Each_level_shows_its_success_look_the_hair_at_its_lengths_and_styles_and_every_worn_item(int level)
    {
        var config = Levels.levelData[level];
        var success = Levels.successState[level];
        // One body is enough here, since the loop over Bodies has its own test; 2 also selects the
        // natural hair texture below.
        const int body = 2;
        var picture = Drawing(PicturesOf(body)[level]);
        var styles = ReferenceLook.RowStyles(config);

        foreach (var lockIndex in Enumerable.Range(0, HairLock.Count))
        {
            // Locks run top, mid, back on the left and then on the right, so lock 4 is row 4 % 3 =
            // 1, the right middle one. Styles and lengths are stored per row, not per lock.
            var row = lockIndex % 3;
            var (hair, shade) = HairArt.Lock(lockIndex, styles[row], success.hairType[row].hairLength, FigureArt.HairTextureOf(body));
            // A wig covers the top locks; they are not drawn at all.
            var shown = row != (int)HairType.Top || success.wigNumber == 0;
            // Comparing with the expected flag tests both ways: a visible lock must be in the
            // picture and a covered one must be absent.
            Assert.Equal(shown, picture.Contains(Drawing(hair), StringComparison.Ordinal));
            Assert.Equal(shown, picture.Contains(Drawing(shade), StringComparison.Ordinal));
        }

        // Item numbers count from 1 and sprites from 0, so dress 5 is sprite 4. The dress is
        // looked up without a zero check, so each level needs one.
        Assert.Contains(Drawing(ItemArt.Worn(ACCESSORIES.Dress, success.dressNumber - 1)), picture, StringComparison.Ordinal);
        // Here 0 means that nothing was chosen; those entries are filtered out, because 0 - 1
        // would be no valid index.
        foreach (var (kind, number) in new[]
                 {
                     (ACCESSORIES.Wig, success.wigNumber), (ACCESSORIES.Necklace, success.neckLaceNumber), (ACCESSORIES.Earings, success.earingNumber),
                     (ACCESSORIES.EyeShadow, success.eyeShadowNumber), (ACCESSORIES.BlushOn, success.blushNumber), (ACCESSORIES.HBand, success.HBandNumber),
                     (ACCESSORIES.HClips, success.HClipNumber), (ACCESSORIES.Lipstick, success.lipstickNumber), (ACCESSORIES.Lens, success.eyeLenseNumber),
                     (ACCESSORIES.EyeBrow, success.eyeBrowNumber), (ACCESSORIES.EyeLashes, success.eyeLashNumber),
                 }.Where(k => k.Item2 != 0))
            Assert.Contains(Drawing(ItemArt.Worn(kind, number - 1)), picture, StringComparison.Ordinal);
        // The wig has a second, separate shade drawing that must come along with it.
        if (success.wigNumber != 0) Assert.Contains(Drawing(ItemArt.WigShade(success.wigNumber - 1)), picture, StringComparison.Ordinal);
        Assert.Contains(Drawing(FigureArt.Bodies[body]), picture, StringComparison.Ordinal);

        // The hair tint is a colour matrix of four rows of five, with red, green and blue scaled
        // on the diagonal and alpha kept. A colour of 1, 0.5, 0.25 gives "1 0 0 0 0 0 0.5 0 0 0 0
        // 0 0.25 0 0 0 0 0 1 0".
        var c = success.HairColor;
        Assert.Contains($"values=\"{F(c.R)} 0 0 0 0 0 {F(c.G)} 0 0 0 0 0 {F(c.B)} 0 0 0 0 0 1 0\"", picture, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Every_level_has_its_own_picture_and_the_bodies_differ(int body)
    {
        var pictures = PicturesOf(body);
        Assert.Equal(LevelDocument.LevelCount, pictures.Length);
        Assert.Equal(pictures.Length, pictures.Select(p => p.Texture.Svg!()).Distinct().Count());
        Assert.All(pictures, p => Assert.Equal((ReferenceArt.Width, ReferenceArt.Height), (p.Texture.Width, p.Texture.Height)));
        Assert.Equal(pictures.Length, pictures.Select(p => p.Name).Distinct().Count());
        // Body 0 is the one the others are compared with, so it is not compared with itself.
        if (body > 0) Assert.NotEqual(PicturesOf(0)[0].Texture.Svg!(), pictures[0].Texture.Svg!());
    }

    /// <summary>
    /// The expected styles are in row order: top, mid, back. None means that no tool styled the
    /// row.
    /// </summary>
    [Theory]
    [InlineData(0, LockStyle.Brush, LockStyle.None, LockStyle.None)]
    // The rod, then the dryer on the back row: the dryer's style is the one that stays.
    [InlineData(9, LockStyle.None, LockStyle.None, LockStyle.Dry)]
    // Straightened everywhere, then combed top and back and brushed in the middle.
    [InlineData(24, LockStyle.Comb, LockStyle.Brush, LockStyle.Comb)]
    public void A_row_ends_in_the_style_of_the_last_tool_that_styles_it(int level, LockStyle top, LockStyle mid, LockStyle back) =>
        Assert.Equal([top, mid, back], ReferenceLook.RowStyles(Levels.levelData[level]));

    [Fact]
    public void Natural_lashes_show_only_where_the_level_offers_lashes_and_none_was_chosen()
    {
        // A made-up level that offers lashes is paired with level 0's success look, so only the
        // offer differs from the real level 0.
        var config = new LevelConfig { tools = [TOOLS.Scissor], items = [ACCESSORIES.EyeLashes] };
        var success = Levels.successState[0];
        var natural = Drawing(ItemArt.Worn(ACCESSORIES.EyeLashes, 0));
        // Guards the premise: if level 0 ever chose lashes, the checks below would no longer be
        // about the natural ones.
        Assert.Equal(0, success.eyeLashNumber);
        Assert.Contains(natural, Drawing(ReferenceArt.Picture("offered", config, success, 0)), StringComparison.Ordinal);
        Assert.DoesNotContain(natural, Drawing(PicturesOf(0)[0]), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(33)]
    public void Every_gradient_and_clip_of_a_composed_picture_has_one_id_and_every_reference_finds_it(int level)
    {
        var svg = PicturesOf(3)[level].Texture.Svg!();
        // OfType drops the nulls from elements that have no id.
        var ids = XDocument.Parse(svg).Descendants().Select(e => (string?)e.Attribute("id")).OfType<string>().ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        // Without a minimum, a picture that had lost its definitions could pass the uniqueness
        // check with nothing to compare.
        Assert.True(ids.Count > 20, "the parts' own gradients and clips come along");
        Assert.All(UrlReference().Matches(svg).Select(m => m.Groups[1].Value), id => Assert.Contains(id, ids));
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Closed_eyes_come_per_eye_shadow_then_bare_at_the_pictures_size_in_the_bodys_own_skin(int body)
    {
        var eyes = ReferenceArt.ClosedEyes(body);
        Assert.Equal(ItemCatalog.ClosedLids, eyes.Length);
        Assert.All(eyes, e => Assert.Equal((ReferenceArt.Width, ReferenceArt.Height), (e.Texture.Width, e.Texture.Height)));
        for (var i = 0; i < eyes.Length; i++)
        {
            var drawing = Drawing(eyes[i]);
            // Each overlay holds two layers: the body's closed eyes and the lid for index i.
            Assert.Contains(Drawing(FigureArt.EyesClosed(body)), drawing, StringComparison.Ordinal);
            Assert.Contains(Drawing(ItemArt.ClosedLid(body, i)), drawing, StringComparison.Ordinal);
        }
        // Nothing but the lids: no face, hair or backdrop under them.
        Assert.DoesNotContain(Drawing(FigureArt.Bodies[body]), Drawing(eyes[0]), StringComparison.Ordinal);
        // The shift puts the crop's corner at the origin, as in the full picture's frame: with a
        // crop at x 250, figure point 250 lands at 0.
        Assert.Contains($"translate(-{ReferenceArt.Crop.X} -{ReferenceArt.Crop.Y})", eyes[0].Texture.Svg!(), StringComparison.Ordinal);
    }

    [Fact]
    public void Bodies_and_levels_out_of_range_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => ReferenceArt.ClosedEyes(FigureArt.Bodies.Count));
        Assert.Throws<ArgumentOutOfRangeException>(() => ReferenceArt.Pictures(Levels.levelData, Levels.successState, -1));
        // Three success states against the full list of levels: lists of unequal length are
        // refused, with exactly ArgumentException.
        Assert.Throws<ArgumentException>(() => ReferenceArt.Pictures(Levels.levelData, Levels.successState.Take(3).ToList(), 0));
    }

    /// <summary>
    /// At most three decimals, always with a point: 0.5 gives "0.5" and 1 gives "1". A culture that
    /// writes a decimal comma would break the match with the SVG.
    /// </summary>
    private static string F(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>A document's drawing with its ids blanked, so a part is found inside a picture that prefixed them.</summary>
    private static string Drawing(Sprite sprite)
    {
        // The slice runs from the first '>' to the last closing svg tag, so the root tag must come
        // first in the text, with no XML declaration before it. For example, id="a1" becomes
        // id="#" and url(#a1) becomes url(##).
        var svg = sprite.Texture.Svg!();
        return IdUse().Replace(svg[(svg.IndexOf('>') + 1)..svg.LastIndexOf("</svg>", StringComparison.Ordinal)], "${lead}#");
    }

    /// <summary>
    /// The word boundary keeps an attribute such as grid=" from matching as id=". The name itself
    /// ends at a quote or parenthesis.
    /// </summary>
    [GeneratedRegex("(?<lead>\\bid=\"|url\\(#)[^\"()]+")]
    private static partial Regex IdUse();

    /// <summary>
    /// Group 1 is the bare id without the '#', ready to compare with id attributes.
    /// </summary>
    [GeneratedRegex("url\\(#([^)]+)\\)")]
    private static partial Regex UrlReference();
}
