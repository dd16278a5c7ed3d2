using System.Numerics;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// One salon tool drawn three ways on a square canvas: the tool itself, the overlay shown over it
/// while it works, and its ghost for drag hints. A tool is designed upright (working end at the
/// top) and turned by <see cref="Tilt"/>, so every tool reaches to the upper left of its canvas.
/// </summary>
internal abstract class ToolDrawing
{
    /// <summary>Width and height of every tool canvas, in design pixels.</summary>
    public const int Size = 260;
    protected const double Mid = Size / 2.0;

    private const double ShadowOpacity = 0.2;
    private const double GhostRim = 5;

    /// <summary>Turn of the upright design, in degrees clockwise on screen.</summary>
    protected abstract double Tilt { get; }

    /// <summary>Size of the upright design on the canvas, about the canvas centre.</summary>
    protected virtual double Scale => 1;

    /// <summary>Where the hand holds the tool, in the upright design.</summary>
    protected abstract (double X, double Y) UprightGrip { get; }

    /// <summary>The point that touches the hair, in the upright design.</summary>
    protected abstract (double X, double Y) UprightWorkingEnd { get; }

    /// <summary>The silhouette of the upright design.</summary>
    protected abstract ToolForm Form { get; }

    /// <summary>The upright tool in full colour.</summary>
    protected abstract string Body(SvgCanvas c);

    /// <summary>The work overlay, in canvas pixels (already turned).</summary>
    protected abstract string Effect(SvgCanvas c);

    /// <summary>Where the hand holds the tool, in pixels from the canvas's top-left.</summary>
    public Vector2 Grip => Point(Turned(UprightGrip));

    /// <summary>The point that touches the hair, in pixels from the canvas's top-left.</summary>
    public Vector2 WorkingEnd => Point(Turned(UprightWorkingEnd));

    /// <summary>The sprite pivot at the grip: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 Pivot => new(Grip.X / Size, 1 - Grip.Y / Size);

    /// <summary>Draws the tool in full colour over its soft drop shadow.</summary>
    public void DrawTool(SvgCanvas c) =>
        c.Add(Svg.Group(Upright(Form.Draw(Palette.Plum)), Svg.Translate(5, 8), ShadowOpacity), Upright(Body(c)));

    /// <summary>Draws what the tool gives off while it works, placed round its working end.</summary>
    public void DrawWork(SvgCanvas c) => c.Add(Effect(c));

    /// <summary>A see-through white silhouette with a crisp white outline and a faint ink halo to lift it off pale hair.</summary>
    public void DrawGhost(SvgCanvas c) =>
        c.Add(Svg.Group(Upright(Form.Draw(Palette.Plum, GhostRim)), opacity: 0.16),
            Svg.Group(Upright(Form.Draw(Palette.White)), opacity: 0.38),
            Svg.Group(Upright(Form.Outline(Palette.White, GhostRim)), opacity: 0.95));

    /// <summary>Turns (and sizes) upright drawing into place on the canvas.</summary>
    protected string Upright(string content) =>
        Svg.Group(content, Svg.Rotate(Tilt, Mid, Mid) + (Scale == 1 ? "" : " " + Svg.ScaleAbout(Scale, Scale, Mid, Mid)));

    /// <summary>Where an upright point lands on the canvas.</summary>
    protected (double X, double Y) Turned((double X, double Y) p) =>
        Turning.About((Mid + (p.X - Mid) * Scale, Mid + (p.Y - Mid) * Scale), Tilt, Mid, Mid);

    private static Vector2 Point((double X, double Y) p) => new((float)p.X, (float)p.Y);
}
