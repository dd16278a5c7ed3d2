namespace Quillbrook.Game.Data.Art;

/// <summary>
/// Where the face's features sit in the figure frame (design pixels, y down), so that make-up and
/// jewellery meet the eyes, cheeks, ears and neck the figure is drawn with. Pairs sit at
/// <see cref="FigureLayout.HeadCentreX"/> ± a spread, and every paired box is centred on it.
/// </summary>
internal static class FaceSpots
{
    /// <summary>Half the face's width and height around the head's centre.</summary>
    public const double FaceHalfWidth = 150, FaceHalfHeight = 180;
    /// <summary>The middle of the left eye (the viewer's left); the right eye mirrors it.</summary>
    public const double EyeX = 440, EyeY = 415;
    /// <summary>Half the width and half the height of an open eye.</summary>
    public const double EyeHalfWidth = 44, EyeHalfHeight = 30;
    /// <summary>The radius of an iris, which a lens covers.</summary>
    public const double IrisRadius = 21;
    /// <summary>The middle of the left brow.</summary>
    public const double BrowX = 438, BrowY = 348;
    /// <summary>The middle of the left cheek.</summary>
    public const double CheekX = 398, CheekY = 495;
    /// <summary>The middle of the mouth and its half width.</summary>
    public const double MouthX = 500, MouthY = 551, MouthHalfWidth = 38;
    /// <summary>The left ear lobe, where an earring hangs from.</summary>
    public const double LobeX = 342, LobeY = 474;
    /// <summary>The neck's sides meet the shoulders here (left side), and its middle at the collar bone.</summary>
    public const double NeckSideX = 446, NeckSideY = 640, CollarY = 712;
}
