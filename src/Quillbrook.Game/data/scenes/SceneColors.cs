using Quillbrook.Engine.Core;
using Quillbrook.Game.Data.Art;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The engine colours of texts and backgrounds, matching the art's palette.</summary>
public static class SceneColors
{
    public static readonly Color Backdrop = Color.FromHex("#FDEFF4");
    public static readonly Color Plum = Color.FromHex("#7A3E7F");
    public static readonly Color Ink = Color.FromHex("#5B3A66");
    public static readonly Color White = Color.White;
    public static readonly Color Gold = Color.FromHex("#E8A02A");
    /// <summary>The dimmer behind popups.</summary>
    public static readonly Color Night = Color.FromHex(Palette.Night);
    /// <summary>The deep pink rim of titles on a popup's header band.</summary>
    public static readonly Color PinkRim = Color.FromHex(Palette.Pink.Deep);

    /// <summary>The deep shade of a button colour, for the rim of the label written on it.</summary>
    public static Color Rim(ButtonColor color) => Color.FromHex(ButtonArt.ToneOf(color).Deep);
}
