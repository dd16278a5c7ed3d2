namespace Quillbrook.Engine.Rendering;

/// <summary>The size in pixels of the area the game is drawn into (the letterboxed 9:16 area in a window).</summary>
public sealed class Screen
{
    public int Width { get; set; } = 1080;
    public int Height { get; set; } = 1920;

    public float Aspect => (float)Width / Height;
}
