/*
 * Checks the triangles that a line renderer produces: their number, width, joins, caps and
 * colours, and how they follow later changes to points and transform. Each test sets up lines in a
 * fresh render scene, draws it, and reads vertices and items from the returned draw list.
 * Triangles do not share vertices, so counts are three per triangle.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Tests.Rendering;

public class LineRendererTests
{
    private readonly RenderScene _scene = new();

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 0, 2)]
    [InlineData(5, 0, 8)]
    [InlineData(1, 4, 10)]
    [InlineData(2, 4, 2 + 2 * 5)]
    [InlineData(6, 3, 10 + 2 * 4)]
    public void Strip_has_two_triangles_per_segment_plus_caps(int points, int capVertices, int triangles)
    {
        // A line of n points has n - 1 segments of two triangles, and each of its two caps adds
        // NumCapVertices + 1. Six points with 3 cap vertices give 10 + 2 × 4 = 18 triangles. A
        // single point has no segment, so it shows only as its two caps, and not at all without
        // them.
        var line = _scene.Add<LineRenderer>();
        line.NumCapVertices = capVertices;
        for (var i = 0; i < points; i++) line.AddPosition(new Vector3(i, i % 2, 0));

        Assert.Equal(triangles * 3, TotalVertices(_scene.Draw()));
    }

    [Fact]
    public void Repeated_points_are_merged_and_stay_finite()
    {
        var line = _scene.Add<LineRenderer>();
        // A brush held still adds the same point every frame.
        line.SetPositions([new(0, 0, 0), new(0, 0, 0), new(1, 0, 0), new(1, 0, 0), new(1, 0, 0), new(1, 1, 0)]);

        var list = _scene.Draw();

        // The six points collapse to three, which leaves two segments of two triangles. A
        // zero-length segment has no direction, and normalising it would give NaN, hence the check
        // on each vertex.
        Assert.Equal(2 * 2 * 3, TotalVertices(list));
        foreach (var v in list.Vertices)
            Assert.True(float.IsFinite(v.Position.X) && float.IsFinite(v.Position.Y), $"vertex {v.Position}");
    }

    [Fact]
    public void Width_runs_from_start_to_end_across_the_line()
    {
        var line = _scene.Add<LineRenderer>();
        line.StartWidth = 1f;
        line.EndWidth = 0.5f;
        line.SetPositions([new(0, 0, 0), new(2, 0, 0), new(4, 0, 0)]);

        var list = _scene.Draw();

        foreach (var v in list.Vertices)
        {
            // The line runs along y = 0, so a vertex's |y| is the half width there. At x = 2,
            // halfway along, that is 0.375.
            var expectedHalf = Mathf.Lerp(0.5f, 0.25f, v.Position.X / 4f);
            Assert.Equal(expectedHalf, MathF.Abs(v.Position.Y), 4);
        }
    }

    [Fact]
    public void Right_angle_join_is_mitred()
    {
        var line = _scene.Add<LineRenderer>();
        line.Width = 1f;
        line.SetPositions([new(0, 0, 0), new(2, 0, 0), new(2, 2, 0)]);

        var list = _scene.Draw();

        // The outer corner of a right-angle turn sits half a width out along both edges.
        Assert.Contains(list.Vertices.ToArray(), v => Vector2.Distance(v.Position, new Vector2(2.5f, -0.5f)) < 1e-4f);
        // The inner corner sits half a width in from both edges: (2 - 0.5, 0 + 0.5).
        Assert.Contains(list.Vertices.ToArray(), v => Vector2.Distance(v.Position, new Vector2(1.5f, 0.5f)) < 1e-4f);
    }

    [Fact]
    public void Colour_blends_along_the_length_and_takes_the_material_tint()
    {
        var line = _scene.Add<LineRenderer>();
        line.StartColor = new Color(1, 0, 0);
        line.EndColor = new Color(0, 0, 1);
        line.Color = new Color(1, 1, 1, 0.5f);
        line.SetPositions([new(0, 0, 0), new(1, 0, 0), new(4, 0, 0)]);

        var list = _scene.Draw();

        // The middle point lies at 1 of 4 units, so red is 0.75 and blue 0.25. Blending by point
        // index would give a half each, which is why the points are unevenly spaced.
        var atQuarter = list.Vertices.ToArray().First(v => MathF.Abs(v.Position.X - 1f) < 1e-4f).Color;
        Assert.Equal(0.75f, atQuarter.R, 4);
        Assert.Equal(0.25f, atQuarter.B, 4);
        // Both end colours are opaque, so the 0.5 comes from the tint alone.
        Assert.Equal(0.5f, atQuarter.A, 4);
    }

    [Fact]
    public void Local_points_follow_the_object()
    {
        var line = _scene.Add<LineRenderer>();
        line.UseWorldSpace = false;
        line.SetPositions([new(0, 0, 0), new(1, 0, 0)]);
        line.Transform.LocalPosition = new Vector3(10, 0, 0);
        // The position is read out before the second draw; the same vertex must then have moved by
        // exactly the object's shift of (10, 5).
        var before = _scene.Draw().Vertices[0].Position;

        line.Transform.LocalPosition = new Vector3(20, 5, 0);
        var after = _scene.Draw().Vertices[0].Position;

        SpriteRendererTests.AssertNear(before + new Vector2(10, 5), after);
    }

    [Fact]
    public void Points_added_between_frames_show_in_the_next_frame()
    {
        var line = _scene.Add<LineRenderer>();
        line.AddPosition(new Vector3(0, 0, 0));
        line.AddPosition(new Vector3(1, 0, 0));
        // Drawing once first means that geometry built for this frame has to be rebuilt after the
        // changes below.
        Assert.Equal(6, TotalVertices(_scene.Draw()));

        line.AddPosition(new Vector3(2, 1, 0));
        // Raising the count makes room for index 3, which SetPosition then fills. Four points give
        // three segments of six vertices.
        line.PositionCount++;
        line.SetPosition(3, new Vector3(3, 0, 0));

        Assert.Equal(3 * 6, TotalVertices(_scene.Draw()));
        Assert.Equal(new Vector3(2, 1, 0), line.GetPosition(2));
    }

    [Fact]
    public void Strokes_copied_from_one_template_keep_their_own_points_and_orders()
    {
        var template = _scene.Create("dot");
        template.AddComponent<LineRenderer>().Width = 0.2f;
        // The hidden template is not drawn, so the list holds just the three strokes; each copy
        // has to be activated in turn.
        template.SetActive(false);
        var parent = _scene.Create("strokes");
        var order = 30;
        var strokes = new List<LineRenderer>();
        for (var s = 0; s < 3; s++)
        {
            var copy = _scene.Engine.Instantiate(template, parent.Transform);
            copy.SetActive(true);
            var line = copy.GetComponent<LineRenderer>()!;
            line.SortingOrder = order++;
            line.AddPosition(new Vector3(s, 0, 0));
            line.AddPosition(new Vector3(s, 1, 0));
            strokes.Add(line);
        }
        // Added once all copies exist, so a point list shared between them or with the template
        // would show in the counts below.
        strokes[0].AddPosition(new Vector3(5, 5, 0));

        var list = _scene.Draw();

        Assert.Equal(0, template.GetComponent<LineRenderer>()!.PositionCount);
        Assert.Equal([3, 2, 2], strokes.Select(l => l.PositionCount));
        Assert.Equal([30, 31, 32], list.Items.ToArray().Select(i => i.Order));
        // Stroke s stands at x = s with a half width of 0.1, so a tolerance of 0.2 is enough to
        // tell strokes one unit apart.
        Assert.Equal(0f, list.Vertices[list.Items[0].FirstVertex].Position.X, 0.2f);
        Assert.Equal(2f, list.Vertices[list.Items[2].FirstVertex].Position.X, 0.2f);
    }

    [Fact]
    public void Reading_a_point_past_the_end_is_a_clear_error()
    {
        var line = _scene.Add<LineRenderer>();
        line.AddPosition(Vector3.Zero);

        // With one point, index 0 is the only valid one, so 1 is the first index past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => line.GetPosition(1));
    }

    /// <summary>
    /// Summing over the items keeps the count independent of how the lines are split into draws,
    /// and gives 0 when nothing is drawn.
    /// </summary>
    private static int TotalVertices(DrawList list) => list.Items.ToArray().Sum(i => i.VertexCount);
}
