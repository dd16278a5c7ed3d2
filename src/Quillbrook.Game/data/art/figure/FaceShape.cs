namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The outline of a client's face around the head centre, as half widths at the forehead, the
/// cheeks and the jaw, and the chin's height and breadth, in frame pixels.
/// </summary>
internal readonly record struct FaceShape(double ForeheadHalf, double CheekHalf, double JawHalf, double ChinY, double ChinHalf)
{
    /// <summary>The face's outline from the crown round both sides; the crown lies under the hair.</summary>
    public PathData Outline()
    {
        const double cx = FigureLayout.HeadCentreX;
        (double X, double Y)[] half =
        [
            (cx - ForeheadHalf * 0.62, 204),
            (cx - ForeheadHalf, 272),
            (cx - CheekHalf, 430),
            (cx - JawHalf, 538),
            (cx - ChinHalf, ChinY - 10),
        ];
        var points = new List<(double X, double Y)> { (cx, 190) };
        points.AddRange(half);
        points.Add((cx, ChinY));
        points.AddRange(half.Reverse().Select(p => (2 * cx - p.X, p.Y)));
        return SmoothPath.Closed(points);
    }

    /// <summary>Where the left ear's centre sits: at the cheek line, a little below the eyes.</summary>
    public (double X, double Y) LeftEar => (FigureLayout.HeadCentreX - CheekHalf - 6, 448);
}
