/*
 * Draws small scenes with SkiaFrameRenderer and checks the resulting pixels. Each test adds quads,
 * text or cameras to the shared _engine through Stage, steps one frame, and reads the picture from
 * DrawScreen, a camera render or a screen capture. Sample points are worked out from the view: a
 * world point (x, y) lands at pixel (50 + 10x, 50 - 10y), because world y goes up and pixel rows
 * go down.
 */
using System.Numerics;
using Quillbrook.Desktop.Skia;
using Quillbrook.Desktop.Text;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Desktop.Tests.Skia;

public sealed class SkiaFrameRendererTests : IDisposable
{
    // 100 × 100 pixels seeing 10 × 10 world units: one unit is ten pixels, the origin at the centre.
    private readonly GameEngine _engine = Stage.Square(100);
    private readonly SkiaFrameRenderer _renderer = new(FontFiles.Text);

    /// <summary>
    /// The engine must have its renderer before the first Step, since the picture is read from the
    /// renderer after it.
    /// </summary>
    public SkiaFrameRendererTests() => _engine.Renderer = _renderer;

    public void Dispose() => _renderer.Dispose();

    /// <summary>
    /// Steps the engine once and then fetches the picture; the order matters, as objects added by a
    /// test take part from that step on.
    /// </summary>
    private RasterImage Frame()
    {
        _engine.Step(1f / 60f);
        return _renderer.DrawScreen();
    }

    [Fact]
    public void A_coloured_quad_covers_its_world_rectangle_and_nothing_else()
    {
        Stage.AddQuad(_engine, new Rect(0, 0, 2, 3), Color.Red); // pixels x 50..70, y 20..50 from the top

        var frame = Frame();

        // One point inside, then one each to the left, below and above the rectangle.
        Assert.True(Pixels.Near(frame, 60, 35, Color.Red), Pixels.Describe(frame, 60, 35));
        Assert.True(Pixels.Near(frame, 45, 35, Stage.Background), Pixels.Describe(frame, 45, 35));
        Assert.True(Pixels.Near(frame, 60, 55, Stage.Background), Pixels.Describe(frame, 60, 55));
        Assert.True(Pixels.Near(frame, 60, 15, Stage.Background), Pixels.Describe(frame, 60, 15));
        // The edges fall on whole pixels, so the count must be exactly 600; a shift or a soft edge
        // would change it.
        Assert.Equal(20 * 30, Pixels.Count(frame, Color.Red, tolerance: 6));
    }

    [Fact]
    public void Later_sorting_orders_draw_on_top_and_see_through_tints_blend()
    {
        // The quads are added in the order 1, 2, 0, so a renderer that drew them as added would
        // end with black on top.
        Stage.AddQuad(_engine, new Rect(-5, -5, 10, 10), Color.White, order: 1);
        Stage.AddQuad(_engine, new Rect(-5, -5, 5, 10), Color.Blue.WithAlpha(0.5f), order: 2);
        Stage.AddQuad(_engine, new Rect(-5, -5, 10, 10), Color.Black, order: 0);

        var frame = Frame();

        Assert.True(Pixels.Near(frame, 75, 50, Color.White), Pixels.Describe(frame, 75, 50));
        // Half blue over white gives 0.5 × (0, 0, 1) + 0.5 × (1, 1, 1) = (0.5, 0.5, 1).
        Assert.True(Pixels.Near(frame, 25, 50, new Color(0.5f, 0.5f, 1f)), Pixels.Describe(frame, 25, 50));
    }

    [Fact]
    public void Textures_are_sampled_with_their_top_at_the_top_and_tinted()
    {
        // Top half red, bottom half green.
        const string svg = "<svg xmlns='http://www.w3.org/2000/svg' width='20' height='20'>" +
                           "<rect width='20' height='10' fill='#FF0000'/><rect y='10' width='20' height='10' fill='#00FF00'/></svg>";
        var texture = Texture.FromSvg("halves", 20, 20, () => svg);
        // Covers pixels x 10..50 and y 10..90, so the colours meet at row 50: row 20 must be red
        // and row 80 green. An upside-down texture would swap them.
        Stage.AddQuad(_engine, new Rect(-4, -4, 4, 8), Color.White, texture);
        // The tint multiplies each channel, so red (1, 0, 0) becomes (0.5, 0, 0) on this copy.
        Stage.AddQuad(_engine, new Rect(0, -4, 4, 8), new Color(1, 1, 1, 1) * new Color(0.5f, 1f, 1f), texture);

        var frame = Frame();

        Assert.True(Pixels.Near(frame, 30, 20, Color.Red), Pixels.Describe(frame, 30, 20));
        Assert.True(Pixels.Near(frame, 30, 80, Color.Green), Pixels.Describe(frame, 30, 80));
        Assert.True(Pixels.Near(frame, 70, 20, new Color(0.5f, 0, 0)), Pixels.Describe(frame, 70, 20));
    }

    [Fact]
    public void Broken_art_draws_nothing_instead_of_crashing()
    {
        // Has to be listening before the frame is drawn, because the SVG source is a callback that
        // is read when the texture is needed.
        using var log = new LogCapture();
        Stage.AddQuad(_engine, new Rect(-5, -5, 10, 10), Color.White, Texture.FromSvg("bad", 10, 10, () => "<svg"));

        var frame = Frame();

        Assert.True(Pixels.Near(frame, 50, 50, Stage.Background), Pixels.Describe(frame, 50, 50));
        // Exactly one error: broken art must be reported, and not more than once in the frame.
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Text_draws_inside_its_box_in_its_colour()
    {
        var yellow = new Color(1f, 0.9f, 0.1f);
        // The box starts at (-5, 0), runs 10 units right and 5 up, and so fills the upper half of
        // the picture, rows 0..50.
        Stage.AddText(_engine, new TextDraw("Hello", new Vector2(-5, 0), new Vector2(10, 0), new Vector2(0, 5), 2f, yellow, TextAlignment.MiddleCenter, false));

        var frame = Frame();

        Assert.True(Pixels.Count(frame, yellow, 0, 0, 100, 50) > 60, "the text left too few pixels");
        Assert.Equal(0, Pixels.Count(frame, yellow, 0, 50, 100, 100));
        // The text is centred in the box, so the top five rows stay empty as well.
        Assert.Equal(0, Pixels.Count(frame, yellow, 0, 0, 100, 5));
    }

    [Fact]
    public void A_box_turned_a_quarter_carries_its_text_upright_to_the_side()
    {
        // Box axes: along the text = world up, line to line = world right.
        Stage.AddText(_engine, new TextDraw("Salon", new Vector2(0, -5), new Vector2(0, 10), new Vector2(-2, 0), 1.5f, Color.White, TextAlignment.MiddleCenter, false));

        var frame = Frame();

        // The box reaches from world x 0 to -2, which is pixel columns 50 down to 30, over the
        // full height.
        var left = Pixels.Count(frame, Color.White, 30, 0, 50, 100);
        Assert.True(left > 40, $"expected the text in the column left of the centre, found {left} pixels");
        Assert.Equal(0, Pixels.Count(frame, Color.White, 0, 0, 30, 100) + Pixels.Count(frame, Color.White, 50, 0, 100, 100));
    }

    [Fact]
    public void An_outline_surrounds_the_letters_in_its_colour()
    {
        var cyan = new Color(0f, 1f, 1f);
        Stage.AddText(_engine, new TextDraw("O", new Vector2(-5, -5), new Vector2(10, 0), new Vector2(0, 10), 6f, Color.White, TextAlignment.MiddleCenter, false, cyan, 0.4f));

        var frame = Frame();

        // Cyan and white differ by the whole red channel, so a pixel cannot count for both the
        // outline and the letter.
        Assert.True(Pixels.Count(frame, cyan) > 100);
        Assert.True(Pixels.Count(frame, Color.White, tolerance: 10) > 100);
    }

    [Fact]
    public void A_camera_render_sees_its_own_view_the_right_way_up()
    {
        Stage.AddQuad(_engine, new Rect(-5, 0, 5, 5), Color.Red);      // top-left quarter of the main view
        var photo = Stage.AddCamera(_engine, "Untagged");
        // Half the view height: the camera sees 5 × 5 units around (-2.5, 2.5), that is x -5..0
        // and y 0..5.
        photo.OrthographicSize = 2.5f;
        photo.Transform.Position = new Vector3(-2.5f, 2.5f, 0);           // sees only that quarter
        Stage.AddQuad(_engine, new Rect(-5, 4, 1, 1), Color.Blue, order: 1); // its top-left corner
        _engine.Step(1f / 60f);

        var picture = PngCodec.Decode(_renderer.RenderCameraToPng(photo, 64, 64));

        Assert.Equal((64, 64), (picture.Width, picture.Height));
        Assert.True(Pixels.Near(picture, 40, 40, Color.Red), Pixels.Describe(picture, 40, 40));
        // At 64 / 5 = 12.8 pixels per unit the blue square fills about the first 12 columns and
        // rows. Blue here and red at (60, 4) rule out a flipped or mirrored picture.
        Assert.True(Pixels.Near(picture, 4, 4, Color.Blue), Pixels.Describe(picture, 4, 4));
        Assert.True(Pixels.Near(picture, 60, 4, Color.Red), Pixels.Describe(picture, 60, 4));
    }

    [Fact]
    public void Screen_capture_is_a_png_of_the_game_area()
    {
        Stage.AddQuad(_engine, new Rect(-5, -5, 10, 10), Color.Green);
        _engine.Step(1f / 60f);

        // The capture is taken without calling DrawScreen first, so it has to produce the picture
        // itself.
        var picture = PngCodec.Decode(_renderer.CaptureScreenPng());

        Assert.Equal((100, 100), (picture.Width, picture.Height));
        Assert.True(Pixels.Near(picture, 50, 50, Color.Green));
    }

    [Fact]
    public void Without_a_camera_the_area_shows_the_plain_start_up_colour()
    {
        // A fresh engine, because the shared one already has a camera from Stage. It borrows
        // _renderer, which Dispose still releases.
        var engine = new GameEngine { Renderer = _renderer };
        engine.Screen.Width = engine.Screen.Height = 8;
        engine.Step(1f / 60f);

        Assert.True(Pixels.Near(_renderer.DrawScreen(), 4, 4, Desktop.Rendering.FrameColors.NoCamera));
    }
}
