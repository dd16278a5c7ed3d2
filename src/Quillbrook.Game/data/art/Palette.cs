namespace Quillbrook.Game.Data.Art;

/// <summary>The named colours of the game's art, as SVG hex colours.</summary>
public static class Palette
{
    /// <summary>Warm cream of panel bodies and plates.</summary>
    public const string Cream = "#FFF8EF";
    /// <summary>A deeper vanilla for inner wells and soft rims on cream.</summary>
    public const string Vanilla = "#FBE9D4";
    public const string White = "#FFFFFF";
    /// <summary>The ink of the art: outlines, and (translucent) every shadow.</summary>
    public const string Plum = "#6A4A7C";
    /// <summary>Dark backdrop of the dimmer behind popups.</summary>
    public const string Night = "#2E2140";

    public static readonly Tone Pink = new("#FFC9DE", "#FF93BE", "#E2629C");
    public static readonly Tone Rose = new("#FFA6C6", "#F36C9F", "#CC4580");
    public static readonly Tone Mint = new("#CBF6E7", "#82DBC0", "#40AF90");
    public static readonly Tone Lilac = new("#E6D7FC", "#BC9DEE", "#8F6AD1");
    public static readonly Tone Gold = new("#FFF2A8", "#FFD04F", "#E8A02A");
    public static readonly Tone Peach = new("#FFE3CF", "#FFB68F", "#EE8A5E");
    public static readonly Tone Sky = new("#E0F3FF", "#A9DAF8", "#6EB2E5");
    public static readonly Tone Silver = new("#F5F8FC", "#D3DBE7", "#97A4BB");
    public static readonly Tone Bronze = new("#FAD5B3", "#E5A06E", "#B56D3C");
    public static readonly Tone Leaf = new("#C2EDB9", "#80CC88", "#4B9E61");
    public static readonly Tone Wood = new("#F6D8B7", "#E2AE80", "#BC8155");
    /// <summary>Empty slots, switched-off and unearned states.</summary>
    public static readonly Tone Mist = new("#F3EEF8", "#DDD2EA", "#B6A6CC");
    /// <summary>The gem currency: a pink-magenta crystal.</summary>
    public static readonly Tone Gem = new("#FFD2EC", "#FF6FB8", "#C2378A");
}
