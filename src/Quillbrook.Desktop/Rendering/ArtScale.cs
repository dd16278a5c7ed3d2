namespace Quillbrook.Desktop.Rendering;

/// <summary>
/// How large vector art is drawn. Art is designed at 100 pixels per world unit (a 1080 × 1920
/// screen seeing 19.2 units of height), so a view showing more pixels per unit wants it larger.
/// </summary>
public static class ArtScale
{
    public const float DesignPixelsPerUnit = 100f;

    /// <summary>Target pixels per design pixel for <paramref name="view"/>.</summary>
    public static float For(in ViewTransform view) => view.PixelsPerUnit / DesignPixelsPerUnit;
}
