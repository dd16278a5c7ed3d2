/*
 * Replays a set of engine sprites as direct Raylib calls, a baseline for the engine's own drawing.
 * From resolves each texture, rectangle and angle once, and Draw only loops over the stored array.
 * The texture handles belong to the renderer's cache, so the renderer must outlive this object.
 */
using System.Numerics;
using Quillbrook.Desktop.Graphics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Quillbrook.Bench;

/// <summary>The same sprites as plain Raylib draw calls: the textures the engine uploaded, placed once up front.</summary>
internal sealed class BareSprites
{
    private readonly (Texture2D Texture, Rectangle Source, Rectangle Dest, Vector2 Origin, float Rotation)[] _items;

    private BareSprites((Texture2D, Rectangle, Rectangle, Vector2, float)[] items) => _items = items;

    public static BareSprites From(List<SpriteRenderer> sprites, RaylibFrameRenderer renderer, Quillbrook.Engine.Rendering.Camera camera)
    {
        // The visible height is twice OrthographicSize: 9.6 gives 960 / 19.2 = 50 pixels per unit.
        var pixelsPerUnit = 960f / (camera.OrthographicSize * 2);
        // OrderBy is stable, so sprites with equal SortingOrder keep their list order.
        var ordered = sprites.OrderBy(s => s.SortingOrder).ToArray();
        var items = new (Texture2D, Rectangle, Rectangle, Vector2, float)[ordered.Length];
        for (var i = 0; i < ordered.Length; i++)
        {
            var sr = ordered[i];
            renderer.Textures.Prepare(sr.Sprite!.Texture);
            var (texture, w, h) = renderer.TextureHandles.Get(sr.Sprite.Texture);
            var size = sr.Sprite.Size * sr.Transform.LossyScale.X * pixelsPerUnit;
            var p = sr.Transform.Position;
            // World y points up and screen y down, hence the minus; this mapping assumes a camera
            // at x = y = 0.
            var centre = new Vector2(270 + p.X * pixelsPerUnit, 480 - p.Y * pixelsPerUnit);
            items[i] = (texture, new Rectangle(0, 0, w, h), new Rectangle(centre.X, centre.Y, size.X, size.Y), size / 2, -sr.Transform.EulerAngles.Z);
        }
        return new BareSprites(items);
    }

    public void Draw()
    {
        foreach (var (texture, source, dest, origin, rotation) in _items)
            Raylib.DrawTexturePro(texture, source, dest, origin, rotation, Color.White);
    }
}
