/*
 * Checks the geometry, order and visibility of drawn sprites by building a frame and reading its
 * draw list. Tests place renderers through the shared RenderScene, call Draw, and compare vertex
 * positions, texture coordinates or tints with values worked out by hand. Most use WideSprite,
 * which is 2×1 units, so width and height can't be confused. The last test skips Draw and calls
 * Collect on the renderers directly, to measure allocation.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Tests.Rendering;

public class SpriteRendererTests
{
    private readonly RenderScene _scene = new();

    /// <summary>
    /// The picture is 2×1 units, and v runs downwards, so an unflipped bottom-left corner has uv
    /// (0, 1). In the 90° row the corner (-1, -0.5) turns to (0.5, -1). In the last row, pivot (1,
    /// 0) puts the quad at x from -2 to 0, the flip mirrors it about the pivot to 0 to 2, and the
    /// position moves it to 1 to 3. A flip swaps the uv, while the first vertex stays the
    /// bottom-left one.
    /// </summary>
    [Theory]
    // pivot, position, scale, rotation, flips → bottom-left and top-right corners and the bottom-left uv
    [InlineData(0.5f, 0.5f, 0f, 0f, 1f, 1f, 0f, false, false, -1f, -0.5f, 1f, 0.5f, 0f, 1f)]
    [InlineData(0f, 0f, 3f, 4f, 1f, 1f, 0f, false, false, 3f, 4f, 5f, 5f, 0f, 1f)]
    [InlineData(0.5f, 0.5f, 0f, 0f, 2f, 3f, 0f, false, false, -2f, -1.5f, 2f, 1.5f, 0f, 1f)]
    [InlineData(0.5f, 0.5f, 0f, 0f, 1f, 1f, 90f, false, false, 0.5f, -1f, -0.5f, 1f, 0f, 1f)]
    [InlineData(0f, 0f, 0f, 0f, 1f, 1f, 0f, true, false, -2f, 0f, 0f, 1f, 1f, 1f)]
    [InlineData(0f, 0f, 0f, 0f, 1f, 1f, 0f, false, true, 0f, -1f, 2f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 1f, 0f, 1f, 1f, 0f, true, false, 1f, 0f, 3f, 1f, 1f, 1f)]
    public void Quad_corners_follow_pivot_transform_and_flip(
        float pivotX, float pivotY, float x, float y, float scaleX, float scaleY, float rotation, bool flipX, bool flipY,
        float blX, float blY, float trX, float trY, float blU, float blV)
    {
        var sprite = _scene.Add<SpriteRenderer>();
        sprite.Sprite = RenderScene.WideSprite(new Vector2(pivotX, pivotY));
        sprite.FlipX = flipX;
        sprite.FlipY = flipY;
        sprite.Transform.LocalPosition = new Vector3(x, y, 0);
        sprite.Transform.LocalScale = new Vector3(scaleX, scaleY, 1);
        sprite.Transform.LocalEulerAngles = new Vector3(0, 0, rotation);

        var list = _scene.Draw();

        var item = Assert.Single(list.Items.ToArray());
        var v = RenderScene.VerticesOf(list, item);
        Assert.Equal(6, v.Length);
        // Quads are written bottom-left, top-right, top-left, bottom-left, bottom-right, top-right.
        AssertNear(new Vector2(blX, blY), v[0].Position);
        AssertNear(new Vector2(trX, trY), v[1].Position);
        AssertNear(new Vector2(blU, blV), v[0].Uv);
        // The sprite covers its whole texture, so the opposite corner has the complementary uv.
        AssertNear(new Vector2(1 - blU, 1 - blV), v[1].Uv);
    }

    [Fact]
    public void Child_sprite_draws_through_the_parent_transform()
    {
        var parent = _scene.Create("parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 1, 0);
        child.AddComponent<SpriteRenderer>().Sprite = RenderScene.WideSprite();

        var list = _scene.Draw();

        var v = RenderScene.VerticesOf(list, list.Items[0]);
        // The child's quad spans x -1 to 1 and y -0.5 to 0.5. Its own offset makes that 0 to 2 and
        // 0.5 to 1.5, the parent's scale doubles it to 0 to 4 and 1 to 3, and the parent's
        // position adds 10 to x.
        AssertNear(new Vector2(10, 1), v[0].Position);
        AssertNear(new Vector2(14, 3), v[1].Position);
    }

    [Fact]
    public void Draws_by_layer_then_order_then_creation()
    {
        var a = AddTinted(new Color(1, 0, 0), layer: 0, order: 5);
        var b = AddTinted(new Color(0, 1, 0), layer: 0, order: 1);
        var c = AddTinted(new Color(0, 0, 1), layer: 0, order: 5);
        var d = AddTinted(new Color(1, 1, 0), layer: 1, order: -10);

        var list = _scene.Draw();

        // The tint identifies each renderer, since vertices carry the colour.
        var drawn = list.Items.ToArray().Select(i => list.Vertices[i.FirstVertex].Color).ToArray();
        // The layer outranks the order, so d comes last despite its -10. Then b's order 1 goes
        // before 5, and a precedes c on a tie because it was created first.
        Assert.Equal([b.Color, a.Color, c.Color, d.Color], drawn);
    }

    [Fact]
    public void Raising_the_order_brings_a_sprite_to_the_front()
    {
        var back = AddTinted(new Color(1, 0, 0), layer: 0, order: 0);
        var front = AddTinted(new Color(0, 1, 0), layer: 0, order: 0);
        // Set after both sprites exist; with equal orders, creation would have put this one first.
        back.SortingOrder = 50;

        var list = _scene.Draw();

        Assert.Equal(back.Color, list.Vertices[list.Items[1].FirstVertex].Color);
        Assert.Equal(front.Color, list.Vertices[list.Items[0].FirstVertex].Color);
    }

    /// <summary>
    /// Each name must match a case in the switch below. One without a case would change nothing,
    /// and the final check would fail.
    /// </summary>
    public static TheoryData<string> WaysToNotDraw => ["hide object", "hide parent", "disable renderer", "no sprite", "transparent", "destroy"];

    [Theory]
    [MemberData(nameof(WaysToNotDraw))]
    public void Emits_nothing_when_it_should_not_show(string way)
    {
        var parent = _scene.Create("parent");
        var go = new GameObject("sprite", parent.Transform);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = RenderScene.WideSprite();
        // Proves the sprite draws to begin with, so the later zero is due to the change under
        // test.
        Assert.Equal(1, _scene.Draw().Items.Length);

        switch (way)
        {
            case "hide object": go.SetActive(false); break;
            case "hide parent": parent.SetActive(false); break;
            case "disable renderer": sprite.Enabled = false; break;
            case "no sprite": sprite.Sprite = null; break;
            case "transparent": sprite.Color = Color.White.WithAlpha(0); break;
            // A frame is stepped after Destroy, so the test doesn't require the removal to be
            // immediate.
            case "destroy": _scene.Engine.Destroy(go); _scene.Engine.Step(1f / 60); break;
        }

        Assert.Equal(0, _scene.Draw().Items.Length);
    }

    [Fact]
    public void Shown_again_it_draws_again()
    {
        var sprite = _scene.Add<SpriteRenderer>();
        sprite.Sprite = RenderScene.WideSprite();
        sprite.GameObject.SetActive(false);
        sprite.GameObject.SetActive(true);

        Assert.Equal(1, _scene.Draw().Items.Length);
    }

    [Fact]
    public void Bounds_cover_the_rotated_quad()
    {
        var sprite = _scene.Add<SpriteRenderer>();
        sprite.Sprite = RenderScene.WideSprite();
        sprite.Transform.LocalPosition = new Vector3(5, 5, 0);
        sprite.Transform.LocalEulerAngles = new Vector3(0, 0, 90);

        // The 2×1 quad turned by 90° is 1 wide and 2 high, so around (5, 5) it covers x 4.5 to 5.5
        // and y 4 to 6.
        var b = sprite.Bounds;

        Assert.Equal(4.5f, b.XMin, 4);
        Assert.Equal(5.5f, b.XMax, 4);
        Assert.Equal(4f, b.YMin, 4);
        Assert.Equal(6f, b.YMax, 4);
    }

    [Fact]
    public void Size_stretches_a_simple_sprite()
    {
        var sprite = _scene.Add<SpriteRenderer>();
        sprite.Sprite = RenderScene.WideSprite();
        // Size replaces the natural 2×1 units instead of multiplying them: 4×4 around a centred
        // pivot reaches from -2 to 2.
        sprite.Size = new Vector2(4, 4);

        var list = _scene.Draw();
        var v = RenderScene.VerticesOf(list, list.Items[0]);

        AssertNear(new Vector2(-2, -2), v[0].Position);
        AssertNear(new Vector2(2, 2), v[1].Position);
    }

    [Fact]
    public void Sliced_sprite_keeps_its_borders_and_stretches_the_middle()
    {
        var texture = Texture.FromPixels("panel", 100, 100, new byte[100 * 100 * 4]);
        var sprite = _scene.Add<SpriteRenderer>();
        // A border of 25 pixels out of 100 is 0.25 in uv and, as the expected positions show, 0.25
        // units in the scene.
        sprite.Sprite = new Sprite("panel", texture) { Border = new Vector4(25, 25, 25, 25) };
        sprite.DrawMode = SpriteDrawMode.Sliced;
        sprite.Size = new Vector2(4, 2);

        var list = _scene.Draw();

        var v = RenderScene.VerticesOf(list, Assert.Single(list.Items.ToArray()));
        Assert.Equal(9 * 6, v.Length);
        // Rounding merges float noise, so Distinct leaves one value per grid line. Three columns
        // have four lines: the outer edges at ±2 and the inner ones 0.25 further in. The uv lines
        // stay at the border fractions however wide the middle gets.
        var xs = v.ToArray().Select(p => MathF.Round(p.Position.X, 4)).Distinct().Order().ToArray();
        Assert.Equal([-2f, -1.75f, 1.75f, 2f], xs);
        var us = v.ToArray().Select(p => MathF.Round(p.Uv.X, 4)).Distinct().Order().ToArray();
        Assert.Equal([0f, 0.25f, 0.75f, 1f], us);
    }

    [Fact]
    public void Collecting_two_thousand_sprites_allocates_nothing()
    {
        var sprite = RenderScene.WideSprite();
        var renderers = new List<SpriteRenderer>();
        for (var i = 0; i < 2000; i++)
        {
            var r = _scene.Add<SpriteRenderer>();
            r.Sprite = sprite;
            r.SortingOrder = i % 7;
            r.Transform.LocalPosition = new Vector3(i % 40, i / 40, 0);
            renderers.Add(r);
        }
        var list = new DrawList();
        // This first build grows the list's buffers to full size. The measured pass then reuses
        // them, which relies on Clear keeping their capacity.
        _scene.Engine.Rendering.Build(list);

        list.Clear();
        // The counter covers the current thread alone, so tests running in parallel don't disturb
        // it. No other work may be put between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var r in renderers) r.Collect(list);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(2000, list.Items.Length);
    }

    /// <summary>
    /// Call order matters to the tests, because creation order breaks ties between equal layers and
    /// orders.
    /// </summary>
    private SpriteRenderer AddTinted(Color color, int layer, int order)
    {
        var r = _scene.Add<SpriteRenderer>();
        r.Sprite = RenderScene.WideSprite();
        r.Color = color;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Compares by distance, so the tolerance covers both axes together. A NaN coordinate fails,
    /// since its comparison is false. ParticleSystemTests uses this too.
    /// </summary>
    internal static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
