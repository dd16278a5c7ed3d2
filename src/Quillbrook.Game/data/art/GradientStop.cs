namespace Quillbrook.Game.Data.Art;

/// <summary>One colour stop of a gradient, at <see cref="At"/> in 0..1.</summary>
internal readonly record struct GradientStop(double At, string Color, double Opacity = 1);
