/*
 * Checks the geometry of box, circle and polygon colliders: point tests, bounds and overlaps under
 * rotation, scale, mirroring, offsets and parents. The tests place colliders through a fresh scene
 * and query them directly, without running a physics step, so the answers must follow the current
 * transform and outline. Overlaps between different shapes are mostly asked from both sides, since
 * the result must not depend on which collider is asked.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Physics;

namespace Quillbrook.Engine.Tests.Physics;

public class ColliderShapeTests
{
    /// <summary>
    /// Counter-clockwise outline of two arms, each one unit thick and three long, that share the
    /// corner at the origin. The square from (1, 1) to (3, 3) is the empty notch.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];

    private readonly PhysicsScene _scene = new();

    [Theory]
    // A 2×2 box turned 45°: a diamond reaching √2 along the axes, missing the square's corners.
    [InlineData(45f, 1f, 1f, 1.3f, 0f, true)]
    [InlineData(45f, 1f, 1f, 0.9f, 0.9f, false)]
    // Stretched twice along x.
    [InlineData(0f, 2f, 1f, 1.9f, 0f, true)]
    [InlineData(0f, 2f, 1f, 0f, 1.1f, false)]
    // Stretched along x, then turned 90°: the long side now runs along y.
    [InlineData(90f, 2f, 1f, 0f, 1.9f, true)]
    [InlineData(90f, 2f, 1f, 1.9f, 0f, false)]
    // Mirrored boxes cover the same square.
    [InlineData(0f, -1f, 1f, -0.9f, 0.9f, true)]
    [InlineData(30f, -1f, -1f, 0f, 0.99f, true)]
    public void Box_point_test_follows_rotation_and_scale(float degrees, float scaleX, float scaleY, float x, float y, bool inside)
    {
        // A point is inside the diamond when |x| + |y| is at most √2, about 1.414: (1.3, 0)
        // passes, while (0.9, 0.9) sums to 1.8 and fails although the unturned square holds it.
        // For the 30° case, (0, 0.99) turns back to about (0.495, 0.857), inside the half size of
        // 1 whatever the signs.
        var box = _scene.Box("box", Vector2.Zero, new Vector2(2, 2));
        box.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        box.Transform.LocalScale = new Vector3(scaleX, scaleY, 1);

        Assert.Equal(inside, box.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void Bounds_of_a_turned_box_enclose_its_corners()
    {
        var box = _scene.Box("box", new Vector2(3, -1), new Vector2(2, 2));
        box.Transform.LocalEulerAngles = new Vector3(0, 0, 45);

        var b = box.Bounds;

        // Half a side is 1, so each corner lies √2 from the centre and the 45° turn puts the
        // corners on the axes. The bounds run from about 1.586 to 4.414 in x and from -2.414 to
        // 0.414 in y.
        var r = MathF.Sqrt(2);
        Assert.Equal(3 - r, b.XMin, 4);
        Assert.Equal(3 + r, b.XMax, 4);
        Assert.Equal(-1 - r, b.YMin, 4);
        Assert.Equal(-1 + r, b.YMax, 4);
    }

    [Fact]
    public void Offset_turns_and_scales_with_the_object_and_its_parents()
    {
        var parent = _scene.Object("parent", new Vector2(10, 0));
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = _scene.Object("child", Vector2.Zero, parent: parent.Transform);
        // The local position replaces the world position the helper has just set. Doubled and
        // turned by the parent, (1, 0) becomes (0, 2), which puts the child at (10, 2); the offset
        // below adds another (0, 2).
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        var box = child.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.5f, 0.5f);
        box.Offset = new Vector2(1, 0);

        // Local x is world y after the turn; everything is doubled: centre (10, 4), half size 0.5.
        Assert.True(box.OverlapPoint(new Vector2(10.4f, 4.4f)));
        // This is the child's own position, where the box would be if its offset were ignored.
        Assert.False(box.OverlapPoint(new Vector2(10, 2)));
        // Rounded first, because the turn leaves small float errors that an exact comparison of
        // the rectangle would not forgive.
        Assert.Equal(new Rect(9.5f, 3.5f, 1, 1), Round(box.Bounds));
    }

    [Fact]
    public void Moving_the_object_moves_the_shape()
    {
        var box = _scene.Box("box", Vector2.Zero, Vector2.One);
        // Asking before the move matters: a shape worked out for this query must not be reused
        // after it.
        Assert.True(box.OverlapPoint(Vector2.Zero));

        box.Transform.Position = new Vector3(5, 5, 0);

        Assert.False(box.OverlapPoint(Vector2.Zero));
        Assert.True(box.OverlapPoint(new Vector2(5, 5)));
    }

    [Theory]
    // An axis-aligned 2×2 box and a 2×2 diamond placed diagonally: their bounds overlap up to
    // d = 1 + √2, their shapes only up to d = 1 + √2 / 2.
    [InlineData(1.6f, true)]
    [InlineData(2.0f, false)]
    [InlineData(2.3f, false)]
    public void Turned_boxes_overlap_by_shape_not_by_bounds(float d, bool overlap)
    {
        var square = _scene.Box("square", Vector2.Zero, new Vector2(2, 2));
        var diamond = _scene.Box("diamond", new Vector2(d, d), new Vector2(2, 2));
        diamond.Transform.LocalEulerAngles = new Vector3(0, 0, 45);

        Assert.True(ShapeOverlap.BoundsOverlap(square.Bounds, diamond.Bounds));
        // The square's corner (1, 1) decides. It is inside the diamond when 2(d - 1) is at most
        // √2: d = 1.6 gives 1.2 and overlaps, d = 2 gives 2 and does not, though the bounds
        // overlap in both cases.
        Assert.Equal(overlap, square.Overlaps(diamond));
        Assert.Equal(overlap, diamond.Overlaps(square));
    }

    [Theory]
    [InlineData(0.5f, 2.5f, true)]   // in the upright arm
    [InlineData(2.5f, 0.5f, true)]   // in the lying arm
    [InlineData(2f, 2f, false)]      // in the notch, inside the outline's hull
    [InlineData(-0.1f, 1f, false)]
    public void Concave_outline_point_test(float x, float y, bool inside)
    {
        var polygon = _scene.Object("L", Vector2.Zero).AddComponent<PolygonCollider2D>();
        polygon.Points = LShape;

        Assert.Equal(inside, polygon.OverlapPoint(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(2f, 2f, 0.5f, false)]   // small box in the notch
    [InlineData(2f, 2f, 2.2f, true)]    // larger box reaching into both arms
    [InlineData(2.5f, 0.5f, 0.5f, true)]
    [InlineData(4f, 0.5f, 0.5f, false)]
    public void Concave_outline_against_a_box(float x, float y, float size, bool overlap)
    {
        // At (2, 2) a box of 0.5 spans 1.75 to 2.25 and stays within the notch, while one of 2.2
        // spans 0.9 to 3.1 and cuts 0.1 into each arm. At x = 4 the box starts at 3.75, past the
        // lying arm's end at 3.
        var polygon = _scene.Object("L", Vector2.Zero).AddComponent<PolygonCollider2D>();
        polygon.Points = LShape;
        var box = _scene.Box("box", new Vector2(x, y), new Vector2(size, size));

        Assert.Equal(overlap, polygon.Overlaps(box));
        Assert.Equal(overlap, box.Overlaps(polygon));
    }

    [Theory]
    [InlineData(-0.5f, 0.5f, true)]
    [InlineData(0.5f, 0.5f, false)]
    public void Mirrored_polygon_lies_on_the_other_side(float x, float y, bool inside)
    {
        var go = _scene.Object("mirrored", Vector2.Zero);
        // The negative scale puts the corners at (0, 0), (-2, 0) and (0, 2). It also turns the
        // counter-clockwise outline clockwise, so the overlap test has to cope with either
        // winding.
        go.Transform.LocalScale = new Vector3(-1, 1, 1);
        var triangle = go.AddComponent<PolygonCollider2D>();
        triangle.Points = [new(0, 0), new(2, 0), new(0, 2)];
        // The small box tests the same place through the shape overlap, which must agree with the
        // point test.
        var probe = _scene.Box("probe", new Vector2(x, y), new Vector2(0.2f, 0.2f));

        Assert.Equal(inside, triangle.OverlapPoint(new Vector2(x, y)));
        Assert.Equal(inside, triangle.Overlaps(probe));
    }

    [Theory]
    // The outline given clockwise, with its first corner repeated at the end.
    [InlineData(0.5f, 2.5f, true)]
    [InlineData(2f, 2f, false)]
    public void Outline_winding_and_closing_corner_do_not_matter(float x, float y, bool inside)
    {
        var polygon = _scene.Object("L", Vector2.Zero).AddComponent<PolygonCollider2D>();
        // Reversing starts the outline at (0, 3), the last corner of the L, so adding that corner
        // again closes it: seven points with a zero-length edge between equal ends.
        polygon.Points = [.. LShape.Reverse(), LShape[^1]];

        Assert.Equal(inside, polygon.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void Outline_of_fewer_than_three_corners_touches_nothing()
    {
        var polygon = _scene.Object("line", Vector2.Zero).AddComponent<PolygonCollider2D>();
        polygon.Points = [new(0, 0), new(1, 1)];
        // The box covers both points, so only the missing area can keep the overlap false.
        var box = _scene.Box("box", Vector2.Zero, new Vector2(4, 4));

        Assert.False(polygon.OverlapPoint(Vector2.Zero));
        Assert.False(polygon.Overlaps(box));
    }

    [Theory]
    [InlineData(1.3f, 1.3f, true)]   // 0.42 from the box corner
    [InlineData(1.4f, 1.4f, false)]  // 0.57 from it
    [InlineData(1.45f, 0f, true)]    // 0.45 from the side
    [InlineData(0f, 0f, true)]       // centre inside the box
    public void Circle_against_a_box(float x, float y, bool overlap)
    {
        // At (1.4, 1.4) the circle's bounds start at 0.9 and still overlap the box, so the
        // distance to the corner has to decide, not the bounds.
        var box = _scene.Box("box", Vector2.Zero, new Vector2(2, 2));
        var circle = _scene.Object("circle", new Vector2(x, y)).AddComponent<CircleCollider2D>();
        circle.Radius = 0.5f;

        Assert.Equal(overlap, circle.Overlaps(box));
        Assert.Equal(overlap, box.Overlaps(circle));
    }

    [Fact]
    public void Circle_grows_with_the_larger_scale()
    {
        var go = _scene.Object("circle", Vector2.Zero);
        // The larger size counts and its sign does not: 0.5 × 3 gives a radius of 1.5, even along
        // x where the scale is 1. The other circle is 2.4 away, just under 1.5 + 1.
        go.Transform.LocalScale = new Vector3(1, -3, 1);
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = 0.5f;
        var other = _scene.Object("other", new Vector2(2.4f, 0)).AddComponent<CircleCollider2D>();
        other.Radius = 1f;

        Assert.True(circle.OverlapPoint(new Vector2(1.4f, 0)));
        Assert.False(circle.OverlapPoint(new Vector2(1.6f, 0)));
        Assert.True(circle.Overlaps(other));
    }

    [Fact]
    public void Copied_object_has_its_own_shape()
    {
        var polygon = _scene.Object("template", Vector2.Zero).AddComponent<PolygonCollider2D>();
        polygon.Points = LShape;

        // The copy is moved and given a new outline, and each side is then probed at a point that
        // only its own outline covers. A shared outline or shape would make one of the four checks
        // fail.
        var copy = _scene.Engine.Instantiate(polygon);
        copy.Transform.Position = new Vector3(10, 0, 0);
        copy.Points = [new(0, 0), new(1, 0), new(0, 1)];

        Assert.True(polygon.OverlapPoint(new Vector2(0.5f, 2.5f)));
        Assert.False(polygon.OverlapPoint(new Vector2(10.2f, 0.2f)));
        Assert.True(copy.OverlapPoint(new Vector2(10.2f, 0.2f)));
        Assert.False(copy.OverlapPoint(new Vector2(10.5f, 2.5f)));
    }

    private static Rect Round(Rect r) =>
        new(MathF.Round(r.X, 4), MathF.Round(r.Y, 4), MathF.Round(r.Width, 4), MathF.Round(r.Height, 4));
}
