/*
 * Checks the sprites of each styling tool: the tool itself, its working overlay and its ghost,
 * plus the drag hint. Grip and WorkingEnd give points in sprite pixels with y running down, and
 * the tests relate them to the sprite pivots. The ghost is also parsed as SVG to check its colours
 * and transparency.
 */
using System.Numerics;
using System.Xml.Linq;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Art;

public sealed class ToolArtTests
{
    public static TheoryData<TOOLS> Tools => new(Enum.GetValues<TOOLS>());

    [Theory]
    [MemberData(nameof(Tools))]
    public void A_tool_its_overlay_and_its_ghost_are_named_after_it_and_line_up(TOOLS tool)
    {
        var sprites = new[] { ToolArt.Tool(tool), ToolArt.Work(tool), ToolArt.Ghost(tool) };

        Assert.Equal([$"Tool{tool}", $"Tool{tool}Work", $"Tool{tool}Ghost"], sprites.Select(s => s.Name));
        Assert.All(sprites, s => Assert.Equal(new Vector2(ToolArt.Size, ToolArt.Size), s.PixelRect.Size));
        // With the same size and pivot, the three sprites cover each other exactly when placed at
        // one position.
        Assert.All(sprites, s => Assert.Equal(sprites[0].Pivot, s.Pivot));

        var grip = ToolArt.Grip(tool);
        Assert.Equal(grip.X / ToolArt.Size, sprites[0].Pivot.X, 4);
        // Pivots are fractions with y running up, so y is flipped: with a size of 200, a grip at
        // (150, 160) gives (0.75, 0.2).
        Assert.Equal(1 - grip.Y / ToolArt.Size, sprites[0].Pivot.Y, 4);
    }

    [Theory]
    [MemberData(nameof(Tools))]
    public void Every_tool_reaches_to_the_upper_left_of_its_grip(TOOLS tool)
    {
        var grip = ToolArt.Grip(tool);
        var end = ToolArt.WorkingEnd(tool);

        Assert.InRange(end.X, 0, ToolArt.Size);
        Assert.InRange(end.Y, 0, ToolArt.Size);
        Assert.InRange(grip.X, 0, ToolArt.Size);
        Assert.InRange(grip.Y, 0, ToolArt.Size);
        // Smaller y is higher up in these coordinates.
        Assert.True(end.X < grip.X && end.Y < grip.Y, $"{tool}: working end {end} is not up and left of the grip {grip}");
        Assert.True(Vector2.Distance(end, grip) > ToolArt.Size / 3f, $"{tool}: working end {end} sits on the grip {grip}");
    }

    [Theory]
    [MemberData(nameof(Tools))]
    public void A_ghost_is_a_see_through_silhouette_in_white_and_ink_only(TOOLS tool)
    {
        var root = XDocument.Parse(ToolArt.Ghost(tool).Texture.Svg!()).Root!;
        var painted = root.Descendants().Where(e => e.Name.LocalName is "path" or "circle" or "rect" or "ellipse" or "polygon").ToList();

        Assert.NotEmpty(painted);
        var colours = painted.SelectMany(e => new[] { (string?)e.Attribute("fill"), (string?)e.Attribute("stroke") }).OfType<string>().ToHashSet();
        // Subset takes the allowed set first; a ghost need not use all three values.
        Assert.Subset(new HashSet<string> { "none", Palette.White, Palette.Plum }, colours);
        // A group without an opacity attribute gives null, and null < 1 is false, so some
        // enclosing group must set a real opacity below 1.
        Assert.All(painted, e => Assert.Contains(e.Ancestors(), g => g.Name.LocalName == "g" && (double?)g.Attribute("opacity") < 1));
    }

    [Fact]
    public void The_drag_hint_is_one_more_tool_sprite_pivoted_at_its_finger_tip()
    {
        var hint = ToolArt.Hint;

        Assert.Equal("ToolDragHint", hint.Name);
        Assert.Equal(new Vector2(ToolArt.Size, ToolArt.Size), hint.PixelRect.Size);
        // The finger tip lies in the upper left quarter, as pivot y is measured from the bottom.
        Assert.InRange(hint.Pivot.X, 0f, 0.5f);
        Assert.InRange(hint.Pivot.Y, 0.5f, 1f);
        // Three sprites per tool plus the hint: seven tools would make 22.
        Assert.Equal(3 * Enum.GetValues<TOOLS>().Length + 1, ToolArt.All.Count());
        Assert.Contains(hint, ArtCatalog.All);
    }

    [Fact]
    public void An_unknown_tool_value_is_refused_clearly()
    {
        // The value 7 must stay undefined in TOOLS; a new tool that takes it needs another number
        // here.
        var unknown = (TOOLS)7;

        Assert.Throws<ArgumentOutOfRangeException>(() => ToolArt.Tool(unknown));
        Assert.Throws<ArgumentOutOfRangeException>(() => ToolArt.Work(unknown));
        Assert.Throws<ArgumentOutOfRangeException>(() => ToolArt.Ghost(unknown));
        Assert.Throws<ArgumentOutOfRangeException>(() => ToolArt.WorkingEnd((TOOLS)(-1)));
    }
}
