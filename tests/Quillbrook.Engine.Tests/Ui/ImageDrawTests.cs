/*
 * Checks the geometry that images, raw images and texts put into the draw list. Tests set up one
 * graphic, run a frame and measure the drawn shape in world units, where one canvas pixel is 0.01
 * units. Bounds show where a shape lies, its area shows that the triangles cover it without gaps
 * or overlaps, and its UV bounds show which part of the texture is used.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Engine.Tests.Ui;

public class ImageDrawTests
{
    // A 400×400 image at the canvas centre spans world -2..2 on both axes (0.01 units per canvas pixel).
    private static (UiTestScene Ui, Image Image) Square(Sprite? sprite = null)
    {
        var ui = new UiTestScene();
        var image = ui.AddImage("Image", new Vector2(400, 400));
        image.Sprite = sprite;
        return (ui, image);
    }

    /// <summary>
    /// The pixels are all zero bytes, four per pixel, because the tests look at size and border and
    /// not at the picture.
    /// </summary>
    private static Sprite Sprite(int width, int height, Vector4 border = default) =>
        new("art", Texture.FromPixels("art", width, height, new byte[width * height * 4])) { Border = border };

    [Fact]
    public void SimpleImageIsOneQuadOverItsRect()
    {
        var (ui, image) = Square();
        image.Color = Color.Red;

        var shape = Assert.Single(DrawnShape.All(ui.Frame()));

        // Two triangles of three vertices each; together they cover 4 * 4 = 16 square units.
        Assert.Equal(6, shape.VertexCount);
        Assert.Equal(Color.Red, shape.Color);
        Near.Equal(new Rect(-2, -2, 4, 4), shape.Bounds);
        Near.Equal(16f, shape.Area);
    }

    /// <summary>
    /// A quarter of the 4-unit side is 1 unit. Origin 0 keeps the left or bottom strip, -2 to -1,
    /// and origin 1 the right or top strip, 1 to 2.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, -2f, -2f, -1f, 2f)]
    [InlineData(FillMethod.Horizontal, 1, 1f, -2f, 2f, 2f)]
    [InlineData(FillMethod.Vertical, 0, -2f, -2f, 2f, -1f)]
    [InlineData(FillMethod.Vertical, 1, -2f, 1f, 2f, 2f)]
    public void LinearFillUncoversThePartFromItsOrigin(FillMethod method, int origin, float xMin, float yMin, float xMax, float yMax)
    {
        var (ui, image) = Square(Sprite(64, 64));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = 0.25f;

        var shape = Assert.Single(DrawnShape.All(ui.Frame()));

        Near.Equal(Rect.FromMinMax(new Vector2(xMin, yMin), new Vector2(xMax, yMax)), shape.Bounds);
        // The texture stays put: a quarter fill shows a quarter of it, not all of it squeezed.
        var uv = shape.UvBounds;
        Near.Equal(0.25f, uv.Width * uv.Height);
    }

    /// <summary>
    /// The sweep starts at the bottom middle. A clockwise quarter covers the bottom left quadrant
    /// and a counter-clockwise one the bottom right; a clockwise half covers the whole left side.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true, -2f, -2f, 0f, 0f)]
    [InlineData(0.25f, false, 0f, -2f, 2f, 0f)]
    [InlineData(0.5f, true, -2f, -2f, 0f, 2f)]
    [InlineData(1f, true, -2f, -2f, 2f, 2f)]
    public void RadialFillSweepsFromTheBottom(float amount, bool clockwise, float xMin, float yMin, float xMax, float yMax)
    {
        var (ui, image) = Square();
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;

        var shape = Assert.Single(DrawnShape.All(ui.Frame()));

        // On a square, whole quarters of the turn cover whole quadrants of 4 square units, so area
        // grows in step with the amount: 0.25 gives 4 and 0.5 gives 8.
        Near.Equal(16f * amount, shape.Area);
        Near.Equal(Rect.FromMinMax(new Vector2(xMin, yMin), new Vector2(xMax, yMax)), shape.Bounds);
    }

    [Fact]
    public void RadialFillBetweenCornersFollowsTheAngle()
    {
        var (ui, image) = Square();
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = 0.125f;

        var shape = Assert.Single(DrawnShape.All(ui.Frame()));

        // 45° clockwise from the bottom ends at the bottom-left corner: the triangle centre, bottom middle, corner.
        Near.Equal(2f, shape.Area);
        Near.Equal(new Rect(-2, -2, 2, 2), shape.Bounds);
    }

    [Fact]
    public void FillAmountIsClampedAndEmptyDrawsNothing()
    {
        var (ui, image) = Square();
        image.Type = ImageType.Filled;

        image.FillAmount = 1.5f;
        Assert.Equal(1f, image.FillAmount);
        // Values are clamped when set, so reading back gives 0 and not -0.2, and at 0 no entry at
        // all is added to the draw list.
        image.FillAmount = -0.2f;
        Assert.Equal(0f, image.FillAmount);
        Assert.Empty(DrawnShape.All(ui.Frame()));
    }

    // 20-pixel borders: stretched, the corners keep 0.2 units; squeezed to 20 pixels wide, the two
    // borders share the width and the middle column, having none, is left out.
    [Theory]
    [InlineData(400f, 200f, 9 * 6, new[] { -2f, -1.8f, 1.8f, 2f })]
    [InlineData(20f, 100f, 6 * 6, new[] { -0.1f, 0f, 0.1f })]
    public void SlicedImageKeepsItsCornersAndStretchesTheMiddle(float width, float height, int vertices, float[] columns)
    {
        var ui = new UiTestScene();
        var image = ui.AddImage("Panel", new Vector2(width, height));
        image.Sprite = Sprite(100, 100, new Vector4(20, 20, 20, 20));
        image.Type = ImageType.Sliced;

        var shape = Assert.Single(DrawnShape.All(ui.Frame()));

        // Six vertices for each drawn cell: three columns by three rows give 54, and with the
        // middle column gone two by three give 36.
        Assert.Equal(vertices, shape.VertexCount);
        Assert.Equal(columns, shape.DistinctX);
        // A square canvas pixel is 0.0001 square units, so 400 by 200 covers 8. The cells must
        // fill the rectangle exactly, with no overlap where the borders are squeezed.
        Near.Equal(width * height * 1e-4f, shape.Area);
    }

    [Fact]
    public void PreserveAspectFitsTheSpriteInsideTheRect()
    {
        var (ui, image) = Square(Sprite(200, 100));
        image.PreserveAspect = true;

        var shape = Assert.Single(DrawnShape.All(ui.Frame()));

        // A 2:1 sprite in a square of 4 units takes the full width and half the height, centred,
        // so it runs from -1 to 1 vertically.
        Near.Equal(new Rect(-2, -1, 4, 2), shape.Bounds);
    }

    [Fact]
    public void SetNativeSizeUsesTheSpritePixels()
    {
        var (_, image) = Square(Sprite(64, 32));

        // Works at once, with no frame needed: 64 by 32 sprite pixels replace the 400 by 400 set
        // before.
        image.SetNativeSize();

        Assert.Equal(new Vector2(64, 32), image.RectTransform!.Size);
    }

    [Fact]
    public void RawImageShowsItsUvRect()
    {
        var ui = new UiTestScene();
        var raw = ui.Add("Photo", new Vector2(512, 512)).GameObject.AddComponent<RawImage>();
        raw.Texture = Texture.FromPixels("photo", 2, 2, new byte[16]);
        // The right half of the texture at full height. The UVs follow this rectangle while the
        // drawn size stays that of the object.
        raw.UvRect = new Rect(0.5f, 0f, 0.5f, 1f);

        var list = ui.Frame();

        Assert.Same(raw.Texture, list.Items[0].Texture);
        Near.Equal(new Rect(0.5f, 0f, 0.5f, 1f), DrawnShape.All(list)[0].UvBounds);
    }

    [Fact]
    public void TextHandsTheBackendItsWorldBoxAndFontSize()
    {
        var ui = new UiTestScene();
        var text = ui.Add("Label", new Vector2(400, 100)).GameObject.AddComponent<Text>();
        text.Value = "Level 3";
        text.FontSize = 50;
        text.Alignment = TextAlignment.MiddleCenter;
        text.OutlineColor = Color.Black;
        text.OutlineWidth = 4;

        // A text makes one entry without triangles, so the raw items are read here instead of the
        // shapes, which leave texts out.
        var item = Assert.Single(ui.Frame().Items.ToArray());

        var draw = Assert.IsType<TextDraw>(item.Text);
        Assert.Equal("Level 3", draw.Text);
        // The box is handed over as its bottom left corner and two edge vectors: 400 by 100 pixels
        // around the centre start at (-2, -0.5) and span 4 and 1 units.
        Near.Equal(new Vector2(-2f, -0.5f), draw.Origin);
        Near.Equal(new Vector2(4f, 0f), draw.AxisX);
        Near.Equal(new Vector2(0f, 1f), draw.AxisY);
        // Font size and outline are converted to world units like the box: 50 pixels become 0.5
        // and 4 become 0.04.
        Near.Equal(0.5f, draw.FontSize);
        Near.Equal(0.04f, draw.OutlineWidth);
        Assert.Equal(TextAlignment.MiddleCenter, draw.Alignment);
    }
}
