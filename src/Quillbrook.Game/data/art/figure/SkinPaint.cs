namespace Quillbrook.Game.Data.Art;

/// <summary>The skin fills of a client, shared by the body and the closed lids so the lids melt into the face.</summary>
internal static class SkinPaint
{
    /// <summary>
    /// The face's light-to-deep glow, fixed in frame pixels (so any sprite drawn in frame coordinates
    /// matches); a sprite drawn in its own <paramref name="box"/>'s pixels gets the same glow moved into them.
    /// </summary>
    public static Paint Face(SvgCanvas c, ClientLook look, FigureBox box = default) =>
        Paint.Solid(c.RadialAt(FigureLayout.HeadCentreX - 30 - box.X, FigureLayout.HeadCentreY - 20 - box.Y, 290,
            new(0, look.Skin.Light), new(0.5, look.Skin.Base), new(1, look.Skin.Deep)));

    /// <summary>Neck, shoulders and arms: light above, base below.</summary>
    public static Paint Body(SvgCanvas c, ClientLook look) => Paint.Solid(c.Vertical(look.Skin.Light, look.Skin.Base));
}
