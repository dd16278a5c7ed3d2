using System.Numerics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The seven salon tools, indexed by <see cref="TOOLS"/>: each as a tool sprite, a work overlay
/// (the tool's child 1, shown over it while it works) and a ghost (the see-through hint object),
/// plus the drag-hint hand. Every sprite is 260 × 260 and every tool reaches to the upper left.
/// A tool, its overlay and its ghost share one pivot, the grip where the hand holds the tool, so
/// an overlay or ghost placed at the tool's own position lines up with it exactly.
/// </summary>
public static class ToolArt
{
    /// <summary>Width and height of every tool sprite, in design pixels.</summary>
    public const int Size = ToolDrawing.Size;

    private static readonly TOOLS[] _order = Enum.GetValues<TOOLS>();
    private static readonly ToolDrawing[] _drawings = _order.Select(Drawing).ToArray();
    private static readonly Sprite[] _tools = _order.Select(t => Sprite(t, "", d => d.DrawTool)).ToArray();
    private static readonly Sprite[] _works = _order.Select(t => Sprite(t, "Work", d => d.DrawWork)).ToArray();
    private static readonly Sprite[] _ghosts = _order.Select(t => Sprite(t, "Ghost", d => d.DrawGhost)).ToArray();

    /// <summary>The tool in full colour, named "Tool" + its <see cref="TOOLS"/> name (e.g. "ToolScissor").</summary>
    public static Sprite Tool(TOOLS tool) => _tools[Index(tool)];

    /// <summary>
    /// What the tool gives off while it works, named "Tool{name}Work": clippings for the scissors,
    /// mist for the grower, steam for the flat iron, a curl spiral for the rod, a gust for the dryer
    /// and a sparkle trail for the brush and the comb. The clippings are pale so a renderer colour
    /// tints them to the client's hair colour.
    /// </summary>
    public static Sprite Work(TOOLS tool) => _works[Index(tool)];

    /// <summary>The tool's see-through, white-rimmed silhouette for drag hints, named "Tool{name}Ghost".</summary>
    public static Sprite Ghost(TOOLS tool) => _ghosts[Index(tool)];

    /// <summary>
    /// Where the tool touches the hair (blade tips, nozzle, plates, barrel, bristles, teeth), in
    /// design pixels from the sprite's top-left; always up and left of the grip.
    /// </summary>
    public static Vector2 WorkingEnd(TOOLS tool) => _drawings[Index(tool)].WorkingEnd;

    /// <summary>Where the hand holds the tool (the pivot), in design pixels from the sprite's top-left.</summary>
    public static Vector2 Grip(TOOLS tool) => _drawings[Index(tool)].Grip;

    /// <summary>
    /// Peach pointing hand with a dotted arc and an arrow to the upper left, "ToolDragHint",
    /// 260 × 260; its pivot is the finger tip.
    /// </summary>
    public static Sprite Hint { get; } = LazyArt.Sprite("ToolDragHint", Size, Size, DragHintDrawing.Draw,
        new Vector2((float)(DragHintDrawing.Fingertip.X / Size), (float)(1 - DragHintDrawing.Fingertip.Y / Size)));

    /// <summary>Every tool sprite: tools, overlays and ghosts in <see cref="TOOLS"/> order, then the hint.</summary>
    public static IEnumerable<Sprite> All => _tools.Concat(_works).Concat(_ghosts).Append(Hint);

    private static int Index(TOOLS tool) =>
        (int)tool >= 0 && (int)tool < _order.Length && _order[(int)tool] == tool
            ? (int)tool
            : throw new ArgumentOutOfRangeException(nameof(tool), tool, "Not a salon tool");

    private static ToolDrawing Drawing(TOOLS tool) => tool switch
    {
        TOOLS.Scissor => new ScissorDrawing(),
        TOOLS.Grower => new GrowerDrawing(),
        TOOLS.Straightner => new StraightenerDrawing(),
        TOOLS.Rod1 => new CurlingRodDrawing(),
        TOOLS.RodDryer => new DryerDrawing(),
        TOOLS.Brush => new RoundBrushDrawing(),
        TOOLS.Comb => new WideCombDrawing(),
        _ => throw new ArgumentOutOfRangeException(nameof(tool), tool, "Not a salon tool"),
    };

    private static Sprite Sprite(TOOLS tool, string suffix, Func<ToolDrawing, Action<SvgCanvas>> draw)
    {
        var drawing = _drawings[(int)tool];
        return LazyArt.Sprite($"Tool{tool}{suffix}", Size, Size, draw(drawing), drawing.Pivot);
    }
}
