using Quillbrook.Engine.Core;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The engine colours of texts and backgrounds, matching the art's palette.</summary>
public static class SceneColors
{
    public static readonly Color Backdrop = Color.FromHex("#FDEFF4");
    public static readonly Color Plum = Color.FromHex("#7A3E7F");
    public static readonly Color Ink = Color.FromHex("#5B3A66");
    public static readonly Color White = Color.White;
    public static readonly Color Gold = Color.FromHex("#E8A02A");
}
