namespace Quillbrook.Game.Data.Art;

/// <summary>The lines of the salon room, in design pixels from the top-left of the 1080 × 1920 screen.</summary>
internal static class RoomLayout
{
    public const int Width = 1080;
    public const int Height = 1920;
    /// <summary>Top of the rail that divides wallpaper from the panelled lower wall.</summary>
    public const double RailTop = 985;
    /// <summary>Where the wall meets the floor (top of the skirting board).</summary>
    public const double FloorLine = 1215;
    /// <summary>Height of the skirting board; the floor starts under it.</summary>
    public const double Skirting = 32;
    /// <summary>Eye level: the floor's tile lines meet here.</summary>
    public const double Horizon = 720;
}
