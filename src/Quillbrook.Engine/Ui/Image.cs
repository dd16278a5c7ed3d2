using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// A sprite (or, without one, a plain colour rectangle) drawn over its rect: whole, nine-sliced, or
/// partly filled for bars and timers. One sprite pixel is one canvas pixel at 100 pixels per unit.
/// </summary>
public sealed class Image : Graphic, IFillable
{
    /// <summary>Sprites made at this many pixels per unit map one texture pixel to one canvas pixel.</summary>
    public const float ReferencePixelsPerUnit = 100f;

    private float _fillAmount = 1f;

    /// <summary>The picture; null draws a plain rectangle in <see cref="Graphic.Color"/>.</summary>
    public Sprite? Sprite { get; set; }
    /// <summary>Simple, nine-sliced or filled.</summary>
    public ImageType Type { get; set; }
    /// <summary>How a filled image grows.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>The side or point a fill starts from (see <see cref="Ui.FillMethod"/>).</summary>
    public int FillOrigin { get; set; }

    /// <summary>Whether a radial fill sweeps clockwise as seen on screen.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>How much of a filled image shows, 0..1; other values are clamped.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    /// <summary>Keeps the sprite's proportions inside the rect instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rect to the sprite's own size in canvas pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null || RectTransform is not { } rt) return;
        rt.Size = SpriteCanvasSize(Sprite);
    }

    internal override void Draw(UiDrawContext context, in UiNodeState state)
    {
        if (RectTransform is not { } rt) return;
        var color = DrawColor(state.Alpha);
        if (color.A <= 0) return;
        var rect = rt.LocalRect;
        var uv = Sprite == null ? new Rect(0, 0, 1, 1) : SpriteUv(Sprite);
        if (PreserveAspect && Sprite != null && Type != ImageType.Sliced) rect = ImageGeometry.PreserveAspect(rect, rt.Pivot, Sprite.PixelRect.Size);
        var mesh = context.Mesh;
        switch (Type)
        {
            case ImageType.Sliced when Sprite is { Border: var b } && b != Vector4.Zero:
                var tex = new Vector2(Sprite.Texture.Width, Sprite.Texture.Height);
                ImageGeometry.Sliced(mesh, rect, uv, b * (ReferencePixelsPerUnit / Sprite.PixelsPerUnit),
                    new Vector4(b.X / tex.X, b.Y / tex.Y, b.Z / tex.X, b.W / tex.Y));
                break;
            case ImageType.Filled when FillMethod == FillMethod.Radial360:
                ImageGeometry.RadialFill(mesh, rect, uv, FillOrigin, FillClockwise, _fillAmount);
                break;
            case ImageType.Filled:
                ImageGeometry.LinearFill(mesh, rect, uv, FillMethod == FillMethod.Horizontal, FillOrigin == 1, _fillAmount);
                break;
            default:
                mesh.AddQuad(rect, uv);
                break;
        }
        context.EmitMesh(Sprite?.Texture, color, state);
    }

    private static Rect SpriteUv(Sprite s)
    {
        var w = (float)s.Texture.Width;
        var h = (float)s.Texture.Height;
        var p = s.PixelRect;
        return new Rect(p.X / w, p.Y / h, p.Width / w, p.Height / h);
    }

    private static Vector2 SpriteCanvasSize(Sprite s) => s.PixelRect.Size * (ReferencePixelsPerUnit / s.PixelsPerUnit);
}
