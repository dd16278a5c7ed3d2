/*
 * Rebuilds a lock's shapes for each sprite, as left-side art in frame pixels, then lets the
 * caller's delegate render either the hair or the shade from them. Both entry points go through
 * Draw, so the shade is clipped to the same silhouette as the hair.
 */
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Art;

/// <summary>Draws one lock sprite (its hair, or its shade) at its box; right locks mirror the left drawing.</summary>
internal static class LockDrawing
{
    public static void Hair(SvgCanvas c, HairLock hairLock, LockLook look, int length) =>
        Draw(c, hairLock, look, length, art =>
        {
            var box = hairLock.LeftBox;
            return art.Hair(HairInk.Fill(c, box.X + box.Width * 0.45, box.Y + Math.Min(box.Height * 0.25, 200), box.Height * 0.85));
        });

    public static void Shade(SvgCanvas c, HairLock hairLock, LockLook look, int length) =>
        Draw(c, hairLock, look, length, art => art.ShadeOver());

    private static void Draw(SvgCanvas c, HairLock hairLock, LockLook look, int length, Func<LockArt, string> paint)
    {
        var art = new LockArt(c);
        if (hairLock.Row == HairType.Top) TopCapArt.Add(art, look);
        FallingLockArt.Add(art, new ShapedLock(LockGeometries.For(hairLock.Row, length), look), hairLock.Row != HairType.Top);
        var left = paint(art);
        // Mirroring is about the frame's middle, so it must come before the shift into the lock's
        // own box.
        c.Add(FrameSvg.InBox(hairLock.IsRight ? FrameSvg.Mirrored(left) : left, hairLock.Box));
    }
}
