using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Art;

/// <summary>
/// What a level's reference picture shows: the client of one body as she looks once the level's
/// success state is reached, as the parts the scene draws her with, back to front. Each row's locks
/// are at the success length in the style family of the last styling tool the level gives that row
/// (a row no tool styles keeps the body's own texture); every item of the success state is worn the
/// way the styling table puts it on, and a wig covers the top locks.
/// </summary>
internal static class ReferenceLook
{
    /// <summary>Where a clip of the success look sits: on the crown, right of the parting.</summary>
    private static readonly FigureBox ClipBox = new(585, 175, FigureLayout.HairClipSize, FigureLayout.HairClipSize);

    /// <summary>The layers of <paramref name="level"/>'s success look <paramref name="success"/> on <paramref name="body"/>, back to front.</summary>
    public static IReadOnlyList<ReferenceLayer> Layers(LevelConfig level, CharacterDefaultState success, int body)
    {
        var styles = RowStyles(level);
        var texture = FigureArt.HairTextureOf(body);
        var wig = success.wigNumber;
        var layers = new List<ReferenceLayer>();

        void Locks(HairType row)
        {
            var locks = new[] { (int)row, (int)row + HairLock.Count / 2 };
            var length = success.hairType[(int)row].hairLength;
            var pictures = locks.Select(i => (Box: new HairLock(i).Box, Art: HairArt.Lock(i, styles[(int)row], length, texture))).ToList();
            // Both hair pictures of a row lie under both its shades, as the scene sorts them.
            layers.AddRange(pictures.Select(p => new ReferenceLayer(p.Art.Hair, p.Box, Tinted: true)));
            layers.AddRange(pictures.Select(p => new ReferenceLayer(p.Art.Shade, p.Box)));
        }

        void Wear(ACCESSORIES kind, int number, FigureBox box, bool noneShowsFirst = false)
        {
            if (number == 0 && !noneShowsFirst) return;
            layers.Add(new ReferenceLayer(ItemArt.Worn(kind, Math.Max(number, 1) - 1), box));
        }

        Locks(HairType.Back);
        layers.Add(new ReferenceLayer(FigureArt.Bodies[body], FigureLayout.Body));
        Wear(ACCESSORIES.Dress, success.dressNumber, FigureLayout.Dress, noneShowsFirst: true);
        Wear(ACCESSORIES.Earings, success.earingNumber, FigureLayout.Earings);
        Wear(ACCESSORIES.Necklace, success.neckLaceNumber, FigureLayout.Necklace);
        layers.Add(new ReferenceLayer(FigureArt.EyesOpen(body), FigureLayout.Eyes));
        layers.Add(new ReferenceLayer(FigureArt.Mouth(body), FigureLayout.Lips));
        Wear(ACCESSORIES.BlushOn, success.blushNumber, FigureLayout.Blush);
        Wear(ACCESSORIES.EyeShadow, success.eyeShadowNumber, FigureLayout.EyeShadow);
        Wear(ACCESSORIES.Lipstick, success.lipstickNumber, FigureLayout.Lips, noneShowsFirst: true);
        Wear(ACCESSORIES.Lens, success.eyeLenseNumber, FigureLayout.Lens, noneShowsFirst: true);
        // The lash grid's "none" shows the natural lashes; a client never offered lashes has none drawn.
        Wear(ACCESSORIES.EyeLashes, success.eyeLashNumber, FigureLayout.EyeLashes, noneShowsFirst: level.items.Contains(ACCESSORIES.EyeLashes));
        Wear(ACCESSORIES.EyeBrow, success.eyeBrowNumber, FigureLayout.EyeBrow, noneShowsFirst: true);
        Locks(HairType.Mid);
        if (wig == 0) Locks(HairType.Top);
        else
        {
            layers.Add(new ReferenceLayer(ItemArt.WigShade(wig - 1), FigureLayout.Wig));
            layers.Add(new ReferenceLayer(ItemArt.Worn(ACCESSORIES.Wig, wig - 1), FigureLayout.Wig, Tinted: true));
        }
        Wear(ACCESSORIES.HBand, success.HBandNumber, FigureLayout.HairBand);
        Wear(ACCESSORIES.HClips, success.HClipNumber, ClipBox);
        return layers;
    }

    /// <summary>The style family each row ends in: the last styling tool whose rows list it, else none.</summary>
    public static LockStyle[] RowStyles(LevelConfig level)
    {
        var styles = new LockStyle[3];
        for (var j = 0; j < level.tConfig.Count && j + 1 < level.tools.Count; j++)
            foreach (var row in level.tConfig[j].hairType)
                styles[(int)row] = StyleOf(level.tools[j + 1]);
        return styles;
    }

    private static LockStyle StyleOf(TOOLS tool) => tool switch
    {
        TOOLS.Straightner => LockStyle.Straight,
        TOOLS.Rod1 => LockStyle.Rod,
        TOOLS.RodDryer => LockStyle.Dry,
        TOOLS.Brush => LockStyle.Brush,
        TOOLS.Comb => LockStyle.Comb,
        _ => LockStyle.None,
    };
}
