using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Desktop.Tests.Imaging;

public class ReferencePictureRasterTests
{
    /// <summary>A quarter of the design size: enough to see every part, quick to draw.</summary>
    private const int Scale = 4;

    private static readonly LevelDocument Levels = LevelDocument.Load();
    private static readonly int W = ReferenceArt.Width / Scale, H = ReferenceArt.Height / Scale;

    public static TheoryData<int> Bodies => new(Enumerable.Range(0, FigureArt.Bodies.Count));

    /// <summary>The middle of the left eye in the picture, in quarter-size pixels.</summary>
    private static (int X, int Y) LeftEye => ((440 - ReferenceArt.Crop.X) / Scale, (415 - ReferenceArt.Crop.Y) / Scale);

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Every_reference_picture_draws_as_a_rounded_card_with_the_client_on_it(int body)
    {
        var rasterizer = new SvgRasterizer();
        foreach (var picture in ReferenceArt.Pictures(Levels.levelData, Levels.successState, body))
        {
            var image = rasterizer.Rasterize(picture.Texture.Svg!(), W, H);
            Assert.Equal(0, image[0, 0].A);
            Assert.Equal(255, image[W / 2, H / 2].A);
            Assert.Equal(255, image[LeftEye.X, LeftEye.Y].A);
        }
    }

    [Fact]
    public void The_hair_takes_the_success_colour_the_way_the_scene_tints_it()
    {
        // Level 7 ends in bubblegum pink; at the crown the top lock's near-white hair shows the colour itself.
        var success = Levels.successState[7];
        var image = new SvgRasterizer().Rasterize(ReferenceArt.Pictures(Levels.levelData, Levels.successState, 0)[7].Texture.Svg!(), W, H);
        var (r, g, b, _) = image[(400 - ReferenceArt.Crop.X) / Scale, (170 - ReferenceArt.Crop.Y) / Scale];
        Assert.True(r > g && r > b, $"pinkish hair, got ({r}, {g}, {b})");
        Assert.InRange(r, success.HairColor.R8 * 0.6, success.HairColor.R8 + 1);
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Closed_eyes_draw_only_over_the_eyes_of_the_picture(int body)
    {
        var rasterizer = new SvgRasterizer();
        foreach (var eyes in ReferenceArt.ClosedEyes(body))
        {
            var image = rasterizer.Rasterize(eyes.Texture.Svg!(), W, H);
            var (x, y) = LeftEye;
            Assert.Equal(255, image[x, y].A);
            Assert.Equal(255, image[W - 1 - x, y].A);
            // Above the brows, on the cheeks and at the card's middle nothing covers the picture.
            Assert.Equal(0, image[x, y - 80 / Scale].A);
            Assert.Equal(0, image[x, y + 80 / Scale].A);
            Assert.Equal(0, image[W / 2, H / 2].A);
        }
    }
}
