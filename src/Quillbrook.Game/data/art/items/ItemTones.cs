namespace Quillbrook.Game.Data.Art;

/// <summary>The colours of clothes, make-up and jewellery that the room's palette does not hold.</summary>
internal static class ItemTones
{
    public static readonly Tone Cherry = new("#FF8A8A", "#E8454F", "#B3263A");
    public static readonly Tone Coral = new("#FFC2AE", "#FF8A6E", "#E0604A");
    public static readonly Tone Berry = new("#E79AC8", "#B9478E", "#84275F");
    public static readonly Tone Navy = new("#7D8FD6", "#3E4E9E", "#27306B");
    public static readonly Tone Denim = new("#A8C6EC", "#5E8CCB", "#3A6199");
    public static readonly Tone Teal = new("#9CE8E0", "#3FBFB5", "#23877F");
    public static readonly Tone Plum = new("#C9A3D6", "#8E5AA6", "#5E3477");
    public static readonly Tone Cocoa = new("#B88A6E", "#7A5037", "#4E3020");
    public static readonly Tone Ink = new("#6B5A66", "#3A2C36", "#221820");
    public static readonly Tone Pearl = new("#FFFFFF", "#F3EEF4", "#CFC3D6");
    public static readonly Tone Velvet = new("#E58AA6", "#B0344F", "#7C1F37");
    public static readonly Tone Lemon = new("#FFF7C4", "#FFE873", "#E8C13A");

    /// <summary>The skin of the display head in the wig icons: a warm light tone with a deeper rim.</summary>
    public static readonly Tone Skin = new("#FFEADC", "#FFDCC8", "#E9A98C");
}
