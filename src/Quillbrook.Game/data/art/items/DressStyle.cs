namespace Quillbrook.Game.Data.Art;

/// <summary>
/// How one dress is made: its fabric and trim tones and the cut of every part. A pinafore is worn
/// over a tee of the accent tone (its sleeves and neckline) and has patch pockets.
/// </summary>
internal sealed record DressStyle(Tone Body, Tone Accent, DressStyle.SkirtCut Skirt, DressStyle.SleeveCut Sleeves,
    DressStyle.NeckTrim Neck, DressStyle.Print Pattern, DressStyle.WaistTrim Waist, DressStyle.HemTrim Hem, bool Buttons = false, bool Pinafore = false)
{
    public enum SkirtCut { ALine, Bell, Tiers, Tutu, Pleats }
    public enum SleeveCut { Straps, Cap, Puff, Flutter }
    public enum NeckTrim { Plain, PeterPan, Sailor, Ruffle, Gem, Fur }
    public enum Print { None, Dots, Stars, Hearts, Flowers, Checks, Scales, Sparkles, Rainbow, Stitches }
    public enum WaistTrim { None, Sash, Belt, Ribbon, Pearls }
    public enum HemTrim { None, Lace, Gold, Fur, Bands }
}
