using System.Globalization;
using System.Text;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// The reference pictures: for each level, the client as she looks once the level's success state is
/// reached, composed from the same part sprites the scene draws her with and framed from the crown to
/// the waist (so every hair length shows) on a soft studio card. Beside them, the closed-eye pictures
/// laid over a reference picture while the client blinks: the same size and crop, with nothing but
/// the closed lids, so they land exactly on the reference's eyes. Everything is drawn on first use.
/// </summary>
public static class ReferenceArt
{
    /// <summary>The part of the figure frame a reference picture shows: crown to waist, arm to arm.</summary>
    public static readonly FigureBox Crop = new(110, 50, 780, 1180);

    /// <summary>The picture's size in design pixels (the crop's size).</summary>
    public static int Width => Crop.Width;

    /// <inheritdoc cref="Width"/>
    public static int Height => Crop.Height;

    private const string TintId = "hairTint";

    /// <summary>
    /// One reference picture per level: entry L shows level <paramref name="levels"/>[L]'s success look
    /// <paramref name="successStates"/>[L] on <paramref name="body"/> (a <see cref="FigureArt.Bodies"/> index).
    /// </summary>
    public static Sprite[] Pictures(IReadOnlyList<LevelConfig> levels, IReadOnlyList<CharacterDefaultState> successStates, int body)
    {
        CheckBody(body);
        if (levels.Count != successStates.Count) throw new ArgumentException($"{levels.Count} levels but {successStates.Count} success states", nameof(successStates));
        return levels.Select((level, i) => Picture($"Reference{i:00}_Body{body}", level, successStates[i], body)).ToArray();
    }

    /// <summary>The reference picture of <paramref name="success"/>, the success look of <paramref name="level"/>, on <paramref name="body"/>.</summary>
    public static Sprite Picture(string name, LevelConfig level, CharacterDefaultState success, int body)
    {
        CheckBody(body);
        return LazyArt.Sprite(name, Width, Height, c =>
        {
            var figure = Figure(ReferenceLook.Layers(level, success, body), success.HairColor);
            var card = c.Clip(ReferenceBackdrop.Outline(Width, Height, Paint.Solid(Palette.White)));
            c.Add(ReferenceBackdrop.Draw(c, Width, Height, FigureLayout.HeadCentreX - Crop.X, FigureLayout.HeadCentreY - Crop.Y),
                Svg.Group(figure, clip: card));
        });
    }

    /// <summary>
    /// The closed-eye pictures of <paramref name="body"/>, by eye-shadow number minus one: entry i has
    /// eye shadow i on the closed lids and the last (<see cref="ItemCatalog.BareClosedLidIndex"/>) bare
    /// lids. Each matches the reference pictures' size and crop, transparent but for the lids.
    /// </summary>
    public static Sprite[] ClosedEyes(int body)
    {
        CheckBody(body);
        return ItemArt.ClosedLids(body).Select((lid, i) => LazyArt.Sprite($"ReferenceEyesClosed{i + 1:00}_Body{body}", Width, Height, c =>
            c.Add(Svg.Group(NestedSvg.Embed(FigureArt.EyesClosed(body), FigureLayout.Eyes.X, FigureLayout.Eyes.Y, "lid")
                + NestedSvg.Embed(lid, FigureLayout.Eyes.X, FigureLayout.Eyes.Y, "shadow"), Svg.Translate(-Crop.X, -Crop.Y))))).ToArray();
    }

    /// <summary>The layers in picture pixels; each run of hair layers is drawn through one multiply tint, as the scene tints them.</summary>
    private static string Figure(IReadOnlyList<ReferenceLayer> layers, Color hair)
    {
        var s = new StringBuilder(Tint(hair));
        var tinted = new StringBuilder();
        void FlushTinted()
        {
            if (tinted.Length == 0) return;
            s.Append($"<g filter=\"url(#{TintId})\">").Append(tinted).Append("</g>");
            tinted.Clear();
        }

        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            var art = NestedSvg.Embed(layer.Sprite, layer.Box.X, layer.Box.Y, $"p{i}_");
            if (layer.Tinted) tinted.Append(art);
            else
            {
                FlushTinted();
                s.Append(art);
            }
        }
        FlushTinted();
        return Svg.Group(s.ToString(), Svg.Translate(-Crop.X, -Crop.Y));
    }

    /// <summary>A filter multiplying every colour by <paramref name="hair"/>, over the whole figure frame.</summary>
    private static string Tint(Color hair)
    {
        static string C(float v) => Math.Clamp(v, 0f, 1f).ToString("0.###", CultureInfo.InvariantCulture);
        var matrix = string.Join(" ", C(hair.R), "0 0 0 0 0", C(hair.G), "0 0 0 0 0", C(hair.B), "0 0 0 0 0 1 0");
        return $"<defs><filter id=\"{TintId}\" filterUnits=\"userSpaceOnUse\" x=\"0\" y=\"0\" width=\"{FigureLayout.FrameWidth.ToString(CultureInfo.InvariantCulture)}\" "
            + $"height=\"{FigureLayout.FrameHeight.ToString(CultureInfo.InvariantCulture)}\" color-interpolation-filters=\"sRGB\">"
            + $"<feColorMatrix type=\"matrix\" values=\"{matrix}\"/></filter></defs>";
    }

    private static void CheckBody(int body)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(body);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(body, FigureArt.Bodies.Count);
    }
}
